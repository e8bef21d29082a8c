/*
 * Runs the SyncData component in a test game with a fixed clock and, where needed, a fake Android
 * bridge whose answers the test chooses. Preferences, level and boot time are set before
 * StartService, because the component compares and stores them while it starts. The tests cover
 * resetting the refill timers, falling back to the device clock, converting to local time and
 * reporting on pause and quit.
 */
using Engine;
using Engine.Storage;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Tests.Core.Host;

namespace Game.Tests.Core.Framework.Time;

public sealed class SyncDataTests : IDisposable
{
    /// <summary>
    /// Unix seconds. It stays below 2,147,483,647, which the casts to int in these tests rely on.
    /// </summary>
    private const long Boot = 1_710_000_000;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A stored -1 stands for no stored boot time; then the level decides, with 1 keeping the
    /// timers and 5 resetting them. At level 5 a stored time one hour after the current boot resets
    /// them, while one an hour before does not.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, false)]
    [InlineData(-1, 5, true)]
    [InlineData(Boot + 3600, 5, true)]
    [InlineData(Boot - 3600, 5, false)]
    [InlineData(Boot, 1, false)]
    public void Refill_timers_reset_when_the_boot_time_moved_back(long stored, int level, bool reset)
    {
        var bridge = game.UseAndroid();
        bridge.Answers["getBootTimestamp"] = Boot;
        if (stored != -1)
            CPlayerPrefs.SetInt(SyncData.BootTimestampKey, (int)stored);
        PlayerPrefs.SetInt(SyncData.EnergyTimerKey, 77);
        PlayerPrefs.SetInt(SyncData.CollectionCoinTimerKey, 78);
        CPlayerPrefs.SetInt(SyncData.EnergyUnlimitedStartKey, 79);
        GameData.CurrentLevel = level;

        StartService();

        Assert.Equal((int)Boot, CPlayerPrefs.GetInt(SyncData.BootTimestampKey, -1));
        var expected = reset ? (0, 0, 0) : (77, 78, 79);
        Assert.Equal(expected, (PlayerPrefs.GetInt(SyncData.EnergyTimerKey), PlayerPrefs.GetInt(SyncData.CollectionCoinTimerKey), CPlayerPrefs.GetInt(SyncData.EnergyUnlimitedStartKey, -1)));
        // The file appears only with a reset. Otherwise the new boot time has so far been set in
        // memory alone.
        Assert.Equal(reset, File.Exists(game.PrefsPath));
    }

    /// <summary>
    /// Both -1 and 5,000,000,000, which is beyond the int range, count as no usable answer. The
    /// strict call then gives -1, the lenient one the device clock.
    /// </summary>
    [Theory]
    [InlineData(-1L, -1, (int)(Boot - 1))]
    [InlineData(5_000_000_000L, -1, (int)(Boot - 1))]
    [InlineData(1_600_000_000L, 1_600_000_000, 1_600_000_000)]
    public void Server_time_falls_back_to_the_device_clock(long answer, int strict, int lenient)
    {
        // One second off Boot, so a fallback to the clock is recognisable in the result.
        game.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(Boot - 1);
        var bridge = game.UseAndroid();
        bridge.Answers["getTimestamp"] = answer;
        bridge.Answers["getBootTimestamp"] = answer;
        var service = StartService();

        Assert.Equal(strict, service.GetServerTimestamp(true));
        Assert.Equal(lenient, service.GetServerTimestamp(false));
        Assert.Equal(lenient, service.GetBootTimestamp());
    }

    [Fact]
    public void Server_time_as_a_local_date_uses_the_offset_of_that_instant()
    {
        game.Clock.UtcNow = new DateTime(2024, 1, 10, 12, 0, 0, DateTimeKind.Utc);
        GameClock.Source = new FixedClock(game.Clock.UtcNow, FixedClock.CentralEurope);
        var bridge = game.UseAndroid();
        // The server's instant is in July while the device clock is in January. 22:30 UTC plus the
        // summer offset of two hours gives 00:30 on 2 July; the device's winter offset would give
        // 23:30 on 1 July.
        bridge.Answers["getTimestamp"] = new DateTimeOffset(2024, 7, 1, 22, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var service = StartService();

        Assert.Equal(new DateTime(2024, 7, 2, 0, 30, 0), service.ServerTime);

        // Without a usable answer the device clock steps in: 12:00 UTC plus one winter hour is
        // 13:00.
        bridge.Answers["getTimestamp"] = -1L;
        Assert.Equal(new DateTime(2024, 1, 10, 13, 0, 0), service.ServerTime);
    }

    [Fact]
    public void Going_to_the_background_and_quitting_report_to_the_host()
    {
        var bridge = game.UseAndroid();
        StartService();
        GameData.CurrentLevel = 23;
        // Drops the calls made during start-up, so only those from pausing and quitting are
        // compared.
        bridge.Calls.Clear();

        Application.SetPaused(true);
        // Coming back reports nothing: the four expected calls are two from the pause and two from
        // the shutdown.
        Application.SetPaused(false);
        game.Host.Shutdown();

        var calls = bridge.Calls.Select(c => (c.Method, c.Args[0])).ToArray();
        Assert.Equal(new (string, object)[] { ("recordMaxPassedLevel", 23), ("recordDailyTaskStatus", 0), ("recordMaxPassedLevel", 23), ("recordDailyTaskStatus", 0) }, calls);
    }

    [Fact]
    public void Without_a_host_a_synchronisation_is_answered_in_its_place_without_complaint()
    {
        var service = StartService();

        service.SyncServerTime();
        // Runs many frames so that a late complaint would show up. With no bridge even the strict
        // call gives the clock's time, not -1.
        game.Host.StepFrames(150);

        Assert.Empty(game.Problems);
        Assert.Equal(TestGame.DefaultNow, DateTime.UnixEpoch.AddSeconds(service.GetServerTimestamp(true)));
    }

    /// <summary>
    /// Adds the component to an object with the expected name and steps one frame so that it
    /// starts. Answers and preferences that matter at start-up must be in place before this call.
    /// </summary>
    private SyncData StartService()
    {
        var service = new GameObject(SyncData.HostObjectName).AddComponent<SyncData>();
        game.Host.StepFrames(1);
        Assert.Same(service, SyncData.Instance);
        return service;
    }
}
