/*
 * Numbers the kinds of chest content from 1, which leaves the default value 0 without a name;
 * ChestStrategy hands out only Gem and Coin.
 */
namespace Game.Meta.Chests;

/// <summary>What a dropped chest holds.</summary>
public enum ChestRewardType
{
    Gem = 1,
    Coin = 2,
    Energy = 3,
    Hero = 4,
    Partner = 5,
    SilverKey = 6,
    GoldenKey = 7,
    Glasses = 8,
    SwimmingRing = 9,
    Shoes = 10,
    LeatherClothes = 11,
    Knife = 12,
    Pill = 13,
    Ring = 14,
    Necklace = 15,
    Clock = 16,
    ChickenLeg = 17,
    DoubleChickenLeg = 18,
    InvincibleStar = 19,
}
