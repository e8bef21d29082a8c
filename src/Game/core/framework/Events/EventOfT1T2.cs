namespace Quellin;

/// <summary>The numeric event bus with two payloads; each pair of payload types is a channel of its own.</summary>
public static class Event<T1, T2>
{
    private static readonly EventTable<Action<T1, T2>> _eventsTable = new();

    static Event() => EventManager.RegisterEventInstance(_eventsTable);

    public static void AddEventHander(int id, Action<T1, T2> handler) => _eventsTable.Add(id, handler);

    public static void RemoveEventHander(int id, Action<T1, T2> handler) => _eventsTable.RemoveHandler(id, handler);

    public static void Post(int id, T1 first, T2 second)
        => _eventsTable.ListOf(id)?.Post((first, second), static (handler, pair) => handler(pair.first, pair.second));

    public static void ClearMessageTable(int id) => _eventsTable.Remove(id);

    public static void ClearMessageTable() => _eventsTable.Clear();

    internal static int HandlerCount(int id) => _eventsTable.HandlerCount(id);
}
