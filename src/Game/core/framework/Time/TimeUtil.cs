using System.Globalization;

namespace Game.Core.Framework;

/// <summary>The game's clock helpers over <see cref="GameClock"/>: unix seconds, local dates, calendar tests and duration texts.</summary>
public static class TimeUtil
{
    /// <summary>Whole seconds from the epoch to the device's now.</summary>
    public static int GetCurrentUnixTimeStamp() => Quellin.TimeUtil.GetCurrentUnixTimeStamp();

    /// <summary>The same as <see cref="GetCurrentUnixTimeStamp"/>, under its older name.</summary>
    public static int GetCurentUnixTimeStamp() => GetCurrentUnixTimeStamp();

    /// <summary>Whole seconds from the epoch to the date as its clock reads, without zone conversion.</summary>
    public static int GetUnixTimeStamp(DateTime date) =>
        (int)(long)Math.Truncate((date - new DateTime(1970, 1, 1)).TotalSeconds);

    /// <summary>The instant as the device's local date and time, with the zone offset of that instant.</summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) => GameClock.ToLocal(UnixTimeStampToDateTimeUTC(seconds));

    public static DateTime UnixTimeStampToDateTimeUTC(double seconds) => Quellin.TimeUtil.UnixTimeStampToDateTimeUTC(seconds);

    /// <summary>True when both instants fall on the same local day.</summary>
    public static bool IsSameDay(double a, double b) => UnixTimeStampToDateTime(a).Date == UnixTimeStampToDateTime(b).Date;

    public static bool IsSameWeek(double a, double b) => Quellin.TimeUtil.IsSameWeek(a, b);

    /// <summary>Calendar days from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static long CalculateDays(DateTime a, DateTime b) => Quellin.TimeUtil.CalculateDays(a, b);

    public static bool IsLater(DateTime a, DateTime b) => Quellin.TimeUtil.IsLater(a, b);

    public static string TimeFormatInMinSec(int seconds) => Quellin.TimeUtil.TimeFormatInMinSec(seconds);

    public static string TimeFormatInHrsMinSec(int seconds) => Quellin.TimeUtil.TimeFormatInHrsMinSec(seconds);

    public static string TimeFormatInYearMonthDay(int unixSeconds) => Quellin.TimeUtil.TimeFormatInYearMonthDay(unixSeconds);

    public static string TimeFormatInMonthDay(int unixSeconds) => Quellin.TimeUtil.TimeFormatInMonthDay(unixSeconds);

    /// <summary>Milliseconds from the epoch to the device's now, with fractions.</summary>
    public static double GetTimeStampMillisecond() => (GameClock.UtcNow - Quellin.TimeUtil.Epoch).TotalMilliseconds;

    /// <summary>The device's local now as "yyy/MM/dd/ hh:mm:ss.fff".</summary>
    public static string GetTimeStampMillisecondStr() =>
        GameClock.LocalNow.ToString("yyy/MM/dd/ hh:mm:ss.fff", CultureInfo.InvariantCulture);
}
