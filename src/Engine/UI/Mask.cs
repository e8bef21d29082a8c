namespace Engine.UI;

/// <summary>Clips its children to its rectangle; its own graphic shows unless told otherwise.</summary>
public sealed class Mask : UIBehaviour
{
    public bool ShowMaskGraphic { get; set; } = true;
}
