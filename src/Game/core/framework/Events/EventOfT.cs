namespace Quellin;

/// <summary>The numeric event bus with one payload; each payload type is a channel of its own.</summary>
public static class Event<T>
{
    private static readonly EventTable<Action<T>> _eventsTable = new();

    static Event() => EventManager.RegisterEventInstance(_eventsTable);

    public static void AddEventHander(int id, Action<T> handler) => _eventsTable.Add(id, handler);

    public static void RemoveEventHander(int id, Action<T> handler) => _eventsTable.RemoveHandler(id, handler);

    public static void Post(int id, T value)
        => _eventsTable.ListOf(id)?.Post(value, static (handler, v) => handler(v));

    public static void ClearMessageTable(int id) => _eventsTable.Remove(id);

    public static void ClearMessageTable() => _eventsTable.Clear();

    internal static int HandlerCount(int id) => _eventsTable.HandlerCount(id);
}
