using Engine;

namespace Quellin;

/// <summary>Knows every handler table of the numeric bus, in the order their payload signatures were first used.</summary>
public static class EventManager
{
    private static readonly HostLocal<List<IEventTable>> eventTables = new(static () => new());

    /// <summary>Called by the bus classes when a payload signature is first used in a host; gives the table back.</summary>
    public static T RegisterEventInstance<T>(T table) where T : IEventTable
    {
        eventTables.Value.Add(table);
        return table;
    }

    public static void ClearAllMessageTables()
    {
        foreach (var table in eventTables.Value)
            table.Clear();
    }

    /// <summary>For each id in [from, to), removes it from the first registered table that holds it.</summary>
    public static void ClearMessageTables(int from, int to)
    {
        for (var id = from; id < to; id++)
        {
            foreach (var table in eventTables.Value)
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
