namespace Game.Core.Data;

/// <summary>The kinds of skill stair; the key of the skill-stairs table.</summary>
public enum SkillStairsType
{
    LevelUp = 0,
    Angel_1 = 1,
    Angel_2 = 2,
    Demon = 3,
    Turntable_1 = 4,
    Turntable_2 = 5,
    Turntable_3 = 6,
    Surivive = 7,
    Attack = 8,
    Magic = 9,
    Spical = 10,
    End = 11,
}
