/*
 * Draws the rooms' far ends: Lairs yields the pieces where a bounty waits, Vaults those that hold
 * diamonds. Both are lazy iterators that build one shared mark first and then put it in the legend
 * of each piece, so changing that mark changes the whole set. The pieces set Use to Lair or Vault,
 * which makes MovableExit false whatever their top row looks like. Most suit a single theme; a
 * piece without one fits any room. Columns named below count from 0.
 */
using RoomGenerate;

namespace RoomForge;

public static partial class SetPieces
{
    /// <summary>
    /// This chapter is only one of two conditions for a boss's archer: the roster's single kind for
    /// the role, 0x20105, is first met on level 60 and so can be drawn from 61.
    /// </summary>
    private const int BossGuardsFromChapter = 2;

    // The arenas: each theme's lairs, where a bounty waits at the far end, and its vaults of diamonds. Every guard
    // is posted with its back to the way the hero comes or looking at a wall; later chapters man more posts.
    private static IEnumerable<SetPiece> Lairs()
    {
        // The guard is given by role, so the roster fills it. When no such kind is known, Pick
        // returns null for BossGuard instead of falling back to the watch, so a caller must accept
        // an empty post.
        var bossGuard = Mark.Guard(Role.BossGuard, Mark.Down).From(BossGuardsFromChapter);
        // The gate's middle wall and the screen both span columns 6 to 11, so no straight way
        // leads up to K. The guards at 4 and 13 stand above the two gaps, with their backs to
        // whoever comes through.
        yield return new SetPiece("barn hall", "the bounty waits behind a screen at the end of the barn: its guards look at the walls", new[]
        {
            "..................",
            ".tt.....K......tt.",
            ".g......a.......g.",
            ".g....######....g.",
            ".g..^........^..g.",
            "..................",
            "####..######..####",
            "..................",
            "..cc..<....>..cc..",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.FarmField, Legend = Legend(('a', bossGuard)) };
        // The court's only openings are at columns 3 and 14 of the row that holds the archer;
        // closing both would seal K in.
        yield return new SetPiece("orchard court", "the bounty paces a walled court with doors at its sides: come in by the door it has its back to", new[]
        {
            "..................",
            ".t......gg......t.",
            "...############...",
            "...#....K.....#...",
            "..........a.......",
            "...#..........#...",
            "...############...",
            ".^..............^.",
            "....cc......cc....",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.FarmField, Legend = Legend(('a', bossGuard)) };
        // Each X is the top left of a three by three heap, so all eight '+' cells around it are
        // needed. Cells places the left heap at (2, 6), its bottom left cell; mirrored, it starts
        // at 18 - 2 - 3 = 13.
        yield return new SetPiece("mill yard", "the bounty holds the mill yard between two crate heaps: its archers face the gate", new[]
        {
            "..................",
            "..X++.......X++...",
            "..+++...K...+++...",
            "..+++...a...+++...",
            "..................",
            "...^..........^...",
            "########..########",
            "..................",
            "....t........t....",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.FarmField, Legend = Legend(('a', bossGuard)) };
        // The upper pillars start at columns 4 and 12, the lower ones at 2 and 14, which leaves
        // the middle open. The guards at 6 and 11 stand over the two gaps in the gate.
        yield return new SetPiece("keep court", "the bounty stands in the keep's court: cross the yard from pillar to pillar", new[]
        {
            "..................",
            "....W+..K...W+....",
            "....++..a...++....",
            "..................",
            "..W+..........W+..",
            "..++..^....^..++..",
            "..................",
            "#####..####..#####",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.SnowField, Legend = Legend(('a', bossGuard)) };
        // The ice covers columns 2 to 15 in both rows, leaving two dry columns at each edge.
        // Widening it to the walls would remove the way round that the idea depends on.
        yield return new SetPiece("frozen hall", "the bounty waits past a frozen floor: walk the dry edge, never the ice", new[]
        {
            "..................",
            ".p......K.......p.",
            "........a.........",
            "..iiiiiiiiiiiiii..",
            "..iiiiiiiiiiiiii..",
            "...^..........^...",
            "..................",
            "#######....#######",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.SnowField, Legend = Legend(('a', bossGuard)), Tier = 2 };
        // This lair names no theme, so it can serve a room of any. Each wing has a single one-cell
        // door, at columns 4 and 14, straight below its guard.
        yield return new SetPiece("watch fort", "the bounty holds a fort of two wings: its guards look out of the wings' doors", new[]
        {
            "..................",
            "..#####..K..####..",
            "..#.^.#..a..#.^.#.",
            "..#...#.....#...#.",
            "..##.##.....##.##.",
            "..................",
            "...p..........p...",
            "######......######",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Legend = Legend(('a', bossGuard)) };
        // The hooked walls shield the guards at columns 6 and 11 from the sides only; the eight
        // cells between the hooks stay open up to K.
        yield return new SetPiece("pharaoh's tomb", "the bounty calls up the dead from its circles: strike it before they rise", new[]
        {
            "..................",
            "..Z.....K.....Z...",
            "........a.........",
            "...##........##...",
            "...#..........#...",
            "...#..^....^..#...",
            "..................",
            "######......######",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.DesertField, Legend = Legend(('a', bossGuard)), Tier = 2 };
        // The two guards look outwards from columns 5 and 12, so the ground between them, reached
        // through either gap in the wall below, lies behind both.
        yield return new SetPiece("canyon camp", "the bounty camps between rocks in the canyon: its sentries look out of the camp", new[]
        {
            "..................",
            ".W+.....K.....W+..",
            ".++.....a.....++..",
            "..................",
            "..f..<......>..f..",
            "..................",
            "###....####....###",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.DesertField, Legend = Legend(('a', bossGuard)) };
        // The opening spans columns 5 to 12, while the outer guards stand at 1 and 16, beyond its
        // edges. The trees at 6 and 11 are the first cover inside it.
        yield return new SetPiece("oasis", "the bounty rests by the oasis trees: the trees hide you to the last step", new[]
        {
            "..................",
            "...t.t..K..t.t....",
            "....t...a...t.....",
            "..................",
            ".^....t....t....^.",
            "..................",
            "#####........#####",
            "..................",
            "..................",
        })
        { Use = PieceUse.Lair, Theme = ThemeType.DesertField, Legend = Legend(('a', bossGuard)) };
    }

    /// <summary>
    /// The pieces here hold three or four diamonds drawn as D, and each adds two more drawn as d
    /// once the later chapter is reached.
    /// </summary>
    private static IEnumerable<SetPiece> Vaults()
    {
        // The extra diamonds are named by id, so no roster draw decides them; From(6) is what
        // holds them back in earlier chapters.
        var more = Mark.Guard(Catalogue.DiamondMonster, Mark.Down).From(6);
        // Four diamonds, six from chapter 6. The door spans columns 5 to 12, and the two crate
        // blocks inside it leave a lane at columns 7 to 10.
        yield return new SetPiece("granary vault", "diamonds in the granary behind a wide door: its guard looks at the grain", new[]
        {
            "..................",
            ".t.....D..D.....t.",
            "..................",
            "..D....d..d....D..",
            ".....cc....cc.....",
            "....$cc....cc$....",
            "..................",
            "#####...A....#####",
            "..^...........^...",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.FarmField, Legend = Legend(('d', more), ('A', Mark.Station())) };
        // Three diamonds, five from chapter 6, when the one in the ring gets a neighbour on each
        // side. Both openings must stay clear of crates, or the ring loses its way through.
        yield return new SetPiece("hay ring", "a diamond in a ring of crates open at both ends, two more above it", new[]
        {
            "..................",
            ".t..............t.",
            ".....D......D.....",
            "...ccc$....$ccc...",
            "...c..........c...",
            "...c...dDd....c...",
            "...ccc$....$ccc...",
            "..^.....A......^..",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.FarmField, Legend = Legend(('d', more), ('A', Mark.Station())) };
        // Four diamonds, six from chapter 6. The ice lies in two small crosses beside the inner
        // pair, so the middle columns are dry all the way up to the pillar.
        yield return new SetPiece("ice vault", "diamonds on a frozen floor: the pillars stop a slide", new[]
        {
            "..................",
            "..D....W+....D....",
            "...i...++...i.....",
            "..iiD........Dii..",
            "...i..d....d..i...",
            "......$....$......",
            "........A.........",
            "..^..........^....",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.SnowField, Legend = Legend(('d', more), ('A', Mark.Station())) };
        // The lower gate is four cells wide, the upper two. The pair of diamonds at columns 8 and
        // 9 lies in line with both, the others off to the sides.
        yield return new SetPiece("frost ring", "diamonds inside a ring of walls with two gates", new[]
        {
            "..................",
            "...#####..#####...",
            "...#D..d..d..D#...",
            "...#..........#...",
            "...#$...DD...$#...",
            "...####....####...",
            ".p......A.......p.",
            "...^.........^....",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.SnowField, Legend = Legend(('d', more), ('A', Mark.Station())) };
        // No wall or ring encloses these diamonds, so only the two guards in the lower rows and
        // the f cells shape the way in.
        yield return new SetPiece("sun vault", "diamonds laid out on the temple floor between the statues", new[]
        {
            "..................",
            ".f...D......D...f.",
            "..................",
            "...f..d.DD.d..f...",
            "..................",
            ".f..$........$..f.",
            "........A.........",
            "...^.........^....",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.DesertField, Legend = Legend(('d', more), ('A', Mark.Station())) };
        // Both guards stand just below the lower opening, at columns 7 and 10, and look at each
        // other across the A cell. The upper opening has no guard drawn at it.
        yield return new SetPiece("sand ring", "diamonds in a ring of crates in the sand, a keeper at each gate", new[]
        {
            "..................",
            "....D........D....",
            "..cccc$....$cccc..",
            "..c............c..",
            "..c....dDDd....c..",
            "..cccc......cccc..",
            ".......>A.<.......",
            "..................",
        })
        { Use = PieceUse.Vault, Theme = ThemeType.DesertField, Legend = Legend(('d', more), ('A', Mark.Station())) };
    }
}
