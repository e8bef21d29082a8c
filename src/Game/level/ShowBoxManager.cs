using Engine;
using Game.Core.Data;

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
        var bag = new List<int>();
        foreach (var entry in row.dropBoxRatio.Split(','))
        {
            var parts = entry.Split('_');
            var id = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
            var weight = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            for (var i = 0; i < weight; i++)
                bag.Add(id);
        }
        var wanted = Random.Range(row.dropBoxCountMin, row.dropBoxCountMax + 1);
        var drawn = new List<int>();
        while (drawn.Count < wanted && bag.Count > 0)
        {
            Shuffle(bag);
            var id = bag[0];
            drawn.Add(id);
            bag.RemoveAll(b => b == id);
        }
        return drawn;
    }

    private void Shuffle(List<int> bag)
    {
        for (var i = bag.Count - 1; i > 0; i--)
        {
            var j = Random.Range(0, i + 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }
    }
}
