/*
 * Builds the pieces that show traps and mechanisms, yielding them one by one in the order written.
 * Teaches names the symbol a piece introduces; pieces that combine or repeat things, such as the
 * crossfire, leave it unset. Mechanisms with several parts are tied by key strings in Legend: two
 * cells with one letter share a key, and a button carries the key of what it works, so a key has
 * to be changed on all its parts at once. A '+' marks a further cell covered by the large object
 * next to it. Columns and rows are counted from 0 at the top left.
 */
using RoomGenerate;

namespace RoomForge;

public static partial class SetPieces
{
    // Pieces read by their traps and mechanisms: where a trap reaches, when it strikes, what opens a way.
    private static IEnumerable<SetPiece> Hazards()
    {
        // The bolt flies right along row 1 until the crate in column 14. The right opening,
        // columns 15 and 16, lies in the crate's shadow, while the left one, columns 7 and 8,
        // opens onto the lane. The puzzle rests on that match, so crate and openings must keep
        // their columns.
        yield return new SetPiece("crossbow lane", "a wall crossbow shoots along the row: cross where a crate shields the lane", new[]
        {
            "#######..######..#",
            "Q.............c...",
            "..................",
            "....c.............",
            "..................",
            "..................",
        })
        { FixedExit = true, Legend = Legend(('Q', Crossbow(90))), Teaches = Symbols.Crossbow };
        // The crate in column 10 shields row 2 to its left, and the crate in column 7 shields row
        // 1 to its right. Both rows are covered only in columns 8 and 9: go up there, then right
        // along row 1 to the opening at columns 12 and 13. The left opening, columns 4 and 5, lies
        // in the first crossbow's fire.
        yield return new SetPiece("crossfire", "two crossbows sweep the hall from both sides: zigzag between their shields", new[]
        {
            "####..######..####",
            "Q......c..........",
            "..........c......R",
            "..................",
            ".....^......^.....",
            "..................",
        })
        { FixedExit = true, Legend = Legend(('Q', Crossbow(90)), ('R', Crossbow(270))), Tier = 3, FromChapter = 2 };
        // The crossbow looks down column 8, where wall begins at row 3, so it covers the crossing
        // on row 2. Climbing column 7 and turning right runs through it. Going up column 1 and out
        // by column 3, or up column 9 and then column 12, never touches column 8.
        yield return new SetPiece("crossbow gallery", "a crossbow shoots down the straight corridor: take the winding one", new[]
        {
            "###.####Q##...####",
            "###.####.##...####",
            "#...#...........:#",
            "#.#.#...####.#####",
            "#.#...:.#....#...#",
            "#.#####.#.####.#.#",
            "..................",
        })
        { Legend = Legend(('Q', Crossbow(180))), Tier = 2 };
        // The pots fill columns 6 to 9, nearly under the opening, so breaking them gives the short
        // way. The gap in column 1 has to stay open, or the pots would be the only way through.
        yield return new SetPiece("pot wall", "honey pots stop up a gap: go round, or break through", new[]
        {
            "#######....#######",
            "..................",
            "#.####oooo########",
            "..........^.......",
            "..................",
            "..................",
        })
        { Teaches = Symbols.Pot };
        // The three guards stand two to four columns from the keg in column 8. Spread them further
        // and the blast may no longer be worth setting off.
        yield return new SetPiece("keg among the guards", "guards stand round a powder keg: set it off and they go with it", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "....^...k...^.....",
            "......^...........",
            "..................",
            "..................",
        })
        { Teaches = Symbols.Keg };
        // The dry path is columns 7 and 8, which run straight up into the opening. The mire also
        // leaves column 0 and columns 16 and 17 dry, for a longer way round.
        yield return new SetPiece("mire moat", "mire slows you in front of the guards: keep to the dry path", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...v........v.....",
            ".mmmmmm..mmmmmmm..",
            ".mmmmmm..mmmmmmm..",
            "..................",
        })
        { Teaches = Symbols.Mire };
        // The gap between the beds is three cells wide with a guard in its middle, column 9. The
        // lanes free of both thorns and guard are the outer columns, 0 and 17.
        yield return new SetPiece("thorn field", "thorns fill the short way: walk the clear lane round them", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            ".xxxxxxx...xxxxxx.",
            ".xxxxxxx.^.xxxxxx.",
            "..................",
            "..................",
        })
        { Teaches = Symbols.Thorns };
        // The line runs the full width with just two single gaps, at columns 2 and 16. Fill either
        // and one side of the hall loses its way through; fill both and the hero must be held to
        // pass.
        yield return new SetPiece("snare line", "a snare holds you where you stand, and a held hero strikes no one: step through the gap", new[]
        {
            "#######....#######",
            "......^....^......",
            "..................",
            "ss.sssssssssssss.s",
            "..................",
            "..................",
        })
        { Teaches = Symbols.Snare, Holds = true };
        // The bells stand in columns 6, 8 and 11, staggered over two rows around the way to the
        // opening. Both sides of the hall are free of them.
        yield return new SetPiece("bell walk", "alarm bells on the straight way call the guards: walk round them", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^..........^...",
            "......b....b......",
            "........b.........",
            "..................",
        })
        { Tier = 2 };
        // The thrower sits in the wall at column 6 and the passage is columns 7 to 10, so its fire
        // must go right to cross the way. The wall row leaves no other passage, which is why
        // chasing guards have to come through it.
        yield return new SetPiece("flame gate", "a flame thrower breathes across the passage: guards that chase you through it burn", new[]
        {
            "########..########",
            "..................",
            "...v..........v...",
            "..................",
            "######F....#######",
            "..................",
        })
        { Legend = Legend(('F', Mark.Piece(Symbols.FlameThrower, "right", "left"))), Teaches = Symbols.FlameThrower };
        // The nest touches the short gap, columns 9 and 10, so neither cell is two clear of it.
        // The far gap in column 0 is eight columns away. Moving the nest left along the hedge
        // would spoil the choice.
        yield return new SetPiece("hornet hedge", "a hornet nest sits by the short gap: take the far gap, two cells clear of it", new[]
        {
            "#######....#######",
            "..................",
            "...^..............",
            ".#######N..#######",
            "..................",
            "..................",
        })
        { Legend = Legend(('N', Mark.Piece(Symbols.HornetNest))), Teaches = Symbols.HornetNest };
        // The "123" lists the corner digits the rock heads for, in that order. From its start at
        // the lower left it goes up to 1, across to 2, down to 3 and back along row 5, so each leg
        // is a straight line round both blocks. The hero has to cross that road twice, on rows 5
        // and 2.
        yield return new SetPiece("rolling rock", "a rock rolls round the blocks: cross its road behind it", new[]
        {
            "#######....#######",
            "..................",
            ".1..............2.",
            "..####......####..",
            "..####......####..",
            ".R..............3.",
            "..................",
        })
        { Legend = Legend(('R', Mark.Keyed(Symbols.Rock, "R@", "123"))), Teaches = Symbols.Rock, Tier = 2 };
        // Spring and landing share column 3, one on each side of the hedge in row 4. The holes in
        // columns 2 and 16 give a way on foot for a player who skips the spring.
        yield return new SetPiece("spring over the hedge", "a spring throws you over the hedge behind the guards' backs", new[]
        {
            "#######....#######",
            "..................",
            "...L..^......^....",
            "..................",
            "##.#############.#",
            "...S..............",
            "..................",
        })
        { Legend = Legend(('S', Mark.Piece(Symbols.Spring)), ('L', Mark.Piece(Symbols.SpringLanding))), Teaches = Symbols.Spring };
        // Both pads use the letter 'T' and so the same key, which pairs them. One lies below the
        // wall at column 14 and the other inside at column 2, with the watch between it and the
        // right side. The hole in column 4 still allows the walk in.
        yield return new SetPiece("transfer pads", "step on the pad to come out behind the watch", new[]
        {
            "#######....#######",
            "#................#",
            "#.T.....^........#",
            "#................#",
            "####.#############",
            "..............T...",
            "..................",
        })
        { Legend = Legend(('T', Mark.Piece(Symbols.Pad, "pad@"))), Teaches = Symbols.Pad, Tier = 2 };
        // Door and button share the key "up@". The open way at columns 7 to 9 comes up right under
        // the guard, while the door at columns 12 and 13 leads into the side room behind the wall
        // in column 10, which opens onto row 1 above. The button must stay below the wall, or it
        // could not be used from this side.
        yield return new SetPiece("door to the flank", "the button on this side lifts the door: come in on the guards' flank", new[]
        {
            "#######....#######",
            "..................",
            ".......v..#......#",
            "..........#......#",
            "#######...##OO####",
            "..............U...",
            "..................",
        })
        { Legend = Legend(('O', Mark.Piece(Symbols.DoorSegment, "up@")), ('U', Mark.Piece(Symbols.DoorButton, "up@"))), Teaches = Symbols.DoorSegment, Tier = 2 };
        // The sculpture and its ten tiles are different symbols tied by the key "S@". The tiles
        // span columns 4 to 13, wider than the opening, so the straight way crosses them and the
        // clear way is round either end.
        yield return new SetPiece("sculpture's trigger tiles", "a stone guardian fires at whoever treads its tiles: keep off them", new[]
        {
            "#######....#######",
            "..................",
            "........G.........",
            "..................",
            "....TTTTTTTTTT....",
            "..................",
            "..................",
        })
        { Legend = Legend(('G', Mark.Piece(Symbols.Sculpture, "S@")), ('T', Mark.Piece(Symbols.SculptureTrigger, "S@"))), Teaches = Symbols.Sculpture, Tier = 2 };
        // The ice covers columns 2 to 14 and the loot lies in column 15, just past its edge and
        // one row above it. Columns 0, 1 and 15 to 17 stay dry, so the loot can be had without
        // sliding.
        yield return new SetPiece("ice rink", "ice slides you to the next wall: walk the edge, or slide to the loot", new[]
        {
            "#######....#######",
            "..................",
            "...^...........$..",
            "..iiiiiiiiiiiii...",
            "..iiiiiiiiiiiii...",
            "..................",
        })
        { Theme = ThemeType.SnowField, Teaches = Symbols.Ice };
        // The traps are in columns 3 and 10, which leaves columns 6 and 7 three or more cells from
        // both. That is the quiet way up, and column 7 leads straight into the opening. Bringing
        // the traps one column closer would narrow it to a single column.
        yield return new SetPiece("snowball hollow", "snowball traps wake when you pass close: keep two cells off them", new[]
        {
            "#######....#######",
            "..................",
            "...N.........^....",
            "..................",
            "..........N.......",
            "..................",
        })
        { Legend = Legend(('N', Mark.Piece(Symbols.Snowball))), Theme = ThemeType.SnowField, Teaches = Symbols.Snowball };
        // The two posts share a key and a row, and the cells between them are left bare because
        // the posts alone set the ends of the track. It spans columns 0 to 16, nearly the whole
        // width, so timing is what gets the hero across.
        yield return new SetPiece("saw track", "a saw runs the track across the way: cross while the blade is at the far end", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^..........^...",
            "..................",
            "O...............O.",
            "..................",
            "..................",
        })
        { Legend = Legend(('O', Mark.Piece(Symbols.SawPost, "saw@"))), Teaches = Symbols.SawPost, Tier = 2 };
        // Each saw needs its own letter and key, since one letter stands for one key and four
        // posts under one key would not say which two belong together. The 'O' pair runs along row
        // 2 from column 0 to 14, and the 'P' pair down column 3 from row 4 to 6.
        yield return new SetPiece("two saws", "two saws run crossing tracks: wait for both blades", new[]
        {
            "####...#####...###",
            "..................",
            "O.............O...",
            "......:...........",
            "...P.......:......",
            "...............v..",
            "...P..............",
            "..................",
        })
        { Legend = Legend(('O', Mark.Piece(Symbols.SawPost, "sawh@")), ('P', Mark.Piece(Symbols.SawPost, "sawv@"))), Tier = 3, FromChapter = 5 };
        // The bombs are in columns 6 and 13 on one row. Columns 9 and 10 keep three cells or more
        // from both and lead up into the opening.
        yield return new SetPiece("proximity bombs", "proximity bombs go off when you linger near: walk wide and do not stop", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^..............",
            "......q......q....",
            "..................",
            "..................",
        })
        { Teaches = Symbols.ProximityBomb };
        // The pyramids face each other along row 4 under one key, "beam@", in columns 0 and 16.
        // With the beam right across the hall there is no cover, so the guards above can see a
        // hero who waits.
        yield return new SetPiece("pyramid beam", "two pyramids shine a beam across the hall in turns: cross while it is dark", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "....^........^....",
            "..................",
            "Y...............Y.",
            "..................",
            "..................",
        })
        { Legend = Legend(('Y', Mark.Piece(Symbols.Pyramid, "beam@"))), Teaches = Symbols.Pyramid, Tier = 2 };
        // The beam runs along row 4 from column 0 to the crate in column 13, so columns 14 to 16
        // are the shadow to pass through. The button sits right below the laser, and its key "L@"
        // is the beginning of the laser's keys: rename one and the other must follow.
        yield return new SetPiece("laser hall", "a laser shines across the hall up to a crate: pass behind the crate, or step on its button to turn it", new[]
        {
            "#######....#######",
            "#................#",
            "#....^......^....#",
            "#................#",
            "I............c...#",
            "U.................",
            "..................",
        })
        { Legend = Legend(('I', Mark.Piece(Symbols.Laser, "L@_0", "L@_180")), ('U', Mark.Piece(Symbols.LaserButton, "L@"))), Teaches = Symbols.Laser, Tier = 2 };
        // The cacti stand six columns and two rows apart, so their rings start from different
        // places and a gap opens between them. Each has a guard on its own row.
        yield return new SetPiece("cactus garden", "cacti fire rings of needles: pass between two rings", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^.......Q......",
            "..................",
            ".....Q.......^....",
            "..................",
        })
        { Legend = Legend(('Q', Mark.Piece(Symbols.Cactus, "8"))), Theme = ThemeType.DesertField, Teaches = Symbols.Cactus, Tier = 2 };
        // The tornado starts in column 8, two rows below the guards and near the line to the
        // opening. No wall breaks the hall below the top row, so nothing there shelters the hero.
        yield return new SetPiece("tornado field", "a tornado roams the open sand and throws whoever it catches: keep moving", new[]
        {
            "#######....#######",
            "..................",
            "...^..........^...",
            "..................",
            "........N.........",
            "..................",
            "..................",
        })
        { Legend = Legend(('N', Mark.Piece(Symbols.Tornado))), Theme = ThemeType.DesertField, Teaches = Symbols.Tornado, Tier = 2 };
        // Unlike the saw, the gear has its whole rail drawn: thirteen '=' cells join the start in
        // column 1 to the end in column 15 without a break. Start and end share the key "gear@".
        // When moving either end, add or remove rail cells so the line stays whole.
        yield return new SetPiece("gear rail", "a cutting gear runs its rail across the way: cross behind it", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...^..........^...",
            "..................",
            ".S=============G..",
            "..................",
            "..................",
        })
        { Legend = Legend(('S', Mark.Piece(Symbols.GearStart, "gear@")), ('=', Mark.Piece(Symbols.GearRail, "H")), ('G', Mark.Piece(Symbols.GearEnd, "gear@"))), Teaches = Symbols.GearStart, Tier = 2 };
        // The cracked part, columns 4 to 7, is the shortcut. The long way is the gap at columns 15
        // and 16, and the block in column 14 of row 4 makes a hero coming from the left go down to
        // row 5 to reach it.
        yield return new SetPiece("breakable wall", "a cracked wall shuts a shortcut: the long way is open", new[]
        {
            "#######....#######",
            "..................",
            "......^...........",
            "####nnnn#######..#",
            "..............#...",
            "..................",
        })
        { Teaches = Symbols.KnockWall };
        // The camouflage lies between two blocks that cover its sides, but it can be taken from
        // above or below. It sits in column 7, in line with the opening, so the hero comes by it
        // before meeting the watch on row 2.
        yield return new SetPiece("camouflage stash", "pick up the camouflage and walk past the watch unseen", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "...v.........v....",
            "..................",
            "..................",
            "......#A#.........",
            "..................",
        })
        { Legend = Legend(('A', Mark.Piece(Symbols.Camouflage))), Teaches = Symbols.Camouflage };
        // The glue pots close columns 3 and 4, and the passage at columns 15 and 16 stays open at
        // the other end. At least one of the two must be free of pots, or the hall is shut until
        // they are dealt with.
        yield return new SetPiece("glue pots", "glue pots close a passage: the other one is open", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..........^.......",
            "###jj##########..#",
            "..................",
            "..................",
        })
        { Teaches = Symbols.GluePot };
        // One cask stands a row below the guard and a column to its left, the other well to the
        // right. The player can try one near danger or one away from it.
        yield return new SetPiece("cask corner", "a wooden cask turns into something else when you walk into it", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "....^.......u.....",
            "...u..............",
            "..........:.......",
            "..................",
        })
        { Teaches = Symbols.Cask };
        // The blocks on row 2 roof over both corners, so the eggs are reached from the open middle
        // or from below. Three eggs lie in the left corner and one in the right.
        yield return new SetPiece("egg nest", "a nest of eggs in a hedge corner: eggs break, hedges do not", new[]
        {
            "#######....#######",
            "..................",
            "###........^...###",
            "#ee.............e#",
            "#e...............#",
            "..................",
        })
        { Teaches = Symbols.Egg };
        // Each 'C' with the '+' below it is one stack, one cell wide and two high, so the pair
        // must move together. The middle stack stands in the shooter's own column, 8, and covers
        // the cells below it.
        yield return new SetPiece("crate stacks", "tall crate stacks hide you from a shooter's line", new[]
        {
            "########..########",
            "........S.........",
            "..................",
            "...C....C.....C...",
            "...+....+.....+...",
            "..................",
        })
        { Legend = Legend(('S', Shooter(Mark.Down))), Teaches = Symbols.TallCrate, Tier = 2 };
        // Each "E+" is one crate two cells wide. Seven of them fill the row but for the gaps at
        // columns 6 and 7 and at 12 and 13. An odd shift of a crate would cut a pair in two or
        // overlap its neighbour.
        yield return new SetPiece("crate wall", "wide crate stacks make a wall with gaps the guards watch", new[]
        {
            "#######....#######",
            "..................",
            "....^........^....",
            "E+E+E+..E+E+..E+E+",
            "..................",
            "..................",
        })
        { Teaches = Symbols.WideCrate };
        // The 'X' is the top left cell of a pile three cells wide and three high; the eight '+'
        // cells are the rest of it. It covers columns 11 to 13, so the way along its right side is
        // hidden from the guard in column 5.
        yield return new SetPiece("crate pile", "a crate pile stands in the middle: go round the side it hides you from", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            ".....^............",
            "...........X++....",
            "...........+++....",
            "...........+++....",
            "..................",
        })
        { Teaches = Symbols.CratePile };
        // Each 'W' heads a block of two by two cells, with its three '+' cells to the right and
        // below. The lowest block, at columns 7 and 8, gives the first cover in line with the
        // guard in column 8, and the upper two flank that guard.
        yield return new SetPiece("pillars", "stone blocks stand like pillars: move from one to the next between sweeps", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..W+....v....W+...",
            "..++.........++...",
            "..................",
            ".......W+.........",
            ".......++.........",
            "..................",
        })
        { Teaches = Symbols.WallBlock };
        // The "12" ties the tombstone to the digits in the grid, which stand on its own row five
        // cells to either side. Rename or drop a digit and the string must change too.
        yield return new SetPiece("graveyard", "a tombstone raises the dead while you stay: be quick", new[]
        {
            "#######....#######",
            "..................",
            "..1....Y....2.....",
            "..................",
            "..p...........p...",
            "..................",
        })
        { Legend = Legend(('Y', Mark.Keyed(Symbols.Tombstone, "T@", "12"))), Teaches = Symbols.Tombstone, Tier = 2 };
        // A calm piece: the grid holds no guard or trap letter, only the station and its
        // surroundings. It sets neither Teaches nor Tier, so both keep their defaults.
        yield return new SetPiece("rest stop", "a supply station by the way: take a blessing before the hard part", new[]
        {
            "#######....#######",
            "..................",
            "..t...........t...",
            "......A...........",
            "..................",
        })
        { Legend = Legend(('A', Mark.Station())) };
        // The only piece here with no initialiser: every letter in the grid has a shared meaning
        // and every setting keeps its default. The crates in columns 2 and 11 stand two high, on
        // rows 2 and 3, so each gives cover over two rows.
        yield return new SetPiece("lantern yard", "crates and hedges hide you from the searchlight's spot", new[]
        {
            "#######....#######",
            "..y..l.....r..z...",
            "..c...v....c......",
            "..c........c...##.",
            "....##............",
            "..........:.......",
            "..................",
        });
    }
}
