using Engine;
using Game.Core.Data;
using Vesk.DebugConsole;

namespace Game.Tests.Core.Data;

/// <summary>A headless game over the test fixtures (or the shipped assets) with fresh data holders and the log captured.</summary>
internal sealed class FixtureGame : IDisposable
{
    public static readonly string FixturesRoot = Path.Combine(AppContext.BaseDirectory, "Fixtures");
    public static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly bool _consoleWas;

    public FixtureGame(string? root = null)
    {
        Host = HeadlessHost.Create(root ?? FixturesRoot);
        GameModelManager.Instance = new GameModelManager();
        ChapterManager.Instance = new ChapterManager();
        DebugConsole.levelJsonStr = "";
        _consoleWas = Log.Enabled;
        Log.Enabled = false;
        Log.Logged += Record;
    }

    public GameHost Host { get; }

    public GameModelManager Tables => GameModelManager.Instance;

    public List<string> Errors { get; } = new();

    public List<string> Warnings { get; } = new();

    public void Dispose()
    {
        Log.Logged -= Record;
        Log.Enabled = _consoleWas;
        DebugConsole.levelJsonStr = "";
        Host.Shutdown();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
