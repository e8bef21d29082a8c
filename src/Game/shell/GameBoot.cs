using Engine;
using Engine.Text;
using Game.Commerce;
using Game.Commerce.Ads;
using Game.Commerce.Analytics;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero;
using Game.Level;
using Game.Map.Art;
using Game.Map.Pool;
using Game.Meta;
using Game.Meta.Home;
using Game.Shell.Buttons;
using Game.Shell.Scenes;
using Game.Shell.Startup;

namespace Game.Shell;

/// <summary>Registers the game's scenes and templates with a host and names the scene the game opens with.</summary>
public static class GameBoot
{
    public const string FirstScene = SceneNames.Splash;

    /// <summary>The scenes this build has, by their names in <see cref="SceneNames"/>.</summary>
    private static readonly (string Name, Action<Scene> Build)[] Scenes =
    {
        (SceneNames.Splash, SplashScene.Build),
        (SceneNames.Home, HomeScene.Build),
        (SceneNames.Room, LevelScene.Build),
    };

    public static void Register(GameHost host)
    {
        TemplateCatalogue.Register();
        MapTemplates.RegisterThemeAsset();
        SceneHelper.MakeHomeContext = HomeContext.Make;
        Connect();
        foreach (var (name, build) in Scenes)
            host.Scenes.Register(name, build);
    }

    /// <summary>
    /// Gives the running host's lower folders the services of the upper ones they name only by their ports: the
    /// player's progress for the hero, play's reports for the analytics, the working video button for the dialogs.
    /// </summary>
    public static void Connect()
    {
        IPlayerProgress.Current = new PlayerProgress();
        IPlayReports.Current = new PlayReports();
        AdTemplates.MakeButton = static go => go.AddComponent<AdRewardButton>();
        ILevelEconomy.Current = new LevelEconomy();
        ILevelProgression.Current = new LevelProgression();
    }

    /// <summary>
    /// Loads ahead what the first frames would otherwise load on their way to the home screen and that needs
    /// no frame: the game's font and the theme art. A front end may run it while its window opens, before the
    /// host's first step; start-up then finds both ready.
    /// </summary>
    public static void Prepare()
    {
        _ = Font.Default;
        _ = GameAssetManager.Instance;
    }

    /// <summary>
    /// Steps the splash, once its load is asked for, until it has handed over to home, at most <paramref name="maxFrames"/>
    /// frames: a front end runs it while its window opens, so that the window's first frame already shows home under the
    /// splash. A first level comes behind a flash over the splash, which the player is to see: then it stops as soon as
    /// the splash is in.
    /// </summary>
    public static void StepSplash(GameHost host, int maxFrames, float dt)
    {
        var handedOver = false;
        void Loaded(Scene scene) => handedOver |= scene.Name != FirstScene;
        host.Scenes.SceneLoaded += Loaded;
        host.StepUntil(() => handedOver || (host.Scenes.ActiveScene.Name == FirstScene && GameManager.FirstSceneIsLevel), maxFrames, dt);
        host.Scenes.SceneLoaded -= Loaded;
    }
}
