using Engine;

namespace Game.Core.Framework;

/// <summary>
/// The game's physics layers and the masks built from them. The table below is the one layer table of
/// the game; the map scan's obstacle layers (terrain walls, stones, water, gates, walls and doors) sit at
/// 14, 15, 18, 19, 20 and 21, which is the fixed obstacle mask <see cref="ObstacleMask"/>.
/// </summary>
public static class LayerTool
{
    public const string PLAYER = "Player";
    public const string MONSTER = "Monster";
    public const string PLAYER_ATTACK = "PlayerAttack";
    public const string MONSTER_ATTACK = "MonsterAttack";
    public const string COLLISIONHIT = "CollisionHit";
    public const string GROUND = "Ground";
    public const string TERRAIN_WALL = "TerrainWall";
    public const string TERRAIN_STONE = "TerrainStone";
    public const string TERRAIN_WATER = "TerrainWater";
    public const string TERRAIN_GATE = "TerrainGate";
    public const string WALL = "Wall";
    public const string DOOL = "Dool";
    public const string DEFAULT = "Default";
    public const string INJURED_BLEED = "InjuredBleed";
    public const string DESTROYABLE = "Destroyable";

    /// <summary>The obstacle layers of the map scan: 14, 15, 18, 19, 20 and 21.</summary>
    public const int ObstacleMask = 0x3cc000;

    /// <summary>Index and name of every layer the game uses.</summary>
    public static readonly IReadOnlyList<(int Index, string Name)> Table =
    [
        (0, DEFAULT),
        (8, PLAYER),
        (9, MONSTER),
        (10, PLAYER_ATTACK),
        (11, MONSTER_ATTACK),
        (12, COLLISIONHIT),
        (13, GROUND),
        (14, TERRAIN_WALL),
        (15, TERRAIN_STONE),
        (16, DESTROYABLE),
        (17, INJURED_BLEED),
        (18, TERRAIN_WATER),
        (19, TERRAIN_GATE),
        (20, WALL),
        (21, DOOL),
    ];

    static LayerTool() => Register();

    /// <summary>Writes the table into the engine's layer table; start-up calls it before anything asks a layer by name.</summary>
    public static void Register()
    {
        foreach (var (index, name) in Table)
            LayerMask.SetLayerName(index, name);
    }

    public static int Player => LayerMask.NameToLayer(PLAYER);

    public static int Monster => LayerMask.NameToLayer(MONSTER);

    public static int PlayerAttck => LayerMask.NameToLayer(PLAYER_ATTACK);

    public static int MonsterAttack => LayerMask.NameToLayer(MONSTER_ATTACK);

    public static int CollisionHit => LayerMask.NameToLayer(COLLISIONHIT);

    public static int Ground => LayerMask.NameToLayer(GROUND);

    /// <summary>True when bit (layer mod 32) of the mask is set.</summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << (layer & 31))) != 0;

    public static int GetWall() => LayerMask.GetMask(TERRAIN_WALL, WALL, DOOL);

    public static int GetJumpWall() => LayerMask.GetMask(TERRAIN_STONE, WALL, DOOL, GROUND);

    public static int GetDark() => LayerMask.GetMask(TERRAIN_WALL, WALL, GROUND);

    public static int GetBossCollision() => LayerMask.GetMask(TERRAIN_WALL, TERRAIN_STONE, WALL, DOOL);

    public static int GetHinder() => LayerMask.GetMask(MONSTER, TERRAIN_WALL, TERRAIN_WATER, WALL, DOOL, TERRAIN_GATE);

    public static int GetDefault() => LayerMask.GetMask(DEFAULT);

    public static int GetInjuredBleed() => LayerMask.GetMask(INJURED_BLEED);
}
