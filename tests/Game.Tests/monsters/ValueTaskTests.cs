/*
 * Checks the value tasks by making each the root of its own tree, ticking it, and reading the
 * status and the shared variables it leaves. The imported Tree helper does the wrapping, and one
 * Tick completes one run, so no frames are stepped. State that has to last from run to run, such
 * as the random source or the run count, is kept by ticking the same tree again.
 */
using Engine;
using Engine.BehaviourTrees;
using Game.Monsters.Tree;
using static Game.Tests.Monsters.ActTaskTests;
using static Game.Tests.Monsters.MonsterRoom;

namespace Game.Tests.Monsters;

/// <summary>The trees' small value tools: a weighted draw, fixed writes, an exact test and a run counter.</summary>
public sealed class ValueTaskTests
{
    /// <summary>
    /// Only the ratio matters: 30 of 30 + 70 and 0.3 of 0.3 + 0.7 both give 0.30. A weight of zero
    /// or below gets no share, so -2 against 5 leaves every draw to the second value.
    /// </summary>
    [Theory]
    [InlineData(30f, 70f, 0.30f)]
    [InlineData(0.3f, 0.7f, 0.30f)]
    [InlineData(1f, 1f, 0.50f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(-2f, 5f, 0f)]
    [InlineData(5f, 0f, 1f)]
    public void A_weighted_draw_gives_each_value_its_weight_over_the_total(float firstWeight, float secondWeight, float firstShare)
    {
        using var room = new MonsterRoom(3, 3);
        var draw = new GetRandomValue { conditions = new[] { new ValueRandomCondition(5f, firstWeight), new ValueRandomCondition(9f, secondWeight) } };
        var tree = Tree(draw);
        // The fixed seed makes the 4000 draws the same on each run, so the test cannot pass one
        // time and fail the next.
        tree.Random = new Rng(7);
        var firsts = 0;
        const int runs = 4000;
        for (var i = 0; i < runs; i++)
        {
            tree.Tick();
            firsts += draw.resultFloatValue.Value == 5f ? 1 : 0;
        }

        // At a share of 0.5 the standard deviation over 4000 draws is about 0.008, so the margin
        // of 0.025 is roughly three deviations.
        Assert.InRange(firsts / (float)runs, firstShare - 0.025f, firstShare + 0.025f);
    }

    /// <summary>
    /// -2.7 tells truncation from flooring, which would give -3, and 2.7 tells it from rounding,
    /// which would give 3.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2)]
    [InlineData(-2.7f, -2)]
    [InlineData(0.4f, 0)]
    public void A_drawn_value_is_truncated_towards_zero_for_the_int(float value, int whole)
    {
        using var room = new MonsterRoom(3, 3);
        var draw = new GetRandomValue { conditions = new[] { new ValueRandomCondition(value, 1f) } };
        Tree(draw).Tick();

        Assert.Equal((value, whole), (draw.resultFloatValue.Value, draw.resultIntValue.Value));
    }

    [Fact]
    public void A_draw_with_no_values_writes_nothing_and_succeeds()
    {
        using var room = new MonsterRoom(3, 3);
        // Both results start at 4 and not at zero, so that a stray write of a default value would
        // show.
        var draw = new GetRandomValue { resultFloatValue = 4f, resultIntValue = 4 };
        var tree = Tree(draw);
        tree.Tick();

        Assert.Equal((TreeStatus.Success, 4f, 4), (tree.ExecutionStatus, draw.resultFloatValue.Value, draw.resultIntValue.Value));
    }

    /// <summary>
    /// There is no tolerance: 1.5 and 1.50001 differ. The remaining cases follow floating-point
    /// equality, where 0 equals -0 and NaN equals nothing, itself included.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, TreeStatus.Success)]
    [InlineData(1.5f, 1.50001f, TreeStatus.Failure)]
    [InlineData(0f, -0f, TreeStatus.Success)]
    [InlineData(float.NaN, float.NaN, TreeStatus.Failure)]
    public void A_value_test_compares_exactly(float held, float target, TreeStatus answer)
    {
        using var room = new MonsterRoom(3, 3);
        var tree = Tree(new CheckValue { checkValue = held, targetValue = target });
        tree.Tick();

        Assert.Equal(answer, tree.ExecutionStatus);
    }

    /// <summary>
    /// A count of 2 gives two successes, one failure, and then starts over. A count of 0 has no
    /// success to give and fails each run.
    /// </summary>
    [Theory]
    [InlineData(2, "SSFSSFSS")]
    [InlineData(0, "FFFF")]
    [InlineData(1, "SFSFS")]
    public void A_run_counter_succeeds_its_count_of_runs_in_a_row_then_fails_once(int count, string answers)
    {
        using var room = new MonsterRoom(3, 3);
        var tree = Tree(new Loop { loopCount = count });
        var seen = "";
        // The expected string only sets the number of ticks here; its letters are compared at the
        // end.
        foreach (var _ in answers)
        {
            tree.Tick();
            seen += tree.ExecutionStatus == TreeStatus.Success ? "S" : "F";
        }

        Assert.Equal(answers, seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fixed_writes_fill_every_variable_or_the_monsters_own_sight_into_the_first_two(bool ownSight)
    {
        using var room = new MonsterRoom(5, 5, new Piece(SpearGuard, 2, 2));
        var guard = room.At(2, 2);
        var change = new ChangeValue
        {
            monster = guard,
            changeViewMessage = ownSight,
            targetFloat = 10f,
            targetFloat2 = 2f,
            targetFloat3 = 3f,
            targetInt = 4,
            targetBool = true,
            targetBool2 = true,
        };
        var tree = Tree(change);
        tree.Tick();

        // With changeViewMessage on, the monster's viewing angle and radius replace 10 and 2 in
        // the first two floats. The other four variables get their fixed targets in both cases.
        var sight = ownSight ? (guard.MonsterData.ViewingAngle, guard.MonsterData.ViewingRadius) : (10f, 2f);
        Assert.Equal(TreeStatus.Success, tree.ExecutionStatus);
        Assert.Equal(sight, (change.sharedFloat.Value, change.sharedFloat2.Value));
        Assert.Equal((3f, 4, true, true), (change.sharedFloat3.Value, change.sharedInt.Value, change.sharedBool.Value, change.sharedBool2.Value));
    }
}
