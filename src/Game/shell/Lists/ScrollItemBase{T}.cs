namespace Game.Shell.Lists;

/// <summary>A list entry with a typed context.</summary>
public class ScrollItemBase<T> : ScrollItemBase where T : ScrollItemContext
{
    public T? selfContext;

    public override void SetContext(ScrollItemContext? context)
    {
        selfContext = context as T;
        base.SetContext(context);
    }
}
