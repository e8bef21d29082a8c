/*
 * Passes a value to each listener through an array copy of the list, so listeners added or removed
 * during a raise take effect from the next Invoke.
 */
namespace Engine.UI;

/// <summary>A list of listeners taking one value (a toggle's state, a slider's value, a scroll position).</summary>
public class UIEvent<T> : IEventSource<Action<T>>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        _listeners.Add(listener);
        _changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        // Takes out one entry; a listener added twice still runs once.
        if (_listeners.Remove(listener))
            _changed = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    public void Invoke(T value)
    {
        // Copies only after a change, so repeated raises reuse the array.
        if (_changed)
        {
            _snapshot = _listeners.ToArray();
            _changed = false;
        }
        foreach (var listener in _snapshot)
            listener(value);
    }
}
