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
    // 'a' and 'b' a guard looking up from the fourth and from the eighth chapter on, 'd' a diamond from the sixth.
    private static readonly string[] Hall =
    {
        "..................",
        ".tt......K.....tt.",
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
        ".....cc.dd.cc.....",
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

    // The ring: a diamond in a crate ring opened at both ends, two more above it.
    private static readonly string[] Ring =
    {
        "..................",
        ".t..............t.",
        ".....D......D.....",
        "..................",
        "...cccc....cccc...",
        "...c..........c...",
        "...c...dDd....c...",
        "...c..........c...",
        "...cccc....cccc...",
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

    private const int Crate = 0x10002, Grass = 0x10032, Tree = 0x10009;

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
                    case 'c': sketch.Put(x, y, Crate, blocks: true); break;
                    case 'g': sketch.Put(x, y, Grass, blocks: false); break;
                    case 't': sketch.Put(x, y, Tree, blocks: false); break;
                    case 'K' when catalogue.Bounty(plan) is { } bounty: sketch.Put(x, y, bounty, blocks: false, turn: 180f); break;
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
        if (!sketch.EveryFreeCellReachable() || !sketch.EveryOpenPieceReachable())
            throw new InvalidOperationException($"The arena of level {plan.Level} has cells the hero cannot reach.");
        return sketch;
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
