/*
 * Checks Game.Core.Framework.TimeUtil beside Quellin.TimeUtil under a fixed clock in Central
 * European time. The two agree on day counts and weeks but differ on what a same day is and on how
 * milliseconds are counted, so one cannot simply stand in for the other. Some tests switch the
 * current culture to separate texts that follow it from those that must not; Dispose puts it back.
 */
using System.Globalization;
using Game.Core.Framework;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Framework.Time;

public sealed class TimeUtilTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    /// <summary>
    /// 22:30 UTC on 1 July is already 00:30 on 2 July locally, so a mix-up of UTC and local time
    /// changes the date.
    /// </summary>
    private readonly GameFixture game = new(clock: new FixedClock(new DateTime(2024, 7, 1, 22, 30, 0), FixedClock.CentralEurope));

    public void Dispose()
    {
        game.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>
    /// Later date, earlier date, expected days. Times of day are ignored: from 30 December 18:00 to
    /// 2 January 0:00 is 2.25 days but counts as 3. Four years with one leap day give 4 * 365 + 1 =
    /// 1461. In the last row the second time is the later one, yet the same date gives 0.
    /// </summary>
    public static TheoryData<DateTime, DateTime, long> Days => new()
    {
        { new DateTime(2024, 1, 2), new DateTime(2023, 12, 30), 3 },
        { new DateTime(2024, 1, 2), new DateTime(2023, 12, 30, 18, 0, 0), 3 },
        { new DateTime(2025, 3, 1), new DateTime(2024, 2, 29, 12, 0, 0), 366 },
        { new DateTime(2028, 2, 29), new DateTime(2024, 2, 29), 1461 },
        { new DateTime(2024, 3, 31, 23, 0, 0), new DateTime(2024, 3, 1, 1, 0, 0), 30 },
        { new DateTime(2024, 1, 1), new DateTime(2024, 1, 1, 23, 59, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Day_counts_are_calendar_day_differences(DateTime later, DateTime earlier, long days)
    {
        Assert.Equal(days, TimeUtil.CalculateDays(later, earlier));
        Assert.Equal(days, Quellin.TimeUtil.CalculateDays(later, earlier));
        Assert.Equal(days > 0, TimeUtil.IsLater(later, earlier));
    }

    /// <summary>
    /// 10 March 2024 is a Sunday, so one second across its midnight changes the week. The offset
    /// stays at minus eight without daylight saving: Saturday 23:00 in the second row would already
    /// be Sunday 0:00 at minus seven.
    /// </summary>
    [Theory]
    [InlineData("2024-03-09T23:00:00-08:00", "2024-03-10T01:00:00-08:00", false)]
    [InlineData("2024-03-10T01:00:00-08:00", "2024-03-16T23:00:00-08:00", true)]
    [InlineData("2024-03-10T00:00:00-08:00", "2024-03-09T23:59:59-08:00", false)]
    public void Weeks_run_from_Sunday_to_Saturday_at_utc_minus_eight(string a, string b, bool same)
    {
        var first = DateTimeOffset.Parse(a, CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        var second = DateTimeOffset.Parse(b, CultureInfo.InvariantCulture).ToUnixTimeSeconds();

        Assert.Equal(same, TimeUtil.IsSameWeek(first, second));
        Assert.Equal(same, Quellin.TimeUtil.IsSameWeek(first, second));
    }

    [Fact]
    public void Local_dates_use_the_offset_in_force_at_that_instant()
    {
        var summer = new DateTimeOffset(2024, 7, 1, 22, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var winter = new DateTimeOffset(2024, 1, 1, 22, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal(new DateTime(2024, 7, 2, 0, 30, 0), TimeUtil.UnixTimeStampToDateTime(summer));
        // In winter the offset is one hour, so 22:30 UTC stays on the same date at 23:30.
        Assert.Equal(new DateTime(2024, 1, 1, 23, 30, 0), TimeUtil.UnixTimeStampToDateTime(winter));
        Assert.Equal(new DateTime(2024, 7, 2, 0, 30, 0), GameClock.LocalNow);
        Assert.Equal((int)summer, TimeUtil.GetCurrentUnixTimeStamp());

        // 21:30 and 22:30 UTC are one UTC day but two local days in summer.
        Assert.False(TimeUtil.IsSameDay(summer - 3600, summer));
        // This class compares UTC days, whereas the one above compares local days.
        Assert.True(Quellin.TimeUtil.IsSameDay(summer - 3600, summer));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void Duration_texts_do_not_depend_on_the_culture(string name)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        Assert.Equal("01:15", TimeUtil.TimeFormatInMinSec(75));
        Assert.Equal("01:02:05", TimeUtil.TimeFormatInHrsMinSec(3725));
        // Whole units only, cut and not rounded: 3599 seconds are 0 hours and 7199 are 1. The
        // plural starts at 2. From a day upwards the hours are dropped, so 216000 seconds, or 2.5
        // days, read as 2 days.
        Assert.Equal("0 hour", Quellin.TimeUtil.TimeFormatDaysOrHours(3599));
        Assert.Equal("1 hour", Quellin.TimeUtil.TimeFormatDaysOrHours(7199));
        Assert.Equal("2 hours", Quellin.TimeUtil.TimeFormatDaysOrHours(7200));
        Assert.Equal("1 day", Quellin.TimeUtil.TimeFormatDaysOrHours(90000));
        Assert.Equal("2 days", Quellin.TimeUtil.TimeFormatDaysOrHours(216000));
        // Exactly one day still shows as a clock reading; past it the form changes to days and
        // hours. 88200 seconds are 24.5 hours, so the half hour is cut and 1d 0h remains.
        Assert.Equal("24:00:00", Quellin.TimeUtil.TimeFormatDayOrInHrsMinSec(86400));
        Assert.Equal("1d 1h", Quellin.TimeUtil.TimeFormatDayOrInHrsMinSec(90000));
        Assert.Equal("1d 0h", Quellin.TimeUtil.TimeFormatDayOrInHrsMinSec(88200));
        // Local 00:30 on the 12-hour clock. The slashes must stay under de-DE too, whose own date
        // separator is a dot.
        Assert.Equal("2024/07/02/ 12:30:00.000", TimeUtil.GetTimeStampMillisecondStr());
    }

    [Theory]
    [InlineData("", "January,5th,2024", "January,5th")]
    [InlineData("de-DE", "Januar,5th,2024", "Januar,5th")]
    public void Date_texts_name_the_month_in_the_current_culture(string name, string full, string shortForm)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
        // 23:00 UTC is already midnight of the 6th in Central Europe, so the expected 5th shows
        // that these texts use the UTC date.
        var stamp = (int)new DateTimeOffset(2024, 1, 5, 23, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

        Assert.Equal(full, TimeUtil.TimeFormatInYearMonthDay(stamp));
        Assert.Equal(shortForm, Quellin.TimeUtil.TimeFormatInMonthDay(stamp));
    }

    [Fact]
    public void Clock_readings_follow_the_injected_clock()
    {
        Assert.Equal(new DateTimeOffset(2024, 7, 1, 22, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), TimeUtil.GetTimeStampMillisecond());
        // This one counts the local wall clock as if it were UTC, so in summer it is two hours, or
        // 7,200,000 ms, ahead of the value above.
        Assert.Equal(new DateTimeOffset(2024, 7, 2, 0, 30, 0, TimeSpan.Zero).ToUnixTimeMilliseconds(), Quellin.TimeUtil.GetMillionSeconds());
        // The date's fields are counted as they stand, without converting from local time; at an
        // offset of one hour a conversion would give -3600.
        Assert.Equal(0, TimeUtil.GetUnixTimeStamp(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Local)));
    }
}
