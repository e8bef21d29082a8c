namespace Game.Meta.Chests;

/// <summary>The chest drop configuration: the level bands and what a chest may hold in each.</summary>
public sealed class DropChestConfig
{
    public List<ChestInfo>? chestInfos;
}

/// <summary>One band of levels, both ends included, with its possible contents.</summary>
public sealed class ChestInfo
{
    public int lvStart;
    public int lvEnd;
    public List<ChestProbability>? content;
}

/// <summary>One possible content of a band: its kind, weight and amount (fixed or a range).</summary>
public sealed class ChestProbability
{
    public int type;
    public int pr;
    public int value;
    public List<int>? randomValue;

    /// <summary>A draw from [low, high] when the range has both ends, else the fixed amount.</summary>
    public int Value(Engine.Rng random) =>
        randomValue is { Count: 2 } range ? random.Range(range[0], range[1] + 1) : value;
}
