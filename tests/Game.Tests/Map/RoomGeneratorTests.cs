/*
 * Builds small rooms from hand-written layouts and checks the pieces, grids and reachable cells
 * that RoomGenerator keeps afterwards. Tests that build a room first open a FixtureGame, then call
 * NewGenerator to register the templates, then Generate, which may be run again on the same
 * generator to replace the room. The range test needs none of this, as it works on a set of cells
 * it is handed.
 */
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Art;
using Game.Map.Pool;
using Game.Map.Walls;
using Game.Tests.Data;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class RoomGeneratorTests
{
    /// <summary>
    /// Templates are registered before the generator is made, so they are there for its first
    /// build. The new generator also replaces the static Instance, which would otherwise still
    /// point at one from an earlier test.
    /// </summary>
    private static RoomGenerator NewGenerator(FixtureGame game)
    {
        Resources.RegisterTemplates(typeof(RoomGenerator).Assembly);
        game.Host.Assets.RegisterTemplate("Terrian/Terrian/Bord", () => Resources.Instantiate("Terrian/Wall/Bord")!);
        MapTemplates.RegisterThemeAsset();
        return RoomGenerator.Instance = new RoomGenerator();
    }

    private static RoomGenerateModel Layout(int w, int h, params TileGenerateModel[] tiles) =>
        new() { size = new VectorTwoInt(w, h), tiles = tiles.ToList(), themeType = ThemeType.FarmField };

    [Fact]
    public void A_one_cell_room_builds_nine_floors_and_a_ring_of_eight_walls_outside_the_grids()
    {
        using var game = new FixtureGame();
        var generator = NewGenerator(game);
        generator.Generate(Layout(1, 1));

        // A 1 by 1 room with a border of one cell covers 3 by 3 cells: 9 floors, plus walls on the
        // 8 cells around the middle, gives 17.
        Assert.Equal(17, generator.allMonos.Count);
        Assert.Equal(8, generator.allMonos.OfType<WallMono>().Count());
        Assert.Single(generator.TileTerrainMonos!);
        Assert.Equal(new Vector3Int(0, 0, 0), generator.TileTerrainMonos![0][0]!.TilePos);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_build_gives_the_first_rooms_pieces_back_so_the_pool_does_not_grow()
    {
        using var game = new FixtureGame();
        var generator = NewGenerator(game);
        generator.Generate(Layout(3, 3));
        var first = generator.allMonos.ToList();
        generator.Generate(Layout(3, 3));

        Assert.Equal(first.Count, generator.allMonos.Count);
        // The three checks work together: an equal count alone would accept new pieces, and
        // membership alone would accept one piece handed out twice.
        Assert.All(generator.allMonos, p => Assert.Contains(p, first));
        Assert.Equal(first.Count, generator.allMonos.Distinct().Count());
    }

    [Fact]
    public void A_lone_wall_shows_its_corners_and_a_centred_panel_of_three_quarters()
    {
        using var game = new FixtureGame();
        var generator = NewGenerator(game);
        generator.Generate(Layout(5, 5, new TileGenerateModel { tileId = Ids.X0001_1001, pos = new VectorThreeInt(2, 2, 1) }));

        var wall = (WallMono)generator.TileTerrainMonos![2][2]!;
        var top = wall.wallLayerList[0];
        Assert.Same(top.LT, top.LTRender!.Sprite);
        Assert.Same(top.RB, top.RBRender!.Sprite);
        // Standing alone, the panel is 0.74 of the 1.01 cell width, about 0.747. SetUnavailable
        // brings it back to the full 1.01.
        Assert.Equal(0.74f * 1.01f, top.panel!.Size.X, 3);
        Assert.Same(wall, generator.TileTerrainMonosNoBlock![2][2]);
        wall.SetUnavailable();
        Assert.Equal(1.01f, top.panel.Size.X, 3);
    }

    [Fact]
    public void Reachability_leaves_out_an_enclosed_cell_and_is_cached_until_the_next_build()
    {
        using var game = new FixtureGame();
        var generator = NewGenerator(game);
        var ring = new List<TileGenerateModel>();
        // These are the four side neighbours of (2, 2). Its diagonal neighbours stay open, so the
        // cell counts as enclosed only if a path cannot step diagonally.
        foreach (var (x, y) in new[] { (1, 2), (3, 2), (2, 1), (2, 3) })
            ring.Add(new TileGenerateModel { tileId = Ids.X0001_0002, pos = new VectorThreeInt(x, y, 1) });
        var layout = Layout(5, 5, ring.ToArray());
        generator.Generate(layout);

        var start = new Vector3Int(0, 0, 1);
        var reach = generator.GetAvailablePoint_CanArrival(start, 1);
        Assert.DoesNotContain(new Vector3Int(2, 2, 1), reach);
        Assert.Contains(new Vector3Int(2, 2, 1), generator.GetAvailablePoint_NotArrival(start, 1));
        Assert.DoesNotContain(new Vector3Int(1, 2, 1), generator.GetAvailablePoint(start, 1));
        // The same arguments give back the very same set until Generate runs, so a caller that
        // changed the returned set would change later answers too.
        Assert.Same(reach, generator.GetAvailablePoint_CanArrival(start, 1));
        generator.Generate(Layout(5, 5));
        Assert.NotSame(reach, generator.GetAvailablePoint_CanArrival(start, 1));
    }

    /// <summary>
    /// The range is the sum of both distances from (5, 5): (6, 6) is 1 + 1 = 2 and goes, while (7,
    /// 6) is 2 + 1 = 3 and stays, though a square range of 2 would take it.
    /// </summary>
    [Theory]
    [InlineData(5, 7, true)]
    [InlineData(6, 6, true)]
    [InlineData(7, 5, true)]
    [InlineData(7, 6, false)]
    public void Excluding_around_a_centre_counts_steps_along_x_and_y(int x, int y, bool removed)
    {
        var cells = new HashSet<Vector3Int> { new(x, y, 1) };
        new RoomGenerator().ExcludePointAbout(cells, new Vector3Int(5, 5, 1), 2);
        Assert.Equal(removed, cells.Count == 0);
    }
}
