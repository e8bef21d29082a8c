/*
 * Covers the walls and what surrounds a room: how a wall layer picks its art from its neighbours,
 * the outer frame and its colliders, the ground light, the path grid and the extent of the floor
 * art. The first test works on a hand-made layer, while others build a map and examine the pieces
 * the generator placed. Two of them depend on the pool, since a wall or floor changed for one room
 * must come back fit for another cell. Sizes and positions are in cells, with the room's lower
 * left corner at (0, 0).
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Core.Data;
using Game.Map.Walls;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class WallTests
{
    /// <summary>A wall layer with named one-pixel sprites, so the chosen art can be read back by name.</summary>
    private static WallLayer Layer()
    {
        var go = new GameObject("layer");
        // The layer is added while the object is off and switched on only after its sprites,
        // renderers and panel size are set, so it never becomes active half filled.
        go.SetActive(false);
        var layer = go.AddComponent<WallLayer>();
        PixelImage S(string name) => new(name, 1, 1);
        (layer.LT, layer.T, layer.RT, layer.LM, layer.M, layer.RM) = (S("LT"), S("T"), S("RT"), S("LM"), S("M"), S("RM"));
        (layer.LB, layer.B, layer.RB, layer.LTI, layer.RTI, layer.LBI, layer.RBI) = (S("LB"), S("B"), S("RB"), S("LTI"), S("RTI"), S("LBI"), S("RBI"));
        SpriteRenderer R() => new GameObject("r").AddComponent<SpriteRenderer>();
        (layer.LTRender, layer.RTRender, layer.LBRender, layer.RBRender) = (R(), R(), R(), R());
        layer.panel = R();
        layer.panel.Size = new Vector2(1f, 1f);
        go.SetActive(true);
        return layer;
    }

    /// <summary>
    /// Names the quarters in the order upper left, upper right, lower left, lower right, which the
    /// expected strings rely on.
    /// </summary>
    private static string Quarters(WallLayer l) =>
        string.Join(" ", new[] { l.LTRender, l.RTRender, l.LBRender, l.RBRender }.Select(r => r!.Sprite!.Name));

    // Flags: up, down, left, right, up-left, up-right, down-left, down-right.
    [Theory]
    [InlineData("00000000", "LT RT LB RB", 0.74f, 0.74f, 0f, 0f)]
    [InlineData("11111111", "M M M M", 1f, 1f, 0f, 0f)]
    [InlineData("00100000", "T RT B RB", 0.87f, 0.74f, -0.065f, 0f)]
    [InlineData("10100000", "LTI RM B RB", 0.87f, 0.87f, -0.065f, 0.065f)]
    [InlineData("11010000", "LM RTI LM RBI", 0.87f, 1f, 0.065f, 0f)]
    public void Quarters_and_panel_follow_the_neighbours(string flags, string quarters, float w, float h, float dx, float dy)
    {
        using var map = new MapGame();
        var layer = Layer();
        var f = flags.Select(c => c == '1').ToArray();
        // Each quarter looks at its two sides and the diagonal between them. With up and left
        // joined but up-left open, the upper left quarter takes the inner corner LTI; its
        // neighbour on the right has only up joined and takes RM. With the diagonal joined too, it
        // would be M.
        layer.ApplyJiugongge(f[0], f[1], f[2], f[3], f[4], f[5], f[6], f[7]);

        Assert.Equal(quarters, Quarters(layer));
        // Each open side takes 0.13 off the panel: two open sides leave 0.74, one leaves 0.87.
        // With only one side open the centre moves 0.065, half of the cut, towards the joined
        // side, so the panel still reaches it.
        Assert.Equal(w, layer.panel!.Size.X, 3);
        Assert.Equal(h, layer.panel.Size.Y, 3);
        Assert.Equal(dx, layer.panel.Transform.LocalPosition.X, 3);
        Assert.Equal(dy, layer.panel.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_second_join_shrinks_again_until_the_wall_goes_back_to_the_pool()
    {
        using var map = new MapGame();
        map.Build(3, 3, (Ids.X0001_1001, 1, 1, 1));
        var wall = (WallMono)map.Top(1, 1)!;
        var layer = wall.wallLayerList[0];
        // The panel of a built wall starts at 1.01, and a wall standing alone is cut on both
        // sides: 0.74 × 1.01 ≈ 0.747.
        Assert.Equal(0.74f * 1.01f, layer.panel!.Size.X, 3);

        wall.ApplyJiugongge(false, false, false, false, false, false, false, false);
        // The cut multiplies the present size, not the starting one, giving about 0.553. A wall
        // therefore has to get its size back before it is joined for a new room, which
        // SetUnavailable does.
        Assert.Equal(0.74f * 0.74f * 1.01f, layer.panel.Size.X, 3);

        wall.SetUnavailable();
        Assert.Equal(new Vector2(1.01f), layer.panel.Size);
        Assert.Equal(new Vector2(1.01f), layer.originPanelSize);
    }

    [Fact]
    public void Short_wall_art_is_an_asset_error_and_leaves_the_layer_as_it_was()
    {
        using var map = new MapGame();
        map.Build(3, 3, (Ids.X0001_1001, 1, 1, 1));
        var wall = (WallMono)map.Top(1, 1)!;
        var before = wall.wallLayerList[0].LT;
        // One sprite is too few for a layer. The call must log a single error and replace nothing,
        // not even the first sprite.
        wall.SetLayerSprites(wall.wallLayerList[0], new List<PixelImage> { new("x", 1, 1) });
        Assert.Same(before, wall.wallLayerList[0].LT);
        Assert.Single(map.Errors);
    }

    [Fact]
    public void The_frame_closes_a_twelve_by_fifteen_room_from_outside()
    {
        using var map = new MapGame();
        map.Build(12, 15);
        var frame = GameObject.Instantiate(map.Host.Assets.LoadTemplate(TerrainPrefabCache.BordPath)!).GetComponent<BordController>()!;

        Assert.Equal(new Vector3(12f, 15f, 0f), frame.RT!.Position);
        // The upper collider is 12 + 2 wide and starts at −1, so it also covers both corners. The
        // right one begins exactly at x = 12 and takes no space from the room.
        Assert.Equal(14f, frame.upCollider!.Size.X);
        Assert.Equal(-1f, frame.upCollider.Offset.X - frame.upCollider.Size.X / 2f, 3);
        Assert.Equal(12f, frame.rightCollider!.Offset.X - frame.rightCollider.Size.X / 2f, 3);
        Assert.Equal(11f, frame.upWall!.Size.X);
    }

    [Theory]
    [InlineData(ThemeType.DesertField, 0)]
    [InlineData(ThemeType.FarmField, 0)]
    [InlineData(ThemeType.SnowField, 1)]
    public void The_ground_light_takes_its_themes_sprite_and_follows_the_camera(ThemeType theme, int sprite)
    {
        using var map = new MapGame();
        // The main camera tag is what lets the light find this camera.
        var camera = new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(4f, 6f, -10f);
        var light = new GameObject("light").AddComponent<GroundLight>();
        light.lightSprites = new[] { new PixelImage("warm", 1, 1), new PixelImage("cold", 1, 1) };
        light.lightSpriteRenderer = light.GameObject.AddComponent<SpriteRenderer>();
        light.lightTrans = light.Transform;

        light.Init(theme);
        map.Host.StepFrames(1);

        Assert.Same(light.lightSprites[sprite], light.lightSpriteRenderer.Sprite);
        // Only x and y follow the camera; the light stays at z = 0 although the camera is at −10.
        Assert.Equal(new Vector3(4f, 6f, 0f), light.Transform.Position);
    }

    [Fact]
    public void The_map_scan_blocks_the_cells_of_walls_and_crates_and_leaves_floors_and_trees_open()
    {
        using var map = new MapGame();
        map.Build(5, 4, (Ids.X0001_1001, 1, 1, 1), (Ids.X0001_0002, 3, 2, 1), (Ids.X0001_0009, 2, 3, 1));
        var scan = new GameObject("scan").AddComponent<MapScanManager>();
        scan.InitScanParm(5, 1f, 4, 1f);
        scan.ScaMap();

        var graph = scan.gridGraph!;
        // A grid of 5 by 4 cells starting at the origin has its centre at (2.5, 2), so node (x, y)
        // matches map cell (x, y).
        Assert.Equal((5, 4, new Vector3(2.5f, 2f, 0f)), (graph.Width, graph.Depth, graph.Center));
        Assert.False(graph.GetNode(1, 1).Walkable);
        Assert.False(graph.GetNode(3, 2).Walkable);
        Assert.True(graph.GetNode(2, 3).Walkable);
        Assert.True(graph.GetNode(0, 0).Walkable);
        Assert.Single(PathfindingSystem.Active.Graphs);
    }

    [Fact]
    public void No_floor_shows_past_the_border_walls_and_every_floor_still_meets_the_room()
    {
        using var map = new MapGame();
        map.Build(3, 2);
        AssertFloorsInside(map, 3, 2);

        // Pieces come back from the pool to other cells: a floor that lay under the border may now lie inside.
        map.Pool.ResetTerrainDict(null);
        map.Build(5, 4);
        AssertFloorsInside(map, 5, 4);
    }

    private static void AssertFloorsInside(MapGame map, int w, int h)
    {
        var floors = map.Generator.allMonos.Where(p => p.TileId is Ids.X0001_0000 or Ids.X0001_0001).ToList();
        // Floors also lie under the border, one cell on each side: a 3 by 2 room has 5 × 4 = 20, a
        // 5 by 4 room 7 × 6 = 42.
        Assert.Equal((w + 2) * (h + 2), floors.Count);
        foreach (var floor in floors)
        {
            var art = floor.GetComponentInChildren<SpriteRenderer>()!;
            var centre = art.Transform.Position.XY();
            var drawn = Engine.Rect.FromMinMax(centre - art.Size / 2f, centre + art.Size / 2f);
            // The border's outer edge is rounded and inset: the outer part of a border cell shows only stone.
            Assert.True(drawn.XMin >= -0.75f && drawn.XMax <= w + 0.75f && drawn.YMin >= -0.75f && drawn.YMax <= h + 0.75f, $"floor at {floor.TilePos} is drawn over {drawn}");
            var cell = floor.TilePos;
            // The point each floor must cover is its cell's centre, pulled in to just outside the
            // room's edge. For cell −1 the centre −0.5 becomes −0.01, so a border floor may be
            // trimmed outside but has to reach the room; an inner cell keeps its centre.
            var inward = new Vector2(Math.Clamp(cell.x + 0.5f, -0.01f, w + 0.01f), Math.Clamp(cell.y + 0.5f, -0.01f, h + 0.01f));
            Assert.True(drawn.Contains(inward), $"floor at {cell} leaves a gap at {inward}");
        }
    }
}
