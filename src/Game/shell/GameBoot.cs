using Engine;
using Game.Shell.Title;

namespace Game.Shell;

/// <summary>Registers the game's scenes and templates with a host and names the scene the game opens with.</summary>
public static class GameBoot
{
    public const string FirstScene = "SplashScene";

    public static void Register(GameHost host)
    {
        Resources.RegisterTemplates(typeof(GameBoot).Assembly);
        Game.Map.Art.MapTemplates.RegisterThemeAsset();
        host.Scenes.Register(FirstScene, TitleScene.Build);
    }
}
