using Engine;
using Game.Core.Data;
using Game.Core.Framework.Storage;
using Game.Meta.Home;
using Game.Shell;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Shell.Transitions;
using Game.Tests.Core.Host;

namespace Game.Tests.Meta.Home;

/// <summary>
/// The real game on the shipped assets, started from the splash scene like the program, with the scenes it
/// loaded recorded and the host bridge noting every call.
/// </summary>
internal sealed class HomeGame : GameFixture
{
    public static readonly DateTime HomeNow = new(2025, 12, 31, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>Sets the stored state with <paramref name="prefs"/>, then starts (unless <paramref name="start"/> is false); on the shipped assets unless given others.</summary>
    public HomeGame(int maxPassedLevel = 4, Action? prefs = null, bool start = true, Action<GameHost>? register = null, string? dataPath = null, string? assetsRoot = null)
        : base(assetsRoot, dataPath, new FixedClock(HomeNow, TimeZoneInfo.Utc))
    {
        Platform = HomePlatform.InstallNamed();
        GameBoot.Register(Host);
        register?.Invoke(Host);
        Host.Scenes.SceneLoaded += s => Loaded.Add(s.Name);
        CPlayerPrefs.SetInt(PrefKeys.MAX_PASSED_LEVEL, maxPassedLevel);
        prefs?.Invoke();
        if (start)
            Start();
    }

    public HomePlatform Platform { get; }

    /// <summary>Scene names in the order they finished loading.</summary>
    public List<string> Loaded { get; } = new();

    public HomeController Home => (HomeController)ScenesController.Instance!.GetSceneController()!;

    public static string? TopDialog => DialogController.Dialogs.Count > 0 ? DialogController.Dialogs[^1].GameObject.Name : null;

    /// <summary>Opens the splash and steps until the home screen has been handed its context and finished loading.</summary>
    public void Start()
    {
        Host.Scenes.LoadSceneAsync(GameBoot.FirstScene);
        SettleHome();
    }

    /// <summary>Goes home again with <paramref name="context"/>, as a level-end dialog does, and waits until home has loaded.</summary>
    public void Arrive(HomeContext context, bool withTransition = false)
    {
        SceneHelper.GoScene(context, withTransition, TransitionType.Flash);
        Frames(2);
        SettleHome();
    }

    public void SettleHome()
    {
        Host.WaitFor(() => ScenesController.Instance.Alive() && ScenesController.Instance!.GetSceneController() is HomeController
            && !ScenesController.Instance.IsSceneLoading, 600, Dt);
        Frames(30);
    }
}
