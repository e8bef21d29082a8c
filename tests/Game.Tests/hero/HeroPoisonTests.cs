/*
 * Poisons a TargetHero standing in a MonsterRoom and reads the outcome from its Poisoned flag and
 * its recorded Hits. The first two tests call SetPoisoned directly and note the start time just
 * before, because Ticks measures the hits against it. The third lets a particle cloud do the
 * poisoning and moves the hero in and out of it.
 */
using System.Numerics;
using Game.Map.Characters;
using Game.Monsters.Harms;
using Game.Tests.Monsters;

namespace Game.Tests.Hero;

/// <summary>The hero's poisoning: ticks from the moment of poisoning, its end, and a poisoning on top of a poisoning.</summary>
public sealed class HeroPoisonTests
{
    [Fact]
    public void Poison_ticks_at_once_and_each_second_shows_its_bubbles_and_ends_on_its_time()
    {
        using var room = new MonsterRoom(6, 5);
        var hero = TargetHero.Place(room, new Vector2(2.5f, 2.5f));
        var start = Engine.Time.TimeSinceStart;

        hero.SetPoisoned(5, 3.5f);
        room.Seconds(0.1f);
        Assert.True(hero.Poisoned);
        Assert.True(hero.GetComponentInChildren<HarmLook>()!.Showing(HarmType.Poisoned));
        // Now 3.7 seconds in, past the 3.5 second end; the last tick fell at 3 and the one due at
        // 4 must not come.
        room.Seconds(3.6f);

        Assert.False(hero.Poisoned);
        Assert.False(hero.GetComponentInChildren<HarmLook>()!.Showing(HarmType.Poisoned));
        Assert.Equal(new[] { 0f, 1f, 2f, 3f }, Ticks(hero, start));
        Assert.All(hero.Hits, h => Assert.Equal((SIDE.MONSTER, DamageType.Poison, 5f), (h.Side, h.Info.type, h.Info.damage)));
    }

    [Fact]
    public void A_second_poisoning_keeps_the_running_harm_and_rhythm_and_lasts_its_full_new_time()
    {
        using var room = new MonsterRoom(6, 5);
        var hero = TargetHero.Place(room, new Vector2(2.5f, 2.5f));
        var start = Engine.Time.TimeSinceStart;

        hero.SetPoisoned(5, 4f);
        room.Seconds(2.5f);
        hero.SetPoisoned(9, 4f);
        // The second poisoning came at 2.5 and runs to 6.5. The checks at 6.3 and 6.7 bracket that
        // end, and rule out adding the 1.5 seconds left over, which would give 8.
        room.Seconds(3.8f);
        Assert.True(hero.Poisoned, "the new four seconds still run");
        room.Seconds(0.4f);

        Assert.False(hero.Poisoned);
        Assert.Equal(new[] { 0f, 1f, 2f, 3f, 4f, 5f, 6f }, Ticks(hero, start));
        // The harm stays 5 although the second poisoning asked for 9.
        Assert.All(hero.Hits, h => Assert.Equal(5f, h.Info.damage));
    }

    [Fact]
    public void A_poison_cloud_poisons_the_hero_only_while_its_particles_touch_it()
    {
        using var room = new MonsterRoom(10, 5);
        var hero = TargetHero.Place(room, new Vector2(8.5f, 2.5f));
        var go = new Engine.GameObject("cloud");
        go.Transform.Position = new Vector3(2.5f, 2.5f, 0f);
        // At speed 0.2 and a lifetime of 1 the particles drift about 0.2 from the cloud's centre,
        // far short of the hero six units away.
        var cloud = go.AddComponent<Engine.Particles.ParticleSystem>();
        (cloud.Loop, cloud.RateOverTime, cloud.StartLifetime, cloud.StartSpeed, cloud.StartSize) = (true, 30f, 1f, 0.2f, 0.4f);
        go.AddComponent<Poisoned>().particles = cloud;
        cloud.Play();

        room.Seconds(1f);
        Assert.False(hero.Poisoned, "out of the cloud");
        hero.PlaceIn(new Vector2(2.5f, 2.5f));
        room.Seconds(0.2f);
        Assert.True(hero.Poisoned);
        Assert.Equal((Poisoned.Harm, DamageType.Poison), ((int)hero.Hits[0].Info.damage, hero.Hits[0].Info.type));

        hero.PlaceIn(new Vector2(8.5f, 2.5f));
        // Together with the next wait this brackets the end: 0.3 seconds before it, then 0.2
        // after.
        room.Seconds(Poisoned.Seconds - 0.3f);
        Assert.True(hero.Poisoned, "lasts its time from the last touch");
        room.Seconds(0.5f);
        Assert.False(hero.Poisoned);
    }

    /// <summary>
    /// Rounding to whole seconds absorbs the frame or so by which a tick lags, so 1.02 becomes 1.
    /// </summary>
    private static float[] Ticks(TargetHero hero, float start) => hero.Hits.Select(h => MathF.Round(h.At - start)).ToArray();
}
