using Engine;
using Store = Quellin.KVStorage.KVStorage;

namespace Game.Meta.Chests;

/// <summary>
/// The game's one chest strategy (whether a level may show a chest, what a dropped chest holds), the coin
/// bonus of a level and the count of free partners granted and not yet used.
/// </summary>
public sealed class StrategyManager
{
    public const string FreePartnerKey = "frprncnt";

    private static readonly HostLocal<StrategyManager> instance = new(static () => new StrategyManager());

    private StrategyManager() => Strategy = new ChestStrategy(() => Random);

    public static StrategyManager Instance => instance.Value;

    /// <summary>
    /// The draws of the chest chance and contents, a stream of their own so that rolling a level's chest
    /// never shifts the level's other draws; tests fix them.
    /// </summary>
    public Rng Random { get; set; } = ChestRandom.NewStream();

    public ChestStrategy Strategy { get; }

    /// <summary>Start-up makes the manager, and with it the strategy's roll, stored count and configuration.</summary>
    public static void Init() => _ = Instance;

    public void ShuffleChestStrategy() => Strategy.ResetShuffle();

    public void Win(int level) => Strategy.ResetShuffle();

    public void Lose(int level) => Strategy.ResetShuffle();

    public static bool IsCanDropChest(int level) => Instance.Strategy.IsCanDrop(level);

    public static DropChestReward? GetDropChestReward() => Instance.Strategy.GetDropChestReward();

    /// <summary>The coins one multiple of a chest is worth on a level: 30 on the first, then 100 more every five levels from 60.</summary>
    public static int GetLevelBonus(int level) => level == 1 ? 30 : (level - 1) / 5 * 100 + 60;

    public static void AddFreePartnerCount()
    {
        Store.SetInt(FreePartnerKey, GetFreePartnerCount() + 1);
        Store.Flush();
    }

    public static void OnFreePartnerUsed()
    {
        Store.SetInt(FreePartnerKey, Math.Max(0, GetFreePartnerCount() - 1));
        Store.Flush();
    }

    public static int GetFreePartnerCount() => Store.GetInt(FreePartnerKey, 0);
}
