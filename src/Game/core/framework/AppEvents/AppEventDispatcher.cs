using Engine;

namespace Game.Core.Framework;

/// <summary>
/// Carries named events between screens and services. Listeners of a name run first added first, an
/// equal listener added twice runs twice, and a dispatch runs the listeners as they stood when it began.
/// All listeners of one name take the same event class. Failures of listeners pass to the sender.
/// </summary>
public class AppEventDispatcher : IDisposable
{
    /// <summary>Per name, the chain of listeners (an immutable multicast callback; null when emptied).</summary>
    private Dictionary<string, Delegate?>? listenerTable = new();
    private bool isDisposed;

    ~AppEventDispatcher() => Dispose(false);

    /// <summary>The name as an event source of listeners taking <typeparamref name="T"/>, for <see cref="Engine.Behaviour.Bind{THandler}"/>.</summary>
    public IEventSource<Action<T>> Channel<T>(string type) where T : AppEvent => new DispatcherChannel<T>(this, type);

    /// <summary>The name as an event source of listeners taking a plain <see cref="AppEvent"/>.</summary>
    public IEventSource<Action<AppEvent>> Channel(string type) => Channel<AppEvent>(type);

    /// <summary>Appends a listener to the chain of the name; nothing for an empty name.</summary>
    public void AddEventListener<T>(string? type, Action<T> listener) where T : AppEvent
    {
        if (string.IsNullOrEmpty(type) || listenerTable is null)
            return;
        listenerTable.TryGetValue(type, out var chain);
        if (chain is not null && chain.GetType() != typeof(Action<T>))
            throw new ArgumentException($"Listeners of '{type}' take {chain.GetType().GetGenericArguments()[0].Name}, not {typeof(T).Name}.", nameof(listener));
        listenerTable[type] = Delegate.Combine(chain, listener);
    }

    /// <summary>Removes the last-added equal listener of the name; with no listener, forgets the name with all its listeners.</summary>
    public void RemoveEventListener<T>(string? type, Action<T>? listener = null) where T : AppEvent
    {
        if (string.IsNullOrEmpty(type) || listenerTable is null || !listenerTable.TryGetValue(type, out var chain))
            return;
        if (listener is null)
        {
            listenerTable.Remove(type);
            return;
        }
        listenerTable[type] = Delegate.Remove(chain, listener);
    }

    /// <summary>Runs the chain of the event's name when its listeners take this event class.</summary>
    public void DispatchEvent<T>(T evt) where T : AppEvent
    {
        if (listenerTable is null || !listenerTable.TryGetValue(evt.type, out var chain))
            return;
        // The chain is immutable: listeners added or removed by a listener count from the next dispatch.
        if (chain is Action<T> listeners)
            listeners(evt);
    }

    /// <summary>Dispatches a payload-less event of the name.</summary>
    public void DispatchEvent(string type) => DispatchEvent(new AppEvent(type));

    public void RemoveAllListeners() => listenerTable?.Clear();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (isDisposed)
            return;
        if (disposing)
            listenerTable?.Clear();
        listenerTable = null;
        isDisposed = true;
    }
}
