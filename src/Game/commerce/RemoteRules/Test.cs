/*
 * Serves fixed remote-configuration texts, so the event rules can run without a remote source. The
 * texts are built once, when the class is initialised: the variable-to-codes map and the rules
 * become JSON in the shape EvalUtil and RemoteAnalyticsManager parse. From then on a lookup only
 * reads the finished dictionary, and a key it lacks gives an empty text.
 */
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Commerce.RemoteRules;

/// <summary>
/// Built-in answers of the remote event rules, a typical configuration: every switch on, the event map
/// and twelve rules. The host-less bridge answers with them.
/// </summary>
public sealed class Test : IRemoteRuleDefaults
{
    /// <summary>
    /// The codes are upper case here, but EvalConstants lower-cases them when it builds a key:
    /// "LF1" is looked up as "evt_lf1_rule". The keys in BuildTexts must therefore be lower case,
    /// as the dictionary compares them exactly.
    /// </summary>
    private static readonly (string Variable, string[] Codes)[] EventMap =
    {
        (ActionType.VARIABLE_LEVELS, new[] { "LF1", "LFP" }),
        (ActionType.VARIABLE_IAP_CNT, new[] { "LFP", "PRC" }),
        (ActionType.VARIABLE_IAP_NOW, new[] { "PUR" }),
        (ActionType.VARIABLE_LTV_IAP, new[] { "PRC" }),
        (ActionType.VARIABLE_LTV_ADS, new[] { "LTV" }),
        (ActionType.VARIABLE_LOGIN_CNT, new[] { "HSI" }),
        (ActionType.VARIABLE_REWARD_VIDEO_IMP, new[] { "RV1" }),
        (ActionType.VARIABLE_REWARD_VIDEO_CLK, new[] { "RVC" }),
        (ActionType.VARIABLE_UPGRADE_COUNT, new[] { "UPC" }),
        (ActionType.VARIABLE_PURCHASE_DEAL, new[] { "PDC" }),
        (ActionType.VARIABLE_HERO_START, new[] { "HMS" }),
    };

    /// <summary>
    /// Must stay below EventMap: static fields are initialised in textual order, and BuildTexts
    /// loops over EventMap, which would still be null if this field came first.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = BuildTexts();

    /// <summary>
    /// EvalUtil.SendLog takes an empty text as "no rule" and returns false without logging a
    /// warning.
    /// </summary>
    public string GetStringByRemoteKey(string key) => Texts.TryGetValue(key, out var text) ? text : "";

    /// <summary>
    /// With every switch on, the rule and its one-shot mark alone decide whether SendLog reports an
    /// event.
    /// </summary>
    public bool IsFucEnableByRemoteKey(string key) => true;

    public int GetValueByRemoteKey(string key) => 0;

    private static Dictionary<string, string> BuildTexts()
    {
        var maps = JsonNode.NewObject();
        foreach (var (variable, codes) in EventMap)
        {
            var array = JsonNode.NewArray();
            foreach (var code in codes)
                array.Add(JsonNode.From(code));
            maps[variable] = array;
        }
        return new Dictionary<string, string>
        {
            [EvalConstants.KEY_EVENT_MAPS] = maps.ToString(),
            ["evt_cvi_rule"] = Rule("", "free_coin_video_20", 0, ("reward_video_imp", ">=", 3)),
            ["evt_rvc_rule"] = Rule("fb_mobile_content_view", "reward_video_click_1", 0, ("reward_video_clk", ">=", 1)),
            ["evt_prc_rule"] = Rule("fb_mobile_initiated_checkout", "purchase_rev_cnt", 0, ("iap_cnt", ">=", 2), ("ltv_iap", ">", 0)),
            ["evt_hc1_rule"] = Rule("fb_mobile_spent_credits", "hint_click_37", 0, ("all_hint", ">=", 7)),
            ["evt_ltv_rule"] = Rule("fb_mobile_tutorial_completion", "ltv_ads_1000", 0, ("ltv_ads", ">=", 1)),
            ["evt_hsi_rule"] = Rule("fb_mobile_search", "home_start_10", 0, ("login_cnt", ">=", 3)),
            ["evt_pur_rule"] = Rule(EvalUtil.PurchaseEventName, "", 1, ("iap_now", ">", 0)),
            ["evt_rv1_rule"] = Rule("fb_mobile_add_to_wishlist", "reward_video_50", 0, ("reward_video_imp", ">=", 3)),
            ["evt_lfp_rule"] = Rule("fb_mobile_achievement_unlocked", "level_finish_20_iap", 0, ("levels", ">=", 3), ("iap_cnt", ">", 0)),
            ["evt_lf1_rule"] = Rule("fb_mobile_level_achieved", "level_finish_20", 0, ("levels", ">=", 4)),
            ["evt_pdc_rule"] = Rule("fb_mobile_add_to_cart", "purchase_deal_1", 0, ("pur_deal", ">=", 1)),
            ["evt_hms_rule"] = Rule("fb_mobile_complete_registration", "hero_mode_start_1", 0, ("hero_start", ">=", 1)),
        };
    }

    /// <summary>A rule text with one AND-group of comparisons.</summary>
    private static string Rule(string fbName, string awName, int repeated, params (string Name, string Comparison, int Value)[] comparisons)
    {
        // All comparisons share one group, so each must hold: "evt_prc_rule" needs iap_cnt >= 2
        // and ltv_iap > 0 together.
        var group = JsonNode.NewArray();
        foreach (var (name, comparison, value) in comparisons)
        {
            var item = JsonNode.NewObject();
            item["name"] = JsonNode.From(name);
            item["comparison"] = JsonNode.From(comparison);
            item["value"] = JsonNode.From((long)value);
            group.Add(item);
        }
        var rule = JsonNode.NewObject();
        rule["fb_name"] = JsonNode.From(fbName);
        rule["aw_name"] = JsonNode.From(awName);
        // ParseEventRule counts only 1 as repeated; with 0 the event is marked in the preferences
        // when it first fires and is then held back.
        rule["repeated"] = JsonNode.From((long)repeated);
        // ParseRules rejects a flat list, so the group goes inside an outer array:
        // [[{...},{...}]].
        rule["rules"] = JsonNode.NewArray().Add(group);
        return rule.ToString();
    }
}
