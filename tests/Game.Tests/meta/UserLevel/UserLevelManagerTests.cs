/*
 * Checks how experience points turn into user levels and how both are kept in the preferences. A
 * manager reads its stored level and points when constructed, AddExp spends points on thresholds
 * and stores the result, and a second manager over the same rows shows what was kept. NeedExp is
 * -1 wherever the current level has no threshold that can be reached.
 */
using Game.Core.Framework.Storage;
using Game.Meta.UserLevel;
using Game.Tests.Core.Host;
using Model;

namespace Game.Tests.Meta.UserLevel;

public sealed class UserLevelManagerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ids follow position from 1, so Rows(100, 200) means level 1 needs 100 points and level 2
    /// needs 200.
    /// </summary>
    private static List<UserLevelModel> Rows(params int[] thresholds) =>
        thresholds.Select((exp, i) => new UserLevelModel { id = i + 1, exp = exp }).ToList();

    private static UserLevelManager Start(int level, int exp, params int[] thresholds)
    {
        // Both values must be stored before the constructor runs, because it reads them.
        CPlayerPrefs.SetInt(PrefKeys.USER_LEVEL, level);
        CPlayerPrefs.SetInt(PrefKeys.USER_EXP, exp);
        return new UserLevelManager(Rows(thresholds));
    }

    [Fact]
    public void A_fresh_install_is_level_one_with_the_first_rows_threshold()
    {
        var manager = UserLevelManager.Instance;

        Assert.Equal((1, 0, 100), (manager.Level, manager.Exp, manager.NeedExp));
        Assert.Equal(180, manager.GetLeveInfoByLevel(2)!.exp);
        Assert.Null(manager.GetLeveInfoByLevel(3));
    }

    /// <summary>
    /// In the first case 350 pays 100 and then 200, leaving 50 at level 3, which has no row. A
    /// level already past the last row takes no more points (7 stays 7), while one whose row says
    /// -1 keeps gathering them. A negative gain changes nothing.
    /// </summary>
    public static TheoryData<int, int, int[], int, int, int, int> Gains => new()
    {
        // start level, start points, thresholds, points added -> level, points, needed
        { 1, 0, new[] { 100, 200 }, 350, 3, 50, -1 },
        { 1, 0, new[] { 100, 200, 300 }, 99, 1, 99, 100 },
        { 1, 40, new[] { 100, 200, 300 }, 60, 2, 0, 200 },
        { 1, 0, new[] { 100, 200, 300 }, 10_000, 4, 9_400, -1 },
        { 2, 0, new[] { 100, -1, 300 }, 500, 2, 500, -1 },
        { 3, 7, new[] { 100, 200 }, 500, 3, 7, -1 },
        { 1, 5, new[] { 100, 200 }, -10, 1, 5, 100 },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void Points_raise_as_many_levels_as_they_pay_for(int level, int exp, int[] thresholds, int points, int toLevel, int toExp, int toNeed)
    {
        var manager = Start(level, exp, thresholds);

        manager.AddExp(points, 0);

        Assert.Equal((toLevel, toExp, toNeed), (manager.Level, manager.Exp, manager.NeedExp));
        var restarted = new UserLevelManager(Rows(thresholds));
        Assert.Equal((toLevel, toExp), (restarted.Level, restarted.Exp));
    }

    [Fact]
    public void A_gain_is_saved_to_disk_and_refused_gains_write_nothing()
    {
        var manager = new UserLevelManager(Rows(100, 200));
        manager.AddExp(-1);
        // The key being absent shows that the refused gain wrote nothing, not even a zero.
        Assert.False(CPlayerPrefs.HasKey(PrefKeys.USER_EXP));

        manager.AddExp(150);
        game.StartAfterCrash();

        var again = new UserLevelManager(Rows(100, 200));
        Assert.Equal((2, 50, 200), (again.Level, again.Exp, again.NeedExp));
    }

    [Fact]
    public void Points_never_wrap_past_the_largest_count()
    {
        var manager = Start(2, 10, 100, -1);

        // 10 plus int.MaxValue would overflow to a negative number; the total must stop at
        // int.MaxValue. The -1 threshold keeps any of it from being spent.
        manager.AddExp(int.MaxValue);

        Assert.Equal((2, int.MaxValue), (manager.Level, manager.Exp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_threshold_that_cannot_be_gathered_holds_the_level_instead_of_skipping_or_paying_points(int broken)
    {
        var manager = Start(1, 0, 100, broken, 300);

        manager.AddExp(100);
        // The first 100 pays for level 2; the second stays there as points, since the broken row
        // can be neither paid nor skipped. Both gains together log one problem.
        manager.AddExp(100);

        Assert.Equal((2, 100, -1), (manager.Level, manager.Exp, manager.NeedExp));
        Assert.Single(game.Problems);
    }

    [Theory]
    [InlineData(0, 20, 1, 20)]
    [InlineData(-3, -8, 1, 0)]
    [InlineData(2, -8, 2, 0)]
    public void A_stored_level_or_points_out_of_range_are_raised_to_the_lowest_valid_values(int level, int exp, int toLevel, int toExp)
    {
        var manager = Start(level, exp, 100, 200);

        Assert.Equal((toLevel, toExp), (manager.Level, manager.Exp));
        // One problem is logged even when level and points are both out of range.
        Assert.Single(game.Problems);
    }
}
