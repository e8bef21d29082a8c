namespace Game.Core.Data;

/// <summary>
/// Named tile and talent ids, and the checks on them. 0x1xxxx ids are terrain pieces, 0x2xxxx monsters
/// (0x20000 itself is skipped in layouts); the small numbers are talents.
/// </summary>
public static class Ids
{
    public const int X0001_0000 = 0x10000;
    public const int X0001_0001 = 0x10001;
    public const int X0001_0002 = 0x10002;
    public const int X0001_0003 = 0x10003;
    public const int X0001_0004 = 0x10004;
    public const int X0001_0005 = 0x10005;
    public const int X0001_0007 = 0x10007;
    public const int X0001_0008 = 0x10008;
    public const int X0001_0009 = 0x10009;
    public const int X0001_000a = 0x1000A;
    public const int X0001_0010 = 0x10010;
    public const int Terrain_Patrol = 0x10015;
    public const int Terrain_Crossbow = 0x10016;
    public const int Trap_MovingRockPatrol = 0x10019;
    public const int X0001_0020 = 0x10020;
    public const int X0001_0022 = 0x10022;
    public const int X0001_0025 = 0x10025;
    public const int X0001_0026 = 0x10026;
    public const int X0001_0027 = 0x10027;
    public const int X0001_0028 = 0x10028;
    public const int Terrain_Summon = 0x10030;
    public const int Terrain_Sculpture = 0x10035;

    /// <summary>Gear rail pieces: the start, the rails laid between, the end (0x10009 and 0x1000A are trees, 0x10010 the bomb).</summary>
    public const int Gear_RailStart = 0x10040;
    public const int Gear_Rail = 0x10041;
    public const int Gear_RailEnd = 0x10042;
    public const int X0001_0029 = 0x10029;
    public const int X0001_1001 = 0x11001;
    public const int X0001_1002 = 0x11002;
    public const int X0001_1003 = 0x11003;
    public const int X0001_1004 = 0x11004;
    public const int X0002_0000 = 0x20000;
    public const int Monster_Diamond = 0x20501;
    public const int Monster_Dog1 = 0x20901;
    public const int Monster_Dog2 = 0x20902;
    public const int X0001_0601 = 0x10601;
    public const int X0003_0001 = 0x30001;
    public const int Talent_MoveSpeed = 0x1;
    public const int Talent_MaxHp = 0x2;
    public const int Talent_Dodge = 0x3;
    public const int Talent_Fearless = 0x4;
    public const int Talent_Greedy = 0x5;
    public const int Talent_Sneak = 0x6;

    /// <summary>The tutorial step shown when the hero runs hurt.</summary>
    public const int Guide_Key_Injured = 0;

    /// <summary>The tutorial step shown when the hero's kill-power gauge first fills.</summary>
    public const int Guide_Key_KillingTime = 65576;

    private const int FirstBountyTarget = 0x20A01;
    private const int LastBountyTarget = 0x20AFF;
    private const int SingleBountyTarget = 0x20002;

    /// <summary>Monsters the hero need not fear.</summary>
    public static bool MonsterDontThreat(int id) => id is Monster_Diamond or Monster_Dog1 or Monster_Dog2;

    /// <summary>Monsters a bounty can name.</summary>
    public static bool IsBountyTarget(int id) => id is >= FirstBountyTarget and <= LastBountyTarget or SingleBountyTarget;

    /// <summary>False for the solid pieces the hero cannot stop on (boxes, walls, the crossbow).</summary>
    public static bool CanStopMove(int id) => id is not (X0001_0002 or X0001_0003 or X0001_0004 or X0001_0005
        or X0001_1001 or X0001_1002 or X0001_1003 or X0001_1004 or Terrain_Crossbow);
}
