using System.Diagnostics;
using Engine;
using Engine.Storage;
using Engine.UI;
using Game.Core.Framework;
using Game.Level;
using Game.Meta.Dialogs;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using LevelBot;

namespace CrashTrial;

/// <summary>
/// The game of one trial, started as the program starts it: the data folder taken with its lock (which clears
/// the temporary files a killed run left), a headless host at 60 fixed frames a second with the log file on,
/// and the player's finger. Once the flow is ready its frames keep pace with the wall clock at
/// <see cref="Speed"/> times real time, so a kill at a random moment lands at a random point of the flow.
/// It reports on standard output: "ready" as the paying flow starts and "earned" once the reward is on disk.
/// </summary>
public sealed class Driver : IDisposable
{
    public const float Dt = 1f / 60f;

    private const int SettleFrames = 1800;

    private readonly DataFolderLock folder;
    private readonly GameHost host;
    private readonly Stopwatch wall = new();
    private readonly float? quitAfter;
    private int readyFrame = -1;
    private Func<bool>? earned;

    /// <summary>Takes the folder and starts a host on it; none when another copy holds the folder.</summary>
    public Driver(string dataPath, double speed, float? quitAfter = null)
    {
        folder = DataFolderLock.TryTake(dataPath, ProductOptions.Host, out var problem) ?? throw new InvalidOperationException(problem);
        Speed = speed;
        this.quitAfter = quitAfter;
        Log.Logged += Record;
        host = new GameHost(ProductOptions.Host with { DataPath = folder.Folder, WriteLogFile = true });
        GameClock.Source = new FrameClock();
        Log.Enabled = false;
        Finger = new Finger(host, Dt, AfterFrame);
        GameBoot.Register(host);
    }

    public double Speed { get; }

    /// <summary>Game seconds the flow plays on after its paying press.</summary>
    public float Window { get; init; }

    /// <summary>Game seconds played since the flow said ready.</summary>
    public float PlayedSeconds => readyFrame < 0 ? 0f : (Finger.Frames - readyFrame) * Dt;

    public Finger Finger { get; }

    public GameHost Host => host;

    /// <summary>Errors logged while the game ran.</summary>
    public List<string> Errors { get; } = new();

    public static HomeController? Home => ScenesController.Instance.Alive() ? ScenesController.Instance!.GetSceneController() as HomeController : null;

    public static bool AtHome => Home is not null && !ScenesController.Instance!.IsSceneLoading;

    /// <summary>Opens the splash and plays until the home screen has loaded and settled.</summary>
    public void Boot()
    {
        host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        Require(Until(() => AtHome, SettleFrames * Dt), "the game never reached home");
        Seconds(0.5f);
    }

    /// <summary>The paying flow starts: from here on frames are paced, "ready" is said, and <paramref name="earnedWhen"/> is watched.</summary>
    public void Ready(Func<bool> earnedWhen)
    {
        earned = earnedWhen;
        readyFrame = Finger.Frames;
        wall.Restart();
        Say("ready");
    }

    /// <summary>The reward is on disk now.</summary>
    public void Earned()
    {
        earned = null;
        Say("earned");
    }

    /// <summary>Presses and lifts the pointer at a widget's place on screen, as a player taps it.</summary>
    public void Tap(Component? widget)
    {
        if (widget?.Transform is not RectTransform rect)
            throw new InvalidOperationException($"Nothing to tap: {widget?.GetType().Name ?? "no widget"}.");
        Finger.Tap(rect.ScreenCenter());
    }

    public void Seconds(float seconds) => Finger.Rest((int)MathF.Round(seconds / Dt));

    /// <summary>Runs frames until the condition holds, at most <paramref name="seconds"/> of game time; true when it held.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds / Dt; i++)
        {
            if (condition())
                return true;
            Finger.Rest(1);
        }
        return condition();
    }

    /// <summary>Runs frames until the dialog is open and has settled.</summary>
    public T Dialog<T>(float seconds = 5f) where T : DialogBase
    {
        Require(Until(() => DialogController.Dialogs.OfType<T>().Any(), seconds), $"no {typeof(T).Name} opened");
        Seconds(0.5f);
        return DialogController.Dialogs.OfType<T>().Last();
    }

    /// <summary>A story page a level opens with is read to its end, as a player taps through it.</summary>
    public bool ReadStory()
    {
        if (DialogController.Dialogs.OfType<StoryDialog>().FirstOrDefault() is not { } story)
            return false;
        Seconds(0.5f);
        Tap(story.showNextButton is { } next && next.GameObject.ActiveInHierarchy && next.Transform.LocalScale.X > 0.9f ? next : story.nextButton);
        return true;
    }

    public static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidOperationException(problem);
    }

    public static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>Closes the game as its window does: the quit steps and saves, then every object ends.</summary>
    public void Quit() => host.Shutdown();

    public void Dispose()
    {
        Log.Logged -= Record;
        folder.Dispose();
    }

    private void AfterFrame()
    {
        if (readyFrame < 0)
            return;
        if (earned?.Invoke() == true)
        {
            earned = null;
            Say("earned");
        }
        var played = PlayedSeconds;
        if (quitAfter is { } at && played >= at)
            throw new TrialQuit();
        var due = TimeSpan.FromSeconds(played / Speed);
        if (due > wall.Elapsed)
            Thread.Sleep(due - wall.Elapsed);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
