using Engine;
using Game.Commerce.CrossPromo;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Json;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Buttons;
using Game.Shell.Scenes;
using Timer = Game.Core.Framework.Timer;

namespace Game.Commerce.Ads;

/// <summary>Decides from the level rules and the last interstitial's time whether one is shown on reaching the home screen, and shows it.</summary>
public static class InterstialAdHelper
{
    public const string LAST_SHOW_INTERSTIAL_TIME = "lsiterst";
    public const string RulesKey = "interstial";
    public const float ShowDelay = 0.7f;
    public const float LoadingShowDelay = 1.2f;

    private const int ViewId = (int)AdViewIDType.Interstitial;

    /// <summary>The rules used when remote configuration has none.</summary>
    public static readonly AdMultipleInfo[] BuiltInRules =
    {
        new(10, 3600, 3),
        new(60, 120, 2),
        new(100, 120, 2),
        new(20000, 120, 2),
    };

    /// <summary>Schedules the host's interstitial on <paramref name="host"/> and answers true, or falls back to a load and answers false.</summary>
    public static bool ShowAd(Behaviour host, int level)
    {
        if (!MatchIntervalRule(level, LoadIntervalRules()) && !Reg.IsShowInterstialAd)
            return false;
        if (!AppInterstialAd.IsAdLoadedWhenShow(ViewId))
        {
            // The game's own cross-promotion interstitial stands in when its video is cached.
            if (TransferFlowAdManager.GetLoadedInterstialAd() is { } offer)
                Timer.Schedule(ShowDelay, () => ShowCrossPromotion(offer), host);
            else
                AppInterstialAd.LoadAd(ViewId);
            return false;
        }
        if (AppInterstialAd.IsShowLoading(ViewId) && Loading is { } scenes)
        {
            // The panel is lowered by the scene service, which outlives the home screen, so a show dropped
            // with its host never leaves the panel up.
            scenes.ShowLoadingPanel();
            Timer.Schedule(LoadingShowDelay, Show, host);
            Timer.Schedule(LoadingShowDelay, scenes.HideLoadingPanel, scenes);
        }
        else
        {
            Timer.Schedule(ShowDelay, Show, host);
        }
        return true;
    }

    public static bool ShouldShowInterstialAd(int level) => MatchIntervalRule(level, LoadIntervalRules());

    public static bool ShouldLoadInterstialAd(int level) => MatchIntervalRule(level, LoadIntervalRules());

    public static void RecordInterstialShowTime()
    {
        CPlayerPrefs.SetInt(LAST_SHOW_INTERSTIAL_TIME, TimeUtil.GetCurrentUnixTimeStamp());
        CPlayerPrefs.Save();
    }

    public static bool IsOverInterstialInterval(int seconds) =>
        seconds < TimeUtil.GetCurrentUnixTimeStamp() - CPlayerPrefs.GetInt(LAST_SHOW_INTERSTIAL_TIME, 0);

    /// <summary>The remote rules, read anew each time; a remote object without a "multiple" array has none.</summary>
    public static List<AdMultipleInfo> LoadIntervalRules()
    {
        var node = ConfigController.GetTrigger(RulesKey);
        if (node is null)
            return BuiltInRules.ToList();
        var rules = new List<AdMultipleInfo>();
        if (node["multiple"] is not { IsArray: true } multiple)
            return rules;
        foreach (var rule in multiple.Children)
        {
            if (!rule.IsNull)
                rules.Add(new AdMultipleInfo(Member(rule, "level"), Member(rule, "interval"), Member(rule, "times")));
        }
        return rules;
    }

    /// <summary>The first rule reaching the level decides: on every <c>times</c>-th level (or every level when 0), once its interval has passed.</summary>
    public static bool MatchIntervalRule(int level, List<AdMultipleInfo>? rules)
    {
        if (rules is null || rules.Count == 0)
            return false;
        rules.Sort(static (a, b) => a.level.CompareTo(b.level));
        var index = rules.FindIndex(r => r.level >= level);
        if (index < 0)
            return false;
        var rule = rules[index];
        return (rule.times <= 0 || level % rule.times == 0) && IsOverInterstialInterval(rule.interval);
    }

    private static void Show()
    {
        AppInterstialAd.ShowAd(ViewId);
        AppInterstialAd.LoadAd(ViewId);
        RecordInterstialShowTime();
    }

    private static void ShowCrossPromotion(AdContent offer)
    {
        TransferFlowAdManager.ShowTrfInterstialAd(offer);
        RecordInterstialShowTime();
    }

    private static ScenesController? Loading => ScenesController.Instance.Alive() ? ScenesController.Instance : null;

    /// <summary>A member as an integer; 0 when it is missing.</summary>
    private static int Member(JsonNode rule, string name) => rule[name]?.AsInt ?? 0;
}
