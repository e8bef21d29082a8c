using Engine;
using Game.Core.Framework;
using Game.Core.Framework.Storage;

namespace Game.Commerce.RemoteRules.Actions;

/// <summary>Logins: how many, and on how many calendar days.</summary>
public static class LoginAction
{
    public const string LoginDaysKey = "login_days";
    public const string LoginCountKey = "login_count";
    public const string LastLoginTimestampKey = "last_login_timestamp";

    /// <summary>The older form of the last login, a stored date; read only while no timestamp is stored.</summary>
    public const string LastLoginTimeKey = "last_login_time";

    /// <summary>A fresh install has logged in on one day.</summary>
    public const int FirstLoginDays = 1;

    /// <summary>Counts a login, and a login day when the last login lay on an earlier calendar day.</summary>
    public static void DoAction()
    {
        var now = ServerNow();
        var last = GetLoginTime();
        if (TimeUtil.CalculateDays(now, last) > 0)
            BaseAction.CountUp(LoginDaysKey, FirstLoginDays);
        BaseAction.CountUp(LoginCountKey, 0);
        CPlayerPrefs.SetInt(LastLoginTimestampKey, ServerTimestamp());
        CPlayerPrefs.Save();
    }

    /// <summary>
    /// The last login as a local date (so its calendar day compares with the local now): from the stored
    /// timestamp, else the older stored date, else now.
    /// </summary>
    public static DateTime GetLoginTime() =>
        CPlayerPrefs.HasKey(LastLoginTimestampKey)
            ? TimeUtil.UnixTimeStampToDateTime(CPlayerPrefs.GetInt(LastLoginTimestampKey, 0))
            : CPlayerPrefs.GetDateTime(LastLoginTimeKey);

    public static int GetLoginDays() => CPlayerPrefs.GetInt(LoginDaysKey, FirstLoginDays);

    public static int GetLoginCount() => CPlayerPrefs.GetInt(LoginCountKey, 0);

    /// <summary>The server-time service, when one runs; without it the device clock answers, as the service would without a host.</summary>
    private static SyncData? Service => SyncData.Instance is { } service && service.Alive() ? service : null;

    private static DateTime ServerNow() => Service?.ServerTime ?? GameClock.LocalNow;

    private static int ServerTimestamp() => Service?.GetServerTimestamp(false) ?? TimeUtil.GetCurrentUnixTimeStamp();
}
