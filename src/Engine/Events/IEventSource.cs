namespace Engine;

/// <summary>Something that keeps listeners of one kind: a widget's event, an engine event, a channel of a message bus.</summary>
public interface IEventSource<THandler>
    where THandler : Delegate
{
    void AddListener(THandler listener);

    void RemoveListener(THandler listener);
}
