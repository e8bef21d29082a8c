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

    // Pickups that make a level's goal; a level without one is won by its monsters.
    private static readonly int[] GoalPickups = { 0x10601, 0x10602, 0x10603, 0x10604 };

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
                .Concat(game.Generator.allMonos.Where(p => GoalPickups.Contains(p.TileId)).Select(p => (p.TileId, X: p.TilePos.x, Y: p.TilePos.y)))
                .ToList();
            Assert.NotEmpty(targets);
            Assert.All(targets, t => Assert.True(Reachable(graph, birth, t.X, t.Y), $"level {level}: {t.TileId:X} at ({t.X}, {t.Y}) cannot be reached"));
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_chapters_monsters_carry_more_health_and_attack_in_all_than_the_chapter_before()
    {
        using var game = new MapGame();
        var tables = GameModelManager.Instance;

        var chapters = Enumerable.Range(0, Levels / 30).Select(chapter => Enumerable.Range(chapter * 30 + 1, 30)
            .SelectMany(level => tables.GetRoomData(new RoomModel(1, 1, level))!.tiles!)
            .Where(t => t.tileId > Ids.X0002_0000 && t.tileId != Ids.Monster_Diamond)
            .Select(t => tables.FindMonsterModel(t.tileId)!)
            .Aggregate((Health: 0, Attack: 0), (sum, row) => (sum.Health + row.hp, sum.Attack + row.attack)))
            .ToList();

        Assert.All(chapters.Zip(chapters.Skip(1)), pair => Assert.True(pair.Second.Health > pair.First.Health && pair.Second.Attack > pair.First.Attack, $"{pair.First} then {pair.Second}"));
    }

    // A piece that stands in its own cell's way is reached from beside it.
    private static bool Reachable(GridGraph graph, GridNode from, int x, int y) =>
        graph.IsPathPossible(from, graph.GetNode(x, y))
        || new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }.Any(s => graph.IsPathPossible(from, graph.GetNode(x + s.Item1, y + s.Item2)));
}
