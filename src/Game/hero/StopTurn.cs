namespace Game.Hero;

/// <summary>Which way a stopped hero turns: its back to the blocked sides of its cell, by the mask of those sides (1 above, 2 below, 4 left, 8 right).</summary>
public static class StopTurn
{
    /// <summary>The turn about the room's z axis in degrees, or none (all four sides blocked, or none).</summary>
    public static float? AngleFor(int mask) => mask switch
    {
        1 or 13 => 180f,
        2 or 3 or 14 => 0f,
        4 or 7 => -90f,
        5 => -135f,
        6 => -45f,
        8 or 11 or 12 => 90f,
        9 => 135f,
        10 => 45f,
        _ => null,
    };
}
