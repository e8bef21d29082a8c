namespace Quellin;

/// <summary>The numeric event bus without payload.</summary>
public static class Event
{
    private static readonly EventTable<Action> _eventsTable = new();

    static Event() => EventManager.RegisterEventInstance(_eventsTable);

    public static void AddEventHander(int id, Action handler) => _eventsTable.Add(id, handler);

    public static void RemoveEventHander(int id, Action handler) => _eventsTable.RemoveHandler(id, handler);

    /// <summary>Runs the id's handlers, last registered first; a handler added meanwhile waits for the next post.</summary>
    public static void Post(int id)
        => _eventsTable.ListOf(id)?.Post(0, static (handler, _) => handler());

    public static void ClearMessageTable(int id) => _eventsTable.Remove(id);

    public static void ClearMessageTable() => _eventsTable.Clear();

    internal static int HandlerCount(int id) => _eventsTable.HandlerCount(id);

    internal static bool HasList(int id) => _eventsTable.ContainsKey(id);
}
