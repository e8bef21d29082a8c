using Engine;

namespace Quellin;

/// <summary>One id of the numeric bus as an event source, so a behaviour binds its handler there.</summary>
internal sealed record EventChannel<THandler>(EventTable<THandler> Table, int Id) : IEventSource<THandler>
    where THandler : Delegate
{
    public void AddListener(THandler listener) => Table.Add(Id, listener);

    public void RemoveListener(THandler listener) => Table.RemoveHandler(Id, listener);
}
