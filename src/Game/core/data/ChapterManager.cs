using Engine;
using Model;

namespace Game.Core.Data;

/// <summary>The chapters and difficulty stairs, over their two tables, and the global monster strength factor.</summary>
public sealed class ChapterManager
{
    private const float NoStair = 1f;

    /// <summary>Levels a chapter holds: the chapter map groups them so, and captions name chapters by it.</summary>
    public const int LevelsPerChapter = 30;

    private static readonly HostLocal<ChapterManager> instance = new(static () => new());

    public static ChapterManager Instance => instance.Value;

    /// <summary>The factor the monster manager applies to every monster's attack, speed and health; set from the level's stair as its room is built.</summary>
    public float LevelStairs = 1f;

    public List<ChapterModel> ChapterModels => GameModelManager.Instance.GetAllChapterModels();

    public List<LevelStairsModel> LevelStairsModels => GameModelManager.Instance.GetAllLevelStairsModels();

    /// <summary>The first chapter row with the index, or null.</summary>
    public ChapterModel? GetChapterModelById(int index) => ChapterModels.Find(c => c.index == index);

    /// <summary>The number of rooms of a chapter; 0 for an index no chapter has.</summary>
    public int GetChapterRoomCount(int index) => GetChapterModelById(index)?.RoomCount ?? 0;

    public int GetChapterCount() => ChapterModels.Count;

    /// <summary>
    /// The chapter a level belongs to, by the chapter table's running room totals; a level past the table (or with
    /// no table) counts on in chapters of <see cref="LevelsPerChapter"/>.
    /// </summary>
    public int ChapterOfLevel(int level)
    {
        level = Math.Max(level, 1);
        int lastChapter = 0, lastTotal = 0;
        foreach (var chapter in ChapterModels)
        {
            if (chapter.totalCount is not { Length: > 0 } totals)
                continue;
            if (level <= totals[^1])
                return chapter.index;
            (lastChapter, lastTotal) = (chapter.index, totals[^1]);
        }
        return lastChapter + (level - lastTotal - 1) / LevelsPerChapter + 1;
    }

    /// <summary>The monster live time of the first stair row of the level, or 1 when the level has none.</summary>
    public float GetCurrentMonsterStair(int level) => LevelStairsModels.Find(s => s.level == level)?.monsterLiveTime ?? NoStair;

    /// <summary>
    /// Takes the level's difficulty stair as <see cref="LevelStairs"/>, so its monsters grow with the game. A level
    /// without a row, or whose stair is not above 0, plays at 1 (logged): a broken cell never makes monsters vanish.
    /// </summary>
    public void SetLevelStairs(int level)
    {
        var row = LevelStairsModels.Find(s => s.level == level);
        if (row is { stairs: > 0f })
        {
            LevelStairs = row.stairs;
            return;
        }
        Log.Warning(row is null
            ? $"Level {level} has no difficulty stair; its monsters keep their table values."
            : $"Level {level} has a difficulty stair of {row.stairs}; its monsters keep their table values.");
        LevelStairs = NoStair;
    }

    /// <summary>Kept for the home screens; it does nothing.</summary>
    public void GetStairByChapterLevel(int chapter, int level)
    {
    }
}
