/*
 * Plays a ghost with several lives through its deaths in a simulated room, checking what it
 * summons, where it reappears and when it counts as killed. Kill takes a full life in one blow and
 * Summoned counts the monsters it has called up. Time passes only through room.Seconds, so the
 * checks between waits pin down the phases of a lost life: falling, summoning, reappearing. The
 * last test turns to the hero's melee against targets that cannot be struck at that moment.
 */
using System.Numerics;
using Game.Core.Data;
using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Kinds;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

public sealed class BountyGhostTests
{
    public const int BountyGhost = 0x21002;

    private static readonly Piece[] LongRoom =
    {
        new(BountyGhost, 2, 2, "g"), new(Ids.Terrain_Summon, 4, 1, "g"), new(Ids.Terrain_Summon, 4, 3, "g"),
    };

    [Fact]
    public void Each_lost_life_calls_up_one_ghost_more_and_the_ghost_comes_back_far_away_until_its_last_life_is_its_death()
    {
        using var room = new MonsterRoom(22, 5, LongRoom);
        var ghost = (MonsterBountyGhost)room.At(2, 2);
        room.Seconds(0.3f);
        Assert.Equal(4, Summoned(room, ghost));

        var expected = 4;
        for (var life = 1; life < ghost.maxCount; life++)
        {
            // The cell is noted before the blow, because the later distance check compares the
            // reappearance with the place of the fall.
            var fell = Cell(ghost.Transform.Position);
            Kill(ghost);
            Assert.Equal((life, true, false, ghost.MonsterData.maxHP), (ghost.DieCount, ghost.isDieAnim, ghost.IsDie, ghost.hp));
            room.Seconds(1f);
            // A second lethal blow during the dying animation must change nothing: DieCount stays
            // at life and hp stays full.
            Kill(ghost);
            Assert.Equal((life, ghost.MonsterData.maxHP), (ghost.DieCount, ghost.hp));
            room.Seconds(1.1f);
            // Summons stay in the room, so the count accumulates. With a maxCount of 3, life 1
            // would add 1 + 3 + 1 = 5 and life 2 would add 6.
            expected += life + ghost.maxCount + 1;
            Assert.Equal(expected, Summoned(room, ghost));
            Assert.False(ghost.bountyTarget!.ActiveSelf);

            // This brings the time since the blow to 1 + 1.1 + 4.8 = 6.9 seconds: the ghost has
            // already moved and shows its target again, but the animation flag clears only within
            // the next 0.4.
            room.Seconds(4.8f);
            var back = Cell(ghost.Transform.Position);
            Assert.True(Math.Abs(back.Item1 - fell.Item1) + Math.Abs(back.Item2 - fell.Item2) > MonsterBountyGhost.ReappearDistance, $"{fell} -> {back}");
            Assert.True(ghost.bountyTarget.ActiveSelf);
            Assert.True(ghost.isDieAnim);
            room.Seconds(0.4f);
            Assert.False(ghost.isDieAnim);
            Assert.True(ghost.tree!.Enabled);
            Assert.Equal(ghost.maxCount - life, ghost.hpSprites.Count(s => s.GameObject.ActiveSelf));
        }
        Assert.Empty(room.Registry.killedMonsters);

        // The loop stops one life short of maxCount, so this blow takes the last one: the ghost is
        // registered as killed and summons nobody further.
        Kill(ghost);
        room.Seconds(3f);
        Assert.True(ghost.IsDie);
        Assert.Equal(new Monster[] { ghost }, room.Registry.killedMonsters);
        Assert.Equal(expected, Summoned(room, ghost));
        Assert.Empty(room.Errors);
    }

    [Fact]
    public void Without_summon_points_its_ghosts_rise_on_the_free_cells_beside_it_and_a_small_room_sends_it_to_its_farthest_cell()
    {
        using var room = new MonsterRoom(5, 5, new Piece(BountyGhost, 1, 1));
        var ghost = (MonsterBountyGhost)room.At(1, 1);
        room.Seconds(0.3f);

        var cells = room.Monsters.Where(m => m != ghost).Select(m => Cell(m.Transform.Position)).ToList();
        Assert.Equal(4, cells.Distinct().Count());
        Assert.DoesNotContain(Cell(ghost.Transform.Position), cells);
        Assert.All(cells, c => Assert.True(Math.Abs(c.Item1 - 1) + Math.Abs(c.Item2 - 1) <= 2, $"{c}"));

        Kill(ghost);
        room.Seconds(7f);
        // Cells run from 0 to 4, so from (1, 1) the opposite corner is 3 + 3 = 6 steps away,
        // farther than any other cell.
        Assert.Equal((4, 4), Cell(ghost.Transform.Position));
    }

    [Fact]
    public void The_knife_takes_no_stroke_at_ice_or_at_a_vanishing_ghost()
    {
        using var room = new MonsterRoom(9, 9, new Piece(FrozenArcherTests.FrozenArcher, 2, 2), new Piece(BountyGhost, 6, 6));
        var archer = (MonsterFrozenArrow)room.At(2, 2);
        var ghost = (MonsterBountyGhost)room.At(6, 6);
        room.Seconds(1f);

        // A refused stroke leaves attackInterval above 0.5, whereas the stroke that lands at the
        // end sets it back to 0. That is how the test tells the two apart.
        room.Hero.MeleeAttack(archer);
        Assert.Equal((archer.MonsterData.maxHP, true), (archer.hp, room.Hero.attackInterval > 0.5f));
        Kill(ghost);
        room.Hero.MeleeAttack(ghost);
        Assert.Equal((1, true), (ghost.DieCount, room.Hero.attackInterval > 0.5f));

        archer.StartThaw();
        room.Seconds(2.4f);
        room.Hero.MeleeAttack(archer);
        Assert.True(archer.IsDie);
        Assert.Equal(0f, room.Hero.attackInterval);
    }

    private static int Summoned(MonsterRoom room, Monster ghost) => room.Monsters.Count(m => m != ghost && m is not MonsterFrozenArrow);

    private static void Kill(Monster monster) => monster.GetDamage(SIDE.PLAYER, new DamageInfo { damage = monster.MonsterData.maxHP });
}
