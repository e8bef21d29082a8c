namespace Equipments;

/// <summary>What a reward entry shows: coins or an item.</summary>
public enum RewardType
{
    Coin = 0,
    Equip = 1,
}
