/*
 * Checks harms that act on the hero: a patch of burning ground and the binding buff. Ready gives a
 * settled hero with 100 health and no spawn invincibility, which each test needs because its
 * assertions are exact hp values or movement flags. The tests then move the hero or apply the buff
 * and step frames, at 60 a second, to either side of the expected moment.
 */
using System.Numerics;
using Engine;
using Game.Hero;
using Game.Hero.Buffs;
using Game.Monsters.Harms;

namespace Game.Tests.Hero.Buffs;

public sealed class HeroHarmTests
{
    [Fact]
    public void Burning_ground_hurts_the_hero_on_stepping_in_then_at_its_interval_again_at_once_on_coming_back_and_burns_out()
    {
        using var level = Ready();
        var hero = level.Hero;
        var at = hero.Transform.Position;
        var patch = Resources.Instantiate(BuffTemplates.FireGroundPath)!;
        patch.Transform.Position = at + new Vector3(4f, 0f, 0f);
        // Each hit takes 7, so health goes 100, 93, 86, 79 as the test proceeds.
        patch.GetComponent<FireGround>()!.Init(7);
        level.Step(2);
        Assert.Equal(100, hero.hp);

        hero.Transform.Position = patch.Transform.Position;
        level.Step(3);
        Assert.Equal(93, hero.hp);
        level.Step(100); // 1.67 s: not yet the interval
        Assert.Equal(93, hero.hp);
        level.Step(12);
        Assert.Equal(86, hero.hp);

        // Leaving and returning brings the third hit within a few frames, long before another
        // interval has passed.
        hero.Transform.Position = at;
        level.Step(3);
        hero.Transform.Position = patch.Transform.Position;
        level.Step(3);
        Assert.Equal(79, hero.hp);

        level.Step(120);
        Assert.False(patch.Alive());
        var left = hero.hp;
        // With the patch gone, standing on its old spot must cost nothing more.
        level.Step(120);
        Assert.Equal(left, hero.hp);
    }

    [Fact]
    public void A_binding_shot_holds_the_hero_where_it_stands_until_its_time_is_up()
    {
        using var level = Ready();
        var hero = level.Hero;

        BuffManager.Instance.UseBuff(BindingBuff.id, hero, 0);
        level.Step(30);
        var states = hero.GetComponent<HarmStates>()!;
        Assert.True((states.Has(HarmType.Bound), hero.enableMove) == (true, false));

        // The total is now 100 frames, about 1.67 s, just past the 1.5 s hold.
        level.Step(70);
        Assert.True((states.Has(HarmType.Bound), hero.enableMove) == (false, true));
        // A harm applied through UseBuff must not be listed among the buffs the hero owns.
        Assert.Empty(level.Hub.buffList);
    }

    // A standing hero at full health, past the spawn's invincibility.
    private static HeroLevel Ready()
    {
        // The caller owns the level and must dispose of it.
        var level = new HeroLevel(1);
        level.Settle();
        level.Step(180);
        level.Hero.PlayerData[PropType.MaxHp] = 100f;
        level.Hero.hp = 100;
        return level;
    }
}
