using System.Globalization;
using Engine;
using Engine.Storage;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Core.Host;

namespace Game.Core.Framework;

/// <summary>
/// The server-time service. It keeps no time of its own: every question goes to the host, with the
/// device clock standing in when the host has no answer. At start it resets the stored refill timers
/// when the device's boot time moved back; on pause and quit it reports the player's standing to the host.
/// </summary>
public sealed class SyncData : MonoSingleton<SyncData>
{
    public const string HostObjectName = "SyncData";

    public const string BootTimestampKey = "BootTimestamp";
    public const string EnergyUnlimitedStartKey = "energy_unLimit_start_time";
    public const string CollectionCoinTimerKey = "CollectionCoinTimer";
    public const string EnergyTimerKey = "EnergyTimer";

    /// <summary>Game seconds before the host-less answer to a synchronisation arrives.</summary>
    public const float TestSyncDelay = 2f;

    /// <summary>The server time as a local date: the device's local now when no server time is known.</summary>
    public DateTime ServerTime
    {
        get
        {
            var t = GetServerTimestamp(false);
            return t < 0 ? GameClock.LocalNow : TimeUtil.UnixTimeStampToDateTime(t);
        }
    }

    /// <summary>Asks the host to synchronise its server clock; the answer arrives as <see cref="OnTimestampSynced"/>.</summary>
    public void SyncServerTime() => Reg.PlatformAPI.SyncTime();

    /// <summary>The host's server unix seconds; without one, -1 when strict, else the device's unix seconds.</summary>
    public int GetServerTimestamp(bool strict)
    {
        if (TryNarrow(Reg.PlatformAPI.GetTimestamp(strict), "server", out var seconds))
            return seconds;
        return strict ? -1 : TimeUtil.GetCurrentUnixTimeStamp();
    }

    /// <summary>The host's boot unix seconds, or the device's unix seconds without one.</summary>
    public int GetBootTimestamp() =>
        TryNarrow(Reg.PlatformAPI.GetBootTimestamp(), "boot", out var seconds) ? seconds : TimeUtil.GetCurrentUnixTimeStamp();

    /// <summary>The host's answer to a synchronisation: a whole number of seconds. Nothing is kept, the host is asked when time is needed.</summary>
    [HostMessage]
    public void OnTimestampSynced(string text)
    {
        if (!string.IsNullOrEmpty(text) && !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            Log.Warning($"Server time answer \"{HostText.Shown(text)}\" is no whole number; it is ignored.");
    }

    /// <summary>Answers a synchronisation in the host's place, a little later, as a host would.</summary>
    public void TestOnTimestampSynced() => Timer.Schedule(TestSyncDelay, () => OnTimestampSynced("0"), this);

    protected override void Start() => ResetTimersWhenBootMovedBack();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            ReportStanding();
    }

    protected override void OnApplicationQuit() => ReportStanding();

    /// <summary>A boot time earlier than the stored one means the clock was set back: refill timers start again.</summary>
    private void ResetTimersWhenBootMovedBack()
    {
        var stored = CPlayerPrefs.GetInt(BootTimestampKey, -1);
        var boot = GetBootTimestamp();
        CPlayerPrefs.SetInt(BootTimestampKey, boot);
        if (boot >= stored && (stored != -1 || GameData.CurrentLevel == 1))
            return;
        PlayerPrefs.SetInt(CollectionCoinTimerKey, 0);
        PlayerPrefs.SetInt(EnergyTimerKey, 0);
        PlayerPrefs.Save();
        CPlayerPrefs.SetInt(EnergyUnlimitedStartKey, 0);
        CPlayerPrefs.Save();
    }

    private static void ReportStanding()
    {
        Reg.PlatformAPI.RecordMaxPassedLevel(GameData.CurrentLevel);
        Reg.PlatformAPI.RecordDailyTaskStatus(false);
    }

    /// <summary>A host answer as 32-bit unix seconds; false for "none" (negative) and for answers past the 32-bit range.</summary>
    private static bool TryNarrow(long answer, string what, out int seconds)
    {
        seconds = 0;
        if (answer < 0)
            return false;
        if (answer > int.MaxValue)
        {
            Log.Warning($"The host's {what} time {answer} is beyond the range of unix seconds the game keeps; the device clock is used.");
            return false;
        }
        seconds = (int)answer;
        return true;
    }
}
