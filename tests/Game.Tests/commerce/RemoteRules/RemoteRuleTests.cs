/*
 * Exercises the remote rules from a game action down to the events the platform receives. An
 * action updates its stored variables, the event map names the event codes for those variables,
 * and each code's rule decides whether its event is sent. Tests override the map and rules through
 * host.Remote before the first action that needs them, then compare host.Calls, which keeps the
 * reports in order. Events that are not repeated leave a stored is_log_ flag, so the saved
 * preferences are part of the state under test.
 */
using Game.Commerce.RemoteRules;
using Game.Commerce.RemoteRules.Actions;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce.RemoteRules;

public sealed class RemoteRuleTests : IDisposable
{
    /// <summary>
    /// Expected back unchanged in the purchase reports, so the text must match character for
    /// character.
    /// </summary>
    private const string Bundle = "{\"fb_content_id\":\"gems_1\",\"fb_num_items\":1}";

    private readonly TestGame game = new();
    /// <summary>
    /// Declared after the game because field initialisers run from top to bottom: the recording
    /// platform goes in once the test game exists.
    /// </summary>
    private readonly RecordingPlatform host = RecordingPlatform.Install();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Equality drops the fraction of the value towards zero, so 3.7 equals 3 and -3.7 equals -3,
    /// where rounding down would give -4. The target is not rounded up: 4 does not equal 3.9. A
    /// symbol outside the known set, such as !=, makes the comparison false, and so does NaN.
    /// </summary>
    [Theory]
    [InlineData(3.7f, "==", 3f, true)]
    [InlineData(-3.7f, "=", -3f, true)]
    [InlineData(4f, "==", 3.9f, false)]
    [InlineData(3f, ">", 3f, false)]
    [InlineData(3f, ">=", 3f, true)]
    [InlineData(2f, "<", 3f, true)]
    [InlineData(3f, "<=", 3f, true)]
    [InlineData(3f, "!=", 4f, false)]
    [InlineData(float.NaN, ">=", 0f, false)]
    public void Comparisons(float value, string symbol, float target, bool holds) =>
        Assert.Equal(holds, RemoteAnalyticsManager.Compare(value, symbol, target));

    /// <summary>
    /// The outer list holds if one group holds, and a group holds if all its comparisons do. An
    /// empty group therefore holds, while an empty outer list does not. A new game has login_day 1
    /// and plays 0, and an unknown or missing name reads as 0. A target may be a number in quotes,
    /// but 1e999 is refused: taken as infinity, it would make "plays &lt; target" true.
    /// </summary>
    [Theory]
    [InlineData("[[{\"name\":\"login_day\",\"comparison\":\"==\",\"value\":1}]]", true)]
    [InlineData("[[{\"name\":\"login_day\",\"comparison\":\">\",\"value\":1}],[]]", true)]
    [InlineData("[[{\"name\":\"login_day\",\"comparison\":\">\",\"value\":1}],[{\"name\":\"plays\",\"comparison\":\">=\",\"value\":\"0\"}]]", true)]
    [InlineData("[[{\"name\":\"login_day\",\"comparison\":\"==\",\"value\":1},{\"name\":\"plays\",\"comparison\":\">\",\"value\":0}]]", false)]
    [InlineData("[[{\"name\":\"all_hint\",\"comparison\":\"==\",\"value\":0}]]", true)]
    [InlineData("[[{\"comparison\":\"==\",\"value\":0}]]", true)]
    [InlineData("[]", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("not json", false)]
    [InlineData("{\"rules\":[]}", false)]
    [InlineData("[1]", false)]
    [InlineData("[[1]]", false)]
    [InlineData("[[{\"name\":\"plays\",\"comparison\":\">=\",\"value\":\"x\"}]]", false)]
    [InlineData("[[{\"name\":\"plays\",\"comparison\":\">=\"}]]", false)]
    [InlineData("[[{\"name\":\"plays\",\"comparison\":\"<\",\"value\":1e999}]]", false)]
    public void Conditions_are_an_or_of_and_groups_and_unreadable_ones_never_hold(string? rules, bool holds)
    {
        Assert.Equal(holds, RemoteAnalyticsManager.RuleFunction(rules));
        // Both entry points must give the same answer for the same text.
        Assert.Equal(holds, EvalUtil.CheckRules(rules));
    }

    [Fact]
    public void Nesting_too_deep_to_read_is_an_unreadable_condition()
    {
        // The brackets balance, so only the depth can make this text unreadable. Both readers must
        // answer with false or null instead of throwing.
        var deep = new string('[', 5000) + new string(']', 5000);

        Assert.False(RemoteAnalyticsManager.RuleFunction(deep));
        Assert.Null(EvalUtil.ParseEventRule("{\"rules\":" + deep + "}"));
    }

    /// <summary>
    /// Five logins go past the third, so a rule that still held on the fourth or fifth would show
    /// up as extra calls. The login count goes on to 5 while the is_log_hsi flag stops the event.
    /// </summary>
    [Fact]
    public void The_third_login_reports_its_event_once()
    {
        for (var i = 0; i < 5; i++)
            RemoteAnalytics.LogLoginCount();

        Assert.Equal(new[] { "RecordFbAppEvent(fb_mobile_search)", "ReportEventByFireBase(home_start_10|)" }, host.Calls);
        Assert.Equal(5, LoginAction.GetLoginCount());
        Assert.True(CPlayerPrefs.GetBool("is_log_hsi", false));
    }

    [Fact]
    public void A_level_event_waits_for_its_rule_and_then_never_fires_again_even_when_the_rule_changes()
    {
        RemoteAnalytics.OnLevelFinish(3);
        Assert.Empty(host.Calls);

        RemoteAnalytics.OnLevelFinish(4);
        Assert.Equal(new[] { "RecordFbAppEvent(fb_mobile_level_achieved)", "ReportEventByFireBase(level_finish_20|)" }, host.Calls);

        // The new rule has an empty group and would hold at once, under another name. Only the
        // stored flag of the event can keep it quiet.
        host.Remote["evt_lf1_rule"] = "{\"fb_name\":\"other\",\"rules\":[[]]}";
        RemoteAnalytics.OnLevelFinish(5);
        // The restart shows that the flag was saved and is not just held in memory.
        game.StartAfterCrash();
        RemoteAnalytics.OnLevelFinish(6);
        Assert.Equal(2, host.Calls.Count);
    }

    /// <summary>
    /// The float price is widened to double and written with 15 significant digits, so 0.99f
    /// becomes 0.990000009536743. The purchase report comes with each purchase, the other two
    /// events only with the first. The final check reads the number of purchases, the last price
    /// and the sum of prices.
    /// </summary>
    [Fact]
    public void Every_purchase_reports_its_price_with_fifteen_digits_and_its_bundle()
    {
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, 0.99f, Bundle);
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, 4.99f, Bundle);

        Assert.Equal(new[]
        {
            $"RecordPurchaseSuccess(0.990000009536743|{Bundle})",
            "RecordFbAppEvent(fb_mobile_initiated_checkout)",
            $"ReportEventByFireBase(purchase_rev_cnt|{Bundle})",
            $"RecordPurchaseSuccess(4.98999977111816|{Bundle})",
        }, host.Calls);
        Assert.Equal((2, 4.99f, 0.99f + 4.99f), (IAPAction.getIAPCnt(), IAPAction.getCurrentIapValue(), IAPAction.getIapLTVValue()));
    }

    [Theory]
    [InlineData(ActionType.ACTION_UPGRADE_COUNT, "upgrade_cnt")]
    [InlineData(ActionType.ACTION_COIN_SPEND, "coin_spent")]
    [InlineData(ActionType.ACTION_PLAY_LEVEL_COUNT, "plays")]
    [InlineData(ActionType.ACTION_PURCHASE_DEAL, "pur_deal")]
    [InlineData(ActionType.ACTION_HERO_START, "hero_start")]
    [InlineData(ActionType.ACTION_AD_IMP, "reward_video_imp")]
    [InlineData(ActionType.ACTION_AD_CLICK, "reward_video_clk")]
    public void Counting_actions_add_one_to_their_variable(int kind, string variable)
    {
        RemoteAnalytics.TriggerAction(kind);
        // The amount of 40 must not reach the counter: two triggers give 2, not 41.
        RemoteAnalytics.TriggerAction(kind, 40);

        Assert.Equal(2f, ActionType.GetVariableValue(variable));
        Assert.Equal(new[] { variable }, ActionType.GetVariableListByActionId(kind));
    }

    /// <summary>
    /// The numbers in the event names are not the thresholds: reward_video_50 is already sent
    /// within four impressions. Upgrades have no rule text, so they are counted but send nothing.
    /// </summary>
    [Theory]
    [InlineData(ActionType.ACTION_UPGRADE_COUNT, new string[0])]
    [InlineData(ActionType.ACTION_PURCHASE_DEAL, new[] { "RecordFbAppEvent(fb_mobile_add_to_cart)", "ReportEventByFireBase(purchase_deal_1|)" })]
    [InlineData(ActionType.ACTION_HERO_START, new[] { "RecordFbAppEvent(fb_mobile_complete_registration)", "ReportEventByFireBase(hero_mode_start_1|)" })]
    [InlineData(ActionType.ACTION_AD_CLICK, new[] { "RecordFbAppEvent(fb_mobile_content_view)", "ReportEventByFireBase(reward_video_click_1|)" })]
    [InlineData(ActionType.ACTION_AD_IMP, new[] { "RecordFbAppEvent(fb_mobile_add_to_wishlist)", "ReportEventByFireBase(reward_video_50|)" })]
    public void The_built_in_rules_report_their_event_once_and_a_code_without_a_rule_nothing(int kind, string[] reports)
    {
        for (var i = 0; i < 4; i++)
            RemoteAnalytics.TriggerAction(kind);

        Assert.Equal(reports, host.Calls);
    }

    /// <summary>
    /// The values add up as 0.5 + 0 + 0 + 0.5 = 1, and the event waits for that total. Had NaN or
    /// infinity been added, the stored sum could never come back to a usable number. Each of the
    /// two is logged, which gives the two problems.
    /// </summary>
    [Fact]
    public void Advert_revenue_sums_and_a_value_that_is_no_number_counts_as_zero()
    {
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, 0.5f, null);
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, float.NaN, null);
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, float.PositiveInfinity, null);
        Assert.Empty(host.Calls);

        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_AD_LTV, 0.5f, null);

        Assert.Equal(1f, AdAction.GetLtvAdValue());
        Assert.Equal(new[] { "RecordFbAppEvent(fb_mobile_tutorial_completion)", "ReportEventByFireBase(ltv_ads_1000|)" }, host.Calls);
        Assert.Equal(2, game.Problems.Count);
    }

    /// <summary>
    /// The stored level only rises: after 9, neither 2 nor the negative -4 replaces it.
    /// </summary>
    [Fact]
    public void Replaying_an_earlier_level_keeps_the_highest_finished()
    {
        RemoteAnalytics.OnLevelFinish(9);
        RemoteAnalytics.OnLevelFinish(2);
        RemoteAnalytics.OnLevelFinish(-4);

        Assert.Equal(9f, ActionType.GetVariableValue("levels"));
    }

    [Fact]
    public void A_count_at_the_top_of_its_range_stays_there()
    {
        // One more purchase would wrap a plain int to a negative count, and rules asking for a
        // minimum would stop holding.
        CPlayerPrefs.SetInt("iap_cnt", int.MaxValue);

        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, 1f, Bundle);

        Assert.Equal(int.MaxValue, IAPAction.getIAPCnt());
    }

    [Fact]
    public void A_code_mapped_twice_from_one_action_is_sent_once_and_a_switched_off_event_not_at_all()
    {
        // One purchase touches all three variables, so TWO is reached three times and OFF twice in
        // a single action. Codes are merged per action, and since the rule is repeated, two
        // purchases give two reports.
        host.Remote["evt_maps"] = "{\"iap_cnt\":[\"TWO\",\"OFF\"],\"iap_now\":[\"TWO\"],\"ltv_iap\":[\"TWO\",\"OFF\"]}";
        host.Remote["evt_two_rule"] = "{\"fb_name\":\"twice\",\"repeated\":1,\"rules\":[[]]}";
        host.Remote["evt_off_rule"] = "{\"fb_name\":\"off\",\"repeated\":1,\"rules\":[[]]}";
        // The evt_off_on switch blocks the event although its rule holds.
        host.Off.Add("evt_off_on");

        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, 1f, Bundle);
        EvalUtil.TriggerActionWithBundle(ActionType.ACTION_IAP, 1f, Bundle);

        Assert.Equal(new[] { "RecordFbAppEvent(twice)", "RecordFbAppEvent(twice)" }, host.Calls);
    }

    /// <summary>
    /// The rows are broken text, a list in place of an object, a name that is an object, rules
    /// given as a string, and a group that is not a list. The last three are marked as repeated or
    /// carry a group that would hold, so a lenient reader would send something.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[\"fb_name\"]")]
    [InlineData("{\"fb_name\":{\"a\":1},\"rules\":[[]]}")]
    [InlineData("{\"fb_name\":\"x\",\"repeated\":1,\"rules\":\"[[]]\"}")]
    [InlineData("{\"fb_name\":\"x\",\"repeated\":1,\"rules\":[{\"name\":\"plays\"}]}")]
    public void A_bad_rule_is_logged_once_and_stays_off(string rule)
    {
        host.Remote["evt_maps"] = "{\"plays\":[\"BAD\"]}";
        host.Remote["evt_bad_rule"] = rule;

        // Three plays with one logged problem show that the failed rule is remembered and not read
        // again for each action.
        for (var i = 0; i < 3; i++)
            RemoteAnalytics.OnPlayLevel();

        Assert.Empty(host.Calls);
        Assert.Single(game.Problems);
        Assert.Contains("evt_bad_rule", game.Problems[0]);
        // A bad rule must not set the sent flag, since that would mark the event as already
        // reported.
        Assert.False(CPlayerPrefs.HasKey("is_log_bad"));
    }

    [Fact]
    public void A_bad_event_map_is_logged_once_and_keeps_the_members_read_before_the_fault()
    {
        // The fault is hero_start, whose value is a string and not a list. The plays entry before
        // it is kept, and levels after it is never mapped, so finishing level 9 sends nothing
        // although LF1 would fire there.
        host.Remote["evt_maps"] = "{\"plays\":[\"PLY\"],\"hero_start\":\"HMS\",\"levels\":[\"LF1\"]}";
        host.Remote["evt_ply_rule"] = "{\"aw_name\":\"played\",\"repeated\":1,\"rules\":[[]]}";

        RemoteAnalytics.OnPlayLevel();
        RemoteAnalytics.LogHeroStart();
        RemoteAnalytics.OnLevelFinish(9);

        Assert.Equal(new[] { "ReportEventByFireBase(played|)" }, host.Calls);
        Assert.Single(game.Problems);
    }

    /// <summary>
    /// An empty text gives an empty map without a problem, while a list is logged as one. Neither
    /// result is kept, so a map that arrives later takes effect on the next action.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    public void While_the_event_map_is_empty_every_action_asks_for_it_again(string first)
    {
        host.Remote["evt_maps"] = first;
        RemoteAnalytics.LogHeroStart();
        Assert.Empty(host.Calls);

        host.Remote["evt_maps"] = "{\"hero_start\":[\"HMS\"]}";
        RemoteAnalytics.LogHeroStart();

        Assert.Equal(new[] { "RecordFbAppEvent(fb_mobile_complete_registration)", "ReportEventByFireBase(hero_mode_start_1|)" }, host.Calls);
        Assert.Equal(first.Length == 0 ? 0 : 1, game.Problems.Count);
    }

    [Fact]
    public void A_rule_reads_back_as_text_for_the_log()
    {
        var rule = EvalUtil.ParseEventRule(new Test().GetStringByRemoteKey("evt_pur_rule"));

        // A missing aw_name prints as nothing after its label, and the rules come out as compact
        // JSON.
        Assert.Equal("fbName:fb_mobile_purchase adwName: repeated:True rules:[[{\"name\":\"iap_now\",\"comparison\":\">\",\"value\":0}]]", rule!.ToString());
        Assert.Null(EvalUtil.ParseEventRule(""));
        // A rule without text reads as an empty string, which ParseEventRule turns into null, and
        // a switch nobody set counts as on.
        Assert.Equal("", new Test().GetStringByRemoteKey("evt_upc_rule"));
        Assert.True(new Test().IsFucEnableByRemoteKey("anything"));
    }

    [Fact]
    public void Unknown_kinds_have_no_variables_and_the_cache_gives_the_same_lists()
    {
        // Kinds 0 and 12 lie just outside the known ones. Joining each list to text compares
        // contents, so it does not matter whether the cache hands out new lists. ToList makes the
        // first pass run before IntActionList is called.
        var before = Enumerable.Range(0, 13).Select(k => string.Join(",", ActionType.GetVariableListByActionId(k))).ToList();
        ActionType.IntActionList();
        var after = Enumerable.Range(0, 13).Select(k => string.Join(",", ActionType.GetVariableListByActionId(k))).ToList();

        Assert.Equal(before, after);
        Assert.Equal(("", "login_day,login_cnt", "iap_cnt,iap_now,ltv_iap", ""), (after[0], after[1], after[3], after[12]));
        RemoteAnalytics.TriggerAction(12, 5);
        Assert.Empty(host.Calls);
    }
}
