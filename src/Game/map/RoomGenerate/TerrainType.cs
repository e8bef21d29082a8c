namespace RoomGenerate;

/// <summary>Named terrain tile ids; the key type of the theme art tables, which accept any tile id.</summary>
public enum TerrainType
{
    Box1x1 = 0x10002,
    Box1x2 = 0x10003,
    Box2x1 = 0x10004,
    Box3x3 = 0x10005,
    Decoration_Tree_1 = 0x10009,

    /// <summary>The border wall.</summary>
    Box = 0x11001,

    Box0Black = 0x11002,
    Box_Grass = 0x11003,
    Box2x2 = 0x11004,
}
