/*
 * Maps action kinds to the variables they change and to the stored counters behind those
 * variables. RecordAction writes through the action classes, GetVariableListByActionId tells which
 * variables that kind touches, and GetVariableValue reads them back from storage, so a value is
 * current only after the action has been recorded. A new kind needs its constant, a case in
 * RecordAction, an arm in VariablesOf and an arm in GetVariableValue for each new variable; a
 * missing arm gives no variables or 0 instead of an error.
 */
using Game.Commerce.RemoteRules.Actions;

namespace Game.Commerce.RemoteRules;

/// <summary>The kinds of game action the event rules count, their variables, and the variables' current values.</summary>
public static class ActionType
{
    /// <summary>
    /// The kinds must stay consecutive, with login lowest and hero start highest, because
    /// IntActionList walks from one to the other to fill the cache.
    /// </summary>
    public const int ACTION_LOGIN = 1;
    public const int ACTION_LEVEL = 2;
    public const int ACTION_IAP = 3;
    public const int ACTION_AD_IMP = 4;
    public const int ACTION_AD_CLICK = 5;
    public const int ACTION_AD_LTV = 6;
    public const int ACTION_COIN_SPEND = 7;
    public const int ACTION_PLAY_LEVEL_COUNT = 8;
    public const int ACTION_UPGRADE_COUNT = 9;
    public const int ACTION_PURCHASE_DEAL = 10;
    public const int ACTION_HERO_START = 11;

    /// <summary>
    /// These names are the lookup keys of GetVariableValue, matched exactly and with case; they are
    /// separate from the storage keys, even where the text is the same.
    /// </summary>
    public const string VARIABLE_LOGIN_DAY = "login_day";
    public const string VARIABLE_LOGIN_CNT = "login_cnt";
    public const string VARIABLE_LEVELS = "levels";
    public const string VARIABLE_IAP_CNT = "iap_cnt";
    public const string VARIABLE_IAP_NOW = "iap_now";
    public const string VARIABLE_LTV_IAP = "ltv_iap";
    public const string VARIABLE_REWARD_VIDEO_IMP = "reward_video_imp";
    public const string VARIABLE_REWARD_VIDEO_CLK = "reward_video_clk";
    public const string VARIABLE_LTV_ADS = "ltv_ads";
    public const string VARIABLE_COIN_SPEND = "coin_spent";
    public const string VARIABLE_PLAY_LEVEL_COUNT = "plays";
    public const string VARIABLE_UPGRADE_COUNT = "upgrade_cnt";
    public const string VARIABLE_PURCHASE_DEAL = "pur_deal";
    public const string VARIABLE_HERO_START = "hero_start";

    /// <summary>Stored counts of the kinds that only count.</summary>
    public const string CoinSpentKey = "coin_spent_amount";
    /// <summary>
    /// The storage key differs from the variable name "plays", and GetVariableValue joins the two.
    /// Changing a key leaves the saved count behind, and the variable reads 0 again.
    /// </summary>
    public const string PlayLevelsKey = "play_levels_count";
    public const string UpgradeCountKey = "upgrade_cnt";
    public const string PurchaseDealKey = "pur_deal";
    public const string HeroStartKey = "hero_start";

    /// <summary>
    /// One shared empty list for unknown kinds, so callers can loop over the result without a null
    /// check.
    /// </summary>
    private static readonly IReadOnlyList<string> None = Array.Empty<string>();

    /// <summary>Cache of kind to variables, filled by <see cref="IntActionList"/>.</summary>
    public static readonly Dictionary<int, IReadOnlyList<string>> actionsMaps = new();

    /// <summary>The variables an action of the kind changes, in order; none for an unknown kind.</summary>
    public static IReadOnlyList<string> GetVariableListByActionId(int kind) =>
        actionsMaps.TryGetValue(kind, out var cached) ? cached : VariablesOf(kind);

    /// <summary>Fills the cache with the variables of every kind.</summary>
    public static void IntActionList()
    {
        // The upper bound is inclusive; a kind added above ACTION_HERO_START stays out of the
        // cache until the bound moves, though lookups still reach VariablesOf. Running this again
        // just replaces the entries.
        for (var kind = ACTION_LOGIN; kind <= ACTION_HERO_START; kind++)
            actionsMaps[kind] = VariablesOf(kind);
    }

    /// <summary>The current value of a variable; 0 for a name the game does not know.</summary>
    public static float GetVariableValue(string? name) => name switch
    {
        VARIABLE_LOGIN_DAY => LoginAction.GetLoginDays(),
        VARIABLE_LOGIN_CNT => LoginAction.GetLoginCount(),
        VARIABLE_LEVELS => LevelAction.GetMaxLevel(),
        VARIABLE_IAP_CNT => IAPAction.getIAPCnt(),
        VARIABLE_IAP_NOW => IAPAction.getCurrentIapValue(),
        VARIABLE_LTV_IAP => IAPAction.getIapLTVValue(),
        VARIABLE_LTV_ADS => AdAction.GetLtvAdValue(),
        VARIABLE_REWARD_VIDEO_IMP => AdAction.GetCnt(AdAction.VideoImpressionKey),
        VARIABLE_REWARD_VIDEO_CLK => AdAction.GetCnt(AdAction.VideoClickKey),
        VARIABLE_COIN_SPEND => BaseAction.GetActionCount(CoinSpentKey),
        VARIABLE_PLAY_LEVEL_COUNT => BaseAction.GetActionCount(PlayLevelsKey),
        VARIABLE_UPGRADE_COUNT => BaseAction.GetActionCount(UpgradeCountKey),
        VARIABLE_PURCHASE_DEAL => BaseAction.GetActionCount(PurchaseDealKey),
        VARIABLE_HERO_START => BaseAction.GetActionCount(HeroStartKey),
        _ => 0f,
    };

    /// <summary>Updates the stored counters of one action of the kind; the value is the level, price or revenue where the kind has one.</summary>
    public static void RecordAction(int kind, float value)
    {
        // An unknown kind matches no case and stores nothing. The value is used only by the level,
        // purchase and advert revenue kinds; the others add one to a count whatever it holds,
        // except login, which works from the clock.
        switch (kind)
        {
            case ACTION_LOGIN: LoginAction.DoAction(); break;
            // The level is a maximum, not a count: 12.9 becomes 12 and is stored only if the saved
            // level is below 12, while a negative value becomes 0 and changes nothing.
            case ACTION_LEVEL: LevelAction.DoAction(ToLevel(value)); break;
            // One purchase moves three variables: after a single purchase at 10, one at 5 leaves
            // iap_now at 5, ltv_iap at 15 and iap_cnt at 2.
            case ACTION_IAP: IAPAction.DoAction(value); break;
            case ACTION_AD_IMP: AdAction.OnRdAdShow(); break;
            case ACTION_AD_CLICK: AdAction.OnRdAdClick(); break;
            case ACTION_AD_LTV: AdAction.OnLtvAd(value); break;
            case ACTION_COIN_SPEND: BaseAction.DoAction(CoinSpentKey); break;
            case ACTION_PLAY_LEVEL_COUNT: BaseAction.DoAction(PlayLevelsKey); break;
            case ACTION_UPGRADE_COUNT: BaseAction.DoAction(UpgradeCountKey); break;
            case ACTION_PURCHASE_DEAL: BaseAction.DoAction(PurchaseDealKey); break;
            case ACTION_HERO_START: BaseAction.DoAction(HeroStartKey); break;
        }
    }

    /// <summary>
    /// Builds a new array per call for a known kind; once the cache is filled, callers share the
    /// cached one and must not alter it.
    /// </summary>
    private static IReadOnlyList<string> VariablesOf(int kind) => kind switch
    {
        ACTION_LOGIN => new[] { VARIABLE_LOGIN_DAY, VARIABLE_LOGIN_CNT },
        ACTION_LEVEL => new[] { VARIABLE_LEVELS },
        ACTION_IAP => new[] { VARIABLE_IAP_CNT, VARIABLE_IAP_NOW, VARIABLE_LTV_IAP },
        ACTION_AD_IMP => new[] { VARIABLE_REWARD_VIDEO_IMP },
        ACTION_AD_CLICK => new[] { VARIABLE_REWARD_VIDEO_CLK },
        ACTION_AD_LTV => new[] { VARIABLE_LTV_ADS },
        ACTION_COIN_SPEND => new[] { VARIABLE_COIN_SPEND },
        ACTION_PLAY_LEVEL_COUNT => new[] { VARIABLE_PLAY_LEVEL_COUNT },
        ACTION_UPGRADE_COUNT => new[] { VARIABLE_UPGRADE_COUNT },
        ACTION_PURCHASE_DEAL => new[] { VARIABLE_PURCHASE_DEAL },
        ACTION_HERO_START => new[] { VARIABLE_HERO_START },
        _ => None,
    };

    /// <summary>The level number in a value, truncated and kept in range.</summary>
    private static int ToLevel(float value) => (int)Math.Clamp(MathF.Truncate(value), 0f, int.MaxValue);
}
