using Game.Core.Data;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// What one level is before it is drawn: its chapter and room, theme, goal, and whether it is a reward, dark, rest
/// or boss room. The chapter table's degrees set the rhythm: each degree but the last ends on a reward level with a
/// dark room before it and a rest room (a supply station on the way) after it, and the chapter ends on its boss.
/// </summary>
public sealed record LevelPlan(int Level, int Chapter, int Room, ThemeType Theme, Goal Goal, bool Reward, bool Dark, bool Boss, bool Rest)
{
    public const int Width = 18;

    // Rooms of a chapter that ask for something other than a clean sweep.
    private static readonly (int Room, Goal Goal)[] GoalRooms =
    {
        (4, Goal.CollectDiamonds), (7, Goal.Girl), (12, Goal.Letter), (14, Goal.CollectDiamonds), (17, Goal.CrystalBall),
        (22, Goal.Girl), (24, Goal.CollectDiamonds), (25, Goal.BountyMonsters), (27, Goal.Letter), (28, Goal.CrystalBall),
    };

    // Three chapters on the farm, three in the snow, four in the desert; the last chapter, by night, in the snow again.
    private static readonly ThemeType[] Themes =
    {
        ThemeType.FarmField, ThemeType.FarmField, ThemeType.FarmField,
        ThemeType.SnowField, ThemeType.SnowField, ThemeType.SnowField,
        ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField,
        ThemeType.SnowField,
    };

    /// <summary>Every level of the game, chapter by chapter in the chapter table's order.</summary>
    public static IEnumerable<LevelPlan> All(IReadOnlyList<ChapterModel> chapters)
    {
        var level = 0;
        foreach (var chapter in chapters.OrderBy(c => c.index))
            for (var room = 1; room <= chapter.RoomCount; room++)
                yield return For(++level, room, chapter, chapter.index == chapters.Count);
    }

    private static LevelPlan For(int level, int room, ChapterModel chapter, bool night)
    {
        var degreeEnds = chapter.totalCount ?? Array.Empty<int>();
        var boss = room == chapter.RoomCount;
        var reward = !boss && degreeEnds.Contains(level);
        var goal = boss ? Goal.BountyMonsters : GoalRooms.FirstOrDefault(g => g.Room == room && !reward, (Room: room, Goal: Goal.KillMonsters)).Goal;
        var dark = !reward && goal != Goal.BountyMonsters && (degreeEnds.Contains(level + 1) || night && room % 2 == 1);
        var rest = !boss && !reward && degreeEnds.Contains(level - 1);
        return new LevelPlan(level, chapter.index, room, Themes[(chapter.index - 1) % Themes.Length], goal, reward, dark, boss, rest);
    }
}
