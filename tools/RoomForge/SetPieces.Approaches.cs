/*
 * Draws the approach pieces, the bands a hero crosses on the way up a room, each built around
 * where its guards look or walk. Approaches is a lazy iterator: each enumeration builds new
 * SetPiece objects with new row arrays, so pieces from two runs do not compare equal. A letter
 * takes its mark from the piece's own legend first and from the shared later posts after that, so
 * one letter can mean different guards in two pieces. The first row is the exit, the last the side
 * the hero enters from; columns named below count from 0.
 */
using RoomGenerate;

namespace RoomForge;

public static partial class SetPieces
{
    // Pieces read by the guards' eyes: where they look, where they walk, where the hero hides.
    private static IEnumerable<SetPiece> Approaches()
    {
        // The top row is one of SetPiece.PlainExits and FixedExit is unset, so MovableExit is true
        // and a room may draw the doorway elsewhere. The row below it holds no wall, so a moved
        // doorway still opens on the hall.
        yield return new SetPiece("sentries at the wall", "two guards look at the wall: come up behind them", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..^............^..",
            "..................",
            "...:..........:...",
            "..................",
        });
        // The idea needs the doorway at columns 8 and 9, above the guard at column 8. The row is a
        // plain exit, so without FixedExit a room could move it away from the gaze.
        yield return new SetPiece("turning cone", "a guard sweeps its gaze over the doorway: slip along the wall while it looks away", new[]
        {
            "########..########",
            "..................",
            "..c.....v.......c.",
            "..c.............c.",
            "....:........:....",
            "..................",
        })
        { FixedExit = true };
        // The digits are the walker's points, at columns 1 and 16. Each must stand both in the
        // rows and in the legend, or Faults reports it. The one-cell gaps at columns 2 and 15 join
        // the side niches to the corridor.
        yield return new SetPiece("patrol corridor", "a guard walks the corridor: wait in a niche, follow it and strike from behind", new[]
        {
            "########..########",
            "#1..............2#",
            "#.......P........#",
            "##.####....####.##",
            "#:.:#:......:#:.:#",
            "..................",
        })
        { Legend = Legend(('P', Mark.Walker(Role.Watch, "12"))) };
        // On level 4, which teaches the grass, the watch role can already be filled: 0x20101 is
        // met on level 2 and Known from 3. The bare row between round and grass keeps the walker's
        // line off the hiding place.
        yield return new SetPiece("grass by the round", "tall grass beside a patrol: hide while it passes, then strike", new[]
        {
            "#####..######..###",
            "..................",
            ".1......P.......2.",
            "..................",
            ".gggg........gggg.",
            ".gggg........gggg.",
            "..................",
        })
        { Legend = Legend(('P', Mark.Walker(Role.Watch, "12"))), Teaches = Symbols.Grass };
        // Columns 0 and 1 run behind the left guard, 16 and 17 behind the right one. A wall there
        // would close the way to their backs.
        yield return new SetPiece("facing pair", "two guards face each other across the hall: each one's back is open from its own side", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..................",
            "..>............<..",
            "..:............:..",
            "..................",
        })
        { Tier = 2 };
        // Wall at columns 7 to 10 closes the top over the pair at 8 and 9, with a doorway on
        // either side. This row is not in PlainExits, so it stays as drawn without FixedExit.
        yield return new SetPiece("back to back", "two guards back to back in the middle: one looks left, one right; come straight up between their cones", new[]
        {
            "###....####....###",
            "..................",
            "..t............t..",
            "........<>........",
            "..................",
            "....:........:....",
            "..................",
        })
        { Tier = 2 };
        // The doorway lies behind both the shooter and the screen, which spans columns 6 to 11.
        // Moved towards an edge, it would let a hero pass the post without rounding the screen,
        // hence FixedExit.
        yield return new SetPiece("shooter behind a screen", "a shooter watches over a low screen of crates: come round the screen's end", new[]
        {
            "########..########",
            "........S.........",
            "......cccccc......",
            "..................",
            "..t............t..",
            "..................",
        })
        { FixedExit = true, Legend = Legend(('S', Shooter(Mark.Down))), Teaches = 0x20102, Tier = 2 };
        // The brute is named by id because the roster cannot supply it on the level that teaches
        // it: on 13, Schedule.Known asks whether 13 < 13, no heavy is left, and Pick would fall
        // back to a watch guard. The side way is the single gap at column 16.
        yield return new SetPiece("brute at the gate", "a brute holds the gate, looking down: take the side way and strike its back", new[]
        {
            "######....########",
            "#.......H........#",
            "#................#",
            "####..####..####.#",
            "#.:.....:.......:#",
            "..................",
        })
        { FixedExit = true, Legend = Legend(('H', Mark.Guard(0x20201, Mark.Down))), Teaches = 0x20201, Tier = 2 };
        // Two ways lead to the exit. The left entrance climbs through columns 7 to 9, the right
        // one passes the lower watcher and climbs through 14 to 16. The chamber of the upper left
        // watcher is a dead end, open only at its bottom left.
        yield return new SetPiece("hedge maze", "a watcher at each turn of a small maze: keep to the turns it does not look into", new[]
        {
            "##########..######",
            "#.....#..........#",
            "#.>...#...####...#",
            "#.....#...#..v...#",
            "#..####...#......#",
            "#.........#..:...#",
            "####..#######..###",
            "..................",
        })
        { Tier = 2 };
        // The figures are staggered over three rows, at columns 2 and 12, then 10, then 3 and 14,
        // so that a hero coming up has another one to make for.
        yield return new SetPiece("statue garden", "stone figures stand among the guards: hide behind one while a cone sweeps past", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..f....v....f.....",
            "..........f.......",
            "...f..........f...",
            "..................",
        })
        { Teaches = Symbols.Figure };
        // Naming the id matters here even though shooters are known by now: on level 22 the role
        // would yield 0x20102, met on 9, and not the archer being taught.
        yield return new SetPiece("archer's ledge", "an archer shoots down from behind a hedge: close in under the trees", new[]
        {
            "#######..#########",
            "..................",
            "###.....A......###",
            "..........#.......",
            ".t..t.........t.t.",
            ".t....t.....t.....",
            "..................",
        })
        { Legend = Legend(('A', Mark.Guard(0x20103, Mark.Down))), Teaches = 0x20103, Tier = 2 };
        // Both H cells share one mark, so the piece holds two hounds. Each has wall above it and
        // on its outer side, which leaves the approach from below and from the middle.
        yield return new SetPiece("kennel", "a hound lies by its kennel and hears far: strike it before it runs at you", new[]
        {
            "####....##########",
            "..................",
            "..###........###..",
            "..#H..........H#..",
            "..................",
            "......:....:......",
            "..................",
        })
        { Legend = Legend(('H', Hound(Mark.Down))), Tier = 2 };
        // The walls above and to the left make Mark.Right the open side. In a mirrored piece Cells
        // moves the letter but hands on the mark with its facing as written here.
        yield return new SetPiece("first hound", "a hound by a hedge: it runs fast and barks, so strike it first", new[]
        {
            "####....##########",
            "..................",
            "..###.............",
            "..#H..........^...",
            "..................",
            "......:....:......",
            "..................",
        })
        { Legend = Legend(('H', Mark.Guard(0x20901, Mark.Right))), Teaches = 0x20901, Tier = 2 };
        // Each walker owns its own pair of digits: 1 and 2 lie on column 1, 3 and 4 on column 16,
        // so the rounds run along opposite edges. The second walker may be any ordinary kind,
        // including those that only Role.Any draws, but not a boss's archer.
        yield return new SetPiece("two patrols", "two guards walk crossing rounds: wait for both backs", new[]
        {
            "######..##..######",
            "..................",
            ".1...P......Q...3.",
            "..................",
            "..c..........c....",
            ".2..............4.",
            "..................",
        })
        { Legend = Legend(('P', Mark.Walker(Role.Watch, "12")), ('Q', Mark.Walker(Role.Any, "34"))), Tier = 3 };
        // Five guards are posted by shared symbols: columns 1, 8 and 16 in the upper row, 2 and 13
        // in the lower. With no legend kind to wait for, FromChapter is what states the delay for
        // this Tier 3 yard.
        yield return new SetPiece("crowded yard", "four guards in a yard: take the edge ones first, one at a time", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            ".^......v.......^.",
            "....c.......c.....",
            "..>..........<....",
            "........:.........",
            "..................",
        })
        { Tier = 3, FromChapter = 3 };
        // P is a standing guard here, not a walker as in the patrol pieces. The poisoner has no
        // role of its own in the roster, so only its id or a lucky Role.Any draw can place it.
        yield return new SetPiece("poison alley", "a poisoner breathes clouds in an alley: wait for the cloud to thin, then run it down", new[]
        {
            "########..########",
            "#................#",
            "#.###.......###..#",
            "#.#.....P.....#..#",
            "#.#...........#..#",
            "..................",
        })
        { Legend = Legend(('P', Mark.Guard(0x20601, Mark.Down))), Teaches = 0x20601, Tier = 2 };
        // Taught on level 105; from 106 Role.Any may draw this kind too, at weight 1 at first and
        // at its full 3 from level 117, since 1 + 12 / 6 = 3.
        yield return new SetPiece("walking bomb", "a walking bomb blows up beside a hero who stands still unseen: keep walking", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "....c.......c.....",
            "........M.........",
            "...:..........:...",
            "..................",
        })
        { Legend = Legend(('M', Mark.Guard(0x20701, Mark.Down))), Teaches = 0x20701, Tier = 2 };
        // On level 48 the shooter role offers only 0x20102 and 0x20103, at weights 4 and 3, so the
        // new archer has to be named by id.
        yield return new SetPiece("frozen archer", "a frozen archer thaws as you come and bursts its ice: step back, then strike", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..t.....F......t..",
            "..................",
            "....:........:....",
            "..................",
        })
        { Legend = Legend(('F', Mark.Guard(0x20106, Mark.Down))), Teaches = 0x20106, Tier = 2 };
        // The short wall at columns 6 to 9 leaves a way round at both ends, so the archer at
        // column 3 can be reached from either side.
        yield return new SetPiece("lizard nest", "a lizard archer sheds its tail and runs: corner it against the wall", new[]
        {
            "########..########",
            "#................#",
            "#..L..........^..#",
            "#.....####.......#",
            "..................",
            "..................",
        })
        { Legend = Legend(('L', Mark.Guard(0x20104, Mark.Down))), Teaches = 0x20104, Tier = 2 };
        // Mark.Up turns the guard to the exit wall, so a hero coming from the bottom row arrives
        // at its back. Tier is left at 1, although the kind is first met on level 95.
        yield return new SetPiece("veterans' post", "a veteran guard looks wider: come from straight behind", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            ".......V..........",
            "..c.............c.",
            "..................",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20111, Mark.Up))), Teaches = 0x20111 };
        // The crates stand in two staggered rows, the inner pair nearer the entrance and the outer
        // pair beyond it; lining them up would take away the step from cover to cover.
        yield return new SetPiece("veteran shooters", "a veteran crossbow guard covers the hall: go from cover to cover", new[]
        {
            "########..########",
            "........V.........",
            "..................",
            "..cc.........cc...",
            "......c...c.......",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20112, Mark.Down))), Teaches = 0x20112, Tier = 2 };
        // On level 155 the heavy role would still yield 0x20201, which stands until 240, so the
        // veteran is named by id.
        yield return new SetPiece("veteran brute", "a veteran brute guards the corner: strike while its blow comes back", new[]
        {
            "#######....#######",
            "..................",
            "..V...............",
            "..................",
            "...c.........c....",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20202, Mark.Right))), Teaches = 0x20202, Tier = 2 };
        // The first hound's layout without its second guard, which leaves the new kind alone. On
        // level 137 the hound role would yield 0x20901.
        yield return new SetPiece("black hound", "a black hound runs faster still: meet it at a corner", new[]
        {
            "####....##########",
            "..................",
            "..###.............",
            "..#H..............",
            "..................",
            "......:....:......",
            "..................",
        })
        { Legend = Legend(('H', Mark.Guard(0x20902, Mark.Right))), Teaches = 0x20902, Tier = 2 };
        // On level 211 the role would yield 0x20111 alone, as 0x20101 stops at 210. From 212 the
        // elite joins at weight 1 against 4, one watch draw in five.
        yield return new SetPiece("elite sentry", "an elite guard sees far and hits hard: only its back is safe", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            ".......V..........",
            "..t............t..",
            "..................",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20121, Mark.Up))), Teaches = 0x20121, Tier = 2 };
        // Each W is the top left of a two by two block, and the three '+' cells must match its
        // size or Faults reports them. Cells puts the left block at (3, 2), its bottom left cell
        // with the bottom row as 0.
        yield return new SetPiece("elite shooter", "an elite crossbow guard holds a long hall: keep the pillars between you", new[]
        {
            "########..########",
            "........V.........",
            "..................",
            "...W+........W+...",
            "...++........++...",
            "..................",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20122, Mark.Down))), Teaches = 0x20122, Tier = 2 };
        // Once taught on 271 the elite enters the heavy role at weight 1 and reaches its cap of 2
        // on level 277, against 4 for the veteran.
        yield return new SetPiece("elite brute", "an elite brute: one blow takes most of your health; wait for its swing to pass", new[]
        {
            "#######....#######",
            "..................",
            "..V...............",
            "..................",
            "....c........c....",
            "..................",
        })
        { Legend = Legend(('V', Mark.Guard(0x20203, Mark.Right))), Teaches = 0x20203, Tier = 2 };
        // The exit is as wide as the hall, columns 6 to 11, and is not a plain exit, so the two
        // stay in line.
        yield return new SetPiece("side rooms", "guards in two side rooms look at their doors: the hall between is yours", new[]
        {
            "######......######",
            "#....#......#....#",
            "#.^..#......#..^.#",
            "#....#......#....#",
            "##..##..::..##..##",
            "..................",
        })
        { Tier = 1 };
        // Mark.Up gives the shooter the same facing as the watcher at column 4, so one approach
        // from below reaches both backs.
        yield return new SetPiece("guard post", "a shooter and a watcher share a post: the watcher first, from behind", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "....^.....S.......",
            "..................",
            "..c...........c...",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Up))), Tier = 2, FromChapter = 2 };
        // H is the hound and G the brute here, while H is the brute in the gate piece. The hound
        // looks right, towards the brute's side of the yard.
        yield return new SetPiece("heavy and hounds", "a brute and a hound keep a yard: the hound first, then the brute's back", new[]
        {
            "####....##########",
            "..................",
            "...H.......G......",
            "..................",
            "..c.......:...c...",
            "..................",
        })
        { Legend = Legend(('H', Hound(Mark.Right)), ('G', Heavy(Mark.Up))), Tier = 3, FromChapter = 3 };
        // The shooter and the one-cell door share column 8. Shifting either alone would put wall
        // in front of its downward gaze.
        yield return new SetPiece("watchtower", "a shooter in a walled tower looks out of its door: come at the tower from its blind side", new[]
        {
            "#######....#######",
            "..................",
            "......#####.......",
            "......#.S.#.......",
            "......#...#.......",
            "......##.##.......",
            "..................",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Tier = 2, FromChapter = 2 };
    }
}
