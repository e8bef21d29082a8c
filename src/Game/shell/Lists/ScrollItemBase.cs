using Engine;

namespace Game.Shell.Lists;

/// <summary>A list entry that takes a context.</summary>
public class ScrollItemBase : Behaviour
{
    public int Index;
    public float Height;
    public float Weight;

    public virtual void SetContext(ScrollItemContext? context)
    {
    }
}
