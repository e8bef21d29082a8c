using Game.Core.Data;

namespace Game.Level;

/// <summary>The drop boxes shown after a level, by level, from the "ShowBoxModel" table.</summary>
public static class ShowBoxManager
{
    private static List<ShowBoxModel> rows = new();

    /// <summary>The table's rows; empty until <see cref="Init"/>.</summary>
    public static IReadOnlyList<ShowBoxModel> Rows => rows;

    /// <summary>Reads the drop-box table.</summary>
    public static void Init() => rows = GameModelManager.Instance.ReadAllShowBoxTable();
}
