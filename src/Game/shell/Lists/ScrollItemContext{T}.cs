namespace Game.Shell.Lists;

/// <summary>A list entry's context carrying one piece of data.</summary>
public class ScrollItemContext<T> : ScrollItemContext
{
    public ScrollItemContext(T data) => AttachedData = data;

    public T AttachedData { get; }
}
