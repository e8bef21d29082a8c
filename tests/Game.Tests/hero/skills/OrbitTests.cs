/*
 * Tests what circles the hero or floats in a room: bullet, fire and bolt balls, shield plates and
 * the exorcist's ball. Orbit makes a ball from its template and gives it an owner, a buff row and
 * a kind, and the level is then stepped so that contacts happen through physics. Active balls are
 * listed by kind in a static dictionary, and their number decides how they are spread.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Hero;
using Game.Hero.Skills;
using Game.Map.Characters;
using Game.Monsters;
using Model;

namespace Game.Tests.Hero.Skills;

public sealed class OrbitTests
{
    /// <summary>
    /// Turns text into the row's arguments: "Atk,0.5|buffId,4001" gives Atk 0.5 and buffId 4001.
    /// Empty text gives no arguments, as the empty piece is dropped.
    /// </summary>
    private static BuffModel Row(string args) => new()
    {
        id = 9001,
        args = args.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(a => a.Split(',')).ToDictionary(a => a[0], a => float.Parse(a[1])),
    };

    /// <summary>
    /// Three balls stand 180 / 3 = 60 degrees apart, and their trails last 0.2 seconds where a lone
    /// ball's last 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(3, 0.2f)]
    public void Balls_of_one_kind_are_spread_half_a_turn_over_their_number_and_their_trails_shorten(int count, float trail)
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var balls = Enumerable.Range(0, count).Select(_ => Orbit(level, OrbitTemplates.BulletPath, "Atk,0.5")).ToArray();

        var trails = new List<ParticleSystem>();
        // The call adds to the list, so after the loop it holds two trails for each ball.
        foreach (var ball in balls)
            ball.GetComponentsInChildren(trails);
        Assert.Equal(2 * count, trails.Count);
        Assert.All(trails, t => Assert.Equal(trail, t.StartLifetime.Max, 4));
        for (var i = 1; i < count; i++)
            Assert.Equal(180f / count, Mathf.DeltaAngle(balls[i - 1].Transform.EulerAngles.Z, balls[i].Transform.EulerAngles.Z), 2);
        Assert.Equal(count, RotateBall.ballDict[RotateSkillType.Ball].Count);
        // Switching a ball off takes it out of the list at once, so later spacing counts active
        // balls only.
        balls[0].GameObject.SetActive(false);
        Assert.Equal(count - 1, RotateBall.ballDict[RotateSkillType.Ball].Count);
    }

    /// <summary>
    /// The pair lies on opposite sides and a full turn takes four seconds, so one of them passes
    /// the dummy every two seconds, or 120 steps.
    /// </summary>
    [Fact]
    public void A_pair_of_balls_circles_the_hero_and_strikes_a_monster_on_its_path_once_each_time_a_ball_passes()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var hero = level.Hero;
        var dummy = level.Dummy(hero.Transform.Position.XY() + new Vector2(0f, OrbitTemplates.Orbit));
        var ball = Orbit(level, OrbitTemplates.BulletPath, "Atk,0.5");

        level.Step(120);
        // The parent object stays on the hero; the balls circle as parts of it.
        Assert.Equal(hero.Transform.Position, ball.Transform.Position);
        Assert.Equal(0.5f * hero.PlayerData[PropType.Atk], Assert.Single(dummy.Hits).Info.damage);
        level.Step(120);
        Assert.Equal(2, dummy.Hits.Count);
        Assert.InRange(dummy.Hits[1].Time - dummy.Hits[0].Time, 1.9f, 2.1f);
    }

    /// <summary>
    /// The dummy stands on the circle itself, so five steps are enough for a touch. A bullet needs
    /// its Atk argument, fire also needs a buffId and spares a monster with the Suzerain feature,
    /// and a bolt passes over a dead one.
    /// </summary>
    [Theory]
    [InlineData(OrbitTemplates.BulletPath, "Atk,0.5", false, false, 1)]
    [InlineData(OrbitTemplates.BulletPath, "", false, false, 0)]
    [InlineData(OrbitTemplates.FirePath, "Atk,0.5|buffId,4001", false, false, 1)]
    [InlineData(OrbitTemplates.FirePath, "Atk,0.5|buffId,4001", true, false, 0)]
    [InlineData(OrbitTemplates.FirePath, "Atk,0.5", false, false, 0)]
    [InlineData(OrbitTemplates.BoltPath, "Atk,0.5", false, false, 1)]
    [InlineData(OrbitTemplates.BoltPath, "Atk,0.5", false, true, 0)]
    public void What_a_ball_does_to_a_monster_it_touches(string path, string args, bool overlord, bool dead, int hits)
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var dummy = level.Dummy(level.Hero.Transform.Position.XY() + new Vector2(OrbitTemplates.Orbit, 0f));
        if (overlord)
            dummy.AddFeature(MonsterFeature.Suzerain);
        dummy.Dead = dead;

        Orbit(level, path, args);
        level.Step(5);

        Assert.Equal(hits, dummy.Hits.Count);
        Assert.Empty(level.Errors);
    }

    [Fact]
    public void A_shield_plate_swallows_hits_as_the_owner_s_hit_box_and_the_exorcist_s_ball_strikes_only_the_other_side()
    {
        using var level = new HeroLevel(1);
        level.Settle();
        var hero = level.Hero;
        var shield = Orbit(level, OrbitTemplates.ShieldPath, "", RotateSkillType.Shield).GetComponentInChildren<ShieldItem>()!;
        shield.Init();
        var health = hero.hp;
        // The plate belongs to the hero, yet a hit of 50 on it must leave his health unchanged.
        shield.GetDamage(SIDE.MONSTER, new DamageInfo { damage = 50f });
        Assert.Equal((hero, health), ((Player?)shield.character, hero.hp));

        var dummy = level.Dummy(hero.Transform.Position.XY() + new Vector2(3f, 0f));
        // One ball is laid on the monster and one on the hero; only the hero may be hurt, by 35.
        Resources.Instantiate(OrbitTemplates.ExorcistPath)!.Transform.Position = dummy.Transform.Position;
        Resources.Instantiate(OrbitTemplates.ExorcistPath)!.Transform.Position = hero.Transform.Position;
        level.Step(3);

        Assert.Empty(dummy.Hits);
        Assert.Equal(health - 35, hero.hp);
    }

    private static RotateBall Orbit(HeroLevel level, string path, string args, RotateSkillType kind = RotateSkillType.Ball)
    {
        var ball = Resources.Instantiate(path)!.GetComponent<RotateBall>()!;
        // The ball knows its owner, damage and kind only after Init, so this has to run before the
        // level is stepped.
        ball.Init(level.Hero, Row(args), kind);
        return ball;
    }
}
