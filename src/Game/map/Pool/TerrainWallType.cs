namespace Game.Map.Pool;

/// <summary>The wall shapes of the wall-sprite controller.</summary>
public enum TerrainWallType
{
    Box_1X1 = 0,
    Box_1X2 = 1,
    Box_2X1 = 2,
    Box_2X2 = 3,
    Box_3X3 = 4,
    Box_One = 5,
}
