/*
 * Follows map pieces through the terrain pool, which keeps a free queue and a used collection for
 * each tile id. InstantiateTerrain takes the head of the free queue or makes a new piece,
 * ResetTerrainDict sends the used pieces back, and PreloadTerrain fills the queues over several
 * frames before a room is generated. The tests read freePieces and usedPieces directly, so the
 * order and the number of pieces are part of what they fix. The last tests turn to art lookups and
 * to a template that holds no map piece.
 */
using Engine;
using Engine.Physics;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map;
using Game.Map.Pool;
using Game.Map.Terrain;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class TerrainPoolTests
{
    private const int Crate = Ids.X0001_0002;

    /// <summary>
    /// Gets the template through the generator's own table, and fails here if the id is not listed,
    /// before the null-forgiving return.
    /// </summary>
    private static Template CrateTemplate(MapGame map)
    {
        Assert.True(map.Generator.tableReader.GetTerrainPrefab(Crate, out _, out var template));
        return template!;
    }

    [Fact]
    public void Pieces_are_made_when_none_is_free_and_otherwise_the_oldest_free_one_comes_back()
    {
        using var map = new MapGame();
        var template = CrateTemplate(map);
        var a = map.Pool.InstantiateTerrain(Crate, template)!;
        var b = map.Pool.InstantiateTerrain(Crate, template)!;
        Assert.NotSame(a, b);
        Assert.True(a.isAvailable);

        map.Pool.ResetTerrainDict(null);
        Assert.False(a.isAvailable);
        // Pieces go back in the order they were taken, a before b, which is why the next request
        // must return a.
        Assert.Equal(new[] { a, b }, map.Pool.freePieces[Crate]);
        Assert.Empty(map.Pool.usedPieces[Crate]);
        Assert.Same(a, map.Pool.InstantiateTerrain(Crate, template));
    }

    [Fact]
    public void Returned_pieces_queue_after_the_free_ones_and_destroyed_pieces_are_dropped_on_both_sides()
    {
        using var map = new MapGame();
        var template = CrateTemplate(map);
        var pieces = Enumerable.Range(0, 3).Select(_ => map.Pool.InstantiateTerrain(Crate, template)!).ToArray();
        map.Pool.ResetTerrainDict(null);
        var reused = map.Pool.InstantiateTerrain(Crate, template)!;
        // The free queue holds pieces 1 and 2 at this point, as piece 0 was just taken again.
        // Destroying 1 at once means the next request has to pass over it and return 2; the
        // following reset then leaves 0 and 2 in the queue.
        EngineObject.DestroyImmediate(pieces[1].GameObject);
        var next = map.Pool.InstantiateTerrain(Crate, template);
        Assert.Same(pieces[2], next);
        map.Pool.ResetTerrainDict(null);

        Assert.Equal(new[] { reused, pieces[2] }, map.Pool.freePieces[Crate]);
        Assert.Equal(System.Numerics.Vector3.Zero, reused.Transform.LocalPosition);
    }

    [Fact]
    public void The_reset_action_runs_two_frames_later()
    {
        using var map = new MapGame();
        var ran = 0;
        map.Pool.ResetTerrainDict(() => ran++);
        // Nothing may run within the first frame; after three frames in all the action must have
        // run exactly once.
        map.Host.StepFrames(1);
        Assert.Equal(0, ran);
        map.Host.StepFrames(2);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_preload_makes_enough_free_pieces_for_the_room_and_a_second_one_makes_none()
    {
        using var map = new MapGame();
        var layout = MapGame.Layout(4, 3, (Crate, 1, 1, 1), (Crate, 2, 1, 1));
        map.Pool.PreloadTerrain(layout);
        // A preload is not finished when the call returns. The wait ends once both crates are
        // free, and the 60 further frames let the other kinds complete.
        map.Host.WaitFor(() => map.Pool.freePieces.TryGetValue(Crate, out var q) && q.Count == 2, 200);
        map.Host.StepFrames(60);

        var counts = map.Pool.freePieces.ToDictionary(p => p.Key, p => p.Value.Count);
        // The 4 by 3 room with its border covers 6 × 5 = 30 cells. Each has a floor, split 15 and
        // 15 between two kinds; the border alone takes 30 − 12 = 18 walls, and the layout adds 2
        // crates.
        Assert.Equal((15, 15, 18, 2), (counts[Ids.X0001_0000], counts[Ids.X0001_0001], counts[Ids.X0001_1001], counts[Crate]));

        map.Pool.PreloadTerrain(layout);
        map.Host.StepFrames(120);
        Assert.Equal(counts, map.Pool.freePieces.ToDictionary(p => p.Key, p => p.Value.Count));

        // Building the room drains every queue, so the preload made no piece beyond what the room
        // needs.
        map.Generator.Generate(layout);
        Assert.All(map.Pool.freePieces.Values, q => Assert.Empty(q));
    }

    [Fact]
    public void Free_pieces_wait_out_of_the_physics_world_and_come_back_into_it_when_a_room_takes_them()
    {
        using var map = new MapGame();
        var layout = MapGame.Layout(4, 3, (Crate, 1, 1, 1), (Crate, 2, 1, 1));
        map.Pool.PreloadTerrain(layout);
        map.Host.WaitFor(() => map.Pool.freePieces.TryGetValue(Crate, out var q) && q.Count == 2, 200);
        map.Host.StepFrames(2);
        // Free pieces left in play all stood on one another at the pool's place and touched each other every step,
        // more of them with every room of a session.
        var parked = PoolManager.ParkedPosition.XY();
        // The queues are full at this moment, yet no collider may be found around the parking
        // place.
        Assert.Empty(Physics2D.OverlapCircleAll(parked, 3f));

        map.Generator.Generate(layout);
        map.Host.StepFrames(2);
        var crate = map.Top(1, 1)!;
        // The collider may sit on a child object, so the piece is looked up through its parents.
        Assert.Contains(Physics2D.OverlapCircleAll(crate.Transform.Position.XY(), 0.2f), c => c.GetComponentInParent<BaseTerrainMono>() == crate);

        map.Pool.ResetTerrainDict(null);
        map.Host.StepFrames(2);
        Assert.Empty(Physics2D.OverlapCircleAll(parked, 3f));
        Assert.Empty(Physics2D.OverlapCircleAll(crate.Transform.Position.XY(), 0.2f));
    }

    [Fact]
    public void A_cell_whose_only_upper_tile_sits_on_layer_two_preloads_nothing_for_it()
    {
        using var map = new MapGame();
        // The last number of the tuple is the layer. With nothing on layer 1 the crate's id must
        // not even get a queue.
        map.Pool.PreloadTerrain(MapGame.Layout(1, 1, (Crate, 0, 0, 2)));
        map.Host.StepFrames(60);
        Assert.False(map.Pool.freePieces.ContainsKey(Crate));
    }

    [Fact]
    public void Sprite_helpers_and_theme_lookups_leave_pieces_undressed_when_the_art_is_short_or_doubled()
    {
        using var map = new MapGame();
        var art = GameAssetManager.Instance!;
        var helper = new GameObject("piece").AddComponent<MonoSpriteHelper>();
        for (var i = 0; i < 2; i++)
            helper.spriteRenderers.Add(new GameObject("r").AddComponent<SpriteRenderer>());
        helper.SetAllSprites(ThemeType.FarmField, Ids.X0001_0000);
        Assert.All(helper.spriteRenderers, r => Assert.Null(r.Sprite));

        // A lookup must still find a sprite after the dictionary has been emptied.
        art.spritesDict.Clear();
        Assert.NotNull(art.GetTerrainSprite(ThemeType.SnowField, (TerrainType)Ids.X0001_0001));

        art.themeDatas.Add(new ThemeData { themeType = ThemeType.FarmField });
        art.BuildSpriteLookups();
        Assert.Contains(map.Errors, e => e.Contains("listed twice"));
        // Takes the doubled theme out again and rebuilds, so the asset manager is left with the
        // theme list it had.
        art.themeDatas.RemoveAt(art.themeDatas.Count - 1);
        art.BuildSpriteLookups();
    }

    [Fact]
    public void A_template_without_a_map_piece_is_logged_and_gives_nothing()
    {
        using var map = new MapGame();
        map.Host.Assets.RegisterTemplate("Test/Bare", () => new GameObject("bare"));
        // The bare template loads but carries no map piece: the caller gets null, one error is
        // logged, and nothing is counted as in use.
        Assert.Null(map.Pool.InstantiateTerrain(0x1FFFE, map.Host.Assets.LoadTemplate("Test/Bare")!));
        Assert.Single(map.Errors);
        Assert.False(map.Pool.HasPiecesInUse);
    }
}
