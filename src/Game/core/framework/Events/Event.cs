using Engine;

namespace Quellin;

/// <summary>The numeric event bus without payload.</summary>
public static class Event
{
    private static readonly HostLocal<EventTable<Action>> eventsTable = new(static () => EventManager.RegisterEventInstance(new EventTable<Action>()));

    private static EventTable<Action> Table => eventsTable.Value;

    /// <summary>The id as an event source, for <see cref="Behaviour.Bind{THandler}"/>.</summary>
    public static IEventSource<Action> Channel(int id) => new EventChannel<Action>(Table, id);

    public static void AddEventHander(int id, Action handler) => Table.Add(id, handler);

    public static void RemoveEventHander(int id, Action handler) => Table.RemoveHandler(id, handler);

    /// <summary>Runs the id's handlers, last registered first; a handler added meanwhile waits for the next post.</summary>
    public static void Post(int id)
        => Table.ListOf(id)?.Post(0, static (handler, _) => handler());

    public static void ClearMessageTable(int id) => Table.Remove(id);

    public static void ClearMessageTable() => Table.Clear();

    internal static int HandlerCount(int id) => Table.HandlerCount(id);

    internal static bool HasList(int id) => Table.ContainsKey(id);
}
