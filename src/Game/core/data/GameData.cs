using Engine;
using Game.Core.Framework.Json;
using Game.Core.Framework.Storage;
using Game.Map;

namespace Game.Core.Data;

/// <summary>Where the player stands in the levels: the level to play, the highest passed, this run's wins and revives, and the chapters.</summary>
public static class GameData
{
    public const int MaxLevel = 330;

    public const string ChapterResource = "Chapters/chapter";

    private const string PassAllKeyPrefix = "Pass_All_";
    private const string ClearAllLevelCountKey = "Clear_All_Level_Cnt";

    /// <summary>Levels whose first pass makes an item available, and the item.</summary>
    private static readonly (int Level, int PropId)[] NewPropLevels = { (19, 1002), (35, 1001), (50, 1004) };

    private static readonly HostLocal<List<ChapterVO>> chapters = new(static () => new());
    private static readonly HostLocal<int> currentLevel = new(static () => 1);
    private static readonly HostLocal<int> maxPassedLevel = new();
    private static readonly HostLocal<int> winCount = new();
    private static readonly HostLocal<int> reviveCount = new();

    /// <summary>The level being played or next to play; the setter does not store it.</summary>
    public static int CurrentLevel
    {
        get => currentLevel.Value;
        set => currentLevel.Value = value;
    }

    /// <summary>The highest level passed; the setter does not store it.</summary>
    public static int MaxPassedLevel
    {
        get => maxPassedLevel.Value;
        set => maxPassedLevel.Value = value;
    }

    /// <summary>Levels won in the current run, reward levels not counted.</summary>
    public static int WinCount
    {
        get => winCount.Value;
        set => winCount.Value = value;
    }

    /// <summary>Revives left in the current run.</summary>
    public static int ReviveCount
    {
        get => reviveCount.Value;
        set => reviveCount.Value = value;
    }

    public static IReadOnlyList<ChapterVO> Chapters => chapters.Value;

    /// <summary>The win counts at which the level flow offers a reward choice.</summary>
    public static IReadOnlyList<int> WinRewardLevels { get; } = new[] { 1, 2, 4, 6, 9, 12, 15, 18, 20 };

    /// <summary>Starts the run at the level after the highest passed, and reads the chapter list.</summary>
    public static void Init()
    {
        WinCount = 0;
        ReviveCount = 1;
        MaxPassedLevel = ReadStoredLevel(PrefKeys.MAX_PASSED_LEVEL, 0, 0);
        CurrentLevel = Math.Min(MaxPassedLevel + 1, MaxLevel);
        ReadChapters();
    }

    /// <summary>Records a won level, moves on to the next one, preloads it when it is new, and saves.</summary>
    public static void PassLevel(bool isRewardLevel)
    {
        if (!isRewardLevel)
            WinCount++;
        CPlayerPrefs.SetInt(PrefKeys.CURRENT_LEVEL, Math.Min(CurrentLevel + 1, MaxLevel));
        if (MaxPassedLevel + 1 <= MaxLevel && MaxPassedLevel + 1 == CurrentLevel)
        {
            CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, CurrentLevel);
            PreloadNextRoom();
            MaxPassedLevel = ReadStoredLevel(PrefKeys.MAX_PASSED_LEVEL, 0, 0);
            foreach (var (level, propId) in NewPropLevels)
            {
                if (MaxPassedLevel != level)
                    continue;
                CPlayerPrefs.SetInt(PrefKeys.NEW_PROP, propId);
                CPlayerPrefs.SetInt(PrefKeys.NEW_PROP_SHOW_DIALOG, propId);
            }
        }
        CurrentLevel = ReadStoredLevel(PrefKeys.CURRENT_LEVEL, MaxPassedLevel + 1, 1);
        CPlayerPrefs.Save();
    }

    /// <summary>True on the last level until its clear has been recorded.</summary>
    public static bool NeedSendLevelClear() => CurrentLevel == MaxLevel && !CPlayerPrefs.GetBool(PassAllKeyPrefix + MaxLevel, false);

    /// <summary>Marks the current level cleared and counts one more clear of the last level; not saved here.</summary>
    public static void RecordLevelClear()
    {
        CPlayerPrefs.SetBool(PassAllKeyPrefix + CurrentLevel, true);
        CPlayerPrefs.SetInt(ClearAllLevelCountKey, GetClearCnt() + 1);
    }

    public static int GetClearCnt() => CPlayerPrefs.GetInt(ClearAllLevelCountKey, 0);

    public static ChapterVO? GetChapterVoById(int id)
    {
        foreach (var chapter in chapters.Value)
        {
            if (chapter.ChapterId == id)
                return chapter;
        }
        return null;
    }

    /// <summary>A stored level, kept within <paramref name="lowest"/> and <see cref="MaxLevel"/>; a value outside is logged and clamped.</summary>
    private static int ReadStoredLevel(string key, int defaultValue, int lowest)
    {
        var stored = CPlayerPrefs.GetInt(key, defaultValue);
        var level = Math.Clamp(stored, lowest, MaxLevel);
        if (level != stored)
            Log.Warning($"Stored \"{key}\" {stored} is outside {lowest} to {MaxLevel}; {level} is used.");
        return level;
    }

    /// <summary>Swaps the preloaded room for the level that comes next; after the last level there is none.</summary>
    private static void PreloadNextRoom()
    {
        var models = GameModelManager.Instance;
        models.UnloadRoomData();
        if (CurrentLevel < MaxLevel)
            models.PreloadRoomData(new RoomModel(1, 1, CurrentLevel + 1));
    }

    private static void ReadChapters()
    {
        chapters.Value.Clear();
        // A missing resource is reported by the asset store.
        var text = Resources.LoadText(ChapterResource);
        if (text is null)
            return;
        if (!JsonNode.TryParse(text, out var root) || root!["Chapters"] is not { IsArray: true } list)
        {
            Log.Error($"Chapter list '{ChapterResource}' is unreadable; no chapters are known.");
            return;
        }
        foreach (var item in list.Children)
        {
            chapters.Value.Add(new ChapterVO
            {
                ChapterId = item["id"]?.AsInt ?? 0,
                ChapterCount = item["level_count"]?.AsInt ?? 0,
                ChapterName = item["name"]?.Value ?? "",
            });
        }
    }
}
