/*
 * Follows an archer that starts frozen: what wakes it, when its ice bursts, and how it fights once
 * thawed. The tests place a hero with ThawingHero, wake the room, then step through the thaw,
 * which begins when the trigger ring switches off and ends when IsThaw turns true. Hits recorded
 * by the hero reveal both the burst and the later arrows.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Monsters.Kinds;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class FrozenArcherTests
{
    public const int FrozenArcher = 0x20106;

    private static readonly Vector2 ArcherCell = new(4.5f, 2.6f);

    /// <summary>
    /// The burst limit lies between 1.9 and 2.1 units. A wall in between or camouflage stops the
    /// thaw from starting, so there is no burst even at 1.9.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false, false, true, true)]
    [InlineData(2.1f, false, false, true, false)]
    [InlineData(1.9f, true, false, false, false)]
    [InlineData(1.9f, false, true, false, false)]
    public void A_frozen_archer_wakes_only_for_a_hero_in_plain_view_and_its_ice_bursts_at_a_hero_within_two(float ahead, bool wall, bool camouflaged, bool thaws, bool burst)
    {
        using var room = wall
            ? new MonsterRoom(9, 9, new Piece(FrozenArcher, 4, 2), new Piece(Wall, 4, 3))
            : new MonsterRoom(9, 9, new Piece(FrozenArcher, 4, 2));
        var archer = (MonsterFrozenArrow)room.At(4, 2);
        var hero = ThawingHero(room, ArcherCell + new Vector2(0f, ahead));
        hero.isInCamouflage = camouflaged;
        room.Wake();

        // The ring turning inactive marks the start of the thaw. When no thaw is expected, this
        // waits the full second to show that the ring stays on.
        Assert.Equal(thaws, room.Until(() => !archer.triggerThawRangeHelper!.GameObject.ActiveSelf, 1f));
        // After 2.1 seconds the burst has already landed but the archer is not yet thawed. The
        // further 0.3 seconds complete it.
        room.Seconds(2.1f);

        Assert.False(archer.IsThaw);
        Assert.Equal(burst ? 1 : 0, hero.Hits.Count);
        room.Seconds(0.3f);
        Assert.Equal(thaws, archer.IsThaw);
        Assert.Equal(thaws, archer.tree!.Enabled);
        Assert.Empty(room.Errors);
    }

    [Fact]
    public void Frozen_it_takes_no_hit_nor_wakes_with_the_room_and_thawed_it_shoots_along_its_facing_at_its_pace()
    {
        using var room = new MonsterRoom(9, 12, new Piece(FrozenArcher, 4, 2));
        var archer = (MonsterFrozenArrow)room.At(4, 2);
        // At 2.3 units the hero is outside the burst, so the hits recorded later are arrows only
        // and their spacing can be compared.
        var hero = ThawingHero(room, ArcherCell + new Vector2(0f, 2.3f));
        hero.isInCamouflage = true;
        room.Wake();
        var (at, facing) = (archer.Transform.Position, archer.Transform.Up);
        room.Seconds(3f);

        archer.GetDamage(SIDE.PLAYER, new DamageInfo { damage = 10f });
        Assert.Equal(archer.MonsterData.maxHP, archer.hp);
        Assert.False(archer.tree!.Enabled);
        Assert.Equal((at, facing), (archer.Transform.Position, archer.Transform.Up));
        Assert.Empty(hero.Hits);

        // Dropping the camouflage is the only change, so it alone must set off the thaw.
        hero.isInCamouflage = false;
        room.Seconds(2.4f);
        Assert.True(archer.IsThaw);
        room.Seconds(8f);

        Assert.True(hero.Hits.Count >= 2, $"{hero.Hits.Count} hits");
        var pace = archer.MonsterData.AttackCD;
        // Gaps between hits may differ slightly from AttackCD, because flight and frame steps
        // shift the moment of impact.
        for (var i = 1; i < hero.Hits.Count; i++)
            Assert.InRange(hero.Hits[i].At - hero.Hits[i - 1].At, pace - 0.1f, pace + 0.2f);
        Assert.All(hero.Hits, h => Assert.Equal((DamageType.Range, (float)archer.MonsterData.atk), (h.Info.type, h.Info.damage)));
        archer.GetDamage(SIDE.PLAYER, new DamageInfo { damage = 10f });
        Assert.Equal(archer.MonsterData.maxHP - 10, archer.hp);
    }

    /// <summary>A standing hero whose hit box carries the hero's tag, as the thaw ring looks for.</summary>
    internal static TargetHero ThawingHero(MonsterRoom room, Vector2 at)
    {
        var hero = TargetHero.Place(room, at);
        hero.Transform.GetChild(0).GameObject.Tag = MapContact.PlayerTag;
        // A kinematic body is not pushed by forces, so the hero keeps the exact distance the test
        // chose.
        hero.GameObject.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        return hero;
    }
}
