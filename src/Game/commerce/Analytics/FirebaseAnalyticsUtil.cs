using Game.Core.Host;

namespace Game.Commerce.Analytics;

/// <summary>Named analytics events sent to the host.</summary>
public static class FirebaseAnalyticsUtil
{
    public const string LevelStartEvent = "level_start";

    /// <summary>Reports that level <paramref name="level"/> starts.</summary>
    public static void RecordLevelStart(int level) =>
        Reg.PlatformAPI.ReportEventByFireBase(LevelStartEvent, "{\"level\":" + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}");
}
