namespace Quellin;

/// <summary>Knows every handler table of the numeric bus, in the order their payload signatures were first used.</summary>
public static class EventManager
{
    private static readonly List<IEventTable> _eventTables = new();

    /// <summary>Called by the bus classes when a payload signature is first used.</summary>
    public static void RegisterEventInstance(IEventTable table) => _eventTables.Add(table);

    public static void ClearAllMessageTables()
    {
        foreach (var table in _eventTables)
            table.Clear();
    }

    /// <summary>For each id in [from, to), removes it from the first registered table that holds it.</summary>
    public static void ClearMessageTables(int from, int to)
    {
        for (var id = from; id < to; id++)
        {
            foreach (var table in _eventTables)
            {
                if (table.ContainsKey(id))
                {
                    table.Remove(id);
                    break;
                }
            }
        }
    }
}
