/*
 * Checks how the generator turns a layout into live pieces, and which lists and grids each piece
 * enters. MapGame supplies the game and the short tile tuples; tests call Build or Generate, then
 * read the shared RoomGenerator instance. TileTerrainMonos holds the top piece of each cell and
 * TileTerrainMonosNoBlock the obstacles, while allMonos also lists the ring, which both grids
 * leave out. Rebuilding has to clean up after the previous room, whether its pieces were pooled or
 * made new.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map;
using Game.Map.Terrain;
using Game.Map.Walls;
using RoomGenerate;
using Event = Quellin.Event;

namespace Game.Tests.Map;

public sealed class RoomGeneratorTests
{
    private const int Wall = Ids.X0001_1001;
    private const int Crate = Ids.X0001_0002;
    private const int Tree = Ids.X0001_0009;
    private const int Block2x2 = Ids.X0001_1004;
    private const int Guard = 0x20101;

    [Fact]
    public void A_one_cell_room_builds_nine_floors_and_a_ring_of_eight_walls_outside_the_grids()
    {
        using var map = new MapGame();
        map.Build(1, 1);

        // One cell with its ring makes 3 x 3 = 9 floors, and the 8 ring cells carry a wall each,
        // so 17 pieces in all.
        Assert.Equal(17, map.Generator.allMonos.Count);
        Assert.Equal(8, map.Generator.allMonos.OfType<WallMono>().Count());
        Assert.Single(map.Generator.TileTerrainMonos!);
        Assert.Equal(new Vector3Int(0, 0, 0), map.Top(0, 0)!.TilePos);
        // The generator keeps walls here with their positions, and leaves the floors out.
        Assert.All(map.Generator.HiddenTerrain!.Keys, p => Assert.IsType<WallMono>(p));
        Assert.Empty(map.Errors);
    }

    [Theory]
    [InlineData(Wall, true)]
    [InlineData(Tree, false)]
    public void A_piece_on_layer_one_tops_its_cell_and_enters_the_obstacle_grid_only_with_the_block_flag(int id, bool blocks)
    {
        using var map = new MapGame();
        map.Build(6, 6, (id, 2, 3, 1));

        var piece = map.Top(2, 3)!;
        Assert.Equal((id, 1), (piece.TileId, piece.TilePos.z));
        // A piece that does not block leaves the floor of its cell, the one on layer 0, in the
        // obstacle grid.
        Assert.Equal(blocks ? piece : map.Generator.allMonos.Single(p => p.TilePos == new Vector3Int(2, 3, 0)), map.Obstacle(2, 3));
        Assert.Equal(new System.Numerics.Vector3(2.5f, 3.5f, 0f), map.Generator.HiddenTerrain![piece]);
    }

    [Fact]
    public void A_two_by_two_piece_covers_its_footprint_and_is_cut_at_the_grid_edge()
    {
        using var map = new MapGame();
        // The second block would reach x = 6 in a grid that ends at 5, so only (5, 4) and (5, 5)
        // take it.
        map.Build(6, 6, (Block2x2, 1, 1, 1), (Block2x2, 5, 4, 1));

        var inner = map.Top(1, 1)!;
        Assert.All(new[] { (1, 1), (2, 1), (1, 2), (2, 2) }, c => Assert.Same(inner, map.Top(c.Item1, c.Item2)));
        var edge = map.Top(5, 4)!;
        Assert.Same(edge, map.Top(5, 5));
        Assert.NotSame(edge, map.Top(4, 4));
    }

    [Fact]
    public void A_piece_whose_anchor_already_holds_a_higher_layer_enters_no_cell()
    {
        using var map = new MapGame();
        // The crate's cell (2, 3) is already covered by the block anchored at (2, 2). The crate is
        // still built and listed, but the grid keeps the block.
        map.Build(6, 6, (Block2x2, 2, 2, 1), (Crate, 2, 3, 1));

        Assert.Equal(Block2x2, map.Top(2, 3)!.TileId);
        Assert.Contains(map.Generator.allMonos, p => p.TileId == Crate);
    }

    [Fact]
    public void Nine_grid_walls_join_the_ring_beside_them_and_read_as_one_mass()
    {
        using var map = new MapGame();
        // Both walls stand at x = 0, so their left neighbours belong to the ring, which is outside
        // the grids but must still count when walls pick their sprites.
        map.Build(4, 4, (Wall, 0, 1, 1), (Wall, 0, 2, 1));

        var lower = (WallMono)map.Top(0, 1)!;
        var top = lower.wallLayerList[0];
        // The ring on its left and the wall above join it; below is floor.
        Assert.Same(top.M, top.LTRender!.Sprite);
        Assert.Same(top.B, top.LBRender!.Sprite);
        Assert.Same(top.RM, top.RTRender!.Sprite);
    }

    [Fact]
    public void Monsters_are_made_new_under_the_room_root_unless_a_saved_run_is_resumed()
    {
        using var map = new MapGame();
        map.Build(4, 4, (Guard, 1, 2, 1));

        var guard = Assert.Single(map.Generator.monsters);
        // A monster's tile position is one up and right of its layout cell, (1, 2) to (2, 3),
        // while its place in the world stays over that cell, 0.1 above the centre in y.
        Assert.Equal(new Vector3Int(2, 3, 1), guard.TilePos);
        Assert.Equal(new System.Numerics.Vector3(1.5f, 2.6f, 0f), guard.Transform.Position);
        Assert.Same(map.Generator.roomRoot, guard.Transform.Parent);
        Assert.DoesNotContain(guard, map.Generator.HiddenTerrain!.Keys);

        // A room id of 4 in the saved progress makes this a resumed run, in which the generator
        // leaves the layout's monsters out.
        Game.Commerce.Currency.UnitManager._userGameProgress.roomId = 4;
        map.Build(4, 4, (Guard, 1, 2, 1));
        Assert.Empty(map.Generator.monsters);
    }

    [Fact]
    public void GenerateTile_returns_the_piece_already_there_with_its_new_argument_or_builds_one()
    {
        using var map = new MapGame();
        map.Build(4, 4, (Crate, 1, 1, 1));
        var crate = map.Top(1, 1)!;

        // The same id already stands at (1, 1), so no second crate is made; the existing one only
        // takes the new argument.
        var again = map.Generator.GenerateTile(new TileGenerateModel { tileId = Crate, arg = "k" }, new Vector3Int(1, 1, 1));
        var made = map.Generator.GenerateTile(new TileGenerateModel { tileId = Crate, arg = "n" }, new Vector3Int(2, 2, 1));

        Assert.Same(crate, again);
        Assert.Equal("k", crate.Arg);
        Assert.NotNull(made);
        Assert.Equal(("n", new Vector3Int(2, 2, 1)), (made!.Arg, made.TilePos));
        // A piece built on request is also listed in generatedMonos, apart from those that came
        // with the layout.
        Assert.Contains(made, map.Generator.generatedMonos);
    }

    [Fact]
    public void Decorations_stand_outside_every_grid_and_the_build_is_announced_once()
    {
        using var map = new MapGame();
        var layout = MapGame.Layout(4, 4);
        // For a decoration the argument is its scale, so "1.5" gives 1.5 on all three axes.
        layout.decorations = new List<TileGenerateModel> { new() { tileId = Tree, arg = "1.5", pos = new VectorThreeInt(1, 1, 0) } };
        var posts = 0;
        Action count = () => posts++;
        Event.AddEventHander((int)GameEventIDs.ShowSuzerainBoss, count);
        try
        {
            map.Generator.Generate(layout);
        }
        finally
        {
            // The event table is static, so the handler is removed even when the build throws, or
            // it would go on counting in later tests.
            Event.RemoveEventHander((int)GameEventIDs.ShowSuzerainBoss, count);
        }

        var tree = Assert.Single(map.Generator.Decorations);
        Assert.DoesNotContain(tree, map.Generator.allMonos);
        Assert.NotSame(tree, map.Top(1, 1));
        Assert.Equal(new System.Numerics.Vector3(1.5f), tree.Transform.LocalScale);
        Assert.Equal(1, posts);
    }

    [Fact]
    public void A_second_build_gives_the_first_rooms_pieces_back_so_no_piece_serves_two_rooms_and_the_pool_does_not_grow()
    {
        using var map = new MapGame();
        map.Build(3, 3);
        // The list is copied because the next build refills allMonos.
        var first = map.Generator.allMonos.ToList();
        map.Build(3, 3);

        Assert.Equal(first.Count, map.Generator.allMonos.Count);
        Assert.All(map.Generator.allMonos, p => Assert.Contains(p, first));
        // A piece handed out twice would keep the total right, so the distinct pieces are counted
        // as well.
        Assert.Equal(first.Count, map.Generator.allMonos.Distinct().Count());
        // The second room needs exactly what the first gave back, so no free piece is left over.
        Assert.All(map.Pool.freePieces.Values, q => Assert.Empty(q));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Building_again_destroys_what_the_last_build_made_new(bool layoutEditing)
    {
        using var map = new MapGame();
        RoomGenerator.LayoutEditing = layoutEditing;
        // Five builds in a row would leave ten guards under the root if the earlier ones were not
        // destroyed; only the last two may remain.
        for (var i = 0; i < 5; i++)
            map.Build(4, 4, (Guard, 1, 2, 1), (Guard, 2, 2, 1), (Crate, 1, 1, 1));

        var root = map.Generator.roomRoot!;
        var underRoot = Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).GameObject.GetComponent<BaseTerrainMono>()).ToList();
        // In layout editing all pieces are made new under the root; otherwise only the monsters
        // are, and the rest come from the pool.
        var madeNew = layoutEditing ? map.Generator.allMonos : map.Generator.monsters;
        Assert.Equal(2, map.Generator.monsters.Count);
        Assert.Equal(madeNew.Count, underRoot.Count);
        Assert.All(underRoot, piece => Assert.Contains(piece, madeNew));
    }

    [Fact]
    public void Bad_layouts_and_missing_pieces_are_logged_and_skipped_without_stopping_the_build()
    {
        using var map = new MapGame();
        // No piece exists for id 0x1FFFF, and a guard cannot serve as a decoration, so each adds
        // one error.
        var layout = MapGame.Layout(3, 3, (0x1FFFF, 1, 1, 1));
        layout.decorations = new List<TileGenerateModel> { new() { tileId = Guard, pos = new VectorThreeInt(0, 0, 0) } };
        map.Generator.Generate(layout);

        Assert.Equal(2, map.Errors.Count);
        // The cell with the unknown tile keeps its floor, on layer 0, as its top piece.
        Assert.Equal(0, map.Top(1, 1)!.TilePos.z);
        // A generator that has not built a room has no grid to place into, so it returns null.
        Assert.Null(new RoomGenerator().GenerateTile(new TileGenerateModel { tileId = Crate }, new Vector3Int(0, 0, 1)));

        // A room without a layout builds nothing and leaves no stale layout or grid for the level to read.
        map.Generator.Generate(new RoomModel(9, 9, 99));
        Assert.Null(map.Generator.roomGenerateModel);
        Assert.Empty(map.Generator.TileTerrainMonos!);
    }
}

/// <summary>
/// With the static LayoutEditing switch on before the build, pieces are made directly and not taken
/// from the pool.
/// </summary>
public sealed class LayoutEditingTests
{
    [Fact]
    public void In_the_layout_editor_pieces_are_made_under_the_root_one_cell_up_and_right_and_a_resize_rebuilds_the_floor()
    {
        using var map = new MapGame();
        RoomGenerator.LayoutEditing = true;
        var layout = MapGame.Layout(3, 3, (Ids.X0001_0002, 1, 1, 1));
        layout.tiles![0].zAxisRotate = 90f;
        map.Generator.Generate(layout);

        var crate = map.Generator.allMonos.Single(p => p.TileId == Ids.X0001_0002);
        // Layout cell (1, 1) becomes tile (2, 2), its world place follows to (2.5, 2.5), and layer
        // 1 turns into z = -1.
        Assert.Equal((new Vector3Int(2, 2, 1), new System.Numerics.Vector3(2.5f, 2.5f, -1f)), (crate.TilePos, crate.Transform.Position));
        Assert.Equal(90f, crate.Transform.LocalEulerAngles.Z, 2);
        Assert.Same(map.Generator.roomRoot, crate.Transform.Parent);
        Assert.False(map.Pool.HasPiecesInUse);

        // The new size is four by two, so the rebuilt grid has four columns of two cells.
        map.Generator.ChangeSize(MapGame.Layout(4, 2));
        Assert.Equal((4, 2), (map.Generator.TileTerrainMonos!.Length, map.Generator.TileTerrainMonos[0].Length));
    }
}
