namespace Engine.UI;

/// <summary>Clips its children to its rectangle, drawing nothing itself.</summary>
public sealed class RectMask2D : UIBehaviour
{
}
