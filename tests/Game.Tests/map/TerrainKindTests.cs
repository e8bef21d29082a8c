/*
 * Checks what single map pieces do on their own: the tutorial hint, the dark-room tint, and the
 * small hooks that run when a piece is placed or given back. Each test makes its own MapGame,
 * builds a map or bare objects in it, drives the pieces by direct calls or by stepping frames, and
 * disposes it at the end. The hint tests also need a RoomManager with a player, because the hint
 * depends on the hero's distance and on whether the level has started. GuideShown is a static
 * event, so its handler has to be removed again.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map.Pool;
using Game.Map.Terrain;
using Game.Map.Walls;
using RoomGenerate;

namespace Game.Tests.Map;

public sealed class TerrainKindTests
{
    /// <summary>
    /// The reach excludes its limit: 3.9 units away shows the hint, 4.0 does not. The third row
    /// keeps the hero near but ends the level, which also holds the hint back.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false, true)]
    [InlineData(4.0f, false, false)]
    [InlineData(3.9f, true, false)]
    public void A_guide_element_shows_its_hint_at_the_first_check_after_two_and_a_half_seconds_when_the_hero_is_near_in_a_running_level(float distance, bool levelOver, bool shows)
    {
        using var map = new MapGame();
        map.Build(12, 3, (Ids.X0001_0002, 1, 1, 1));
        var crate = map.Top(1, 1)!;
        var registry = new GameObject("registry").AddComponent<RoomManager>();
        new GameObject("hud").AddComponent<GameHUD>().isGameOver = levelOver;
        registry.player = new GameObject("hero").AddComponent<Player>();
        registry.player.Transform.Position = crate.Transform.Position + new Vector3(distance, 0f, 0f);
        registry.GameStart = true;
        crate.isGuideElement = true;
        var shown = new List<(int, Vector3)>();
        Action<int, Vector3> record = (id, at) => shown.Add((id, at));
        GuideManager.GuideShown += record;
        try
        {
            // At 60 frames a second, 2.5 seconds are 150 frames. The test therefore looks after
            // 144, when nothing may have been shown, and again after 156, when the check must be
            // over.
            map.Host.StepFrames(144);
            Assert.Empty(shown);
            map.Host.StepFrames(12);
        }
        finally
        {
            GuideManager.GuideShown -= record;
        }

        Assert.Equal(shows ? new[] { (Ids.X0001_0002, crate.Transform.Position) } : Array.Empty<(int, Vector3)>(), shown);
        // The check spends the flag even when the hero was too far away: the 4.0 row shows nothing
        // and still expects false. While the level is over the flag stays set.
        Assert.Equal(levelOver, crate.isGuideElement);
    }

    [Fact]
    public void Without_a_hint_or_a_started_level_the_tutorial_counters_stay_put()
    {
        using var map = new MapGame();
        map.Build(3, 3, (Ids.X0001_0002, 1, 1, 1));
        var crate = map.Top(1, 1)!;
        var registry = new GameObject("registry").AddComponent<RoomManager>();
        registry.player = new GameObject("hero").AddComponent<Player>();
        crate.isGuideElement = true;
        // Two halves, each lacking one condition: first a flagged crate in a level that has not
        // started, then a started level with an unflagged crate. guideDelay must not move in
        // either.
        map.Host.StepFrames(60);
        Assert.Equal(0f, crate.guideDelay);

        registry.GameStart = true;
        crate.isGuideElement = false;
        map.Host.StepFrames(60);
        Assert.Equal(0f, crate.guideDelay);
    }

    [Theory]
    [InlineData(RoomType.Dark, 0.6f)]
    [InlineData(RoomType.Normal, 1f)]
    public void Dark_rooms_tint_the_dark_art_and_normal_rooms_show_its_own_colour(RoomType kind, float shade)
    {
        using var map = new MapGame();
        var layout = MapGame.Layout(2, 2);
        layout.roomType = kind;
        map.Generator.Generate(layout);

        var floor = map.Top(0, 0)!;
        // The layout asks for no walls, so this one comes from the ring that the generator puts
        // round the room.
        var ring = map.Generator.allMonos.OfType<WallMono>().First();
        Assert.All(floor.darkSprites.Concat(ring.darkSprites), d => Assert.Equal(shade, d.sprite!.Color.R, 3));
        Assert.NotNull(((SpriteRenderer)floor.monoSpriteHelpers[0].spriteRenderers[0]).Sprite);
    }

    [Fact]
    public void Small_piece_kinds_do_their_one_thing_and_availability_follows_the_last_call()
    {
        using var map = new MapGame();
        var go = new GameObject("ghost");
        // Switched off until the child is attached, so the ghost first becomes active with its
        // marker in place.
        go.SetActive(false);
        var ghost = go.AddComponent<GhostMono>();
        new GameObject("marker").Transform.SetParent(go.Transform, false);
        go.SetActive(true);
        ghost.BeforeStart(true);
        Assert.False(go.Transform.GetChild(0).GameObject.ActiveSelf);

        var deco = new GameObject("deco").AddComponent<DecorationMono>();
        deco.Arg = "big";
        deco.BeforeStart(false);
        Assert.Equal(Vector3.One, deco.Transform.LocalScale);

        // The order matters: the later call decides, so the ghost ends up available.
        ghost.SetUnavailable();
        ghost.SetAvailable();
        Assert.True(ghost.isAvailable);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), ghost.GetTransformPos());
    }

    [Fact]
    public void A_piece_without_art_passes_its_dressing_unchanged()
    {
        using var map = new MapGame();
        var piece = new GameObject("bare").AddComponent<BaseTerrainMono>();
        piece.InitSprite();
        Assert.Empty(piece.darkSprites);
        Assert.Equal(ETerrainType.Terrain | ETerrainType.Block, piece.type);
    }

    /// <summary>
    /// Adding a member to one of these classes makes its row fail; such a class then needs a test
    /// of its own and no longer belongs here.
    /// </summary>
    public static TheoryData<Type> BaseAlone => new()
    {
        typeof(StoneMono), typeof(GrassMono), typeof(CupMono), typeof(BowlMono), typeof(BoxMono),
        typeof(PanMono), typeof(FlowerMono), typeof(ChopsticksMono), typeof(MobilePhoneMono), typeof(GuideMono),
    };

    [Theory]
    [MemberData(nameof(BaseAlone))]
    public void A_piece_kind_that_is_the_base_alone_replaces_no_hook_and_its_build_hook_resets_the_tutorial_counters(Type kind)
    {
        using var map = new MapGame();
        var piece = (BaseTerrainMono)new GameObject("piece").AddComponent((Component)Activator.CreateInstance(kind)!);
        // Values other than zero, so that the reset by BeforeStart can be seen.
        piece.guideDelay = 1f;
        piece.guideInterval = 0.3f;

        piece.BeforeStart(placedInGrid: true);
        piece.SetAvailable();

        Assert.Equal((0f, 0f, true), (piece.guideDelay, piece.guideInterval, piece.isAvailable));
        // DeclaredOnly leaves out what is inherited from the base. Constructors are let through
        // because a C# class has one even when none is written.
        var own = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly;
        Assert.DoesNotContain(kind.GetMembers(own), m => m is not System.Reflection.ConstructorInfo);
    }

    [Fact]
    public void The_wall_sprite_sorter_and_the_piece_group_keep_nothing()
    {
        using var map = new MapGame();
        var holder = new GameObject("walls");
        holder.AddComponent<TerrainGroup>();
        var sorter = holder.AddComponent<TerrainAssetController>();
        sorter.normalSprites.Add(new PixelImage("box 1x1", 1, 1));
        sorter.normalSprites.Add(new PixelImage("box 1x2", 1, 2));

        sorter.Init();

        Assert.Empty(sorter.allWallSprites);
        Assert.Equal(2, sorter.normalSprites.Count);
    }
}
