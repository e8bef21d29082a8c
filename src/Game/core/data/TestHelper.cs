namespace Game.Core.Data;

/// <summary>The fixed switches that pick a layout variant and the flow after a won level.</summary>
public static partial class TestHelper
{
    /// <summary>A layout variant: the name is part of the variant's file name.</summary>
    public enum LevelMode
    {
        Normal = 0,
        Diff = 1,
        Puzzle = 2,
        Element = 3,
        Total = 4,
        Test = 5,
    }

    /// <summary>The layout variant played when a caller names none.</summary>
    public static LevelMode IsDifficultyMode => LevelMode.Normal;

    /// <summary>A won level leads on to the next one.</summary>
    public static bool IsWinNextMode => true;

    /// <summary>The home screen shows the chapter list.</summary>
    public static bool ChapterListMode => true;
}
