using System.Globalization;
using Engine;
using Game.Core.Host;

namespace Game.Tests.Core.Host;

/// <summary>
/// A headless game over the test fixtures in a chosen culture. <see cref="Restart"/> starts a new host on
/// the same data folder, as the program does when it is run again.
/// </summary>
internal sealed class TestGame : GameFixture
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public TestGame(string cultureName = "") : base(FixturesRoot)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultureName);
    }

    public string PrefsPath => Path.Combine(DataPath, Engine.Storage.PlayerPrefs.FileName);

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
        Host = NewHost();
    }

    public void WriteDataFile(string name, string text) => File.WriteAllText(Path.Combine(DataPath, name), text);

    public override void Dispose()
    {
        base.Dispose();
        CultureInfo.CurrentCulture = culture;
    }
}
