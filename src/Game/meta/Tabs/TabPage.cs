using Engine;

namespace Game.Meta.Tabs;

/// <summary>The base of every home page: set up on its first selection, told when it is chosen and left.</summary>
public class TabPage : Behaviour
{
    public bool isInitialized;
    public bool isSelected;

    public virtual void PageInit()
    {
    }

    public virtual void PageDidSelect()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            PageInit();
        }
        isSelected = true;
    }

    public virtual void PageDidUnselect() => isSelected = false;
}
