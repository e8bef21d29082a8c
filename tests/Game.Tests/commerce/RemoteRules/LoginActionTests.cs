/*
 * Drives the login counters through RemoteAnalytics.LogLoginCount and reads them back from
 * LoginAction, ActionType and CPlayerPrefs. xUnit builds a new instance for each data row, so
 * every row starts with its own TestGame and recording platform, and Dispose ends that game.
 */
using Game.Commerce.RemoteRules;
using Game.Commerce.RemoteRules.Actions;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce.RemoteRules;

public sealed class LoginActionTests : IDisposable
{
    private readonly TestGame game = new();

    public LoginActionTests() => RecordingPlatform.Install();

    public void Dispose() => game.Dispose();

    /// <summary>Logins at these local times (hours after midnight of 10 January 2024 in Central Europe, UTC+1 then) and the login days after the last.</summary>
    [Theory]
    [InlineData(new[] { 0.5 }, 1)]
    [InlineData(new[] { 0.5, 10.0 }, 1)]
    [InlineData(new[] { 0.5, 23.9 }, 1)]
    [InlineData(new[] { 23.9, 24.1 }, 2)]
    [InlineData(new[] { 10.0, 34.0, 35.0, 24 * 40.0 }, 3)]
    [InlineData(new[] { 48.0, 10.0 }, 1)]
    public void A_login_day_is_counted_once_per_local_calendar_day(double[] localHours, int days)
    {
        // Local midnight of 10 January, written in UTC. Hours 10, 34, 35 and 960 fall on 10
        // January, 11 January twice and 19 February, hence three days.
        var midnight = new DateTime(2024, 1, 9, 23, 0, 0, DateTimeKind.Utc);
        foreach (var hours in localHours)
        {
            GameClock.Source = new FixedClock(midnight.AddHours(hours), FixedClock.CentralEurope);
            RemoteAnalytics.LogLoginCount();
        }

        Assert.Equal(days, LoginAction.GetLoginDays());
        Assert.Equal(localHours.Length, LoginAction.GetLoginCount());
        // The timestamp follows the latest call even when the clock went back, as in the row 48
        // then 10, where no day is added.
        Assert.Equal(TimeUtil.GetCurrentUnixTimeStamp(), CPlayerPrefs.GetInt(LoginAction.LastLoginTimestampKey, 0));
    }

    /// <summary>
    /// No day count is stored here, yet an earlier stored day gives 2: the day it names counts as
    /// the first. An unreadable date gives 1, like a first login.
    /// </summary>
    [Theory]
    [InlineData("2024-03-14T23:00:00.0000000", 2)]
    [InlineData("2024-03-15T01:00:00.0000000", 1)]
    [InlineData("not a date", 1)]
    public void Without_a_timestamp_the_older_stored_date_stands_for_the_last_login(string stored, int days)
    {
        CPlayerPrefs.SetString(LoginAction.LastLoginTimeKey, stored);

        RemoteAnalytics.LogLoginCount();

        Assert.Equal(days, LoginAction.GetLoginDays());
        Assert.Equal(days, ActionType.GetVariableValue("login_day"));
        Assert.Equal(1f, ActionType.GetVariableValue("login_cnt"));
    }
}
