using System.Globalization;
using Game.Core.Framework;

namespace Quellin;

/// <summary>The framework's clock helpers: unix seconds, calendar tests and duration texts. Days here are UTC days.</summary>
public static class TimeUtil
{
    public const int SecondsPerDay = 86400;

    /// <summary>Weeks are counted at UTC-8, from Sunday 00:00 to Saturday 24:00.</summary>
    private static readonly TimeSpan WeekZoneOffset = TimeSpan.FromHours(-8);

    internal static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Whole seconds from the epoch to the device's now.</summary>
    public static int GetCurrentUnixTimeStamp() => (int)(long)Math.Truncate((GameClock.UtcNow - Epoch).TotalSeconds);

    /// <summary>Calendar days from <paramref name="start"/> to <paramref name="end"/>: the difference of their dates, times of day ignored.</summary>
    public static long CalculateDays(DateTime end, DateTime start) => (long)(end.Date - start.Date).TotalDays;

    public static bool IsSameWeek(double unixTimeStamp1, double unixTimeStamp2) =>
        WeekStart(unixTimeStamp1) == WeekStart(unixTimeStamp2);

    public static DateTime UnixTimeStampToDateTimeUTC(double unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    /// <summary>True when both instants fall on the same UTC day.</summary>
    public static bool IsSameDay(double unixTimeStamp1, double unixTimeStamp2) =>
        UnixTimeStampToDateTimeUTC(unixTimeStamp1).Date == UnixTimeStampToDateTimeUTC(unixTimeStamp2).Date;

    /// <summary>True when <paramref name="date"/> lies on a later calendar day than <paramref name="lastDate"/>.</summary>
    public static bool IsLater(DateTime date, DateTime lastDate) =>
        date.Year > lastDate.Year || (date.Year == lastDate.Year && date.DayOfYear > lastDate.DayOfYear);

    /// <summary>"mm:ss".</summary>
    public static string TimeFormatInMinSec(int timeLeft)
    {
        var minutes = (int)Math.Floor(timeLeft / 60.0);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, timeLeft - 60 * minutes);
    }

    /// <summary>"hh:mm:ss".</summary>
    public static string TimeFormatInHrsMinSec(int seconds)
    {
        var hours = seconds / 3600;
        var minutes = seconds / 60 - 60 * hours;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds % 60);
    }

    /// <summary>"{month},{day}th,{year}" of the UTC date, the month named in the current culture.</summary>
    public static string TimeFormatInYearMonthDay(int timeStamp)
    {
        var date = UnixTimeStampToDateTimeUTC(timeStamp);
        return string.Format(CultureInfo.InvariantCulture, "{0},{1}th,{2}", MonthName(date), date.Day, date.Year);
    }

    /// <summary>"{month},{day}th" of the UTC date.</summary>
    public static string TimeFormatInMonthDay(int timeStamp)
    {
        var date = UnixTimeStampToDateTimeUTC(timeStamp);
        return string.Format(CultureInfo.InvariantCulture, "{0},{1}th", MonthName(date), date.Day);
    }

    /// <summary>Milliseconds from 1970-01-01 00:00 to the device's local clock reading.</summary>
    public static long GetMillionSeconds() =>
        (GameClock.LocalNow.Ticks - new DateTime(1970, 1, 1).Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>"hh:mm:ss" up to a day; above, "{days}d {hours}h" with the hours rounded.</summary>
    public static string TimeFormatDayOrInHrsMinSec(int seconds)
    {
        if (seconds <= SecondsPerDay)
            return TimeFormatInHrsMinSec(seconds);
        var days = seconds / SecondsPerDay;
        var hours = Math.Round((seconds - days * SecondsPerDay) / 3600.0, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", days, hours);
    }

    /// <summary>"{n} hour(s)" below 25 hours, else "{n} day(s)" with the days rounded.</summary>
    public static string TimeFormatDaysOrHours(int seconds)
    {
        var hours = seconds / 3600;
        if (seconds < 90000)
            return string.Format(CultureInfo.InvariantCulture, "{0} {1}", hours, seconds > 7199 ? "hours" : "hour");
        var days = Math.Round(hours / 24.0, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", days, days > 1 ? "days" : "day");
    }

    private static DateTime WeekStart(double unixTimeStamp)
    {
        var date = UnixTimeStampToDateTimeUTC(unixTimeStamp).Add(WeekZoneOffset).Date;
        var dayOfWeek = (int)CultureInfo.CurrentCulture.Calendar.GetDayOfWeek(date);
        return date.AddDays(-dayOfWeek);
    }

    private static string MonthName(DateTime date) => CultureInfo.CurrentCulture.DateTimeFormat.GetMonthName(date.Month);
}
