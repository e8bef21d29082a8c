using Engine;

namespace Quellin;

/// <summary>The numeric event bus with one payload; each payload type is a channel of its own.</summary>
public static class Event<T>
{
    private static readonly HostLocal<EventTable<Action<T>>> eventsTable = new(static () => EventManager.RegisterEventInstance(new EventTable<Action<T>>()));

    private static EventTable<Action<T>> Table => eventsTable.Value;

    /// <summary>The id as an event source, for <see cref="Behaviour.Bind{THandler}"/>.</summary>
    public static IEventSource<Action<T>> Channel(int id) => new EventChannel<Action<T>>(Table, id);

    public static void AddEventHander(int id, Action<T> handler) => Table.Add(id, handler);

    public static void RemoveEventHander(int id, Action<T> handler) => Table.RemoveHandler(id, handler);

    public static void Post(int id, T value)
        => Table.ListOf(id)?.Post(value, static (handler, v) => handler(v));

    public static void ClearMessageTable(int id) => Table.Remove(id);

    public static void ClearMessageTable() => Table.Clear();

    internal static int HandlerCount(int id) => Table.HandlerCount(id);
}
