/*
 * Checks what monsters see and hear of the hero. The grass and disguise tests place a guard
 * through Watcher and read the canSeePeople value of its sight task, which changes only as frames
 * are stepped, so each change to the hero is followed by a wait. The sneaking, knife and footstep
 * tests look at the hero's own flags and models or at the monsters' AlertState.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Meta;
using Game.Monsters;
using Game.Monsters.Tree;
using Game.Tests.Map;
using Event = Quellin.Event;

namespace Game.Tests.Hero;

/// <summary>Hiding from sight in cover, by disguise and by standing still, and the footsteps monsters hear.</summary>
public sealed class HeroStealthTests
{
    private const int Grass = 0x10032;

    [Fact]
    public void A_hero_in_grass_is_unseen_by_a_cone_that_sees_it_outside_until_it_shoots_or_leaves()
    {
        using var room = new TrapLevel(8, 3, (0, 1), (Grass, 5, 1, null));
        var sight = Watcher(room, out var guard);
        room.PutHero(3, 1);
        room.Step(3);
        Assert.True(sight.canSeePeople.Value, "seen in the open");

        // Still in the guard's line and within its view distance of 10, so the grass is the only
        // thing that can hide the hero here.
        room.PutHero(5, 1);
        room.Step(3);
        Assert.True(room.Hero.HiddenGrass);
        Assert.False(sight.canSeePeople.Value, "unseen in the grass");
        Assert.Equal(Player.HiddenAlpha, room.Hero.modelMeshRenderer!.Tint.A, 2);

        Event.Post((int)GameEventIDs.PlayerShoot);
        room.Step(2);
        Assert.True(room.Hero.HiddenGrassShoot);
        Assert.True(sight.canSeePeople.Value, "a shot from the grass gives it away");
        // The hero has not moved: the exposure from the shot wears off by itself and the same
        // grass hides it again.
        room.Seconds(2.2f);
        Assert.False(sight.canSeePeople.Value);

        room.PutHero(3, 1);
        // Long enough for the model's tint to return to full opacity as well as for the guard to
        // look again.
        room.Seconds(0.3f);
        Assert.True(sight.canSeePeople.Value, "seen again out of the grass");
        Assert.Equal(1f, room.Hero.modelMeshRenderer.Tint.A, 2);
        Assert.Equal(AlertState.FindPlayer, guard.AlertState);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_disguised_hero_in_full_view_is_seen_only_by_a_monster_that_sees_through_disguises(bool seesThrough, bool seen)
    {
        using var room = new TrapLevel(8, 3, (0, 1));
        var sight = Watcher(room, out _);
        sight.inSightCamouflage = seesThrough;
        room.PutHero(3, 1);
        room.Hero.StartCamouflage();
        // Waits just past the change into the disguise; the same margin is used after
        // EndCamouflage, before the disguise model is expected to be gone.
        room.Seconds(Player.CamouflageSeconds + 0.1f);

        Assert.True(room.Hero.isInCamouflage);
        Assert.True(room.Hero.camouflageModel!.ActiveSelf);
        Assert.Equal(seen, sight.canSeePeople.Value);

        room.Hero.EndCamouflage();
        room.Seconds(Player.CamouflageSeconds + 0.1f);
        Assert.False(room.Hero.camouflageModel.ActiveSelf);
        Assert.True(sight.canSeePeople.Value);
    }

    [Fact]
    public void A_knife_stroke_takes_the_disguise_off_and_the_hero_strikes_on_its_own_model()
    {
        using var level = new HeroLevel(5);
        GuideManager.SaveGuide(Ids.Guide_Key_KillingTime);
        level.Settle();
        var hero = level.Hero;
        hero.StartCamouflage();
        level.Step(30);
        Assert.Same(hero.camouflageAnimator, hero.animator!.animator);
        Assert.False(hero.modelMeshRenderer!.Enabled);

        hero.MeleeAttack(level.Dummy(hero.Transform.Position.XY() + new Vector2(0.6f, 0f)));
        // Checked without a step in between: the stroke must drop the disguise flag within the
        // call itself, while the change back to the normal model runs on over the next frames.
        Assert.True((hero.isInCamouflage, hero.isTransOutCamouflage) == (false, true));
        level.Step(30);

        Assert.False(hero.isTransOutCamouflage);
        Assert.Same(hero.normalAnimator, hero.animator.animator);
        Assert.True(hero.modelMeshRenderer.Enabled);
        Assert.False(hero.camouflageModel!.ActiveSelf);
    }

    [Fact]
    public void Standing_still_longer_than_the_sneak_stat_hides_the_hero_and_a_hit_shows_it()
    {
        using var room = new TrapLevel(6, 3, (1, 1));
        var hero = room.Hero;
        room.Step(30);
        // The half second stood before the stat is set does not count: with a value of 1 the hero
        // is still visible 0.95 seconds later and hidden at 1.05.
        hero.PlayerData[PropType.Sneak] = 1f;
        room.Seconds(0.95f);
        Assert.False(hero.Hidden);
        room.Seconds(0.1f);
        Assert.True(hero.Hidden);
        // Hidden flips at once but the tint fades, so the alpha is read only after HideSeconds.
        room.Seconds(Player.HideSeconds + 0.05f);
        Assert.Equal(Player.HiddenAlpha, hero.modelMeshRenderer!.Tint.A, 2);

        hero.GetDamage(Game.Map.Characters.SIDE.MONSTER, new Game.Map.Characters.DamageInfo { damage = 1f });
        Assert.False(hero.Hidden);
    }

    [Fact]
    public void A_footstep_alarms_the_monsters_within_their_hearing_and_no_further()
    {
        using var room = new TrapLevel(9, 3, (1, 1));
        var hero = room.Hero;
        var at = hero.Transform.Position.XY();
        var near = room.Monster(at + new Vector2(2.99f, 0f));
        // Exactly on the hearing radius, which counts as out of earshot; 2.99 is within it.
        var edge = room.Monster(at + new Vector2(3f, 0f));
        near.MonsterData.HearRadius = edge.MonsterData.HearRadius = 3f;

        // The silent step comes first, while both monsters are still unalarmed, so that a wrong
        // reaction to it would show.
        hero.IsMuteStep = true;
        hero.PlayRunSound();
        Assert.Equal((AlertState.None, AlertState.None), (near.AlertState, edge.AlertState));

        hero.IsMuteStep = false;
        hero.PlayRunSound();
        Assert.Equal((AlertState.GetAlarm, AlertState.None), (near.AlertState, edge.AlertState));
        // The ring is looked up after a frame has run. A missing ring yields null and fails the
        // comparison too.
        room.Step();
        Assert.Equal(at, GameObject.Find("noise ring")?.Transform.Position.XY());
    }

    // A monster at the left end of the row looking right along it, its sight the only task of its tree.
    private static SeePlayer Watcher(TrapLevel room, out TrapMonster guard)
    {
        guard = room.Monster(new Vector2(0.5f, 1.5f));
        // A monster faces up at angle zero, so a quarter turn clockwise points it along the row.
        guard.Transform.Rotation = Engine.Rotations.AboutZ(-90f);
        var sight = new SeePlayer { monster = { Value = guard }, isNoticeOther = true, viewAngle = 60f, viewDistance = 10f };
        var tree = guard.GameObject.AddComponent<BehaviourTree>();
        // The returned task is the tree's live root, so callers can change its settings and read
        // its result while the level runs.
        tree.Root = sight;
        return sight;
    }
}
