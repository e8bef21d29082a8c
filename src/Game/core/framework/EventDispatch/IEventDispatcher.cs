namespace Quellin.Events;

/// <summary>Something that keeps listeners by event type and dispatches events to them.</summary>
public interface IEventDispatcher
{
    void AddEventListener(string type, EventListener listener, int priority = 0);

    void RemoveEventListener(string type, EventListener? listener);

    void RemoveAllEventListeners();

    void DispatchEvent(AppEvent evt);

    bool HasListener(string type);
}
