/*
 * Spaces interstitials out after rewarded videos and counts failed video loads, with its state in
 * three CPlayerPrefs integers that are saved after each write. AppInterstialAd asks IsOverInterval
 * before it loads or shows an interstitial, so RecordLastVideoAdShowTime closes that gate for a
 * while. AdRewardButton calls both clear methods right after it starts a video.
 */
using System.Globalization;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Shell.Buttons;

namespace Game.Commerce.Ads;

/// <summary>Advert pacing kept in the preference store: when the last rewarded video ran, and counts of failed loads.</summary>
public static class AdStrategy
{
    public const string LastVideoAdShowTimeKey = "last_show_vdad_time";
    public const string AdNoLoadedCountKey = "vad_noload_times";
    public const string VideoAdNoLoadedTimesKey = "video_ad_no_loaded_times";

    public static void RecordLastVideoAdShowTime()
    {
        CPlayerPrefs.SetInt(LastVideoAdShowTimeKey, TimeUtil.GetCurrentUnixTimeStamp());
        CPlayerPrefs.Save();
    }

    /// <summary>
    /// With nothing recorded the 0 makes IsOverInterval measure from the Unix epoch, so a first
    /// interstitial isn't held back by any ordinary interval.
    /// </summary>
    public static int GetLastVideoAdShowTime() => CPlayerPrefs.GetInt(LastVideoAdShowTimeKey, 0);

    /// <summary>True once strictly more seconds than the remote interval have passed since the last rewarded video.</summary>
    public static bool IsOverInterval() =>
        ConfigController.GetIntervalWithVideoAd() < TimeUtil.GetCurrentUnixTimeStamp() - GetLastVideoAdShowTime();

    public static void AddAdNoLoadedCount()
    {
        var count = GetAdNoLoadedCount() + 1;
        Reg.PlatformAPI.PrintLog("AddAdNoLoadedCount times:" + count.ToString(CultureInfo.InvariantCulture));
        CPlayerPrefs.SetInt(AdNoLoadedCountKey, count);
        CPlayerPrefs.Save();
    }

    public static int GetAdNoLoadedCount() => CPlayerPrefs.GetInt(AdNoLoadedCountKey, 0);

    /// <summary>Only the level-end and revive videos start the failed-load count again.</summary>
    public static void ClearAdNoLoadedCount(AdViewIDType viewId)
    {
        if (!CountsFailedLoads(viewId))
            return;
        Reg.PlatformAPI.PrintLog("ClearAdNoLoadedCount adViewIdType:" + viewId);
        CPlayerPrefs.SetInt(AdNoLoadedCountKey, 0);
        CPlayerPrefs.Save();
    }

    /// <summary>
    /// While the remote mode is off the stored number is neither raised nor cleared, so counting
    /// resumes from the old value when it is switched on.
    /// </summary>
    public static void AddVideoAdNoLoadedTimes()
    {
        if (!ConfigController.IsUseInterstialVideoMode())
            return;
        CPlayerPrefs.SetInt(VideoAdNoLoadedTimesKey, GetVideoAdNoLoadedTimes() + 1);
        CPlayerPrefs.Save();
    }

    public static int GetVideoAdNoLoadedTimes() => CPlayerPrefs.GetInt(VideoAdNoLoadedTimesKey, 0);

    public static void ClearAdNoLoadedTimesForInts(AdViewIDType viewId)
    {
        if (!CountsFailedLoads(viewId) || !ConfigController.IsUseInterstialVideoMode())
            return;
        CPlayerPrefs.SetInt(VideoAdNoLoadedTimesKey, 0);
        CPlayerPrefs.Save();
    }

    /// <summary>
    /// Both clear methods pass through here: starting a video of another placement leaves the two
    /// counts as they were.
    /// </summary>
    private static bool CountsFailedLoads(AdViewIDType viewId) => viewId is AdViewIDType.LevelFinish or AdViewIDType.Revive;
}
