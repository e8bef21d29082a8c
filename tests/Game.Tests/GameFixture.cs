using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell;
using Game.Tests.Core.Host;

namespace Game.Tests;

/// <summary>
/// One test's headless game: a new host (and with it fresh game-wide state), on a fresh data folder unless
/// one is given, stepped at 60 frames a second, with the warnings and errors it logs recorded and the
/// player's pointer and back key. Every game fixture is one of these; a test presses a widget with
/// <see cref="Tap"/>, never by calling its handler.
/// </summary>
internal class GameFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    /// <summary>Where the fixture's wall clock stands unless a test moves it or gives another.</summary>
    public static readonly DateTime DefaultNow = new(2024, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    public static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");
    public static readonly string FixturesRoot = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private readonly string _assetsRoot;

    /// <param name="assetsRoot">The assets folder; the shipped assets unless given.</param>
    /// <param name="dataPath">The data folder; a fresh one unless given.</param>
    /// <param name="clock">The wall clock every date rule reads; standing at <see cref="DefaultNow"/> in UTC unless given.</param>
    public GameFixture(string? assetsRoot = null, string? dataPath = null, FixedClock? clock = null)
    {
        _assetsRoot = assetsRoot ?? AssetsRoot;
        DataPath = dataPath ?? Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Clock = clock ?? new FixedClock(DefaultNow);
        Log.Logged += Record;
        Host = NewHost();
    }

    public GameHost Host { get; protected set; }

    public string DataPath { get; }

    public FixedClock Clock { get; }

    /// <summary>Warnings and errors in the order they were logged.</summary>
    public List<string> Problems { get; } = new();

    public List<string> Warnings { get; } = new();

    public List<string> Errors { get; } = new();

    public void ClearLog()
    {
        Problems.Clear();
        Warnings.Clear();
        Errors.Clear();
    }

    public void Frames(int n) => Host.StepFrames(n, Dt);

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Dt));

    public T? Find<T>() where T : Component => GameObject.FindFirstObjectByType<T>();

    /// <summary>Every component of the type in the loaded scenes, inactive ones included.</summary>
    public List<T> All<T>() where T : class
    {
        var found = new List<T>();
        var roots = new List<GameObject>();
        Host.Scenes.ActiveScene.GetRootObjects(roots);
        Host.Scenes.KeptScene.GetRootObjects(roots);
        var some = new List<T>();
        foreach (var root in roots)
        {
            some.Clear();
            root.GetComponentsInChildren(some, true);
            found.AddRange(some);
        }
        return found;
    }

    /// <summary>Presses and releases the pointer at a widget's place on screen, as a player taps it, and lets two frames run.</summary>
    public void Tap(Component widget)
    {
        Host.Input.Tap(((RectTransform)widget.Transform).ScreenCenter());
        Frames(2);
    }

    /// <summary>Puts the pointer down at a screen point and runs a frame.</summary>
    public void Press(Vector2 at)
    {
        Host.Input.MovePointer(at);
        Host.Input.SetButton(0, true);
        Host.Step(Dt);
    }

    /// <summary>Lifts the pointer at a screen point and runs a frame.</summary>
    public void Release(Vector2 at)
    {
        Host.Input.MovePointer(at);
        Host.Input.SetButton(0, false);
        Host.Step(Dt);
    }

    /// <summary>
    /// Drags the pointer from one screen point to another over <paramref name="frames"/> frames, then holds it
    /// still for <paramref name="holdFrames"/> before lifting it (so a list does not fly on).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12, int holdFrames = 3)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Host.Step(Dt);
        }
        Frames(holdFrames);
        Release(to);
    }

    /// <summary>The phone's back key: pressed for a frame, then released for one.</summary>
    public void PressBack()
    {
        Host.Input.SetKey(KeyCode.Escape, true);
        Host.Step(Dt);
        Host.Input.SetKey(KeyCode.Escape, false);
        Host.Step(Dt);
    }

    /// <summary>
    /// Starts a new host on the same data folder as if the process had been killed: nothing the old host held
    /// in memory is saved, and its frames never run again.
    /// </summary>
    public void StartAfterCrash() => Host = NewHost();

    public virtual void Dispose()
    {
        Host.Shutdown();
        Log.Logged -= Record;
    }

    /// <summary>A new host on this fixture's folders, with the console quiet and the fixture's clock.</summary>
    protected GameHost NewHost()
    {
        var host = new GameHost(ProductOptions.Host with { AssetsRoot = _assetsRoot, DataPath = DataPath, RethrowFailures = true });
        Log.Enabled = false;
        GameClock.Source = Clock;
        GameBoot.Connect();
        return host;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        Problems.Add(message);
        (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }
}
