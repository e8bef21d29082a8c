using Engine;

namespace Quellin;

/// <summary>The numeric event bus with two payloads; each pair of payload types is a channel of its own.</summary>
public static class Event<T1, T2>
{
    private static readonly HostLocal<EventTable<Action<T1, T2>>> eventsTable = new(static () => EventManager.RegisterEventInstance(new EventTable<Action<T1, T2>>()));

    private static EventTable<Action<T1, T2>> Table => eventsTable.Value;

    /// <summary>The id as an event source, for <see cref="Behaviour.Bind{THandler}"/>.</summary>
    public static IEventSource<Action<T1, T2>> Channel(int id) => new EventChannel<Action<T1, T2>>(Table, id);

    public static void AddEventHander(int id, Action<T1, T2> handler) => Table.Add(id, handler);

    public static void RemoveEventHander(int id, Action<T1, T2> handler) => Table.RemoveHandler(id, handler);

    public static void Post(int id, T1 first, T2 second)
        => Table.ListOf(id)?.Post((first, second), static (handler, pair) => handler(pair.first, pair.second));

    public static void ClearMessageTable(int id) => Table.Remove(id);

    public static void ClearMessageTable() => Table.Clear();

    internal static int HandlerCount(int id) => Table.HandlerCount(id);
}
