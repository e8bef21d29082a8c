namespace Engine;

/// <summary>A list of callbacks with two arguments that can be kept in a field and invoked together.</summary>
public class EngineEvent<T1, T2> : IEventSource<Action<T1, T2>>
{
    private Action<T1, T2>? _listeners;

    public void AddListener(Action<T1, T2> listener) => _listeners += listener;

    public void RemoveListener(Action<T1, T2> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T1 first, T2 second) => _listeners?.Invoke(first, second);
}
