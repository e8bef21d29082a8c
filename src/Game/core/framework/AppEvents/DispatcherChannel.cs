using Engine;

namespace Game.Core.Framework;

/// <summary>One name of a string dispatcher as an event source, so a behaviour binds its listener there.</summary>
internal sealed record DispatcherChannel<T>(AppEventDispatcher Dispatcher, string Type) : IEventSource<Action<T>>
    where T : AppEvent
{
    public void AddListener(Action<T> listener) => Dispatcher.AddEventListener(Type, listener);

    public void RemoveListener(Action<T> listener) => Dispatcher.RemoveEventListener(Type, listener);
}
