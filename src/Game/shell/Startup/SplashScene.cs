using Engine;
using Quellin;

namespace Game.Shell.Startup;

/// <summary>Builds the splash scene: the bootstrap on the first load, a camera, the splash card and the start-up manager.</summary>
public static class SplashScene
{
    public static void Build(Scene scene)
    {
        if (!DontDestroyLoader.isLoaded)
            DontDestroyLoader.OnRuntimeMethodLoad();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 16f;
        new GameObject("Splash").AddComponent<SplashCard>();
        new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }
}
