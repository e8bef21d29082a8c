using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Level;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Scenes;

namespace LevelBot;

/// <summary>
/// The real game as the bot plays it: a host on a data folder of its own, seeded as the program seeds a
/// player's game, its wall clock on the stepped frames, and the finger that every frame runs through.
/// </summary>
public sealed class BotGame : IDisposable
{
    public const float Dt = 1f / 60f;

    /// <summary>Frames the game may take to reach a screen before the bot gives up on it.</summary>
    public const int SettleFrames = 1800;

    private readonly string dataPath;
    private readonly List<string> errors = new();

    public BotGame(int seed)
    {
        dataPath = Path.Combine(Path.GetTempPath(), "tovrick-bot", Guid.NewGuid().ToString("N"));
        Log.Logged += Record;
        Host = new GameHost(ProductOptions.Host with { DataPath = dataPath, Seed = seed });
        GameClock.Source = new FrameClock();
        Log.Enabled = false;
        Finger = new Finger(Host, Dt);
        GameBoot.Register(Host);
    }

    public GameHost Host { get; }

    public Finger Finger { get; }

    /// <summary>Errors the game logged, oldest first.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Starts the game as the program does: the first scene on its way and what it needs loaded.</summary>
    public void Start()
    {
        Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        GameBoot.Prepare();
    }

    public static bool AtHome => Settled && ScenesController.Instance!.GetSceneController() is HomeController;

    public static HomeController? Home => AtHome ? (HomeController)ScenesController.Instance!.GetSceneController()! : null;

    /// <summary>Whether the level scene is up with the level in play.</summary>
    public static bool InLevel(int level) => Settled && ScenesController.Instance!.GetSceneController() is GameController
        && RoomManager.Instance is { GameStart: true, player: not null } && Game.Core.Data.GameData.CurrentLevel == level;

    private static bool Settled => ScenesController.Instance.Alive() && !ScenesController.Instance!.IsSceneLoading;

    /// <summary>Lets frames run until the condition holds, at most <see cref="SettleFrames"/>; true when it held.</summary>
    public bool Until(Func<bool> condition, int frames = SettleFrames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return true;
            Finger.Rest(1);
        }
        return condition();
    }

    /// <summary>A widget pressed at its place on screen, as the player taps it.</summary>
    public void Tap(Component? widget)
    {
        if (widget?.Transform is RectTransform rect)
            Finger.Tap(rect.ScreenCenter());
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    public void Dispose()
    {
        Host.Shutdown();
        Log.Logged -= Record;
        try
        {
            Directory.Delete(dataPath, true);
        }
        catch (IOException)
        {
        }
    }
}
