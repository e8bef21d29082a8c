/*
 * Builds the guard and trap pieces as a lazy sequence: the iterator makes one piece per step, and
 * enumerating it again builds new objects. A piece joins a name, a hint for the player and a grid
 * whose rows are all 18 characters wide, top row first; the initialiser then adds what sets it
 * apart. Legend gives letters a meaning for that piece alone, so 'N' is a tornado in one grid and
 * a hornet nest in another, while letters it leaves out need a meaning shared between pieces.
 * Columns and rows below count from 0 at the top left.
 */
namespace RoomForge;

public static partial class SetPieces
{
    // Pieces that punish the careless: the straight way runs under several eyes or over a trap that calls them,
    // and a way that reads them goes round.
    private static IEnumerable<SetPiece> Gauntlets()
    {
        // The shooters stand in columns 4, 9 and 14, facing down. The lanes are columns 1 and 16,
        // one cell wide and walled off from the hall on rows 4 to 6; open a wall there and the
        // flank approach loses its cover.
        yield return new SetPiece("shooting gallery", "three shooters watch the open hall: come up the walled side lanes and take them from the flank", new[]
        {
            "#######....#######",
            "..................",
            "....S....S....S...",
            "..................",
            "#.##..........##.#",
            "#.#............#.#",
            "#.#............#.#",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Tier = 2 };
        // The bells stand in columns 7, 8, 9 and 10, one under each cell of the top opening, so a
        // straight walk up any of those columns meets one. Move the opening and the bells must
        // move with it.
        yield return new SetPiece("bell yard", "bells on the straight way ring four guards out of their niches: keep to the yard's edge", new[]
        {
            "#######....#######",
            "#>..............<#",
            "##..............##",
            "#>.....b..b.....<#",
            "##......bb......##",
            "..................",
        })
        { Tier = 2 };
        // The brutes in columns 6 and 10 leave three free cells between them, right below the
        // opening, so going straight through passes close to both.
        yield return new SetPiece("brute pair", "two brutes guard the way side by side: draw one off and strike it as its swing comes back", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "......H...H.......",
            "..................",
            "..c............c..",
            "..................",
        })
        { Legend = Legend(('H', Heavy(Mark.Down))), Tier = 3 };
        // The mire fills columns 2 to 15, which takes in all three shooters' columns. The dry
        // lanes are the two columns left on either side, so widening the mire would remove the way
        // round.
        yield return new SetPiece("mire under the bows", "shooters look out over a mire that halves your pace: go round by the dry lanes", new[]
        {
            "#######....#######",
            "..................",
            "....S....S....S...",
            "..................",
            "..mmmmmmmmmmmmmm..",
            "..mmmmmmmmmmmmmm..",
            "..mmmmmmmmmmmmmm..",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Tier = 2 };
        // Same plan as the mire piece, but the carpet is two rows deep. Columns 0, 1, 16 and 17
        // must stay free of 'x' for the careful way to exist.
        yield return new SetPiece("thorns under the bows", "shooters cover a thorn carpet: the careless walk it under fire; the careful walk round", new[]
        {
            "#######....#######",
            "..................",
            "....S....S....S...",
            "..................",
            "..xxxxxxxxxxxxxx..",
            "..xxxxxxxxxxxxxx..",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Tier = 2 };
        // The twelve snares reach from wall to wall inside the hall, so the gaps of the hint are
        // the side lanes, columns 1 and 16.
        yield return new SetPiece("snares under the bows", "snares across the hall hold you in the shooters' sight: step through the gaps", new[]
        {
            "#######....#######",
            "#................#",
            "#...S....S....S..#",
            "#.##..........##.#",
            "#.#ssssssssssss#.#",
            "#.#............#.#",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Tier = 2, Holds = true };
        // The wall in column 9 parts the upper guards two and two, and the fifth stands below in
        // column 6. The left room's door is two cells wide (columns 4 and 5), the right one's a
        // single cell (column 13). The top opening spans the dividing wall, so it also joins the
        // two rooms.
        yield return new SetPiece("barracks", "a barracks of five: one that sees you calls the rest; take them where they cannot see each other", new[]
        {
            "#######....#######",
            "#........#.......#",
            "#.^..v...#..v..^.#",
            "#........#.......#",
            "####..#######.####",
            "#.....v..........#",
            "..................",
        })
        { Tier = 3 };
        // Two rows of snares fill the hall between its inner walls, below four guards. Only
        // columns 1 and 16 lead up past the carpet without touching it.
        yield return new SetPiece("snare ambush", "a snare carpet lies before a pack of guards: a held hero cannot strike, so step round the carpet", new[]
        {
            "#######....#######",
            "#................#",
            "#...v..v..v..v...#",
            "#.##..........##.#",
            "#.#ssssssssssss#.#",
            "#.#ssssssssssss#.#",
            "#.#............#.#",
            "..................",
        })
        { Holds = true };
        // The back way enters by columns 9 to 11, climbs the right room and turns into the guard
        // room through the top row, round the end of the wall in column 8. That works only while
        // the opening spans column 8, as columns 7 to 10 do, so the exit has to stay where it is
        // drawn.
        yield return new SetPiece("snared doorway", "the guard room's front door is laid with snares: go round by the back door", new[]
        {
            "#######....#######",
            "#.......#........#",
            "#..v..v.#...:....#",
            "#.......#........#",
            "###sss###...######",
            "..................",
        })
        { Holds = true, FixedExit = true };
        // The bell is the centre of a block five wide and three high, so fourteen snares ring it
        // and nobody reaches it on foot without crossing one.
        yield return new SetPiece("bell and snares", "a bell calls the guards onto the snares round it: keep off both", new[]
        {
            "#######....#######",
            "#................#",
            "#.^............^.#",
            "#.##..sssss...##.#",
            "#.#...ssbss....#.#",
            "#.#...sssss....#.#",
            "#.#..^......^..#.#",
            "..................",
        })
        { Tier = 3, Holds = true, FromChapter = 2 };
        // A way without snares must remain. From the lower doors it runs along row 5, up column
        // 10, left along row 3 to column 8, up to row 1 and right to the exit at columns 10 and
        // 11. Closing any of those cells forces the player over an 's'.
        yield return new SetPiece("snare maze", "snares mark the short cuts of a little maze watched from its middle: take the long turns", new[]
        {
            "##########..######",
            "#......s.........#",
            "#.####.#.######..#",
            "#.#....s.....v#..#",
            "#.#.######.####..#",
            "#.s............s.#",
            "####..########.###",
            "..................",
        })
        { Tier = 3, Holds = true, FromChapter = 3 };
        // The ice fills the hall between the inner walls, so the dry edge is columns 1 and 16. The
        // theme is written with its namespace because this file has no using for RoomGenerate.
        yield return new SetPiece("ice before the pack", "a sheet of ice slides you into the guards, and a sliding hero strikes no one: walk the dry edge", new[]
        {
            "#######....#######",
            "#................#",
            "#...v...v...v....#",
            "#.##..........##.#",
            "#.#iiiiiiiiiiii#.#",
            "#.#iiiiiiiiiiii#.#",
            "#.#............#.#",
            "..................",
        })
        { Theme = RoomGenerate.ThemeType.SnowField, Tier = 2, Holds = true };
        // The tornado starts in column 8 of the walled hall, three rows below the guards; the
        // lanes in columns 1 and 16 lie behind the inner walls.
        yield return new SetPiece("tornado at the camp", "a tornado roams before the camp and throws whoever it catches among the guards: keep to the camp's edge", new[]
        {
            "#######....#######",
            "#................#",
            "#...v....v....v..#",
            "#.##..........##.#",
            "#.#............#.#",
            "#.#.....N......#.#",
            "#.#............#.#",
            "..................",
        })
        { Legend = Legend(('N', Mark.Piece(Symbols.Tornado))), Theme = RoomGenerate.ThemeType.DesertField, Tier = 2, Holds = true };
        // The nearest guards stand three columns from the nest, just outside the two cells the
        // hint warns of. Moving one closer would make it impossible to reach from every side
        // without rousing the nest.
        yield return new SetPiece("hornet yard", "guards keep a yard round a hornet nest: take the far ones first and never pass within two cells of the nest", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^.....N....^...",
            "......v.....v.....",
            "..................",
            "..................",
        })
        { Legend = Legend(('N', Mark.Piece(Symbols.HornetNest))), Tier = 2 };
        // The guards stand five columns apart (2, 7 and 12), which leaves four free cells between
        // neighbours to slip through. The middle one is right under the opening's left edge.
        yield return new SetPiece("watch line", "a line of guards looks down the hall: wait for their sweeps to part and slip between", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..v....v....v.....",
            "..................",
            "....t.......t.....",
            "..................",
            "..................",
        })
        { Tier = 2 };
    }
}
