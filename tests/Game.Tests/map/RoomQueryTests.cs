/*
 * Checks the spatial queries a room generator answers about its grid: pieces around a cell or
 * along a direction, neighbours, straight walks, reachable cells, and the exclusion of cells or
 * pieces near a centre. Most tests build a small room through MapGame, query its Generator and
 * compare the result with pieces fetched by Top. A few use a bare RoomGenerator, to show what a
 * query gives before a room is built. Cell (x, y) has its centre at (x + 0.5, y + 0.5).
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class RoomQueryTests
{
    private const int Crate = Ids.X0001_0002;
    private const int Block2x2 = Ids.X0001_1004;

    /// <summary>
    /// Range 1 covers 3 by 3 cells, so 8 remain without the centre, and 3 in a corner where the
    /// grid cuts the square to 2 by 2. In the third row the extent (2, 0) wins over range 9: five
    /// cells of one row less the centre make 4, where the range would give 48. Range 0 gives one
    /// piece, which is why the centre check below is skipped for it.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 0, 0, 8)]
    [InlineData(0, 0, 1, 0, 0, 3)]
    [InlineData(3, 3, 9, 2, 0, 4)]
    [InlineData(3, 3, 0, 0, 0, 1)]
    public void Pieces_around_a_cell_leave_out_the_centre_and_stop_at_the_grid(int x, int y, int range, int ex, int ey, int count)
    {
        using var map = new MapGame();
        map.Build(7, 7);

        var around = map.Generator.GetTerrainMonoByMono(new VectorTwoInt(x, y), range, new Vector2Int(ex, ey));

        Assert.Equal(count, around.Count);
        if (range > 0)
            Assert.DoesNotContain(map.Top(x, y), around);
    }

    [Fact]
    public void A_multi_cell_piece_is_listed_once_and_left_out_when_anchored_on_the_centre()
    {
        using var map = new MapGame();
        map.Build(7, 7, (Block2x2, 2, 2, 1));
        var block = map.Top(2, 2)!;

        // Range 2 around (4, 3) spans x 2 to 6 and y 1 to 5, which takes in more than one cell of
        // the block, so a walk over cells without a duplicate check would list it repeatedly.
        Assert.Single(map.Generator.GetTerrainMonoByMono(new VectorTwoInt(4, 3), 2, default), p => p == block);
        Assert.DoesNotContain(block, map.Generator.GetTerrainMonoByMono(new VectorTwoInt(2, 2), 1, default));
        Assert.DoesNotContain(block, map.Generator.GetTerrainMonoByMono(block, 1, default));
    }

    [Fact]
    public void Pieces_along_a_direction_span_the_band_from_near_to_far()
    {
        using var map = new MapGame();
        map.Build(7, 7);

        var band = map.Generator.GetAwayTerrainMonoByMono(new VectorTwoInt(1, 3), new Vector2(1f, 0f), 2, 4);

        // Distances 2 to 4 from x = 1 give x = 3, 4 and 5, both ends included; the comparison also
        // fixes the order. With a far distance of 0, the line below expects the starting piece
        // alone, although near is still 2.
        Assert.Equal(new[] { 3, 4, 5 }, band.Select(p => p.TilePos.x));
        Assert.Same(map.Top(1, 3), Assert.Single(map.Generator.GetAwayTerrainMonoByMono(new VectorTwoInt(1, 3), Vector2.UnitX, 2, 0)));
    }

    [Fact]
    public void The_four_neighbours_of_a_corner_cell_are_keyed_with_nothing_outside()
    {
        using var map = new MapGame();
        map.Build(4, 4);

        var sides = map.Generator.GetCanRotateTerrainMonoByPos(new GameObject("at") { Transform = { Position = new Vector3(0.5f, 0.5f, 0f) } });

        // The position (0.5, 0.5) lies in cell (0, 0), so right is (1, 0) and up is (0, 1). Sides
        // beyond the grid are still looked up by key and hold null, whereas a generator without a
        // room returns an empty result.
        Assert.Equal((map.Top(1, 0), map.Top(0, 1)), (sides[RoomGenerator.RightKey], sides[RoomGenerator.UpKey]));
        Assert.Null(sides[RoomGenerator.LeftKey]);
        Assert.Null(sides[RoomGenerator.DownKey]);
        Assert.Empty(new RoomGenerator().GetCanRotateTerrainMonoByPos(new GameObject("none")));
    }

    [Fact]
    public void Line_walks_stop_at_blocking_pieces_and_after_n_cells()
    {
        using var map = new MapGame();
        // The obstacle grid needs block-flagged floors; line walks stop at them, so walk over trees instead.
        var trees = Enumerable.Range(0, 10).Select(x => (Ids.X0001_0009, x, 0, 1)).ToArray();
        map.Build(10, 1, trees);

        var points = map.Generator.GetLineCanMovePoints(new Vector3(4.5f, 0.5f, 0f), 4);
        // The start cell counts as one of the four: 4, 3, 2, 1 ends at 1.5 and 4, 5, 6, 7 ends at
        // 7.5. The lower end comes first.
        Assert.Equal(new[] { new Vector3(1.5f, 0.5f, 0f), new Vector3(7.5f, 0.5f, 0f) }, points);

        map.Build(10, 1, trees.Select(t => t.Item2 == 5 ? (Crate, 5, 0, 1) : t).ToArray());
        points = map.Generator.GetLineCanMovePoints(new Vector3(4.5f, 0.5f, 0f), 4);
        // With a crate in cell 5 the walk to the right cannot leave cell 4, so its end is the
        // start itself. Zero cells, or a start outside the grid, gives no points.
        Assert.Equal(new Vector3(4.5f, 0.5f, 0f), points[1]);
        Assert.Empty(map.Generator.GetLineCanMovePoints(new Vector3(4.5f, 0.5f, 0f), 0));
        Assert.Empty(map.Generator.GetLineCanMovePoints(new Vector3(40f, 0.5f, 0f), 4));
    }

    [Fact]
    public void Reachability_leaves_out_an_enclosed_cell_and_is_cached_until_the_next_build()
    {
        using var map = new MapGame();
        // The crates stand on the four sides of (2, 2) and leave its diagonal neighbours free, so
        // the cell counts as enclosed only while reachability does not slip diagonally between two
        // crates.
        map.Build(5, 5, (Crate, 1, 2, 1), (Crate, 3, 2, 1), (Crate, 2, 1, 1), (Crate, 2, 3, 1));

        var start = new Vector3Int(0, 0, 1);
        var reach = map.Generator.GetAvailablePoint_CanArrival(start, 1);
        Assert.DoesNotContain(new Vector3Int(2, 2, 1), reach);
        Assert.Contains(new Vector3Int(4, 4, 1), reach);
        Assert.Contains(new Vector3Int(2, 2, 1), map.Generator.GetAvailablePoint_NotArrival(start, 1));
        Assert.DoesNotContain(new Vector3Int(1, 2, 1), map.Generator.GetAvailablePoint(start, 1));
        // 25 cells less 4 crates make 21: this set ignores reachability and still holds the
        // enclosed cell.
        Assert.Equal(21, map.Generator.GetAvailablePoint(start, 1).Count);
        Assert.Same(reach, map.Generator.GetAvailablePoint_CanArrival(start, 1));

        map.Build(5, 5);
        Assert.NotSame(reach, map.Generator.GetAvailablePoint_CanArrival(start, 1));
        Assert.Empty(map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(-3, 0, 1), 1));
        Assert.Empty(new RoomGenerator().GetAvailablePoint(1));
    }

    [Fact]
    public void Every_cell_of_a_reached_area_answers_with_the_same_set_and_a_start_between_two_areas_with_both()
    {
        using var map = new MapGame();
        // A wall of crates down column 2 splits the room; (2, 2) is a crate between the two halves.
        map.Build(5, 5, Enumerable.Range(0, 5).Select(y => (Crate, 2, y, 1)).ToArray());

        var left = map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(0, 0, 1), 1);
        Assert.Equal(10, left.Count);
        Assert.Same(left, map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(1, 4, 1), 1));
        var right = map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(4, 4, 1), 1);
        Assert.Equal(10, right.Count);
        Assert.DoesNotContain(new Vector3Int(0, 0, 1), right);

        var between = map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(2, 2, 1), 1);
        Assert.Equal(20, between.Count);
        // Asking from the wall joins both halves, 10 + 10 = 20 cells; that answer must not replace
        // the set cached for the left half.
        Assert.Same(left, map.Generator.GetAvailablePoint_CanArrival(new Vector3Int(0, 2, 1), 1));
    }

    [Theory]
    [InlineData(5, 7, true)]
    [InlineData(6, 6, true)]
    [InlineData(7, 5, true)]
    [InlineData(7, 6, false)]
    public void Excluding_around_a_centre_counts_steps_along_x_and_y(int x, int y, bool removed)
    {
        var cells = new HashSet<Vector3Int> { new(x, y, 1) };
        // Steps add up over both axes and the limit is inclusive: (6, 6) is 1 + 1 = 2 away and
        // goes, while (7, 6) is 2 + 1 = 3 away and stays. The set is changed in place.
        new RoomGenerator().ExcludePointAbout(cells, new Vector3Int(5, 5, 1), 2);
        Assert.Equal(removed, cells.Count == 0);
    }

    [Fact]
    public void Excluding_pieces_measures_from_their_cell_centres()
    {
        using var map = new MapGame();
        map.Build(7, 7);
        var pieces = new List<Game.Map.Terrain.BaseTerrainMono> { map.Top(5, 6)!, map.Top(6, 6)! };

        // The given centre is used as it stands, without a half-cell offset, so the first piece
        // measures 0.5 + 1.5 = 2. Measured from cell corners the two would be 1 and 2 away, and
        // both would go.
        map.Generator.ExcludePointAboutByMono(pieces, new Vector3Int(5, 5, 1), 2);

        // (5.5, 6.5) is 2 steps away and goes; (6.5, 6.5) is 3 and stays.
        Assert.Equal(new[] { map.Top(6, 6) }, pieces);
    }
}
