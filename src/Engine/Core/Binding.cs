namespace Engine;

/// <summary>One handler a behaviour bound to an event source; it knows how to come on and off once each.</summary>
internal abstract class Binding
{
    protected Binding(bool whileEnabled) => WhileEnabled = whileEnabled;

    /// <summary>Listens only while its behaviour is live.</summary>
    public bool WhileEnabled { get; }

    protected bool Attached { get; private set; }

    public void Attach()
    {
        if (Attached)
            return;
        Attached = true;
        Add();
    }

    public void Detach()
    {
        if (!Attached)
            return;
        Attached = false;
        Remove();
    }

    public abstract bool Is(object? source, Delegate handler);

    protected abstract void Add();

    protected abstract void Remove();
}
