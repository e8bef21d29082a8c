using Engine;
using Game.Core.Data;
using Game.Core.Framework;

namespace Game.Level;

/// <summary>The chests a level shows, drawn by weight from the "ShowBoxModel" table.</summary>
public sealed class ShowBoxManager : Quellin.Singleton<ShowBoxManager>
{
    /// <summary>The draws; tests fix them.</summary>
    public Rng Random { get; set; } = Rng.Shared;

    /// <summary>The table's rows.</summary>
    public IReadOnlyList<ShowBoxModel> Rows => GameModelManager.Instance.ReadAllShowBoxTable();

    /// <summary>Loads the table at start-up.</summary>
    public void Init() => _ = Rows;

    /// <summary>
    /// Distinct chest ids for the level, between the row's fewest and most: each draw takes a chest with a
    /// chance proportional to its weight among those not yet drawn. None without a row or a list.
    /// </summary>
    public List<int>? GetDropBoxByLevel(int level)
    {
        var row = GameModelManager.Instance.GetShowBoxByID(level);
        if (row is null || string.IsNullOrEmpty(row.dropBoxRatio))
            return null;
        var entries = new List<(int Id, int Weight)>();
        foreach (var entry in row.dropBoxRatio.Split(','))
        {
            var ratio = Ratio(entry);
            entries.Add((ratio.id, ratio.ratio));
        }
        var wanted = Random.Range(row.dropBoxCountMin, row.dropBoxCountMax + 1);
        return WeightedBag.DrawDistinct(entries, static id => id, wanted, Random);
    }

    /// <summary>An entry of the list: the chest id, "_" and its weight.</summary>
    public static ShowBoxRatio Ratio(string entry)
    {
        var parts = entry.Split('_');
        return new ShowBoxRatio(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
