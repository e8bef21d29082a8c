namespace Game.Map.Terrain;

/// <summary>How a piece enters the room grids: <see cref="Block"/> puts it in the obstacle grid and stops line walks.</summary>
[Flags]
public enum ETerrainType
{
    Terrain = 1,
    Decoration = 2,
    Block = 4,
}
