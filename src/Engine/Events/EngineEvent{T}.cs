namespace Engine;

/// <summary>A list of callbacks with one argument that can be kept in a field and invoked together.</summary>
public class EngineEvent<T> : IEventSource<Action<T>>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T argument) => _listeners?.Invoke(argument);
}
