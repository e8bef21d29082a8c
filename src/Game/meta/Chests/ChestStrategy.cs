using System.Text.Json;
using Engine;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Host;
using Store = Quellin.KVStorage.KVStorage;

namespace Game.Meta.Chests;

/// <summary>
/// Whether the current level may show a chest, the count of chests ever dropped, and what a dropped chest
/// holds (gems or a coin multiple, from the remote rates and the level bands of the drop configuration).
/// </summary>
public sealed class ChestStrategy
{
    public const string DropCountKey = "chest_drop_count";
    public const string ConfigPath = "Config/lvcsrdcfg";
    public const string ChestEvent = "game_chest";
    public const string ShowAction = "show";
    public const int LastLevelWithoutChest = 5;

    private readonly Func<Rng> random;
    private int levelDropCount;
    private int lastLevel;
    private bool canDrop;
    private int totalDropCount;
    private DropChestConfig? config;

    public ChestStrategy(Func<Rng> random)
    {
        this.random = random;
        ResetShuffle();
        totalDropCount = Store.GetInt(DropCountKey, 0);
        LoadConfig();
    }

    /// <summary>Chests dropped on the level last asked about.</summary>
    public int LevelDropCount => levelDropCount;

    /// <summary>The level <see cref="IsCanDrop"/> was last asked about.</summary>
    public int LastLevel => lastLevel;

    /// <summary>Chests dropped over every run, kept in the key-value store.</summary>
    public int TotalDropCount => totalDropCount;

    /// <summary>Rolls whether this level may show a chest; the first levels keep what they had.</summary>
    public void ResetShuffle()
    {
        if (GameData.CurrentLevel > LastLevelWithoutChest)
            canDrop = random().Range(0, 100) < ConfigController.GetChestDroppedRate();
    }

    /// <summary>True, counting one drop, when a chest may show on a level past the first five.</summary>
    public bool IsCanDrop(int level)
    {
        levelDropCount = 0;
        lastLevel = level;
        if (level <= LastLevelWithoutChest || !canDrop)
            return false;
        DropChest();
        return true;
    }

    /// <summary>Counts one dropped chest, reports it and keeps the total on disk.</summary>
    public void DropChest()
    {
        levelDropCount++;
        totalDropCount++;
        Reg.PlatformAPI.ReportEvent(ChestEvent, ShowAction, "");
        Store.SetInt(DropCountKey, totalDropCount);
        Store.Flush();
    }

    /// <summary>Gems or a coin multiple for the current level's band; none without a configuration or band contents.</summary>
    public DropChestReward? GetDropChestReward()
    {
        if (config is null)
            LoadConfig();
        if (config?.chestInfos is not { Count: > 0 } bands)
            return null;
        var level = GameData.CurrentLevel;
        var band = bands.FirstOrDefault(b => b.lvStart <= level && level <= b.lvEnd);
        if (band is not null && band.content is null)
            return null;
        var rng = random();
        if (band is not null && rng.Range(0, 100) < ConfigController.GetGemInChestRate())
            return new DropChestReward { type = ChestRewardType.Gem, subValue = Pick(ConfigController.GetGemCountArray(), rng) };
        return new DropChestReward { type = ChestRewardType.Coin, subValue = Pick(ConfigController.GetCoinsMultipleArray(), rng) };
    }

    private static int Pick(int[] values, Rng rng) => values[rng.Range(0, values.Length)];

    private void LoadConfig()
    {
        if (config is not null)
            return;
        var text = Resources.LoadText(ConfigPath);
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            config = FileUtils.ParseToObject<DropChestConfig>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"The chest drop configuration '{ConfigPath}' is not readable ({e.Message}); dropped chests hold nothing until it is fixed.");
        }
    }
}
