using Game.Core.Data;
using Game.Map;

namespace RoomForge;

/// <summary>
/// The rooms drawn by hand rather than by chance: each chapter's boss room, where the captain waits behind a
/// screen at the far end with guards posted on the way, and the reward rooms, a vault of diamonds behind a
/// wide opening under a light guard. Every guard is posted with its back to the way the hero comes, or looking
/// at a wall, so a hero with a knife can get behind each one; later chapters open more posts.
/// </summary>
public static class Arena
{
    // The hall: the captain behind a screen at the far end, guards looking up at the walls on the way.
    // Read top row first. '#' the theme's wall, 'c' crate, 'g' tall grass, 't' tree, 'B' the birth cell,
    // 'K' the bounty facing the entrance, 'D' a diamond, '^' '<' '>' a guard looking up, left or right,
    // 'a' and 'b' a guard looking up from the fourth and from the eighth chapter on, 'd' a diamond from the sixth,
    // 's' a summon point when the bounty is the pharaoh (its mummies rise beside it, behind the screen, far from
    // the hero's way in), 'x' a gate box and 'o' a crate box once they come in (a crate until then).
    private static readonly string[] Hall =
    {
        "..................",
        ".tt..s...K...s.tt.",
        ".g..............g.",
        ".g....######....g.",
        ".g..............g.",
        ".g..^........^..g.",
        "..................",
        "####..######..####",
        "..................",
        "b.cc....gg....cc.b",
        "..cc.<..gg..>.cc..",
        "........gg........",
        "..................",
        "########..########",
        "..................",
        ".t....^....^....t.",
        "..................",
        "...cc........cc...",
        ".a.cc........cc.a.",
        "..................",
        "t.......##.......t",
        "........##........",
        "..................",
        "..................",
        "..................",
        "..................",
        "..................",
        "........B.........",
        "..................",
        "..................",
    };

    // The court: the captain inside a walled yard entered from its sides, guards back to back among crates below.
    private static readonly string[] Court =
    {
        "..................",
        ".t......gg......t.",
        "...############...",
        "...#..........#...",
        "........K.........",
        "..................",
        "...#..........#...",
        "...############...",
        ".^..............^.",
        ".....b......b.....",
        "....cc......cc....",
        "....cc..<>..cc....",
        "..................",
        "..gg..........gg..",
        "..gg..######..gg..",
        "..................",
        "..................",
        "###....####....###",
        "..................",
        ".....^......^.....",
        "..................",
        ".t......cc......t.",
        "..................",
        "..................",
        "..................",
        "..................",
        "..................",
        "........B.........",
        "..................",
        "..................",
    };

    private static readonly string[] Vault =
    {
        "..................",
        ".t.....D..D.....t.",
        "..................",
        "..D............D..",
        ".....cc....cc.....",
        "....xcc.dd.ccx....",
        "..................",
        "#####........#####",
        "..................",
        "..^...........^...",
        "..................",
        "...g...cc...g.....",
        "...g...cc...g.....",
        "......a...a.......",
        "..................",
        "..t...........t...",
        "..................",
        "..................",
        "..................",
        "..................",
        "..................",
        "........B.........",
        "..................",
        "..................",
    };

    // The ring: a diamond in a crate ring opened at both ends, two more above it; boxes to break among the crates.
    private static readonly string[] Ring =
    {
        "..................",
        ".t..............t.",
        ".....D......D.....",
        "..................",
        "...ccco....occc...",
        "...c..........c...",
        "...c...dDd....c...",
        "...c..........c...",
        "...cccx....xccc...",
        "..................",
        "..^............^..",
        "..................",
        "........gg........",
        "....a...gg...a....",
        "..................",
        ".t..............t.",
        "..................",
        "..................",
        "..................",
        "..................",
        "..................",
        "........B.........",
        "..................",
        "..................",
    };

    private const int Grass = 0x10032, Tree = 0x10009;

    // The pharaoh and its summon points share this argument; nothing else in an arena carries one.
    private const string SummonKey = "pharaoh";

    private const int SummonPointsNeeded = 2;

    /// <summary>The boss room of a plan's chapter, its guards of the kinds the chapter has met; the hall and the court take turns.</summary>
    public static RoomSketch BossRoom(LevelPlan plan, Catalogue catalogue, Func<int, int> guardKind) =>
        Draw(plan.Chapter % 2 == 1 ? Hall : Court, plan, catalogue, guardKind);

    /// <summary>A reward room: diamonds to break, more from the sixth chapter, under a light guard; the vault and the ring take turns.</summary>
    public static RoomSketch RewardRoom(LevelPlan plan, Catalogue catalogue, Func<int, int> guardKind) =>
        Draw(plan.Room <= 10 ? Vault : Ring, plan, catalogue, guardKind);

    private static RoomSketch Draw(string[] rows, LevelPlan plan, Catalogue catalogue, Func<int, int> guardKind)
    {
        var height = rows.Length;
        var birth = Find(rows, 'B');
        var sketch = new RoomSketch(LevelPlan.Width, height, new VectorTwoInt(birth.X, birth.Y));
        var wall = Catalogue.WallOf(plan.Theme);
        var guards = 0;
        var bounty = catalogue.Bounty(plan);
        var summonPoints = 0;
        for (var row = 0; row < height; row++)
        {
            if (rows[row].Length != LevelPlan.Width)
                throw new InvalidOperationException($"Arena row {row} is {rows[row].Length} cells wide, not {LevelPlan.Width}.");
            var y = height - 1 - row;
            for (var x = 0; x < LevelPlan.Width; x++)
            {
                switch (rows[row][x])
                {
                    case '#': sketch.Put(x, y, wall, blocks: true); break;
                    case 'c': sketch.Put(x, y, Catalogue.Crate, blocks: true); break;
                    case 'x' or 'o': PutBox(sketch, x, y, rows[row][x], plan, catalogue); break;
                    case 's' when bounty == Catalogue.Pharaoh:
                        sketch.Put(x, y, Ids.Terrain_Summon, blocks: false, arg: SummonKey);
                        summonPoints++;
                        break;
                    case 'g': sketch.Put(x, y, Grass, blocks: false); break;
                    case 't': sketch.Put(x, y, Tree, blocks: false); break;
                    case 'K' when bounty is { } kind:
                        sketch.Put(x, y, kind, blocks: false, turn: 180f, arg: kind == Catalogue.Pharaoh ? SummonKey : null);
                        break;
                    case 'D' when catalogue.HasDiamondMonster: sketch.Put(x, y, Catalogue.DiamondMonster, blocks: false); break;
                    case 'd' when catalogue.HasDiamondMonster && plan.Chapter >= 6: sketch.Put(x, y, Catalogue.DiamondMonster, blocks: false); break;
                    case '^' or '<' or '>':
                    case 'a' when plan.Chapter >= 4:
                    case 'b' when plan.Chapter >= 8:
                        sketch.Put(x, y, guardKind(guards++), blocks: false, turn: Facing(rows[row][x]));
                        break;
                }
            }
        }
        if (bounty == Catalogue.Pharaoh && summonPoints < SummonPointsNeeded)
            throw new InvalidOperationException($"The arena of level {plan.Level} gives its pharaoh {summonPoints} summon points, fewer than {SummonPointsNeeded}.");
        if (!sketch.EveryFreeCellReachable() || !sketch.EveryOpenPieceReachable())
            throw new InvalidOperationException($"The arena of level {plan.Level} has cells the hero cannot reach.");
        return sketch;
    }

    // A box stands where a crate would until boxes come in; it breaks, so it never closes a way.
    private static void PutBox(RoomSketch sketch, int x, int y, char mark, LevelPlan plan, Catalogue catalogue)
    {
        var box = mark == 'x'
            ? catalogue.HasGateBox && plan.Chapter >= Catalogue.BoxesFromChapter ? Catalogue.GateBox : (int?)null
            : catalogue.HasCrateBox && plan.Chapter > Catalogue.BoxesFromChapter ? Catalogue.CrateBox : null;
        if (box is { } kind)
            sketch.Put(x, y, kind, blocks: false);
        else
            sketch.Put(x, y, Catalogue.Crate, blocks: true);
    }

    private static float Facing(char post) => post switch
    {
        '<' => 90f,
        '>' => 270f,
        _ => 0f,
    };

    private static (int X, int Y) Find(string[] rows, char mark)
    {
        for (var row = 0; row < rows.Length; row++)
            if (rows[row].IndexOf(mark) is var x and >= 0)
                return (x, rows.Length - 1 - row);
        throw new InvalidOperationException($"The arena has no '{mark}'.");
    }
}
