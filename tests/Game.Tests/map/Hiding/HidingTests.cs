/*
 * Tests the places that hide the hero, and the camouflage pickup that slows the game while it
 * takes effect. Hiding and exposure are separate flags on the hero: HiddenGrass holds while it
 * stands in cover, and HiddenGrassShoot is raised on top by a shot or by a monster in the same
 * tree. The pickup works through TimeScaleArbiter, whose static state must return to 1 however the
 * pickup ends.
 */
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map.Hiding;
using Game.Map.Terrain;
using Game.Shell.Timing;
using Game.Tests.Hero;
using Event = Quellin.Event;

namespace Game.Tests.Map.Hiding;

public sealed class HidingTests
{
    private const int Grass = 0x10032, Tree = Ids.X0001_0009, Camouflage = 0x10033;

    [Fact]
    public void Grass_hides_the_hero_and_each_shot_exposes_it_for_two_seconds_from_the_last()
    {
        using var room = new TrapLevel(5, 3, (0, 1), (Grass, 2, 1, null));
        room.PutHero(2, 1);
        room.Step(3);
        Assert.True(room.Hero.HiddenGrass);

        Event.Post((int)GameEventIDs.PlayerShoot);
        room.Seconds(1.5f);
        Event.Post((int)GameEventIDs.PlayerShoot);
        // This is 3.4 seconds after the first shot but 1.9 after the second, so exposure lasts
        // only if the second shot restarted the two seconds; 0.2 more makes 2.1 and ends it.
        room.Seconds(1.9f);
        Assert.True(room.Hero.HiddenGrassShoot);
        room.Seconds(0.2f);
        Assert.False(room.Hero.HiddenGrassShoot);

        room.PutHero(4, 1);
        room.Step(3);
        Assert.False(room.Hero.HiddenGrass);
    }

    [Fact]
    public void A_monster_sharing_a_tree_with_the_hero_exposes_it_until_it_leaves()
    {
        using var room = new TrapLevel(7, 3, (0, 1), (Tree, 3, 1, null));
        var tree = room.Piece<TreeDecorationMono>(3, 1);
        room.PutHero(3, 1);
        room.Step(3);
        Assert.True(room.Hero.HiddenGrass);
        Assert.False(room.Hero.HiddenGrassShoot);

        var monster = room.Monster(HeroLevel.Centre(3, 1));
        room.Step(3);
        Assert.True(room.Hero.HiddenGrassShoot);
        // Only the monster leaves, to cell (6, 1), so the exposure must end while the hero stays
        // hidden.
        monster.Transform.Position = new Vector3(6.5f, 1.5f, 0f);
        room.Step(3);
        Assert.False(room.Hero.HiddenGrassShoot);
        // The tree fades between its two alphas over time, so half a second passes before the
        // colour is compared to two decimals.
        room.Seconds(0.5f);
        Assert.Equal(TreeDecorationMono.HiddenAlpha, tree.sprites[0].Color.A, 2);

        room.PutHero(0, 1);
        room.Seconds(0.5f);
        Assert.False(room.Hero.HiddenGrass);
        Assert.Equal(TreeDecorationMono.ShownAlpha, tree.sprites[0].Color.A, 2);
    }

    [Fact]
    public void A_camouflage_pickup_slows_the_game_for_a_moment_and_normal_speed_returns_even_if_it_goes_midway()
    {
        using var room = new TrapLevel(5, 3, (0, 1), (Camouflage, 2, 1, null), (Camouflage, 4, 1, null));
        var first = room.Piece<CamouflageMono>(2, 1);

        room.PutHero(2, 1);
        room.Step(3);
        Assert.True(first.isTrigger);
        room.Level.Host.StepFrames(20, HeroLevel.Frame);
        Assert.True(TimeScaleArbiter.SlowMotionFactor < 1f);
        room.Level.Host.StepFrames(90, HeroLevel.Frame);
        Assert.True(first.isCompleted);
        Assert.True(room.Hero.isInCamouflage);
        Assert.Equal(1f, TimeScaleArbiter.SlowMotionFactor);

        var second = room.Piece<CamouflageMono>(4, 1);
        room.PutHero(4, 1);
        room.Step(15);
        Assert.True(TimeScaleArbiter.SlowMotionFactor < 1f);
        // The second pickup is destroyed while its slowdown is running, so it has to release the
        // time scale as it goes, or the game would stay slow.
        EngineObject.DestroyImmediate(second.GameObject);
        Assert.Equal(1f, TimeScaleArbiter.EffectiveScale);
    }
}
