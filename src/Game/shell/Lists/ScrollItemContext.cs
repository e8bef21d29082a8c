namespace Game.Shell.Lists;

/// <summary>The arguments a list entry is given.</summary>
public class ScrollItemContext
{
    public virtual void Dispose()
    {
    }
}
