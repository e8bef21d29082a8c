using Engine;
using Game.Core.Data;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// What rooms may use on a level: the set pieces whose every piece and kind the game builds (a row and a
/// template) and the schedule has brought in, the bounty each bounty room hunts, and the theme's dressing.
/// </summary>
public sealed class Catalogue
{
    public const int DiamondMonster = 0x20501;

    /// <summary>The bounties: the captain, the ghost of three lives, the pharaoh who calls up mummies, and the three gunners.</summary>
    public const int Captain = 0x20A01, BountyGhost = 0x21002, Pharaoh = 0x20B04, Alchemist = 0x20B01, Hackbuteer = 0x20B02, Elder = 0x20B03;

    /// <summary>A box that only stands until broken: the crate box spills nothing, the gate box coins and health.</summary>
    public const int CrateBox = 0x20C01, GateBox = 0x20C02;

    // Who each bounty room hunts, by level: the captain first, then a new hunter now and then, the ghost from the
    // harbour on, the pharaoh in the desert's boss rooms.
    private static readonly Dictionary<int, int> Bounties = new()
    {
        [25] = Captain,
        [30] = Captain,
        [55] = Captain,
        [60] = Captain,
        [85] = Alchemist,
        [90] = Captain,
        [115] = Hackbuteer,
        [120] = Captain,
        [145] = BountyGhost,
        [150] = Captain,
        [175] = Elder,
        [180] = BountyGhost,
        [205] = Alchemist,
        [210] = Pharaoh,
        [235] = BountyGhost,
        [240] = Hackbuteer,
        [265] = Elder,
        [270] = Pharaoh,
        [295] = BountyGhost,
        [300] = Alchemist,
        [325] = Hackbuteer,
        [330] = Captain,
    };

    /// <summary>A kind whose blow takes this much or more is a heavy hitter: a set piece posts one at most.</summary>
    public const int HeavyHit = 40;

    private readonly Func<int, bool> _exists;
    private readonly Func<int, int> _attack;
    private readonly Func<int, int> _health;
    private readonly Func<int, float> _stair;

    public Catalogue(Func<int, bool> exists, Func<int, int> attack, Func<int, int> health, Func<int, float> stair, Footprints footprints)
    {
        _exists = exists;
        _attack = attack;
        _health = health;
        _stair = stair;
        Footprints = footprints;
        Pieces = SetPieces.All.Where(p => p.Ids().All(exists)).ToArray();
    }

    /// <summary>A catalogue of what the running host's tables name and its templates draw.</summary>
    public static Catalogue FromGame(GameModelManager tables) => new(id =>
    {
        var path = id > Ids.X0002_0000 ? tables.FindMonsterModel(id)?.path : tables.GetTerrainTileById(id)?.path;
        return path is not null && Resources.HasTemplate(path);
    }, id => tables.FindMonsterModel(id)?.attack ?? 0, id => tables.FindMonsterModel(id)?.hp ?? 0,
        level => tables.GetAllLevelStairsModels().Find(s => s.level == level)?.stairs ?? 1f, Footprints.FromGame(tables));

    public Footprints Footprints { get; }

    /// <summary>The set pieces whose pieces all exist.</summary>
    public IReadOnlyList<SetPiece> Pieces { get; }

    public bool Exists(int id) => _exists(id);

    /// <summary>
    /// The health and attack of every monster in the levels' sketches but the diamonds, each as its level's stair
    /// grows it, added up: a chapter's must top the one before's.
    /// </summary>
    public (int Health, int Attack) Strength(IEnumerable<(int Level, RoomSketch Sketch)> rooms)
    {
        var monsters = rooms.SelectMany(r =>
        {
            var stair = _stair(r.Level);
            return r.Sketch.Pieces().Where(p => RoomSketch.IsMonster(p.Id) && p.Id != DiamondMonster).Select(p => (p.Id, Stair: stair));
        }).ToList();
        return (monsters.Sum(m => (int)(_health(m.Id) * m.Stair)), monsters.Sum(m => (int)(_attack(m.Id) * m.Stair)));
    }

    /// <summary>Whether the kind hits so hard that two side by side would crush a careful hero.</summary>
    public bool HitsHard(int id) => _attack(id) >= HeavyHit;

    /// <summary>
    /// Whether a level may draw the piece: its kinds were all met before, or it teaches what is met on this level
    /// (with the partners that come in with it).
    /// </summary>
    public static bool Fits(SetPiece piece, LevelPlan plan)
    {
        var teachesNow = piece.Teaches is { } taught && Schedule.First(taught) == plan.Level;
        return plan.Chapter >= piece.FromChapter && (piece.Theme is null || piece.Theme == plan.Theme)
            && piece.Ids().All(id => Schedule.Known(id, plan.Level) || IsTheWall(id) || teachesNow && Schedule.First(id) == plan.Level);
    }

    // The wall of the theme comes with the theme.
    private static bool IsTheWall(int id) => id is 0x11002 or 0x11003;

    /// <summary>The bounty the level hunts, or none.</summary>
    public int? Bounty(int level) => Bounties.TryGetValue(level, out var kind) && _exists(kind) ? kind : null;

    /// <summary>The levels that hunt a bounty.</summary>
    public static IEnumerable<int> BountyLevels => Bounties.Keys;

    /// <summary>The wall a theme builds its inner walls of.</summary>
    public static int WallOf(ThemeType theme) => theme == ThemeType.FarmField ? 0x11003 : 0x11002;

    // Harmless dressing by theme: cover to hide in and small heaps, each from when it is met.
    private static readonly Dictionary<ThemeType, int[]> Dressings = new()
    {
        [ThemeType.FarmField] = new[] { Symbols.Grass, Symbols.Oak, Symbols.Pine, Symbols.Crate, Symbols.Pot, Symbols.Cask, Symbols.Egg },
        [ThemeType.SnowField] = new[] { Symbols.Pine, Symbols.Pine, Symbols.Crate, Symbols.Figure, Symbols.Pot, Symbols.Grass },
        [ThemeType.DesertField] = new[] { Symbols.Figure, Symbols.Crate, Symbols.Pot, Symbols.Oak, Symbols.Grass, Symbols.Cask },
    };

    /// <summary>The dressing a theme may lay on a level.</summary>
    public IReadOnlyList<int> Dressing(LevelPlan plan) => Dressings[plan.Theme].Where(id => Schedule.Known(id, plan.Level) && _exists(id)).ToArray();
}
