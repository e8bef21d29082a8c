/*
 * Checks the kinematic mover, the battle scene, the table scaffold and the camera's corner points
 * on small scenes built by hand. The mover tests lay blocks with Block, build the mover with
 * Mover, call Move once and then read the position and contact flags. Those, the table and the
 * corner test need only a GameFixture, which is created before any game object; the battle scene
 * test runs a LevelGame, because it needs a live hero and monsters.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Level;
using Game.Map;
using Event = Quellin.Event;

namespace Game.Tests.Level;

/// <summary>The level's small components that no scene attaches: the kinematic mover, the scene-per-level scaffold and the camera corners.</summary>
public sealed class AuxiliaryComponentTests
{
    private const string Platform = CharacterController2D.OneWayPlatformTag;

    /// <summary>
    /// The floor's top is at 1 and the ceiling's underside at 6, so the circle of radius 0.5,
    /// stopped 0.01 short, rests at 1.51 or 5.49. In the last row the tagged ceiling does not hold
    /// a rising mover, which covers the full motion, 3 + 3 = 6.
    /// </summary>
    [Theory]
    [InlineData(null, -3f, 1.51f, true, false)]
    [InlineData(null, 3f, 5.49f, false, false)]
    [InlineData(Platform, -3f, 1.51f, true, true)]
    [InlineData(Platform, 3f, 6f, false, false)]
    public void The_mover_stops_a_skin_short_of_a_blocker_noting_ground_and_ceiling_and_a_one_way_platform_holds_only_what_comes_down(
        string? tag, float motionY, float endY, bool grounded, bool onPlatform)
    {
        using var game = new GameFixture();
        Block("floor", new Vector2(0f, 0.5f), tag);
        Block("ceiling", new Vector2(0f, 6.5f), tag);
        var mover = Mover(new Vector2(0f, 3f));

        mover.Move(new Vector2(0f, motionY), false);

        Assert.Equal(endY, mover.Transform.Position.Y, 2);
        Assert.Equal((grounded, onPlatform, motionY > 0f && tag is null), (mover.isGrounded, mover.isOnOneWayPlatform, mover.isOnCeiling));
    }

    [Fact]
    public void A_platform_skipped_once_lets_the_mover_through_that_once()
    {
        using var game = new GameFixture();
        Block("floor", new Vector2(0f, 0.5f), Platform);
        var mover = Mover(new Vector2(0f, 3f));
        // The skip lasts for one Move: the mover covers the full 3 units down to 0, through the
        // platform, and Move itself clears the flag.
        mover.ignoreOneWayPlatformsOnce = true;

        mover.Move(new Vector2(0f, -3f), false);

        Assert.Equal(0f, mover.Transform.Position.Y, 2);
        Assert.False(mover.ignoreOneWayPlatformsOnce);
    }

    [Fact]
    public void The_battle_scene_keeps_its_first_hero_s_data_at_full_health_and_drops_dead_monsters()
    {
        using var level = new LevelGame(maxPassedLevel: 2);
        level.StartLevel(3);
        var scene = new GameObject("battle").AddComponent<BattleScene>();
        var (a, b) = (level.Monsters[0], level.Monsters[1]);
        scene.RegMonster(a);
        scene.RegMonster(b);
        level.Kill(b);
        level.Seconds(3f);
        // One report must clear both entries: a because it is named, though it was never killed,
        // and b because it is dead by now.
        scene.OnMonsterDie(a);
        Assert.Empty(scene.monsters);

        var hero = level.Hero;
        // Health is lowered first, so the full reading below can only come from RegPlayer
        // refilling it.
        hero.PlayerData[Game.Hero.PropType.CurHp] = 1f;
        scene.RegPlayer(hero);
        Assert.Same(hero.PlayerData, scene.playerData);
        Assert.True(hero.PlayerData.IsHpFull);

        var loaded = 0;
        // The handler is kept in a variable because the same delegate is needed to take it off
        // again.
        Action told = () => loaded++;
        Event.AddEventHander((int)GameEventIDs.ON_SCENELOADED, told);
        BattleScene.levelIndex = 4;
        scene.OnNextScene();
        Event.RemoveEventHander((int)GameEventIDs.ON_SCENELOADED, told);
        Assert.Equal((5, 1), (BattleScene.levelIndex, loaded));
    }

    [Fact]
    public void The_scaffold_knows_one_room_and_no_routes_and_outlines_its_cells_round_its_centre()
    {
        using var game = new GameFixture();
        Assert.Equal(1, BattleSceneManager.Instance.RandomID());
        var table = new GameObject("table").AddComponent<BattleTable>();
        Assert.Empty(table.FindRoute(new Vector2Int(0, 0), new Vector2Int(3, 3)));
        Assert.Equal(new Vector2(11f, 20f), table.TableSize);
        // The grid is centred on the table, so the first cell's centre is half a cell in from its
        // corner: -11 / 2 + 0.5 = -5 and -20 / 2 + 0.5 = -9.5.
        Assert.Equal(new Vector3(-5f, -9.5f, -1.5f), table.CellCentre(0, 0));
    }

    [Fact]
    public void The_corners_of_a_view_lie_at_its_distance_upper_left_first()
    {
        using var game = new GameFixture();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(1f, 2f, -10f);
        camera.FieldOfView = 90f;
        // At a 90 degree field of view the half height equals the distance, since tan 45° is 1;
        // the corners therefore lie 4 up and down, at z = -10 + 4 = -6.
        var h = 4f;
        var w = h * camera.Aspect;

        var corners = CameraAdapter.GetCorners(camera, 4f);

        Assert.Equal(new[] { new Vector3(1f - w, 2f + h, -6f), new Vector3(1f + w, 2f + h, -6f), new Vector3(1f - w, 2f - h, -6f), new Vector3(1f + w, 2f - h, -6f) },
            corners.Select(c => new Vector3(MathF.Round(c.X, 3), MathF.Round(c.Y, 3), MathF.Round(c.Z, 3))));
    }

    /// <summary>
    /// Each block is 4 wide and 1 high, so its faces lie half a unit above and below the centre; a
    /// null tag leaves the object's own tag alone.
    /// </summary>
    private static void Block(string name, Vector2 centre, string? tag)
    {
        var go = new GameObject(name);
        if (tag is not null)
            go.Tag = tag;
        go.Transform.Position = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 1f);
    }

    private static CharacterController2D Mover(Vector2 at)
    {
        var go = new GameObject("mover") { Layer = 2 };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<CircleCollider2D>().Radius = 0.5f;
        var mover = go.AddComponent<CharacterController2D>();
        mover.Reset();
        return mover;
    }
}
