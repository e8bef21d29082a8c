namespace Game.Shell.Buttons;

/// <summary>Which screen an advert button sits on; it picks the button's analytics names.</summary>
public enum AdButtonIDType
{
    Revive = 3,
    MultiplicityCoins = 4,
    LiveRefill = 5,
    LevelFinishBox = 6,
    Partner = 7,
    ShopGem = 8,
    BufferVideo = 9,
    BoxVideo = 10,
    AddHp = 11,
    HeroDoubleCoin = 14,
}
