using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;

namespace Game.Meta.Chests;

/// <summary>The unlock levels of the consumable skill items and the weighted draws of a box's contents.</summary>
public sealed class BoxRewardManager : Quellin.Singleton<BoxRewardManager>
{
    /// <summary>The box drawn from when a box id has no row or a broken row.</summary>
    public const int FallbackBoxId = 2001;

    public const int GuideBoxItemId = 1003;

    private static readonly Dictionary<int, int> UnlockLevels = new()
    {
        [1001] = 35,
        [1002] = 15,
        [1003] = 5,
        [1004] = 50,
        [1005] = 5,
        [1006] = 5,
    };

    private List<NormalBoxModel> normalBoxes = new();

    /// <summary>The draws, a stream of their own (see <see cref="ChestRandom"/>); tests fix them.</summary>
    public Rng Random { get; set; } = ChestRandom.NewStream();

    /// <summary>The level from which a consumable skill item is offered; 0 for any other id.</summary>
    public static int GetUnlockLevelById(int id) => UnlockLevels.GetValueOrDefault(id);

    /// <summary>Keeps every row of the box-content table.</summary>
    public void Init() => normalBoxes = GameModelManager.Instance.ReadAllNormalBoxTable();

    public List<NormalBoxModel> GetNormalBoxModel() => normalBoxes;

    /// <summary>
    /// Distinct items of the box, as many as its count range draws (fewer when it holds fewer), each drawn with
    /// a chance proportional to its proportion among those not yet drawn. A box without a row, or with a
    /// broken reward or count cell, is drawn as the fallback box.
    /// </summary>
    public List<NormalBoxModel> GetBoxRewardById(int boxId)
    {
        var contents = Contents(boxId) ?? (boxId == FallbackBoxId ? null : Contents(FallbackBoxId));
        if (contents is not { } box)
            return new List<NormalBoxModel>();
        var wanted = Random.Range(box.Min, box.Max + 1);
        return WeightedBag.DrawDistinct(box.Entries, static e => e.propId, wanted, Random)
            .Select(static e => new NormalBoxModel { propId = e.propId, count = e.count })
            .ToList();
    }

    /// <summary>The guide's box: one item 1003.</summary>
    public List<NormalBoxModel> GetGuideBoxReward() => new() { new NormalBoxModel { propId = GuideBoxItemId, count = 1 } };

    /// <summary>The box's entries with their weights and its count range; none (logged) when the row is missing or broken.</summary>
    private static (List<(NormalBoxModel Item, int Weight)> Entries, int Min, int Max)? Contents(int boxId)
    {
        var row = GameModelManager.Instance.GetBoxByID(boxId);
        if (row is null)
        {
            Log.Warning($"Box {boxId} is not in the box table; " + (boxId == FallbackBoxId ? "it gives nothing." : $"box {FallbackBoxId} is drawn instead."));
            return null;
        }
        var entries = new List<(NormalBoxModel, int)>();
        foreach (var cell in (row.reward ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = cell.Split('_');
            if (parts.Length != 3 || !Whole(parts[0], out var propId) || !Whole(parts[1], out var count) || !Whole(parts[2], out var proportion))
                return Broken(boxId, $"reward entry '{cell}'");
            entries.Add((new NormalBoxModel { propId = propId, count = count, proportion = proportion }, proportion));
        }
        var range = (row.randomCount ?? "").Split(',');
        if (range.Length != 2 || !Whole(range[0], out var min) || !Whole(range[1], out var max))
            return Broken(boxId, $"count range '{row.randomCount}'");
        return (entries, min, max);
    }

    private static (List<(NormalBoxModel, int)>, int, int)? Broken(int boxId, string what)
    {
        Log.Error($"Box {boxId} has a broken {what}; " + (boxId == FallbackBoxId ? "it gives nothing." : $"box {FallbackBoxId} is drawn instead."));
        return null;
    }

    private static bool Whole(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
