/*
 * Builds the pieces for rooms won by a pickup or a sweep, one at a time as the caller enumerates.
 * Every piece sets Use to PieceUse.Goal and draws its '*' cells as places on offer, so a grid can
 * hold more of them than the goal needs, and a good layout must work whichever are filled. Legend
 * redefines letters for one piece only, and it may even override a familiar guard arrow. Columns
 * and rows are counted from 0 at the top left.
 */
using RoomGenerate;

namespace RoomForge;

public static partial class SetPieces
{
    // The top band of a room won by a pickup or a sweep: its '*' cells take the pickups (as many as the goal
    // counts, the rest left bare), or a box or a heart in a sweep.
    private static IEnumerable<SetPiece> Goals()
    {
        // Two of the six '*' cells lie inside the vault; the other four are outside it. The vault
        // is closed but for its mouth, columns 8 and 9 of row 4, so both inner cells are reached
        // only through there. The two watchers take exact angles instead of one of the arrow
        // letters.
        yield return new SetPiece("crossing cones vault", "the pickup sits in a vault whose mouth two cones cross: come in along the wall", new[]
        {
            "..................",
            "..*...######...*..",
            "......#*..*#......",
            "......#....#......",
            "...*..##..##..*...",
            ".....L......R.....",
            "..................",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('L', Watch(225f)), ('R', Watch(135f))), Tier = 2 };
        // The middle grass block, four cells wide and three deep, lies between two keepers who
        // face each other across it. It is the cover for reaching the '*' in column 8.
        yield return new SetPiece("garden shrine", "the pickup waits in a grass garden: the grass hides you from the keeper", new[]
        {
            "..................",
            ".*......*......*..",
            "..................",
            ".gg....gggg....gg.",
            ".gg..>.gggg.<..gg.",
            "..*....gggg....*..",
            "..................",
        })
        { Use = PieceUse.Goal };
        // The "12" given to the walker names the digits drawn in the grid, so both must change
        // together. They stand in columns 1 and 16 of the walker's own row, which makes the round
        // a straight line below the upper three '*' cells.
        yield return new SetPiece("behind the round", "a guard walks in front of the pickup: follow its back in", new[]
        {
            "..................",
            "..*.....*.....*...",
            "..................",
            ".1......P.......2.",
            "..................",
            "..*....::.....*...",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('P', Mark.Walker(Role.Watch, "12"))) };
        // Here 'v' is redefined to look up, against its shape, because the guards stand below the
        // loft and watch it. Without this Legend entry they would not face the pickups. The stairs
        // are the single gaps in columns 3 and 14.
        yield return new SetPiece("loft", "the pickup is up in the loft, watched from below: go round by the side stairs", new[]
        {
            "..................",
            ".*....*....*....*.",
            "..................",
            "###.##########.###",
            "..................",
            "....v.......v.....",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('v', Watch(Mark.Up))), Tier = 1 };
        // The top row is solid but for the two gate cells, so the gate is the only way on at that
        // end. Both cells use the same letter and must stay side by side.
        yield return new SetPiece("gated yard", "the exit gate stands at the back of the yard the pickup lies in", new[]
        {
            "#######GG#########",
            "..*............*..",
            ".......*..*.......",
            "..c...........c...",
            "...^.........^....",
            "..*............*..",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('G', Mark.Piece(Symbols.Gate))), Teaches = Symbols.Gate };
        // Built like the gated yard, but with the other gate symbol, the one the hint says opens
        // when the yard is cleared. The two guards face inwards along row 4, between the upper and
        // lower '*' cells.
        yield return new SetPiece("winged gate yard", "a winged gate closes the far end: clear the yard and it opens", new[]
        {
            "########GG########",
            "..*............*..",
            "...c...*..*...c...",
            "..................",
            "...>..........<...",
            "..*............*..",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('G', Mark.Piece(Symbols.WingedGate))), Teaches = Symbols.WingedGate, Tier = 2 };
        // The crates at columns 4, 5, 12 and 13 and at 6 and 11 are the only cover on the way up.
        // Moving one changes which cells the shooters in columns 7 and 10 can see.
        yield return new SetPiece("shooters' nest", "shooters cover the pickups from a raised nest: walk the crate shadows", new[]
        {
            "..................",
            "..*....S..S....*..",
            "....cc......cc....",
            "..*............*..",
            "......c....c......",
            "...*..........*...",
            "..................",
        })
        { Use = PieceUse.Goal, Legend = Legend(('S', Shooter(Mark.Down))), Tier = 3, FromChapter = 2 };
        // The middle room has its door at columns 8 and 9 but no wall along the top, so unlike the
        // vault it can also be entered from row 0.
        yield return new SetPiece("garrison", "the guards' quarters: every post looks at a door but one", new[]
        {
            "..................",
            ".*....#....#....*.",
            "..^...#.*..#..^...",
            "......#....#......",
            "..*...##..##...*..",
            ".....>......<.....",
            "..................",
        })
        { Use = PieceUse.Goal, Tier = 2 };
        // The trees stand in columns 1, 4, 11 and 15 on two rows. The upper '*' cells in columns 2
        // and 14 each touch a tree, while column 7 lies open near the keeper.
        yield return new SetPiece("orchard corner", "pickups under the trees: the trees hide you, the keeper sweeps between them", new[]
        {
            "..................",
            ".t*.t..*...t..*t..",
            "..................",
            ".t..t...v..t...t..",
            "..*..........*....",
            "..................",
        })
        { Use = PieceUse.Goal };
        // The ice covers columns 3 to 13, so the upper '*' cells can also be reached on dry ground
        // round either end. The two on row 4 lie before the ice.
        yield return new SetPiece("ice shelf", "the pickups lie past an ice sheet: slide only where a wall stops you", new[]
        {
            "..................",
            ".*......*.......*.",
            "...iiiiiiiiiii....",
            "...iiiiiiiiiii....",
            "..*....^......*...",
            "..................",
        })
        { Use = PieceUse.Goal, Theme = ThemeType.SnowField, Tier = 2 };
        // Three of the seven '*' cells lie in tombs, in columns 2, 9 and 16; the rest are in the
        // open. A small goal may therefore put its pickups outside the tombs.
        yield return new SetPiece("dune tombs", "tombs in the sand: each pickup lies in a tomb whose keeper faces its door", new[]
        {
            "..................",
            ".###..*.###.*..##.",
            ".#*#....#*#....#*.",
            ".#.#.^..#.#..^.#..",
            "..................",
            "...*..........*...",
            "..................",
        })
        { Use = PieceUse.Goal, Theme = ThemeType.DesertField, Tier = 2 };
    }
}
