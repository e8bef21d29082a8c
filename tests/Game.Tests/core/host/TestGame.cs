using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;

namespace Game.Tests.Core.Host;

/// <summary>
/// A headless game over the test fixtures with a fixed clock, a chosen culture, the host-less bridge,
/// fresh data holders and the log captured. <see cref="Restart"/> starts a new host on the same data folder.
/// </summary>
internal sealed class TestGame : IDisposable
{
    public static readonly DateTime DefaultNow = new(2024, 3, 15, 12, 0, 0, DateTimeKind.Utc);
    public static readonly string FixturesRoot = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly bool consoleWas = Log.Enabled;

    public TestGame(string cultureName = "")
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultureName);
        DataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Clock = new FixedClock(DefaultNow);
        GameClock.Source = Clock;
        Reg.PlatformAPI = new DefaultAPI();
        Log.Enabled = false;
        Log.Logged += Record;
        Host = Start();
    }

    public GameHost Host { get; private set; }

    public string DataPath { get; }

    public FixedClock Clock { get; }

    /// <summary>Warnings and errors logged since the last <see cref="ClearLog"/>.</summary>
    public List<string> Problems { get; } = new();

    public string PrefsPath => Path.Combine(DataPath, Engine.Storage.PlayerPrefs.FileName);

    public void ClearLog() => Problems.Clear();

    /// <summary>Uses the phone bridge over a recording fake; bound unless told otherwise.</summary>
    public RecordingJavaBridge UseAndroid(int credits = 0, bool initialize = true, RecordingJavaBridge? bridge = null)
    {
        bridge ??= new RecordingJavaBridge();
        var api = new AndroidAPI(bridge, () => credits);
        if (initialize)
            api.Initialize();
        Reg.PlatformAPI = api;
        return bridge;
    }

    /// <summary>Closes the game normally (saving on quit) and starts it again on the same data folder.</summary>
    public void Restart()
    {
        Host.Shutdown();
        Host = Start();
    }

    /// <summary>Starts a new game on the same data folder as if the process had died: nothing of the old one is saved.</summary>
    public void StartAfterCrash() => Host = Start();

    public void WriteDataFile(string name, string text) => File.WriteAllText(Path.Combine(DataPath, name), text);

    public void Dispose()
    {
        Host.Shutdown();
        Log.Logged -= Record;
        Log.Enabled = consoleWas;
        GameClock.Source = TimeProvider.System;
        Reg.PlatformAPI = new DefaultAPI();
        UserGameProgress.RunSource = null;
        CultureInfo.CurrentCulture = culture;
    }

    private GameHost Start()
    {
        var host = new GameHost(new HostOptions { AssetsRoot = FixturesRoot, DataPath = DataPath, RethrowFailures = true });
        GameModelManager.Instance = new GameModelManager();
        GameData.CurrentLevel = 1;
        GameData.MaxPassedLevel = 0;
        return host;
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Problems.Add(message);
    }
}
