/*
 * Keeps two counters and one running sum in the player preferences, written through BaseAction,
 * which saves after each change; all three read 0 until something is recorded.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.RemoteRules.Actions;

/// <summary>Rewarded-video impressions and clicks, and the advert revenue.</summary>
public static class AdAction
{
    public const string VideoImpressionKey = "rwd_vd_imp";
    public const string VideoClickKey = "rwd_vd_clk";
    public const string LtvAdKey = "ltv_advl";

    public static void OnRdAdShow() => RecordCnt(VideoImpressionKey);

    public static void OnRdAdClick() => RecordCnt(VideoClickKey);

    public static void OnLtvAd(float value) => RecordLtvAdValue(value);

    /// <summary>
    /// Adds to the total instead of replacing it: 0.5 on a stored 1.5 gives 2. AddToSum keeps the
    /// result finite.
    /// </summary>
    public static void RecordLtvAdValue(float value) => BaseAction.AddToSum(LtvAdKey, value);

    public static float GetLtvAdValue() => CPlayerPrefs.GetFloat(LtvAdKey, 0f);

    public static void RecordCnt(string key) => BaseAction.RecordActionCount(key);

    public static int GetCnt(string key) => BaseAction.GetActionCount(key);
}
