using Engine;
using Game.Level;
using Game.Map.Art;
using Game.Meta.Home;
using Game.Shell.Scenes;
using Game.Shell.Startup;

namespace Game.Shell;

/// <summary>Registers the game's scenes and templates with a host and names the scene the game opens with.</summary>
public static class GameBoot
{
    public const string FirstScene = "SplashScene";

    public static void Register(GameHost host)
    {
        Resources.RegisterTemplates(typeof(GameBoot).Assembly);
        MapTemplates.RegisterThemeAsset();
        SceneHelper.MakeHomeContext = HomeContext.Make;
        host.Scenes.Register(FirstScene, SplashScene.Build);
        host.Scenes.Register(SceneHelper.Scene_Home, HomeScene.Build);
        host.Scenes.Register(SceneHelper.Scene_Game, LevelScene.Build);
    }
}
