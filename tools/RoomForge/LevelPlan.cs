using RoomGenerate;

namespace RoomForge;

/// <summary>
/// What one level is before it is drawn: its chapter and room, theme, goal, whether it is a reward or a dark level,
/// how many monsters guard it and how tall it is. Every chapter runs the same thirty-room rhythm, growing as it goes.
/// </summary>
public sealed record LevelPlan(int Level, int Chapter, int Room, ThemeType Theme, Goal Goal, bool Reward, bool Dark, int Monsters, int Height)
{
    public const int RoomsPerChapter = 30;
    public const int Chapters = 11;
    public const int Width = 18;

    // Rooms of a chapter that ask for something other than a clean sweep; a goal whose pickup does not exist yet falls back to it.
    private static readonly (int Room, Goal Goal)[] GoalRooms =
    {
        (4, Goal.CollectDiamonds), (7, Goal.Girl), (12, Goal.Letter), (14, Goal.CollectDiamonds), (17, Goal.CrystalBall),
        (22, Goal.Girl), (24, Goal.CollectDiamonds), (25, Goal.BountyMonsters), (27, Goal.Letter), (28, Goal.CrystalBall),
        (30, Goal.BountyMonsters),
    };

    // A reward level closes each third of a chapter but the last, which ends on its boss.
    private static readonly int[] RewardRooms = { 10, 20 };

    // Dark rooms come in the second half of the game's first chapter and then through every chapter; the night chapter is mostly dark.
    private static readonly int[] DarkRooms = { 9, 19, 29 };

    private static readonly ThemeType[] Themes =
    {
        ThemeType.FarmField, ThemeType.FarmField, ThemeType.FarmField,
        ThemeType.SnowField, ThemeType.SnowField, ThemeType.SnowField,
        ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField,
        ThemeType.SnowField,
    };

    public static LevelPlan For(int level)
    {
        var chapter = (level - 1) / RoomsPerChapter + 1;
        var room = (level - 1) % RoomsPerChapter + 1;
        var reward = RewardRooms.Contains(room);
        var goal = reward ? Goal.KillMonsters : GoalRooms.FirstOrDefault(g => g.Room == room, (Room: room, Goal: Goal.KillMonsters)).Goal;
        var dark = !reward && goal != Goal.BountyMonsters && (DarkRooms.Contains(room) || chapter == Chapters && room % 2 == 1);
        // Two guards to start with, one more every few rooms and every chapter, to a crowd the room can still hold.
        var monsters = Math.Min(16, 2 + room / 4 + chapter * 4 / 5);
        var height = Math.Min(36, 22 + room / 3 + (chapter - 1) / 2 * 2);
        return new LevelPlan(level, chapter, room, Themes[chapter - 1], goal, reward, dark, monsters, height);
    }
}
