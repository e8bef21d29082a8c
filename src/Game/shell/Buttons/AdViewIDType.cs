namespace Game.Shell.Buttons;

/// <summary>The advert placements; the number is what the host receives.</summary>
public enum AdViewIDType
{
    Interstitial = 2,
    FreeCoins = 4,
    CarReward = 5,
    LevelFinish = 6,
    Revive = 7,
    ShopVideo = 8,
    BufferVideo = 9,
    BoxVideo = 10,
    AddHp = 11,
    NewModeRevive = 17,
    NewModeReward = 18,
}
