using Engine;
using Game.Core.Framework;
using Game.Shell.Transitions;

namespace Game.Shell.Scenes;

/// <summary>Short ways to change scene and to reach the current scene's controller.</summary>
public static class SceneHelper
{
    public const string Scene_Hall = SceneNames.Hall;
    public const string Scene_Game = SceneNames.Room;
    public const string Scene_Home = SceneNames.Home;

    private static readonly HostLocal<Func<int, int, string, bool, bool, SceneContext>> makeHomeContext = new(static () => static (_, _, from, _, _) => new SceneContext(Scene_Home, from));

    /// <summary>
    /// Builds the home scene's context from coins, gems, the source scene, and the win and open-box flags.
    /// The home screens set it to make their own context; until then a plain context of "Home" is made.
    /// </summary>
    public static Func<int, int, string, bool, bool, SceneContext> MakeHomeContext
    {
        get => makeHomeContext.Value;
        set => makeHomeContext.Value = value;
    }

    /// <summary>Asks the scene service for the context's scene; <paramref name="unused"/> has no effect.</summary>
    public static void GoScene(SceneContext context, bool withTransition, TransitionType type, bool unused = false, bool transitionFlag = false)
    {
        var service = ScenesController.Instance;
        if (!service.Alive())
        {
            Log.Error($"No scene service is running; the change to '{context.BuildName}' is dropped.");
            return;
        }
        service!.LoadScene(context, withTransition, type, unused, transitionFlag);
    }

    public static void GoThisScene(SceneContext context, bool withTransition, TransitionType type)
        => GoScene(context, withTransition, type);

    public static void GotoHomeScene(int coins, int gems, bool withTransition, string from)
        => GoScene(MakeHomeContext(coins, gems, from, false, false), withTransition, TransitionType.Flash);

    public static void GotoHomeScene(int coins, int gems)
        => GoScene(MakeHomeContext(coins, gems, "", false, false), withTransition: true, TransitionType.Flash);

    public static void GotoHomeScene(int coins, int gems, bool isWin, bool openBoxImmediate)
        => GoScene(MakeHomeContext(coins, gems, "", isWin, openBoxImmediate), withTransition: true, TransitionType.Flash);

    /// <summary>Does nothing; kept for the callers that still name it.</summary>
    public static void GotoMainScene(int unused) => _ = unused;

    public static void OnEscape()
    {
        var controller = ScenesController.Instance.Alive() ? ScenesController.Instance!.GetSceneController() : null;
        controller?.OnEscape();
    }

    public static void ChangeController(BaseController controller)
    {
        if (ScenesController.Instance.Alive())
            ScenesController.Instance!.ChangeSceneController(controller);
    }

    public static bool IsScene(string name) => GameHost.Require().Scenes.ActiveScene.Name == name;
}
