/*
 * Tests how a room layout becomes a grid of stacked tiles, before any game object exists. The grid
 * is read as row, then column, and has a ring one cell wide around the room, so layout cell (x, y)
 * is found at grid[y + 1][x + 1]. Each cell is a chain from the floor upward through nextModel.
 * The grid is built on first use and kept, so several tests check that mirroring and cloning
 * respect that.
 */
using Engine;
using Game.Map;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class RoomGenerateModelTests
{
    private const int Floor = RoomGenerateModel.FloorTileId;
    private const int Bord = RoomGenerateModel.BorderTileId;

    private static RoomGenerateModel Room(int width, int height, params TileGenerateModel[] tiles) =>
        new() { size = new VectorTwoInt(width, height), tiles = tiles.ToList() };

    private static TileGenerateModel Tile(int id, int x, int y, int z, string? arg = null) =>
        new() { tileId = id, pos = new VectorThreeInt(x, y, z), arg = arg };

    [Fact]
    public void A_one_cell_room_gets_a_checkered_floor_and_a_ring_of_walls()
    {
        var grid = Room(1, 1).TilesByConstruction;

        // One cell plus the ring on both sides gives 1 + 2 = 3 rows and columns.
        Assert.Equal(3, grid.Count);
        Assert.All(grid, row => Assert.Equal(3, row.Count));
        Assert.Equal((Floor, null), (grid[1][1].tileId, grid[1][1].nextModel));
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
            {
                if (r == 1 && c == 1)
                    continue;
                var cell = grid[r][c];
                // The floor alternates with the parity of row plus column: grid[0][1] gives Floor
                // + 1, and grid[0][0] gives Floor.
                Assert.Equal(Floor | ((r + c) & 1), cell.tileId);
                Assert.Equal(Bord, cell.nextModel!.tileId);
                // Positions stay in layout terms, so the ring lies at -1 and at the room's size:
                // the wall in grid[0][0] is at (-1, -1) on layer 1.
                Assert.Equal((c - 1, r - 1, 1), (cell.nextModel.pos!.x, cell.nextModel.pos.y, cell.nextModel.pos.z));
                Assert.Null(cell.nextModel.nextModel);
            }
        }
    }

    [Fact]
    public void Interior_cells_are_shifted_by_the_ring_and_alternate_their_floor()
    {
        var grid = Room(4, 3).TilesByConstruction;

        Assert.Equal((5, 6), (grid.Count, grid[0].Count));
        Assert.Equal(Floor, grid[1][1].tileId);
        Assert.Equal(Floor + 1, grid[1][2].tileId);
        Assert.Equal((0, 0, 0), (grid[1][1].pos!.x, grid[1][1].pos!.y, grid[1][1].pos!.z));
        // grid[2][3] is layout cell (2, 1), and half a cell is added on each axis to reach its
        // centre.
        Assert.Equal(new System.Numerics.Vector3(2.5f, 1.5f, 0), grid[2][3].GetTransformPos());
    }

    [Fact]
    public void Tiles_stack_onto_their_cells_by_layer()
    {
        // The tiles cover four cases: a replaced floor, two tiles on one layer, tiles on layers 1
        // and 2, and a floor tile in the ring.
        var room = Room(5, 5,
            Tile(0x10002, 2, 3, 0),
            Tile(0xA, 1, 1, 1), Tile(0xB, 1, 1, 1),
            Tile(0xC, 3, 3, 1), Tile(0xD, 3, 3, 2),
            Tile(0xE, -1, 2, 0, "ring"));

        var grid = room.TilesByConstruction;

        Assert.Equal(0x10002, grid[4][3].tileId);
        // Of two tiles on the same cell and layer, the later one in the list wins.
        Assert.Equal(0xB, grid[2][2].nextModel!.tileId);
        var high = grid[4][4];
        // Setting layer 2 leaves an id of 0 on layer 1, so 0xC is no longer in the chain.
        Assert.Equal((Floor, 0, 0xD), (high.tileId, high.nextModel!.tileId, high.nextModel.nextModel!.tileId));
        var ring = grid[3][0];
        // Layer 0 at x = -1 changes only the floor of the ring; the border wall above it stays.
        Assert.Equal((0xE, "ring", Bord), (ring.tileId, ring.arg, ring.nextModel!.tileId));
    }

    [Fact]
    public void A_mirrored_room_flips_its_tiles_once_left_to_right()
    {
        // Mirroring sends x to width - 1 - x, here 4 - x: 0 becomes 4, 2 stays and 4 becomes 0.
        var room = Room(5, 2, Tile(0xA, 0, 0, 1), Tile(0xB, 2, 0, 1), Tile(0xC, 4, 0, 1));
        room.isMirror = true;

        var grid = room.TilesByConstruction;
        // Mirroring rewrites the tile positions themselves, so a second construction must not flip
        // them again, or the room would be back as it began.
        room.ConstructionFloorData(false);

        Assert.Equal(new[] { 4, 2, 0 }, room.tiles!.Select(t => t.pos!.x));
        Assert.Equal((0xC, 0xB, 0xA), (room.TilesByConstruction[1][1].nextModel!.tileId, grid[1][3].nextModel!.tileId, room.TilesByConstruction[1][5].nextModel!.tileId));
    }

    [Fact]
    public void The_construction_model_is_built_once_and_a_clone_shares_nothing()
    {
        var room = Room(3, 3, Tile(0xA, 1, 1, 1, "key"));
        room.isMirror = true;
        room.birthPoints = new List<VectorTwoInt> { new(0, 0) };
        // The grid is built before cloning, so the clone has to make its own and not take over
        // this one.
        var grid = room.TilesByConstruction;

        var clone = room.Clone();

        Assert.Same(grid, room.TilesByConstruction);
        Assert.NotSame(room.tiles, clone.tiles);
        Assert.NotSame(room.tiles![0].pos, clone.tiles![0].pos);
        Assert.NotSame(grid, clone.TilesByConstruction);
        // x = 1 is the middle of a room three wide, so mirroring leaves it in place.
        Assert.Equal(1, clone.tiles[0].pos!.x);
        Assert.Equal(0xA, clone.TilesByConstruction[2][2].nextModel!.tileId);
        // The clone's tiles, grid and birth points are all changed, and the source must keep its
        // values.
        clone.tiles.Clear();
        clone.TilesByConstruction[2][2].nextModel!.tileId = 0xF;
        clone.birthPoints![0].x = 2;
        Assert.Single(room.tiles);
        Assert.Equal(0xA, grid[2][2].nextModel!.tileId);
        Assert.Equal(0, room.birthPoints[0].x);
    }

    [Fact]
    public void A_layout_without_size_or_tiles_or_with_stray_tiles_builds_safely()
    {
        using var log = new LogRecorder();

        Assert.Empty(new RoomGenerateModel { tiles = new() }.TilesByConstruction);
        Assert.Empty(new RoomGenerateModel { size = new VectorTwoInt(3, 3) }.TilesByConstruction);
        Assert.Empty(Room(0, 4).TilesByConstruction);
        Assert.Empty(Room(RoomGenerateModel.MaxSide + 1, 1).TilesByConstruction);
        // Three tiles cannot be placed: x = 5 is outside the room and its ring, layer 999 is out
        // of range, and one has no position. The valid 0xD comes last to show that the build goes
        // on past them.
        var stray = Room(2, 2, Tile(0xA, 5, 0, 1), Tile(0xB, 0, 0, 999), new TileGenerateModel { tileId = 0xC }, Tile(0xD, 0, 0, 1));
        Assert.Equal(0xD, stray.TilesByConstruction[1][1].nextModel!.tileId);
        // Four refused layouts and three stray tiles make seven messages.
        Assert.Equal(7, log.Messages.Count);
    }

    [Fact]
    public void A_tile_made_from_a_list_of_ids_stacks_one_layer_per_id()
    {
        var tile = new TileGenerateModel(new[] { 1, 2, 3 });

        Assert.Equal((1, 2, 3, null), (tile.tileId, tile.nextModel!.tileId, tile.nextModel.nextModel!.tileId, tile.nextModel.nextModel.nextModel));
        Assert.Null(new TileGenerateModel(new[] { 7 }).nextModel);
        // A tile needs at least one id for its bottom layer, so an empty list is refused with an
        // exception.
        Assert.Throws<ArgumentException>(() => new TileGenerateModel(Array.Empty<int>()));
    }

    [Fact]
    public void A_room_is_named_by_its_text_form()
    {
        var room = new RoomModel(1, 1, 7);

        Assert.Equal("chapter-1,degree-1,roomId-7", room.ToString());
        // Rooms are compared by their three numbers and not by reference, and null matches no
        // room.
        Assert.True(room.IsSameRoom(new RoomModel(1, 1, 7)));
        Assert.False(room.IsSameRoom(new RoomModel(1, 2, 7)));
        Assert.False(room.IsSameRoom(null));
    }
}
