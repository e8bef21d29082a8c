namespace Engine;

/// <summary>A list of callbacks without arguments that can be kept in a field and invoked together.</summary>
public class EngineEvent : IEventSource<Action>
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();
}
