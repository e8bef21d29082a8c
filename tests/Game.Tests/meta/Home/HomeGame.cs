using Engine.UI;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Core.Host;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Game.Tests.Core.Host;
using Quellin;

namespace Game.Tests.Meta.Home;

/// <summary>
/// The real game on the shipped assets, headless, on a fresh data folder and a fixed clock: started from
/// the splash scene like the program, with the scenes it loaded and the problems it logged recorded.
/// </summary>
internal sealed class HomeGame : IDisposable
{
    public const float Dt = 1f / 60f;
    public static readonly DateTime DefaultNow = new(2025, 12, 31, 10, 0, 0, DateTimeKind.Utc);

    private readonly bool logWas = Log.Enabled;
    private readonly Func<bool> ownsNoEquipmentWas = Game.Shell.Lists.PagedScrollRect.OwnsNoEquipment;
    private readonly Func<int, int, string, bool, bool, SceneContext> makeHomeContextWas = SceneHelper.MakeHomeContext;

    /// <summary>Sets the stored state with <paramref name="prefs"/>, then starts (unless <paramref name="start"/> is false).</summary>
    public HomeGame(int maxPassedLevel = 4, Action? prefs = null, bool start = true, Action<GameHost>? register = null)
    {
        DataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Clock = new FixedClock(DefaultNow, TimeZoneInfo.Utc);
        GameClock.Source = Clock;
        Platform = HomePlatform.InstallNamed();
        Log.Logged += Record;
        DontDestroyLoader.isLoaded = false;
        Reg.IsLogin = false;
        BottomBar.CurrentIndex = BottomBar.HomeItem;
        Vesk.TaskSystem.TaskManager.Ins = new Vesk.TaskSystem.TaskManager();
        global::Task.GameTaskController.Ins = null;
        GameModelManager.Instance = new GameModelManager();
        GameOptions.Instance = new GameOptions();
        LanguageManager.Instance = new LanguageManager();
        Host = new GameHost(new HostOptions { AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"), DataPath = DataPath, RethrowFailures = true });
        GameBoot.Register(Host);
        register?.Invoke(Host);
        Host.Scenes.SceneLoaded += s => Loaded.Add(s.Name);
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, maxPassedLevel);
        prefs?.Invoke();
        if (start)
            Start();
    }

    public GameHost Host { get; }

    public string DataPath { get; }

    public FixedClock Clock { get; }

    public HomePlatform Platform { get; }

    /// <summary>Scene names in the order they finished loading.</summary>
    public List<string> Loaded { get; } = new();

    public List<string> Problems { get; } = new();

    public HomeController Home => (HomeController)ScenesController.Instance!.GetSceneController()!;

    /// <summary>Opens the splash and steps until the home screen has been handed its context and finished loading.</summary>
    public void Start()
    {
        Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        SettleHome();
    }

    /// <summary>Goes home again with <paramref name="context"/>, as a level-end dialog does, and waits until home has loaded.</summary>
    public void Arrive(HomeContext context, bool withTransition = false)
    {
        SceneHelper.GoScene(context, withTransition, TransitionType.Flash, false, false);
        Host.StepFrames(2, Dt);
        SettleHome();
    }

    public void SettleHome()
    {
        Host.StepUntil(() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is HomeController
            && !ScenesController.Instance.IsSceneLoading, 600, Dt);
        Host.StepFrames(30, Dt);
    }

    public void Seconds(float seconds) => Host.StepFrames((int)MathF.Round(seconds / Dt), Dt);

    public T? Find<T>() where T : Component => GameObject.FindFirstObjectByType<T>();

    public void PressBack()
    {
        Host.Input.SetKey(KeyCode.Escape, true);
        Host.Step(Dt);
        Host.Input.SetKey(KeyCode.Escape, false);
        Host.Step(Dt);
    }

    /// <summary>Presses and releases the pointer at a widget's place on screen, as a player taps it.</summary>
    public void Tap(Component widget)
    {
        Host.Input.Tap(((RectTransform)widget.Transform).ScreenCenter());
        Host.StepFrames(2, Dt);
    }

    public static string? TopDialog => DialogController.Dialogs.Count > 0 ? DialogController.Dialogs[^1].GameObject.Name : null;

    public void Dispose()
    {
        Host.Shutdown();
        Log.Logged -= Record;
        Log.Enabled = logWas;
        GameClock.Source = TimeProvider.System;
        Reg.PlatformAPI = new DefaultAPI();
        DontDestroyLoader.isLoaded = false;
        Reg.IsLogin = false;
        BottomBar.CurrentIndex = BottomBar.HomeItem;
        Time.TimeScale = 1f;
        Game.Shell.Lists.PagedScrollRect.OwnsNoEquipment = ownsNoEquipmentWas;
        SceneHelper.MakeHomeContext = makeHomeContextWas;
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Problems.Add(message);
    }
}
