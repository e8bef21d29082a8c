/*
 * Tests the talent store: prices, weighted draws, purchases and how levels are saved, converted
 * and repaired when read back. The levels in play are held by TalentManager.Instance and mirrored
 * in talentData.txt, with coins in UnitManager and a conversion flag in CPlayerPrefs. Tests about
 * loading dispose of the running game, put a file in its folder and start another fixture there,
 * either through Relaunch or by hand. The first use of Store.Talents afterwards shows what was
 * read.
 */
using Engine;
using Game.Commerce.Currency;
using Game.Commerce.Energy;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta.Talents;
using Game.Tests.Meta.Home;

namespace Game.Tests.Meta.Talents;

public sealed class TalentManagerTests : IDisposable
{
    private static readonly string NoTalentsJson = FileOf(new int[6]);

    /// <summary>
    /// Not read-only, because tests that restart replace it. Whichever game is current at the end
    /// is the one Dispose closes, so a replaced game must be disposed of before the new one is
    /// assigned.
    /// </summary>
    private GameFixture game = new();

    public void Dispose() => game.Dispose();

    private string FilePath => Path.Combine(game.DataPath, "talentData.txt");

    /// <summary>
    /// Looked up on each use instead of being kept, so that code after a restart does not go on
    /// with a manager from before it.
    /// </summary>
    private static TalentManager Store => TalentManager.Instance;

    /// <summary>The talent file's text for the levels of talents 1 to 6.</summary>
    private static string FileOf(int[] levels) => "[" + string.Join(",", levels.Select((level, i) => $"{{\"Key\":{i + 1},\"Value\":{level}}}")) + "]";

    private static void SetCoins(int coins) => UnitManager.AddCredits(coins - UnitManager.GetCredits(), false, false);

    /// <summary>
    /// Puts the listed talents at zero and the rest at their maximum. Called without ids it leaves
    /// nothing to raise.
    /// </summary>
    private static void MaxAllBut(params int[] ids)
    {
        foreach (var row in Store.GetAllModels())
            Store.Talents[row.id] = ids.Contains(row.id) ? 0 : row.maxLevel;
    }

    /// <summary>Starts the game again on the same data folder, as the next launch does.</summary>
    private void Relaunch(Action? before = null)
    {
        // The folder is read while the old game still exists, and the preferences are saved before
        // it goes. The callback runs between the two games, when files can be removed or replaced
        // with neither of them running.
        var folder = game.DataPath;
        CPlayerPrefs.Save();
        game.Dispose();
        before?.Invoke();
        game = new GameFixture(dataPath: folder);
    }

    /// <summary>
    /// The price is 500 times the square root of the level plus one, to the nearest hundred. Level
    /// 1 gives 707 and so 700, level 2 gives 866 and so 900; levels 10 and 11 give 1658 and 1732,
    /// both 1700.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 700)]
    [InlineData(2, 900)]
    [InlineData(3, 1000)]
    [InlineData(4, 1100)]
    [InlineData(8, 1500)]
    [InlineData(10, 1700)]
    [InlineData(11, 1700)]
    [InlineData(24, 2500)]
    [InlineData(99, 5000)]
    public void The_price_is_five_hundred_times_the_root_of_the_next_level_to_the_hundred(int userLevel, int price)
        => Assert.Equal(price, Store.GetCoinsByLevel(userLevel));

    /// <summary>
    /// Missing coins are reported ahead of maxed talents: one coin short with everything maxed
    /// still gives NotEnoughCoins.
    /// </summary>
    [Theory]
    [InlineData(0, false, TalentManager.CanBuy)]
    [InlineData(-1, false, TalentManager.NotEnoughCoins)]
    [InlineData(0, true, TalentManager.AllMaxed)]
    [InlineData(-1, true, TalentManager.NotEnoughCoins)]
    public void A_purchase_needs_the_price_in_coins_and_a_talent_below_its_maximum(int coinsOverPrice, bool allMaxed, int state)
    {
        if (allMaxed)
            MaxAllBut();
        // The price depends on the sum of the levels, so it must be worked out after the talents
        // have been maxed.
        SetCoins(Store.GetCoinsByLevel(Store.GetUserLevel()) + coinsOverPrice);

        Assert.Equal(state, Store.IsSelectTalentSuccess());
    }

    /// <summary>
    /// Up to level 10 Fearless, id 4, is left out. From level 11 it is the sole offer until it has
    /// a level, and then all six are drawn.
    /// </summary>
    [Theory]
    [InlineData(10, 0, new[] { 1, 2, 3, 5, 6 })]
    [InlineData(11, 0, new[] { 4 })]
    [InlineData(11, 1, new[] { 1, 2, 3, 4, 5, 6 })]
    public void Every_offered_talent_is_drawn_by_its_weight_and_fearless_waits_for_level_eleven(int passed, int fearless, int[] offered)
    {
        GameData.MaxPassedLevel = passed;
        Store.Talents[Ids.Talent_Fearless] = fearless;
        var weights = offered.Sum(id => Store.GetTalentModelById(id)!.weight);
        var drawn = new Dictionary<int, int>();
        // The source returns each number from zero to just under twice the total weight, in place
        // of chance. That covers the weights twice, so a talent must come up exactly twice its
        // weight.
        for (var r = 0; r < weights * 2; r++)
        {
            Store.randomSource = () => r;
            var id = Store.GetRandomTalent();
            drawn[id] = drawn.GetValueOrDefault(id) + 1;
        }

        Assert.Equal(offered, drawn.Keys.Order());
        Assert.All(offered, id => Assert.Equal(2 * Store.GetTalentModelById(id)!.weight, drawn[id]));
    }

    [Fact]
    public void Nothing_is_drawn_before_level_eleven_when_only_fearless_is_left()
    {
        GameData.MaxPassedLevel = 10;
        // The one talent that can still be raised is barred at this level, so the draw has no
        // candidate and returns -1.
        MaxAllBut(Ids.Talent_Fearless);

        Assert.Equal(-1, Store.GetRandomTalent());
    }

    [Fact]
    public void A_purchase_pays_once_raises_one_talent_and_survives_the_next_launch()
    {
        // Reading the talents for the first time is what creates the file.
        _ = Store.Talents;
        Assert.Equal(NoTalentsJson, File.ReadAllText(FilePath));
        // 1200 is the price of the first two levels, 500 and 700. Nothing is left for the unknown
        // id 99 or the fourth call, and neither may change a level or push the coins below zero.
        SetCoins(1200);
        Store.AddTalentLevel(2);
        Store.AddTalentLevel(2);
        Store.AddTalentLevel(99);
        Store.AddTalentLevel(2);

        Assert.Equal(0, UnitManager.GetCredits());
        Assert.Equal(FileOf(new[] { 0, 2, 0, 0, 0, 0 }), File.ReadAllText(FilePath));
        Assert.Empty(Directory.GetFiles(Application.DataPath, "*.tmp"));

        Relaunch();

        Assert.Equal(new[] { 0, 2, 0, 0, 0, 0 }, Store.Talents.Values);
        Assert.Equal((2, 120), (Store.GetUserLevel(), TalentManager.Instance.GetTotalLevel()));
        Assert.Equal(115, HealthPointController.ComputeCap());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_fresh_save_reads_every_talent_at_zero_and_leaves_an_empty_file_until_the_first_purchase()
    {
        // With the flag set the save counts as converted already. The missing file then leads to
        // an empty one, not to the six zeros written in the test above.
        CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TALENT, true);
        Relaunch(() => File.Delete(FilePath));

        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, Store.Talents.Keys);
        Assert.All(Store.Talents.Values, level => Assert.Equal(0, level));
        Assert.Equal("", File.ReadAllText(FilePath));
        Assert.Equal(HealthPointController.DefaultCap, HealthPointController.ComputeCap());
    }

    /// <summary>
    /// The older form is one object keyed by id, the current one an array of pairs. Ids without a
    /// talent, such as 9, are dropped and missing ones read as zero. Conversion rewrites the file
    /// and sets the flag; a current file is left byte for byte, unknown id included.
    /// </summary>
    [Theory]
    [InlineData("{\"1\":2,\"3\":4,\"9\":7}", true, new[] { 2, 0, 4, 0, 0, 0 })]
    [InlineData("[{\"Key\":2,\"Value\":5},{\"Key\":9,\"Value\":1}]", false, new[] { 0, 5, 0, 0, 0, 0 })]
    public void The_older_file_is_converted_once_and_a_current_one_is_read_as_it_is(string stored, bool converted, int[] levels)
    {
        var folder = game.DataPath;
        game.Dispose();
        File.WriteAllText(Path.Combine(folder, "talentData.txt"), stored);
        game = new GameFixture(dataPath: folder);

        Assert.Equal(levels, Store.Talents.Values);
        Assert.Equal(converted, CPlayerPrefs.GetBool(PrefKeys.UPGRADE_JSON_TALENT, false));
        Assert.Equal(converted ? FileOf(levels) : stored, File.ReadAllText(FilePath));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_corrupt_file_is_kept_aside_with_one_error_and_the_talents_start_at_zero()
    {
        var folder = game.DataPath;
        game.Dispose();
        File.WriteAllText(Path.Combine(folder, "talentData.txt"), "[{\"Key\":1,\"Val");
        game = new GameFixture(dataPath: folder);

        Assert.All(Store.Talents.Values, level => Assert.Equal(0, level));
        // The unreadable text costs one error, and its content stays available under the added
        // ending.
        var error = Assert.Single(game.Errors);
        Assert.Contains("talent file", error);
        Assert.Equal("[{\"Key\":1,\"Val", File.ReadAllText(FilePath + ".corrupt"));

        // The store must still work after the failure: 500 coins pay for the first level, and the
        // save replaces the damaged file.
        SetCoins(500);
        Store.AddTalentLevel(1);
        Assert.StartsWith("[{\"Key\":1,\"Value\":1}", File.ReadAllText(FilePath));
    }

    [Theory]
    [MemberData(nameof(HostileFile.Files), MemberType = typeof(HostileFile))]
    public void A_hostile_talent_file_reads_as_no_talents_with_its_one_line_and_the_coins_stay(string name)
    {
        var levels = new[] { 1, 2, 3, 0, 0, 0 };
        var file = HostileFile.OfJson(name, FileOf(levels));
        // The flag is set so that the file is read as the current form and not converted.
        CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TALENT, true);
        SetCoins(1234);
        Relaunch(() => file.PutAt(FilePath));

        var read = Store.Talents.Values.ToArray();

        file.AssertRead(read.SequenceEqual(levels), game.Problems);
        // A file is taken whole or not at all. A mixture of stored levels and zeros would fail
        // here.
        Assert.True(read.SequenceEqual(levels) || read.All(level => level == 0), string.Join(",", read));
        Assert.Equal(1234, UnitManager.GetCredits());
    }

    [Fact]
    public void Levels_out_of_range_are_brought_within_their_talent_with_one_warning_and_the_game_starts()
    {
        game.Dispose();
        var stored = FileOf(new[] { int.MaxValue, int.MaxValue, -5, 25, 3, 0 });
        // The file is written from the callback handed to the new game, where Application.DataPath
        // already names its folder. Assigning the game to the field afterwards leaves its disposal
        // to Dispose.
        var home = new HomeGame(prefs: () =>
        {
            CPlayerPrefs.SetBool(PrefKeys.UPGRADE_JSON_TALENT, true);
            File.WriteAllText(Path.Combine(Application.DataPath, "talentData.txt"), stored);
        });
        game = home;

        Assert.NotNull(home.Home);
        Assert.Equal(new[] { 20, 20, 0, 20, 3, 0 }, Store.Talents.Values);
        // The price uses the corrected levels: 20, 20, 0, 20, 3 and 0 make 63, and 500 times the
        // root of 64 is 4000. The huge stored values would otherwise overflow the sum.
        Assert.Equal(4000, Store.GetCoinsByLevel(Store.GetUserLevel()));
        var warning = Assert.Single(home.Problems);
        Assert.Contains("talent 1 from 2147483647 to 20, 2 from 2147483647 to 20, 3 from -5 to 0, 4 from 25 to 20", warning);
    }

    [Fact]
    public void Clearing_writes_zeros_but_the_levels_in_play_return_with_the_next_purchase()
    {
        Store.Talents[3] = 4;
        // Clears the file but not the levels in memory, so the user level stays at 4.
        Store.ClearLocalTalents();
        Assert.Equal(NoTalentsJson, File.ReadAllText(FilePath));
        Assert.Equal(4, Store.GetUserLevel());

        SetCoins(10000);
        // A purchase writes out all the levels in play, not just the one raised, and so brings
        // talent 3 back into the file beside the new level of talent 5.
        Store.AddTalentLevel(5);

        Assert.Equal(new[] { 0, 0, 4, 0, 1, 0 }, Store.GetLocalTalents().Values);
    }
}
