/*
 * Checks the static UnitManager that holds the player's currencies and skill items, and the run
 * snapshot it stores. An add goes through clamping, the optional save, the listeners and the
 * recorded events, and the tests pin both the results and that order. StartAfterCrash drops
 * whatever was not saved, whereas Restart shuts down in an orderly way, so the pair separates
 * values on disk from values in memory. The last test covers the platform bridges, which read the
 * balance and the built-in rules.
 */
using Engine.Storage;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce.Currency;

public sealed class UnitManagerTests : IDisposable
{
    private readonly CommerceGame commerce = new();

    public void Dispose() => commerce.Dispose();

    /// <summary>
    /// Tests that also write their listener calls into this list get one sequence, which shows the
    /// order between listeners and events.
    /// </summary>
    private List<string> Events => commerce.Events;

    /// <summary>Each counter by name: its read, its add and its preference key.</summary>
    public static readonly Dictionary<string, (Func<int> Get, Action<int, bool, bool> Add, string Key)> Counters = new()
    {
        ["coins"] = (UnitManager.GetCredits, UnitManager.AddCredits, "usr_credit_amount"),
        ["gems"] = (UnitManager.GetDiamonds, UnitManager.AddDiamonds, "diamond_amount"),
        ["camouflage"] = (UnitManager.GetCamouflages, UnitManager.AddCamouflages, "player_skill_amount_1001"),
        ["smoke"] = (UnitManager.GetSmokes, UnitManager.AddSmokes, "player_skill_amount_1002"),
        ["bomb"] = (UnitManager.GetBombs, UnitManager.AddBombs, "player_skill_amount_1003"),
        ["reduceSpeed"] = (UnitManager.GetReduceSpeeds, UnitManager.AddReduceSpeeds, "player_skill_amount_1004"),
        ["addHp"] = (UnitManager.GetAddHps, UnitManager.AddHpCounts, "player_skill_amount_1005"),
        ["addSpeed"] = (UnitManager.GetAddSpeeds, UnitManager.AddSpeedCounts, "player_skill_amount_1006"),
    };

    [Theory]
    [InlineData("coins", 16777215)]
    [InlineData("gems", 16777215)]
    [InlineData("camouflage", 0)]
    [InlineData("smoke", 0)]
    [InlineData("bomb", 0)]
    [InlineData("reduceSpeed", 0)]
    [InlineData("addHp", 0)]
    [InlineData("addSpeed", 0)]
    public void A_fresh_install_reads_its_defaults_and_an_add_is_stored_under_the_counters_key(string counter, int fresh)
    {
        var (get, add, key) = Counters[counter];

        Assert.Equal(fresh, get());
        // Reading the default must not write it: the key stays absent until an add is saved.
        Assert.False(CPlayerPrefs.HasKey(key));

        add(5, true, true);
        // The crash discards memory, so the sum read next must come from the store, for example
        // 16777215 + 5 = 16777220 coins.
        commerce.Game.StartAfterCrash();

        Assert.Equal(fresh + 5, get());
        Assert.Equal(fresh + 5, PlayerPrefs.GetInt(key));
    }

    /// <summary>
    /// Going from 20 by -30 stops at 0 and is heard as "20&gt;0". Taking 1 from 0 changes nothing,
    /// so no listener runs, yet the "vg 0" event is still posted; an add of 0 posts no such event.
    /// </summary>
    [Theory]
    [InlineData(20, -30, 0, "20>0")]
    [InlineData(20, 5, 25, "20>25")]
    [InlineData(0, -1, 0, "")]
    [InlineData(7, 0, 7, "")]
    public void An_add_clamps_at_zero_and_tells_listeners_only_of_a_change(int start, int add, int expected, string heard)
    {
        var calls = new List<string>();
        UnitManager.AddBombs(start);
        UnitManager.AddBombsListener(Listener);
        // The setup add above has already posted its own event, which must not count towards the
        // one under test.
        Events.Clear();
        try
        {
            UnitManager.AddBombs(add);
        }
        finally
        {
            // Listeners are held in static state, so this one is removed even if the add throws.
            UnitManager.RemoveBombsListener(Listener);
        }

        Assert.Equal(expected, UnitManager.GetBombs());
        Assert.Equal(heard, string.Join(",", calls));
        Assert.Equal(add == 0 ? Array.Empty<string>() : new[] { "vg " + expected }, Events);

        void Listener(int old, int now) => calls.Add($"{old}>{now}");
    }

    /// <summary>
    /// The listener is deliberately never removed, because a crashed game would not have done so
    /// either. Starting the next game has to drop it.
    /// </summary>
    [Fact]
    public void A_label_left_listening_by_a_game_that_died_hears_nothing_of_the_next_one()
    {
        var calls = 0;
        UnitManager.AddCreditsListener((_, _) => calls++);

        commerce.Game.StartAfterCrash();
        UnitManager.AddCredits(5);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void Coins_and_gems_post_their_numeric_event_after_the_listeners_and_the_count_event_even_for_zero()
    {
        UnitManager.AddCreditsListener(Listener);
        UnitManager.AddDiamondsListener(Listener);
        try
        {
            UnitManager.AddCredits(0);
            UnitManager.AddCredits(-15, "shop");
            UnitManager.AddDiamonds(-30);
            UnitManager.AddSmokes(1);
        }
        finally
        {
            UnitManager.RemoveCreditsListener(Listener);
            UnitManager.RemoveDiamondsListener(Listener);
        }

        // The zero add gives only "1036". The -15 add gives the listener's line, then "vg
        // 16777200", then "1036"; gems follow the same order and end with "1037". Smokes post
        // their "vg" event without a number event after it.
        Assert.Equal(new[] { "1036", "16777215>16777200", "vg 16777200", "1036", "16777215>16777185", "vg 16777185", "1037", "vg 1" }, Events);

        void Listener(int old, int now) => Events.Add($"{old}>{now}");
    }

    /// <summary>
    /// The three adds are heard twice, once and not at all, which makes 3 calls. Removal takes away
    /// one registration, not every equal one.
    /// </summary>
    [Fact]
    public void A_listener_added_twice_runs_twice_and_removing_it_once_leaves_one()
    {
        var calls = 0;
        UnitManager.AddSmokesListener(Listener);
        UnitManager.AddSmokesListener(Listener);
        UnitManager.AddSmokes(1);
        UnitManager.RemoveSmokesListener(Listener);
        UnitManager.AddSmokes(1);
        UnitManager.RemoveSmokesListener(Listener);
        UnitManager.AddSmokes(1);

        Assert.Equal(3, calls);

        void Listener(int old, int now) => calls++;
    }

    [Fact]
    public void A_listener_already_finds_the_new_amount_on_disk()
    {
        // Stays null if the listener never runs, and the checks below then fail.
        string? onDisk = null;
        UnitManager.AddDiamondsListener(Listener);
        try
        {
            UnitManager.AddDiamonds(-16777000);
        }
        finally
        {
            UnitManager.RemoveDiamondsListener(Listener);
        }

        Assert.Contains("\"diamond_amount\"", onDisk);
        Assert.Contains("215", onDisk);

        // The file is read inside the callback, so the save must come before the listeners.
        // 16777215 - 16777000 leaves the 215 that is looked for.
        void Listener(int old, int now) => onDisk = File.ReadAllText(commerce.Game.PrefsPath);
    }

    [Fact]
    public void Without_the_save_flag_a_change_is_kept_in_memory_and_lost_in_a_crash_unless_something_saves()
    {
        var calls = 0;
        UnitManager.AddSmokesListener(Listener);
        try
        {
            UnitManager.AddSmokes(2, fire: false, save: false);
        }
        finally
        {
            UnitManager.RemoveSmokesListener(Listener);
        }

        Assert.Equal((2, 0), (UnitManager.GetSmokes(), calls));
        // Nothing has written the two smokes to disk, so the crash loses them.
        commerce.Game.StartAfterCrash();
        Assert.Equal(0, UnitManager.GetSmokes());

        UnitManager.AddSmokes(2, fire: false, save: false);
        // An orderly restart saves pending values, so the same unsaved add survives this time.
        commerce.Game.Restart();
        Assert.Equal(2, UnitManager.GetSmokes());

        void Listener(int old, int now) => calls++;
    }

    /// <summary>
    /// Adding int.MaxValue to 16777215 overflows, so the balance stops at int.MaxValue and one
    /// problem is logged. Adding int.MinValue gives -2130706433, which still fits an int; that is
    /// the ordinary clamp to 0 and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, 0)]
    public void A_sum_beyond_the_range_stops_at_its_edge_instead_of_wrapping(int add, int expected)
    {
        UnitManager.AddCredits(add);

        Assert.Equal(expected, UnitManager.GetCredits());
        Assert.Equal(expected, PlayerPrefs.GetInt("usr_credit_amount"));
        Assert.Equal(add > 0 ? 1 : 0, commerce.Game.Problems.Count);
    }

    [Fact]
    public void A_negative_stored_amount_reads_as_zero_and_is_logged()
    {
        // Written before the first read of the gems, because the amount is taken from the store
        // once per run.
        PlayerPrefs.SetInt("diamond_amount", -40);

        Assert.Equal(0, UnitManager.GetDiamonds());
        // The add starts from the corrected 0 and gives 5, not -35, and the problem is logged once
        // although the amount is used several times.
        UnitManager.AddDiamonds(5);
        Assert.Equal(5, UnitManager.GetDiamonds());
        Assert.Single(commerce.Game.Problems);
    }

    [Fact]
    public void The_store_is_read_once_per_run_and_a_new_game_reads_its_own_store()
    {
        UnitManager.AddCredits(-1);
        // Writing the preference directly goes unnoticed, since the first add has already loaded
        // the amount: 16777215 - 1 is still what counts.
        PlayerPrefs.SetInt("usr_credit_amount", 3);
        Assert.Equal(16777214, UnitManager.GetCredits());

        using (new TestGame())
            Assert.Equal(16777215, UnitManager.GetCredits());
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    [InlineData(15, 15)]
    [InlineData(500, 15)]
    public void A_fly_in_shows_one_icon_per_unit_up_to_fifteen(int amount, int icons) =>
        Assert.Equal(icons, UnitManager.GetAnimAcountByMoney(amount));

    [Fact]
    public void The_run_snapshot_records_a_room_and_clears_it_keeping_degree_and_index()
    {
        Assert.Equal(0, UnitManager.GetLevelProgress());
        // These fields are set in memory only; SetLevelProgress saves the whole snapshot, which is
        // why exp 40 survives the crash below.
        UnitManager._userGameProgress.roomDegree = 2;
        UnitManager._userGameProgress.roomIndex = 9;
        UnitManager._userGameProgress.exp = 40;

        UnitManager.SetLevelProgress(7);
        Assert.Equal(7, UnitManager.GetLevelProgress());
        commerce.Game.StartAfterCrash();
        UnitManager.LoadUserProgress();
        Assert.Equal((7, 40), (UnitManager.GetLevelProgress(), UnitManager._userGameProgress.exp));

        // Room 0 means no run: exp returns to 0 and the buff list to null, while degree 2 and
        // index 9 stay.
        UnitManager.SetLevelProgress(0);
        commerce.Game.StartAfterCrash();
        UnitManager.LoadUserProgress();
        var run = UnitManager._userGameProgress;
        Assert.Equal((0, 0, 2, 9), (run.roomId, run.exp, run.roomDegree, run.roomIndex));
        Assert.Null(run.buffList);
    }

    /// <summary>
    /// A missing snapshot is normal and logs nothing; a value of the wrong type or cut-off JSON
    /// logs one problem. All three end with a fresh snapshot whose buff list is not null.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{\"roomId\":\"not a number\"}", 1)]
    [InlineData("[1,2", 1)]
    public void Loading_without_a_readable_snapshot_holds_an_empty_one(string? stored, int problems)
    {
        // Leaves room 3 in memory, so the 0 read later proves that loading replaced the old
        // snapshot.
        UnitManager.SetLevelProgress(3);
        if (stored is not null)
            CPlayerPrefs.SetString(PrefKeys.USER_Game_PROGRESS, stored);
        else
            CPlayerPrefs.DeleteKey(PrefKeys.USER_Game_PROGRESS);

        UnitManager.LoadUserProgress();

        Assert.Equal(0, UnitManager.GetLevelProgress());
        Assert.NotNull(UnitManager._userGameProgress.buffList);
        Assert.Equal(problems, commerce.Game.Problems.Count);
    }

    [Fact]
    public void The_bridges_take_the_economys_balance_and_built_in_rules_by_default()
    {
        var bridge = new RecordingJavaBridge();
        var phone = new AndroidAPI(bridge);
        phone.Initialize();
        UnitManager.AddCredits(-215);

        phone.GetConfigString(true);

        // The balance travels as text in the third argument: 16777215 - 215 = 16777000.
        Assert.Equal("16777000", bridge.ArgsOf("getConfigString")[2]);
        Assert.Contains("\"levels\"", new DefaultAPI().GetStringByRemoteKey("evt_maps"));
        Assert.True(new DefaultAPI().IsFucEnableByRemoteKey("evt_lf1_on"));
    }
}
