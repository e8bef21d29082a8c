using System.Collections;
using Engine;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Game.Shell.Timing;
using Game.Shell.Transitions;
using Quellin;

namespace Game.Shell.Scenes;

/// <summary>
/// Changes scene, one change at a time, optionally behind a transition: clears the dialogs, loads the scene,
/// waits (a bounded time) for its controller to register and hands it the context. Everything it waits on is
/// real time, so a paused game never holds a change. It also owns the counted loading panel.
/// </summary>
public sealed class ScenesController : MonoSingleton<ScenesController>
{
    /// <summary>How long a loaded scene may take to register its controller before the change is given up.</summary>
    public const float ControllerWaitSeconds = 10f;
    public const float HideTransitionDelay = 0.1f;

    public Template? flashPrefab;
    public Template? gameFlashPrefab;
    public Template? loadingPrefab;
    public Transition? currentTransition;
    public LoadingPanel? loadingPanel;
    public BaseController? currentController;
    public bool isSceneLoading;
    public int loadingPanelCount;

    public bool IsSceneLoading => isSceneLoading;

    protected override void Awake()
    {
        base.Awake();
        if (Transform.Parent is null)
            GameObject.DontDestroyOnLoad(GameObject);
        ScreenHelper.HighlyAdapted(this);
    }

    /// <summary>
    /// Starts a scene change; a request while another runs is dropped, and so is one for a scene that cannot
    /// be loaded, before anything of the current scene (its controller, its dialogs) is touched.
    /// </summary>
    public void LoadScene(SceneContext context, bool withTransition, TransitionType type, bool unused = false, bool transitionFlag = false)
    {
        _ = unused;
        if (isSceneLoading)
            return;
        if (!GameHost.Require().Scenes.IsRegistered(context.BuildName))
        {
            Log.Error($"Scene '{context.BuildName}' cannot be loaded; the change is given up and the current scene stays.");
            return;
        }
        isSceneLoading = true;
        if (withTransition)
            ShowTransition(type, transitionFlag, () => BeginLoad(context, true));
        else
            BeginLoad(context, false);
    }

    public BaseController? GetSceneController() => currentController;

    public void ChangeSceneController(BaseController? controller) => currentController = controller;

    public void ShowLoadingPanel()
    {
        if (!loadingPanel.Alive())
        {
            loadingPanel = null;
            if (loadingPrefab is null)
                return;
            loadingPanel = GameObject.Instantiate(loadingPrefab).GetComponent<LoadingPanel>();
            if (loadingPanel is null)
                return;
        }
        else
        {
            loadingPanel!.GameObject.SetActive(true);
        }
        loadingPanelCount++;
        loadingPanel.Restart();
    }

    public void HideLoadingPanel()
    {
        if (!loadingPanel.Alive())
            return;
        loadingPanelCount--;
        if (loadingPanelCount <= 0)
            loadingPanel!.GameObject.SetActive(false);
    }

    public bool IsLoading() => loadingPanel.Alive() && loadingPanel!.GameObject.ActiveSelf;

    private void ShowTransition(TransitionType type, bool transitionFlag, Action whenCovered)
    {
        var template = type == TransitionType.Game ? gameFlashPrefab : flashPrefab;
        var made = template is null ? null : GameObject.Instantiate(template, Transform);
        currentTransition = made?.GetComponent<Transition>();
        if (currentTransition is null)
        {
            Log.Error($"No {type} transition template is set up; the scene changes without one.");
            if (made is not null)
                Destroy(made);
            whenCovered();
            return;
        }
        currentTransition.SetState(true, transitionFlag);
        currentTransition.Show(whenCovered);
    }

    private void BeginLoad(SceneContext context, bool hasTransition)
    {
        if (currentController.Alive())
            currentController!.Dispose();
        currentController = null;
        StartRoutine(LoadSceneRoutine(context, hasTransition && currentTransition.Alive()));
    }

    private IEnumerator LoadSceneRoutine(SceneContext context, bool hasTransition)
    {
        loadingPanelCount = 0;
        DialogController.Clear();
        // The scene was found registered when the change was asked for.
        var operation = GameHost.Require().Scenes.LoadSceneAsync(context.BuildName)!;
        operation.AllowSceneActivation = true;
        while (!operation.IsDone)
            yield return null;
        var waited = 0f;
        while (!currentController.Alive())
        {
            if (waited > ControllerWaitSeconds)
            {
                Log.Error($"Scene '{context.BuildName}' registered no scene controller within {ControllerWaitSeconds} s; the change is given up without a hand-over.");
                GiveUp(hasTransition);
                yield break;
            }
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        yield return HandOverRoutine(context, hasTransition);
    }

    private IEnumerator HandOverRoutine(SceneContext context, bool hasTransition)
    {
        var controller = currentController!;
        controller.SetContext(context);
        controller.WillLoad();
        yield return controller.DoAsyncAction();
        if (hasTransition)
        {
            StartRoutine(HideTransitionRoutine(controller.DidLoad));
            yield break;
        }
        isSceneLoading = false;
        controller.DidLoad();
    }

    /// <summary>Normal speed for the new scene (holds of the ended scene go with it), a short real-time pause, then the uncovering.</summary>
    private IEnumerator HideTransitionRoutine(Action? callback)
    {
        TimeScaleArbiter.ReleaseDeadOwners();
        yield return new WaitForSecondsRealtime(HideTransitionDelay);
        HideTransition(callback);
    }

    private void HideTransition(Action? callback)
    {
        var transition = currentTransition;
        if (!transition.Alive())
        {
            FinishHide(ref callback);
            return;
        }
        transition!.SetState(false, false);
        transition.Hide(() => FinishHide(ref callback));
    }

    private void FinishHide(ref Action? callback)
    {
        isSceneLoading = false;
        currentTransition = null;
        var once = callback;
        callback = null;
        once?.Invoke();
    }

    /// <summary>Ends a change that cannot complete: the overlay is taken away and new changes are accepted again.</summary>
    private void GiveUp(bool hasTransition)
    {
        if (hasTransition)
            HideTransition(null);
        else
            isSceneLoading = false;
    }
}
