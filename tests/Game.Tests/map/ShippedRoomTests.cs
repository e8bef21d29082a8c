using Engine;
using Engine.Navigation;
using Game.Core.Data;
using Game.Map;
using Game.Map.Walls;
using RoomGenerate;

namespace Game.Tests.Map;

/// <summary>Every level's room builds from the terrain pool, and its goal and monsters can be walked to from a birth cell.</summary>
public sealed class ShippedRoomTests
{
    public const int Levels = 330;

    private const int BountyGhost = 0x21002, Pharaoh = 0x20B04, CrateBox = 0x20C01, GateBox = 0x20C02;

    // Pickups that make a level's goal; a level without one is won by its monsters.
    private static readonly int[] GoalPickups = { 0x10601, 0x10602, 0x10603, 0x10604 };

    // Floors and the border ring come with every room's construction; these monsters only rise in play.
    private static readonly int[] LaidByEveryRoom = { 0x10000, 0x10001, 0x11001 };
    private static readonly int[] Risen = { 0x20027, 0x21001 };

    // Pieces brought in together because one works only with the others.
    private static readonly int[][] Partners =
    {
        new[] { 0x10020, 0x1001F }, new[] { 0x10029, 0x1002A }, new[] { 0x10035, 0x10036 }, new[] { 0x1002B, 0x10024 },
        new[] { 0x10040, 0x10041, 0x10042 }, new[] { 0x10018, 0x10019 }, new[] { Pharaoh, Ids.Terrain_Summon },
    };

    // The themes' walls come with their themes.
    private static readonly int[] Walls = { 0x11002, 0x11003, 0x11004 };

    public static TheoryData<int> Chapters => new(Enumerable.Range(0, Levels / 30));

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Every_room_of_a_chapter_builds_from_the_pool_with_its_goal_and_monsters_reachable_from_its_birth_cell(int chapter)
    {
        using var game = new MapGame();
        var scan = new GameObject("scan").AddComponent<MapScanManager>();

        for (var level = chapter * 30 + 1; level <= chapter * 30 + 30; level++)
        {
            game.Generator.Generate(new RoomModel(1, 1, level));
            var layout = game.Generator.roomGenerateModel!;
            Assert.True(layout.size!.x is >= 9 and <= 24, $"level {level}: a room {layout.size.x} cells wide does not suit the view");
            var grid = game.Generator.TileTerrainMonos!;
            Assert.All(grid, column => Assert.All(column, Assert.NotNull));
            Assert.True(game.Pool.HasPiecesInUse);

            scan.InitScanParm(grid.Length, 1f, grid[0].Length, 1f);
            scan.ScaMap();
            var graph = scan.gridGraph!;
            var birth = layout.birthPoints!.Select(b => graph.GetNode(b.x, b.y)).First(n => n.Walkable);
            // A monster keeps the cell of the construction grid, one ring wider than the room.
            var targets = game.Generator.monsters.Select(m => (m.TileId, X: m.TilePos.x - 1, Y: m.TilePos.y - 1))
                .Concat(game.Generator.allMonos.Where(p => GoalPickups.Contains(p.TileId) || p.TileId == Ids.Terrain_Summon).Select(p => (p.TileId, X: p.TilePos.x, Y: p.TilePos.y)))
                .ToList();
            Assert.NotEmpty(targets);
            Assert.All(targets, t => Assert.True(Reachable(graph, birth, t.X, t.Y), $"level {level}: {t.TileId:X} at ({t.X}, {t.Y}) cannot be reached"));
        }
        Assert.Empty(game.Errors);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Each_chapters_monsters_carry_more_health_and_attack_in_all_than_the_chapter_before()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        // Each monster as its level's stair grows it, as the player meets it.
        var stairs = tables.GetAllLevelStairsModels().ToDictionary(s => s.level, s => s.stairs);
        var chapters = Enumerable.Range(0, Levels / 30).Select(chapter => Enumerable.Range(chapter * 30 + 1, 30)
            .SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!
                .Where(t => t.tileId > Ids.X0002_0000 && t.tileId != Ids.Monster_Diamond)
                .Select(t => (Row: tables.FindMonsterModel(t.tileId)!, Stair: stairs[level])))
            .Aggregate((Health: 0, Attack: 0), (sum, m) => (sum.Health + (int)(m.Row.hp * m.Stair), sum.Attack + (int)(m.Row.attack * m.Stair))))
            .ToList();

        Assert.All(chapters.Zip(chapters.Skip(1)), pair => Assert.True(pair.Second.Health > pair.First.Health && pair.Second.Attack > pair.First.Attack, $"{pair.First} then {pair.Second}"));
    }

    [Fact]
    public void After_the_first_chapter_monster_kinds_arrive_one_at_a_time_at_least_ten_levels_apart()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        // The level each kind is first met on; the diamond, the bounties and the boxes come with their goals and reward rooms.
        var arrivals = Enumerable.Range(1, Levels)
            .SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Select(t => (level, t.tileId)))
            .Where(t => t.tileId > Ids.X0002_0000 && t.tileId is not (Ids.Monster_Diamond or BountyGhost or Pharaoh or CrateBox or GateBox) && !Ids.IsBountyTarget(t.tileId))
            .GroupBy(t => t.tileId, t => t.level)
            .Select(kind => (Id: kind.Key, Level: kind.Min()))
            .Where(kind => kind.Level > 30)
            .OrderBy(kind => kind.Level)
            .ToList();

        Assert.NotEmpty(arrivals);
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.True(pair.Second.Level - pair.First.Level >= 10,
            $"{pair.First.Id:X} arrives on level {pair.First.Level} and {pair.Second.Id:X} on {pair.Second.Level}"));
    }

    [Fact]
    public void A_room_holds_one_girl_letter_or_crystal_ball_at_most_as_the_display_counts_them_out_of_one()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        Assert.All(Enumerable.Range(1, Levels), level =>
        {
            var pickups = tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Count(t => t.tileId is 0x10601 or 0x10602 or 0x10603);
            Assert.True(pickups <= 1, $"level {level} holds {pickups} girls, letters and crystal balls");
        });
    }

    [Fact]
    public void Every_paired_trap_of_the_shipped_rooms_has_its_partner_on_a_clear_line()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        for (var level = 1; level <= Levels; level++)
        {
            var tiles = tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!;
            var at = tiles.ToLookup(t => (t.pos!.x, t.pos.y));
            string Where(TileGenerateModel t) => $"level {level}: {t.tileId:X} '{t.arg}' at ({t.pos!.x}, {t.pos.y})";
            bool ClearBetween(TileGenerateModel a, TileGenerateModel b) =>
                (a.pos!.x == b.pos!.x || a.pos.y == b.pos.y) && Between(a.pos, b.pos).All(c => !at.Contains(c));

            // Saw posts, pyramids and transfer pads come in twos by key; a saw's or a beam's ends see each other.
            foreach (var id in new[] { 0x10021, 0x10023, 0x1002C })
            {
                foreach (var pair in tiles.Where(t => t.tileId == id).GroupBy(t => t.arg))
                {
                    var ends = pair.ToList();
                    Assert.True(ends.Count == 2, Where(ends[0]) + $" has {ends.Count - 1} partners");
                    Assert.True(id == 0x1002C || ClearBetween(ends[0], ends[1]), Where(ends[0]) + " has no clear line to its partner");
                }
            }
            // A gear rail's start has one end of its key on a line clear but for the rail's own middle pieces; every end has its start.
            foreach (var start in tiles.Where(t => t.tileId == 0x10040))
            {
                var ends = tiles.Where(t => t.tileId == 0x10042 && t.arg == start.arg).ToList();
                Assert.True(ends.Count == 1 && (start.pos!.x == ends[0].pos!.x || start.pos.y == ends[0].pos!.y)
                    && Between(start.pos, ends[0].pos!).All(c => at[c].All(t => t.tileId == 0x10041)), Where(start) + " has no single end on a clear line");
            }
            Assert.All(tiles.Where(t => t.tileId == 0x10042), end => Assert.Contains(tiles, t => t.tileId == 0x10040 && t.arg == end.arg));
            // Doors and lasers and their buttons name each other; a spring lands on its free landing three cells ahead.
            Assert.All(tiles.Where(t => t.tileId == 0x1002A), button => Assert.True(tiles.Any(t => t.tileId == 0x10029 && t.arg == button.arg), Where(button) + " moves no door"));
            Assert.All(tiles.Where(t => t.tileId == 0x10029), door => Assert.True(tiles.Any(t => t.tileId == 0x1002A && t.arg == door.arg), Where(door) + " has no button"));
            Assert.All(tiles.Where(t => t.tileId == 0x10024), button => Assert.True(tiles.Any(t => t.tileId == 0x1002B && t.arg!.StartsWith(button.arg!, StringComparison.Ordinal)), Where(button) + " turns no laser"));
            Assert.All(tiles.Where(t => t.tileId == 0x1002B), laser => Assert.True(tiles.Any(t => t.tileId == 0x10024 && laser.arg!.StartsWith(t.arg!, StringComparison.Ordinal)), Where(laser) + " has no button"));
            foreach (var spring in tiles.Where(t => t.tileId == 0x10020 && t.zAxisRotate == 0f))
            {
                var landing = (spring.pos!.x, spring.pos.y + 3);
                Assert.True(landing.Item2 < tables.GetRoomData(new RoomModel(1, 1, level))!.size!.y && at[landing].All(t => t.tileId == 0x1001F), Where(spring) + " lands on no free cell");
            }
        }
    }

    [Fact]
    public void Every_pharaoh_shares_its_argument_with_two_summon_points_at_least_and_every_summon_point_with_a_pharaoh()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        var pharaohs = 0;
        for (var level = 1; level <= Levels; level++)
        {
            var tiles = tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!;
            var points = tiles.Where(t => t.tileId == Ids.Terrain_Summon).ToList();
            foreach (var pharaoh in tiles.Where(t => t.tileId == Pharaoh))
            {
                pharaohs++;
                Assert.False(string.IsNullOrEmpty(pharaoh.arg), $"level {level}: a pharaoh with no argument has no summon points");
                Assert.True(points.Count(p => p.arg!.Contains(pharaoh.arg!, StringComparison.Ordinal)) >= 2, $"level {level}: the pharaoh '{pharaoh.arg}' has fewer than two summon points");
            }
            Assert.All(points, p => Assert.Contains(tiles, t => t.tileId == Pharaoh && p.arg!.Contains(t.arg!, StringComparison.Ordinal)));
        }
        Assert.NotEqual(0, pharaohs);
    }

    [Fact]
    public void Every_piece_kind_with_a_template_and_every_monster_row_meant_for_rooms_stands_in_some_room()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;
        var placed = Enumerable.Range(1, Levels).SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!).Select(t => t.tileId).ToHashSet();

        var pieces = tables.GetAllTerrainModels().Where(t => Resources.HasTemplate(t.path!) && !LaidByEveryRoom.Contains(t.id)).Select(t => t.id);
        var monsters = tables.GetAllMonsterModel().Select(m => m.id).Where(id => !Risen.Contains(id) && id is not (>= 0x20F00 and <= 0x20FFF));

        Assert.Empty(pieces.Concat(monsters).Where(id => !placed.Contains(id)).Select(id => id.ToString("X")));
    }

    [Fact]
    public void After_the_first_ten_rooms_each_level_brings_in_one_new_thing_at_most()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;
        var met = new HashSet<int>(Walls);
        for (var level = 1; level <= Levels; level++)
        {
            var fresh = tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!.Select(t => t.tileId).Where(id => !met.Contains(id)).ToHashSet();
            var things = fresh.Select(id => Partners.FirstOrDefault(p => p.Contains(id))?.Min() ?? id).Distinct().ToList();
            if (level > 10)
                Assert.True(things.Count <= 1, $"level {level} brings in {string.Join(", ", fresh.Select(id => id.ToString("X")))} together");
            met.UnionWith(fresh);
        }
    }

    [Fact]
    public void No_two_rooms_share_more_than_three_fifths_of_their_filled_cells_as_drawn_or_mirrored()
    {
        using var game = new MapGame();

        Assert.Empty(Alike(Enumerable.Range(1, Levels).ToList(), cells => cells, 0.6f));
    }

    [Fact]
    public void The_reward_and_boss_rooms_each_stand_on_walls_of_their_own_as_drawn_or_mirrored()
    {
        using var game = new MapGame();
        // A chapter's running room totals end each degree on a reward room and the chapter on its boss.
        var levels = GameModelManager.Instance.GetAllChapterModels().SelectMany(c => c.totalCount ?? Array.Empty<int>()).Distinct().Order().ToList();

        Assert.Equal(Levels / 10, levels.Count);
        Assert.Empty(Alike(levels, cells => cells.Where(c => c.Value == -1).ToDictionary(), 0.75f));
    }

    // The pairs of the levels' rooms that share more than the given part of what the filter keeps of their cells.
    private static List<string> Alike(List<int> levels, Func<Dictionary<(int X, int Y), int>, Dictionary<(int X, int Y), int>> keep, float most)
    {
        var tables = GameModelManager.Instance;
        var rooms = levels.Select(level => tables.GetRoomData(new RoomModel(1, 1, level))!).Select(l => (Cells: keep(Cells(l)), Width: l.size!.x)).ToList();
        var alike = new List<string>();
        for (var a = 0; a < rooms.Count; a++)
        {
            for (var b = a + 1; b < rooms.Count; b++)
            {
                var share = Shared(rooms[a].Cells, rooms[b].Cells, rooms[b].Width);
                if (share > most)
                    alike.Add($"levels {levels[a]} and {levels[b]} share {share:P0}");
            }
        }
        return alike;
    }

    // What fills each cell: a wall whatever the theme, a monster whatever its kind, the goal (its pickups and diamonds), or the piece's id.
    private static Dictionary<(int X, int Y), int> Cells(RoomGenerateModel layout) => layout.tiles!
        .GroupBy(t => (t.pos!.x, t.pos.y))
        .ToDictionary(g => g.Key, g => g.Last().tileId switch
        {
            var id when Walls.Contains(id) => -1,
            var id when GoalPickups.Contains(id) || id == Ids.Monster_Diamond => -2,
            > Ids.X0002_0000 => -3,
            var id => id,
        });

    // The share of the fuller room's filled cells that the other fills alike, cell for cell or in the mirror: two rooms are
    // alike when most of both is the same, not when a small room fits inside a big one.
    private static float Shared(Dictionary<(int X, int Y), int> a, Dictionary<(int X, int Y), int> b, int width)
    {
        var fuller = Math.Max(a.Count, b.Count);
        var (plain, mirrored) = (0, 0);
        foreach (var ((x, y), kind) in a)
        {
            if (b.TryGetValue((x, y), out var same) && same == kind)
                plain++;
            if (b.TryGetValue((width - 1 - x, y), out var mirror) && mirror == kind)
                mirrored++;
        }
        return fuller == 0 ? 0f : (float)Math.Max(plain, mirrored) / fuller;
    }

    private static IEnumerable<(int, int)> Between(VectorThreeInt a, VectorThreeInt b)
    {
        var (dx, dy) = (Math.Sign(b.x - a.x), Math.Sign(b.y - a.y));
        for (var (x, y) = (a.x + dx, a.y + dy); (x, y) != (b.x, b.y); x += dx, y += dy)
            yield return (x, y);
    }

    // A piece that stands in its own cell's way is reached from beside it.
    private static bool Reachable(GridGraph graph, GridNode from, int x, int y) =>
        graph.IsPathPossible(from, graph.GetNode(x, y))
        || new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Any(s => graph.IsPathPossible(from, graph.GetNode(x + s.Item1, y + s.Item2)));
}
