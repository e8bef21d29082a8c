using System.Globalization;

namespace Game.Meta.Chests;

/// <summary>The content of one dropped chest: a coin multiple or an amount of another kind.</summary>
public sealed class DropChestReward
{
    public ChestRewardType type;

    /// <summary>The multiple of the level bonus for coins; the amount for every other kind.</summary>
    public int subValue;

    public int heroId;
    public bool isSpecialReward;
    public bool isFreeEnergy;

    /// <summary>"X 3" for a coin multiple, "+ 5" for an amount.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, type == ChestRewardType.Coin ? "X {0}" : "+ {0}", subValue);
}
