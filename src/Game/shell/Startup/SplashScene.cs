using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Transitions;
using Quellin;

namespace Game.Shell.Startup;

/// <summary>Builds the splash scene: the bootstrap on the first load, a camera, the splash that outlasts the scene until the next one is in place, and the start-up manager.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 16f;
        BuildSplash();
        new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }

    /// <summary>The splash sits above the first scene's interface and dialogs, under the scene transitions.</summary>
    private static void BuildSplash()
    {
        var root = Widgets.ScreenCanvas("Splash", TransitionTemplates.OverlaySortingOrder - 1);
        var fade = root.GameObject.AddComponent<SplashFade>();
        fade.group = root.GameObject.AddComponent<CanvasGroup>();
        fade.cover = Widgets.Fill("card", root).GameObject.AddComponent<SplashCard>();
    }
}
