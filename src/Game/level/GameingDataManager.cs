using Engine;
using Game.Hero;

namespace Game.Level;

/// <summary>The coins counted inside a level for the saved run.</summary>
public sealed class GameingDataManager
{
    public const int DiamondCoins = 15;

    private static readonly HostLocal<GameingDataManager?> instance = new();

    /// <summary>Made on first use in each game; may be replaced.</summary>
    public static GameingDataManager Instance
    {
        get => instance.Value ??= new GameingDataManager();
        set => instance.Value = value;
    }

    public int coinNum;

    /// <summary>A run ends: nothing counted.</summary>
    public void GameOver() => coinNum = 0;

    /// <summary>A diamond's worth of coins, more with the greedy talent.</summary>
    public void AddDiamonds(int amount, bool ignored)
    {
        _ = (amount, ignored);
        var greedy = IPlayerProgress.Current?.Talents.GetValueOrDefault(Game.Core.Data.Ids.Talent_Greedy) >= 1;
        coinNum += greedy ? (int)((DataCenter.Instence?.playerDataBase[PropType.Greedy] ?? 0f) + 1f) * DiamondCoins : DiamondCoins;
    }
}
