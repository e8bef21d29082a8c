/*
 * Builds a small trap room with one crossbow, walks the hero to the cell beside it and checks
 * whether the crossbow is still registered. The tests share WalkTo, which returns once the hero
 * has stopped, so the seconds stepped afterwards are standing time. Switching the skill on first
 * is what sets the wrecking test apart from the one without it.
 */
using Engine;
using Game.Core.Data;
using Game.Hero.Skills;
using Game.Map.Shooters;
using Game.Tests.Map;
using Testing;

namespace Game.Tests.Hero;

/// <summary>The wreck-crossbow skill: a hero that stops beside a crossbow takes it apart in two seconds, unless it walks on first.</summary>
public sealed class CrossbowWreckTests
{
    private const int Crossbow = Ids.Terrain_Crossbow;

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(1f, false)]
    public void A_stop_beside_a_crossbow_wrecks_it_after_two_seconds_unless_the_hero_walks_on(float stay, bool wrecked)
    {
        using var room = new TrapLevel(5, 9, (4, 6), (Crossbow, 2, 1, "0"));
        new GameObject("skills").AddComponent<PlayerSkill>().UpdateWreckCrossbow(0);
        var crossbow = room.Piece<CrossbowMono>(2, 1);
        var ring = room.Hero.progress360Helper!;

        WalkTo(room, 3, 1);
        Assert.True(ring.GameObject.ActiveSelf);
        room.Seconds(stay);
        // After one second the countdown is still open; walking off to (4, 5) breaks it, so the
        // crossbow stays and the ring hides.
        if (!wrecked)
            WalkTo(room, 4, 5);

        Assert.Equal(!wrecked, room.Registry.crossbows.Contains(crossbow));
        Assert.False(ring.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_the_skill_a_stop_beside_a_crossbow_leaves_it_be()
    {
        using var room = new TrapLevel(5, 9, (4, 6), (Crossbow, 2, 1, "0"));
        var crossbow = room.Piece<CrossbowMono>(2, 1);

        WalkTo(room, 3, 1);
        room.Seconds(2.5f);

        Assert.Contains(crossbow, room.Registry.crossbows);
    }

    private static void WalkTo(TrapLevel room, int x, int y)
    {
        room.Level.Drag(HeroLevel.Centre(x, y));
        // The walk must have begun before the stop is awaited, or the hero's stillness before the
        // drag could pass for the stop.
        room.Host.WaitFor(() => room.Hero.GetMoving(), 30, HeroLevel.Frame);
        Assert.True(room.Level.WalkUntilStopped(), $"The hero never stopped at ({x}, {y}).");
    }
}
