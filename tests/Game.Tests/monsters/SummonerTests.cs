/*
 * Follows a pharaoh's summoning in two ways: by its own tree after it is shown, against the clock,
 * and by calling Summon directly. The timed test is one running sequence, so each wait counts from
 * where the last one ended and changing one shifts those after it. Summon points belong to the
 * pharaoh through the shared argument.
 */
using Engine;
using Game.Core.Data;
using Game.Monsters;
using Game.Monsters.Art;
using Game.Monsters.Kinds;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class SummonerTests
{
    public const int Pharaoh = 0x20B04;
    private const string Arg = "P";

    [Fact]
    public void A_shown_pharaoh_lights_its_points_then_summons_two_mummies_every_interval_up_to_its_cap()
    {
        using var room = new MonsterRoom(9, 9, new Piece(Pharaoh, 4, 4, Arg),
            new Piece(Ids.Terrain_Summon, 1, 1, Arg), new Piece(Ids.Terrain_Summon, 7, 1, Arg), new Piece(Ids.Terrain_Summon, 1, 7, Arg));
        var pharaoh = (MonsterPharaoh)room.At(4, 4);
        pharaoh.ShowMonster();

        var litBeforeRising = false;
        Assert.True(room.Until(() =>
        {
            // Collected on each check while no mummy exists, because the marks are dark again by
            // the time the wait ends.
            litBeforeRising |= pharaoh.Summoned.Count == 0 && Marks(pharaoh).Any(m => m.ActiveSelf);
            return pharaoh.Summoned.Count > 0;
        }, MonsterPharaoh.WakeDelay + MonsterTrees.SummonWindUp + 0.2f), "the tree is woken a second after showing and summons");
        Assert.True(litBeforeRising, "the summon points light up before the mummies rise");
        Assert.DoesNotContain(Marks(pharaoh), m => m.ActiveSelf);
        var first = pharaoh.Summoned.ToList();
        Assert.Equal(MonsterPharaoh.PerSummon, first.Count);
        // Different cells mean that the two mummies did not rise from the same point.
        Assert.Equal(first.Count, first.Select(m => Cell(m.Transform.Position)).Distinct().Count());
        Assert.All(first, m => Assert.Equal((MonsterPharaoh.SummonRow, true), (m.ID, m is MonsterMummySummon && room.Monsters.Contains(m))));

        // Stops half a second short of the next summons, so the count must still be 2.
        room.Seconds(MonsterPharaoh.SummonInterval - 0.5f);
        Assert.Equal(2, pharaoh.Summoned.Count);
        // Covers the missing half second, the wind-up and 0.2 seconds of slack.
        room.Seconds(MonsterTrees.SummonWindUp + 0.7f);
        Assert.Equal(pharaoh.summonCap, pharaoh.Summoned.Count);
        // A further full interval at the cap must add nothing.
        room.Seconds(MonsterPharaoh.SummonInterval);
        Assert.Equal(pharaoh.summonCap, pharaoh.Summoned.Count);

        pharaoh.Summoned[0].Die(true);
        // The wait is the wind-up alone, so the replacement does not need another full interval
        // after the death.
        room.Seconds(MonsterTrees.SummonWindUp + 0.2f);
        Assert.Equal(pharaoh.summonCap, pharaoh.Summoned.Count);
        // Living mummies plus killed ones come to one more than the cap: a single replacement was
        // raised.
        Assert.Equal(pharaoh.summonCap + 1, room.Monsters.Count(m => m is MonsterMummySummon) + room.Registry.killedMonsters.Count);
    }

    [Fact]
    public void A_pharaoh_with_one_summon_point_calls_up_one_monster_and_a_dead_one_none()
    {
        using var room = new MonsterRoom(7, 7, new Piece(Pharaoh, 3, 3, Arg), new Piece(Ids.Terrain_Summon, 1, 1, Arg));
        var pharaoh = (MonsterPharaoh)room.At(3, 3);

        // Called directly on a pharaoh that was never shown, so no wake delay or interval is
        // involved.
        pharaoh.Summon();
        room.Host.StepFrames(1);
        Assert.Single(pharaoh.Summoned);

        pharaoh.Die(true);
        pharaoh.Summon();
        // The list still holds the earlier mummy, so a count of one means the dead pharaoh added
        // none.
        Assert.Single(pharaoh.Summoned);
        Assert.False(pharaoh.SummonDue);
    }

    // The marks stand in the room beside the spawners, lit or not.
    private static List<GameObject> Marks(Monster pharaoh)
    {
        var marks = new List<SummonRuneSpin>();
        // Passing true includes inactive objects; without it the unlit marks would be missing from
        // the list.
        pharaoh.Transform.Parent!.Parent!.GetComponentsInChildren(marks, true);
        return marks.Select(m => m.GameObject).ToList();
    }
}
