using Engine;
using Model;

namespace Game.Core.Data;

/// <summary>The chapters and difficulty stairs, over their two tables, and the global monster strength factor.</summary>
public sealed class ChapterManager
{
    private const float NoStair = 1f;

    private static readonly HostLocal<ChapterManager> instance = new(static () => new());

    public static ChapterManager Instance => instance.Value;

    /// <summary>The factor the monster manager applies to every monster's attack, speed and health; nothing changes it.</summary>
    public float LevelStairs = 1f;

    public List<ChapterModel> ChapterModels => GameModelManager.Instance.GetAllChapterModels();

    public List<LevelStairsModel> LevelStairsModels => GameModelManager.Instance.GetAllLevelStairsModels();

    /// <summary>The first chapter row with the index, or null.</summary>
    public ChapterModel? GetChapterModelById(int index) => ChapterModels.Find(c => c.index == index);

    /// <summary>The number of rooms of a chapter; 0 for an index no chapter has.</summary>
    public int GetChapterRoomCount(int index) => GetChapterModelById(index)?.RoomCount ?? 0;

    public int GetChapterCount() => ChapterModels.Count;

    /// <summary>The monster live time of the first stair row of the level, or 1 when the level has none.</summary>
    public float GetCurrentMonsterStair(int level) => LevelStairsModels.Find(s => s.level == level)?.monsterLiveTime ?? NoStair;

    /// <summary>Kept for the home screens; it does nothing.</summary>
    public void GetStairByChapterLevel(int chapter, int level)
    {
    }
}
