using Engine;
using Game.Shell.Transitions;

namespace Game.Shell.Scenes;

/// <summary>Short ways to change scene and to reach the current scene's controller.</summary>
public static class SceneHelper
{
    public const string Scene_Hall = "Hall";
    public const string Scene_Game = "RoomScene";
    public const string Scene_Home = "Home";

    /// <summary>
    /// Builds the home scene's context from coins, gems, the source scene, and the win and open-box flags.
    /// The home screens set it to make their own context; until then a plain context of "Home" is made.
    /// </summary>
    public static Func<int, int, string, bool, bool, SceneContext> MakeHomeContext { get; set; }
        = static (_, _, from, _, _) => new SceneContext(Scene_Home, from);

    public static void GoScene(SceneContext context, bool withTransition, TransitionType type, bool unused, bool transitionFlag)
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
        => GoScene(context, withTransition, type, false, false);

    public static void GotoHomeScene(int coins, int gems, bool withTransition, string from)
        => GoScene(MakeHomeContext(coins, gems, from, false, false), withTransition, TransitionType.Flash, false, false);

    public static void GotoHomeScene(int coins, int gems)
        => GoScene(MakeHomeContext(coins, gems, "", false, false), true, TransitionType.Flash, false, false);

    public static void GotoHomeScene(int coins, int gems, bool isWin, bool openBoxImmediate)
        => GoScene(MakeHomeContext(coins, gems, "", isWin, openBoxImmediate), true, TransitionType.Flash, false, false);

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
