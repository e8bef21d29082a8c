using Engine;
using Game.Core.Data;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// The pieces and monster kinds rooms may use, each with the level it first appears on, cut down to the ids the
/// game's tables list and its templates draw: a kind or piece still to come is left out until it exists.
/// </summary>
public sealed class Catalogue
{
    public const int DiamondMonster = 0x20501;

    /// <summary>The bounty ghost of three lives, hunted in the bounty rooms from the fifth chapter on.</summary>
    public const int BountyGhost = 0x21002;

    private const int GhostFromChapter = 5;

    /// <summary>The bounty pharaoh, who calls up mummies on the summon points that share its argument.</summary>
    public const int Pharaoh = 0x20B04;

    /// <summary>A box that only stands until broken: the crate box spills nothing, the gate box coins and health.</summary>
    public const int CrateBox = 0x20C01, GateBox = 0x20C02;

    /// <summary>Gate boxes stand in the reward rooms and among crates from this chapter, crate boxes from the next.</summary>
    public const int BoxesFromChapter = 2;

    /// <summary>The crate, the commonest heap of the rooms.</summary>
    public const int Crate = 0x10002;

    /// <summary>A point of a guard's patrol route.</summary>
    public const int PatrolPoint = 0x10015;

    // The guards walk rounds; the others roam or stand.
    private static readonly int[] Patrollers = { 0x20101, 0x20102, 0x20111, 0x20112, 0x20121, 0x20122 };

    // Each kind from its first level to its last: hounds, archers, poisoners and walking bombs join as the game
    // goes; veterans take over from the ordinary guards and brutes in the snow, elites in the desert, each
    // overlapping the rank below for a chapter or so. No two kinds arrive within ten levels of each other.
    private static readonly (int Id, int From, int Until)[] AllMonsters =
    {
        (0x20101, 1, 150), (0x20102, 6, 180), (0x20201, 10, 180), (0x20103, 16, 210), (0x20901, 34, 330),
        (0x20601, 70, 330), (0x20111, 91, 270), (0x20701, 101, 240), (0x20112, 121, 300), (0x20902, 136, 330),
        (0x20202, 151, 300), (0x20104, 190, 330), (0x20121, 211, 330), (0x20122, 241, 330), (0x20203, 271, 330),
    };

    // Kinds that never stand in a room as its ordinary guard: the mummy hatched from eggs, the tutorial guard, the
    // boss guard, the diamond, bounty targets and bounty kinds, boxes, timed summons and summoned ghosts.
    private static readonly (int From, int To)[] NeverPlaced =
    {
        (0x20027, 0x20027), (0x20100, 0x20100), (0x20105, 0x20105), (0x20500, 0x205FF), (0x20A00, 0x20CFF), (0x20F00, 0x210FF),
    };

    // Levels left free for kinds the list above does not know yet, taken in id order as they land: none in the
    // first chapter, each at least ten levels from any other arrival.
    private static readonly int[] NewcomerSlots = { 55, 81, 111, 166, 176, 225, 256, 285, 316 };

    // Solid pieces that stop the hero and the monsters' sight: crates, pots, figures, kegs, breakable walls, proximity bombs, glue pots.
    private static readonly (int Id, int From)[] AllObstacles =
    {
        (Crate, 1), (0x10007, 12), (0x10008, 35), (0x10010, 45), (0x10013, 100), (0x10011, 150), (0x10014, 200),
    };

    // Pieces that go off or stick, placed one by one rather than in heaps: kegs, proximity bombs, glue pots.
    private static readonly int[] Loners = { 0x10010, 0x10011, 0x10014 };

    // Pieces the hero walks through and hides behind: trees and tall grass.
    private static readonly (int Id, int From)[] AllCover = { (0x10009, 1), (0x1000A, 1), (0x10032, 20) };

    // Floor traps the hero can walk over at a price: mire, thorns, snares, alarm bells, and ice in the snow.
    private static readonly (int Id, int From, ThemeType? Theme)[] AllFloorTraps =
    {
        (0x1001C, 50, null), (0x1001E, 70, null), (0x1001B, 91, ThemeType.SnowField), (0x1001D, 130, null), (0x1001A, 160, null),
    };

    private static readonly (Goal Goal, int Id)[] AllGoalPieces =
    {
        (Goal.Girl, 0x10601), (Goal.Letter, 0x10602), (Goal.CrystalBall, 0x10603), (Goal.CollectDiamonds, 0x10604), (Goal.BountyMonsters, 0x20A01),
    };

    private static readonly (Pairing Kind, int From, int[] Ids)[] AllPairings =
    {
        (Pairing.Spring, 44, new[] { SpringPad, SpringLanding }), (Pairing.Transfer, 74, new[] { TransferPad }),
        (Pairing.Saw, 104, new[] { SawPost }), (Pairing.Door, 134, new[] { DoorSegment, DoorButton }),
        (Pairing.Pyramid, 164, new[] { Pyramid }), (Pairing.Gear, 194, new[] { GearStart, GearRail, GearEnd }),
        (Pairing.Laser, 254, new[] { LaserEmitter, LaserButton }),
    };

    public const int SpringPad = 0x10020, SpringLanding = 0x1001F, TransferPad = 0x1002C, SawPost = 0x10021;
    public const int DoorSegment = 0x10029, DoorButton = 0x1002A, Pyramid = 0x10023;
    public const int GearStart = 0x10040, GearRail = 0x10041, GearEnd = 0x10042;
    public const int LaserEmitter = 0x1002B, LaserButton = 0x10024;

    private readonly (int Id, int From, int Until)[] _monsters;
    private readonly (Pairing Kind, int From)[] _pairings;
    private readonly (int Id, int From)[] _obstacles;
    private readonly (int Id, int From)[] _cover;
    private readonly (int Id, int From, ThemeType? Theme)[] _floorTraps;
    private readonly Dictionary<Goal, int> _goalPieces;

    /// <param name="monsterIds">Every monster id the tables list; kinds missing from the list above take the free slots.</param>
    /// <param name="exists">Whether an id has a row and a template.</param>
    public Catalogue(IEnumerable<int> monsterIds, Func<int, bool> exists)
    {
        var newcomers = monsterIds.Where(id => exists(id) && AllMonsters.All(m => m.Id != id) && !NeverPlaced.Any(r => id >= r.From && id <= r.To))
            .Order().Take(NewcomerSlots.Length).Select((id, i) => (id, NewcomerSlots[i], 330));
        _monsters = AllMonsters.Where(m => exists(m.Id)).Concat(newcomers).ToArray();
        _pairings = AllPairings.Where(p => p.Ids.All(exists)).Select(p => (p.Kind, p.From)).ToArray();
        _obstacles = AllObstacles.Where(p => exists(p.Id)).ToArray();
        _cover = AllCover.Where(p => exists(p.Id)).ToArray();
        _floorTraps = AllFloorTraps.Where(p => exists(p.Id)).ToArray();
        _goalPieces = AllGoalPieces.Where(p => exists(p.Id)).ToDictionary(p => p.Goal, p => p.Id);
        HasDiamondMonster = exists(DiamondMonster);
        HasBountyGhost = exists(BountyGhost);
        HasPharaoh = exists(Pharaoh) && exists(Ids.Terrain_Summon);
        HasGateBox = exists(GateBox);
        HasCrateBox = exists(CrateBox);
        HasPatrolPoints = exists(PatrolPoint);
    }

    /// <summary>A catalogue of what the running host's tables name and its templates draw.</summary>
    public static Catalogue FromGame(GameModelManager tables) => new(tables.GetAllMonsterModel().Select(m => m.id), id =>
    {
        var path = id > Ids.X0002_0000 ? tables.FindMonsterModel(id)?.path : tables.GetTerrainTileById(id)?.path;
        return path is not null && Resources.HasTemplate(path);
    });

    public bool HasDiamondMonster { get; }

    public bool HasBountyGhost { get; }

    public bool HasPatrolPoints { get; }

    public bool HasPharaoh { get; }

    public bool HasGateBox { get; }

    public bool HasCrateBox { get; }

    /// <summary>The box a room of this chapter may hide among its crates, or none yet.</summary>
    public int? LootBox(LevelPlan plan) => HasGateBox && plan.Chapter >= BoxesFromChapter ? GateBox : null;

    /// <summary>Whether a piece stands alone, never in a heap of its kind.</summary>
    public static bool StandsAlone(int id) => Loners.Contains(id);

    /// <summary>Whether a monster of this kind walks a patrol round.</summary>
    public static bool Patrols(int id) => Patrollers.Contains(id);

    /// <summary>The wall a theme builds its inner walls of.</summary>
    public static int WallOf(ThemeType theme) => theme == ThemeType.FarmField ? 0x11003 : 0x11002;

    public IReadOnlyList<(int Id, int From)> Monsters(int level) => _monsters.Where(m => m.From <= level && level <= m.Until).Select(m => (m.Id, m.From)).ToArray();

    public IReadOnlyList<int> Obstacles(int level) => _obstacles.Where(p => p.From <= level).Select(p => p.Id).ToArray();

    public IReadOnlyList<int> Cover(int level) => _cover.Where(p => p.From <= level).Select(p => p.Id).ToArray();

    public IReadOnlyList<int> FloorTraps(int level, ThemeType theme) =>
        _floorTraps.Where(p => p.From <= level && (p.Theme is null || p.Theme == theme)).Select(p => p.Id).ToArray();

    /// <summary>The paired trap pieces a level may hold, each with the level it first appears on.</summary>
    public IReadOnlyList<(Pairing Kind, int From)> Pairings(int level) => _pairings.Where(p => p.From <= level).ToArray();

    /// <summary>The piece a goal is met by, or none when it does not exist yet (the room then asks for a sweep).</summary>
    public int? GoalPiece(Goal goal) => _goalPieces.TryGetValue(goal, out var id) ? id : null;

    /// <summary>
    /// The bounty a room hunts: the captain, until the fifth chapter's mid-chapter bounty room brings the ghost; from
    /// then on the ghost haunts those rooms and the even chapters' boss rooms, the captain the odd ones', but for the
    /// desert's, where the pharaoh takes the captain's turn among the dunes and tombs.
    /// </summary>
    public int? Bounty(LevelPlan plan)
    {
        if (HasBountyGhost && plan.Chapter >= GhostFromChapter && (!plan.Boss || plan.Chapter % 2 == 0))
            return BountyGhost;
        if (HasPharaoh && plan.Boss && plan.Theme == ThemeType.DesertField)
            return Pharaoh;
        return GoalPiece(Goal.BountyMonsters);
    }
}
