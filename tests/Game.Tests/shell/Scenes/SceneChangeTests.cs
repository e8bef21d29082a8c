/*
 * Runs scene changes through ScenesController on a stepped host and checks their order, their
 * overlays and what is left when a load fails. Scenes are registered by name as builders, and a
 * probe controller in them writes every lifecycle call into the shared Steps list, which tests
 * compare with the expected sequence. A load spans many frames, so tests request it, step until
 * IsSceneLoading clears, and often run a little longer for the overlay to leave. Dialogs, the back
 * key and the loading panel are covered because a scene change affects them too.
 */
using System.Collections;
using Engine;
using Game.Shell.Dialogs;
using Game.Shell.Scenes;
using Game.Shell.Timing;
using Game.Shell.Transitions;

namespace Game.Tests.Shell.Scenes;

public sealed class SceneChangeTests : IDisposable
{
    /// <summary>
    /// Static because the probe controllers are built inside the scene builders and hold no
    /// reference to the test; the constructor clears it so that tests do not see each other's
    /// steps.
    /// </summary>
    private static readonly List<string> Steps = new();

    private readonly ShellFixture _f = new();
    private readonly ScenesController _service;
    private readonly GameObject _keeper;

    public SceneChangeTests()
    {
        Steps.Clear();
        // The label is set straight after the component is added, in time for Initialize to record
        // it.
        _f.Host.Scenes.Register("Home", _ => new GameObject("home").AddComponent<ProbeController>().Label = "Home");
        _f.Host.Scenes.Register("RoomScene", _ => new GameObject("room").AddComponent<ProbeController>().Label = "Room");
        // A scene holding no controller, which makes the service's wait for one run out.
        _f.Host.Scenes.Register("Bare", _ => new GameObject("nothing"));
        _service = Resources.Instantiate(SceneTemplates.ScenesControllerPath)!.GetComponent<ScenesController>()!;
        // Owns the hold on the time scale, so it must outlive the scenes that are swapped while
        // the game is paused.
        _keeper = new GameObject("pause owner");
        GameObject.DontDestroyOnLoad(_keeper);
    }

    public void Dispose() => _f.Dispose();

    private sealed class ProbeController : BaseController<SceneContext>
    {
        public string Label = "";

        /// <summary>
        /// Recording the dialog count and the context pins two rules: dialogs are gone before a
        /// controller initializes, and its context arrives only afterwards.
        /// </summary>
        public override void Initialize() => Steps.Add($"{Label}:Initialize dialogs={DialogController.Dialogs.Count} context={selfContext is not null}");

        public override void Deinitialize() => Steps.Add($"{Label}:Deinitialize");

        public override void SetContext(SceneContext context)
        {
            base.SetContext(context);
            Steps.Add($"{Label}:SetContext from={context.From}");
        }

        public override void WillLoad() => Steps.Add($"{Label}:WillLoad");

        public override IEnumerator DoAsyncAction()
        {
            Steps.Add($"{Label}:Async");
            // Spreads the action over several frames; a service that did not wait for it would
            // record DidLoad before AsyncDone.
            for (var i = 0; i < 5; i++)
                yield return null;
            Steps.Add($"{Label}:AsyncDone");
        }

        public override void DidLoad()
        {
            // Overlays hang under the service as children, so a child present here means the scene
            // is still hidden when DidLoad runs.
            var overlays = ScenesController.Instance!.Transform.ChildCount;
            Steps.Add($"{Label}:DidLoad covered={overlays > 0}");
        }
    }

    /// <summary>
    /// Returns false if loading has not ended within the given number of frames, so callers assert
    /// the result and a stuck load fails the test instead of hanging it.
    /// </summary>
    private bool Settle(int frames = 600) => _f.Host.StepUntil(() => !_service.IsSceneLoading, frames);

    [Theory]
    [InlineData(null)]
    [InlineData(TransitionTemplates.FlashPath)]
    [InlineData(TransitionTemplates.GameFlashPath)]
    [InlineData(TransitionTemplates.CloudPath)]
    public void A_scene_change_behind_each_transition_runs_the_controller_steps_in_order_while_paused(string? transitionPath)
    {
        var withTransition = transitionPath is not null;
        // Each overlay is put in the flash slot before loading, so all the paths run under the
        // same transition type.
        if (withTransition)
            _service.flashPrefab = Resources.LoadTemplate(transitionPath!);
        TimeScaleArbiter.Hold(_keeper);

        SceneHelper.GoThisScene(new SceneContext("Home", "SplashScene"), withTransition, TransitionType.Flash);
        Assert.True(Settle());
        // Left open on purpose: "dialogs=0" in the Room's Initialize shows that the change closed
        // it.
        ShellFixture.Open("ProbeA");
        SceneHelper.GoThisScene(new SceneContext("RoomScene", "Home"), withTransition, TransitionType.Flash);
        Assert.True(Settle());
        // The overlay is still leaving when loading ends, so it gets a second to go before the
        // child count is checked.
        _f.Seconds(1f);

        var covered = withTransition ? "True" : "False";
        Assert.Equal(new[]
        {
            "Home:Initialize dialogs=0 context=False", "Home:SetContext from=SplashScene", "Home:WillLoad", "Home:Async", "Home:AsyncDone", $"Home:DidLoad covered={covered}",
            "Home:Deinitialize",
            "Room:Initialize dialogs=0 context=False", "Room:SetContext from=Home", "Room:WillLoad", "Room:Async", "Room:AsyncDone", $"Room:DidLoad covered={covered}",
        }, Steps);
        Assert.True(SceneHelper.IsScene("RoomScene"));
        Assert.Null(_service.currentTransition);
        Assert.Equal(0, _service.Transform.ChildCount);
        // Still zero: neither scene change released the hold taken at the start.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void A_flash_raises_the_frame_rate_while_shown_and_only_the_first_of_two_requests_loads()
    {
        _service.LoadScene(new SceneContext("Home", ""), withTransition: true, TransitionType.Flash);
        // Arrives while the first load is under way and is dropped, not queued, so no Room step is
        // ever recorded.
        _service.LoadScene(new SceneContext("RoomScene", ""), withTransition: false, TransitionType.Flash);
        // No frame has been stepped yet, so the rate goes up within the request itself; it is back
        // at 60 once the flash has gone.
        Assert.Equal(90, Application.TargetFrameRate);
        Assert.True(Settle());
        _f.Seconds(0.5f);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.True(SceneHelper.IsScene("Home"));
        Assert.DoesNotContain(Steps, s => s.StartsWith("Room", StringComparison.Ordinal));
    }

    [Fact]
    public void Behind_the_game_flash_the_load_starts_only_after_the_figure_has_crossed()
    {
        _service.LoadScene(new SceneContext("Home", ""), withTransition: true, TransitionType.Game);
        // Brackets the moment of loading: not yet at 2.2 seconds, done by 2.5. A change to the
        // length of the crossing has to keep these figures in step.
        _f.Seconds(2.2f);
        Assert.False(SceneHelper.IsScene("Home"));
        _f.Seconds(0.3f);
        Assert.True(SceneHelper.IsScene("Home"));
        Assert.True(Settle());
    }

    [Fact]
    public void A_scene_without_a_controller_gives_up_after_a_bounded_wait_with_a_clear_error()
    {
        using var log = new LogRecorder(LogLevel.Error);
        _service.LoadScene(new SceneContext("Bare", ""), withTransition: true, TransitionType.Flash);
        _f.Seconds(ScenesController.ControllerWaitSeconds * 0.5f);
        Assert.True(_service.IsSceneLoading);
        // Half the wait is already spent, so a full wait's worth of frames, at 60 a second, leaves
        // the other half as slack.
        Assert.True(Settle((int)(ScenesController.ControllerWaitSeconds * 60)));
        Assert.Single(log.Messages, m => m.Contains("'Bare'") && m.Contains("no scene controller"));
        _f.Seconds(0.5f);
        Assert.Null(_service.currentTransition);

        // An unregistered name fails within the call: loading is already over before any frame is
        // stepped.
        _service.LoadScene(new SceneContext("Nowhere", ""), withTransition: false, TransitionType.Flash);
        Assert.False(_service.IsSceneLoading);
    }

    [Fact]
    public void A_change_to_a_scene_that_cannot_be_loaded_leaves_the_current_scene_whole()
    {
        SceneHelper.GoThisScene(new SceneContext("Home", ""), withTransition: false, TransitionType.Flash);
        Assert.True(Settle());
        // The controller and the dialog are kept to compare by identity, since an equal-looking
        // replacement would mean the scene had been rebuilt.
        var home = _service.GetSceneController();
        var open = ShellFixture.Open("ProbeA");
        using var log = new LogRecorder(LogLevel.Error);

        SceneHelper.GoThisScene(new SceneContext("Nowhere", "Home"), withTransition: true, TransitionType.Flash);
        _f.Seconds(1f);

        Assert.Single(log.Messages, m => m.Contains("'Nowhere'", StringComparison.Ordinal));
        Assert.False(_service.IsSceneLoading);
        Assert.Null(_service.currentTransition);
        Assert.Same(home, _service.GetSceneController());
        Assert.True(home!.isEscActive);
        Assert.DoesNotContain("Home:Deinitialize", Steps);
        Assert.Same(open, DialogController.GetTopDialog());
        // The first press closes the dialog that survived the failed change, and the second opens
        // the quit question, so the back key still works.
        SceneHelper.OnEscape();
        SceneHelper.OnEscape();
        Assert.True(DialogController.IsDialogShowing(DialogType.QuitDialog));
    }

    [Fact]
    public void The_back_key_goes_to_the_dialogs_first_and_only_then_opens_the_quit_question()
    {
        SceneHelper.GoThisScene(new SceneContext("Home", ""), withTransition: false, TransitionType.Flash);
        Assert.True(Settle());
        var open = ShellFixture.Open("ProbeA");
        SceneHelper.OnEscape();
        Assert.Empty(DialogController.Dialogs);
        // The dialog leaves the list at once while it is still closing, so the next press does not
        // go to it.
        Assert.True(open.IsClosing);

        SceneHelper.OnEscape();
        Assert.True(DialogController.IsDialogShowing(DialogType.QuitDialog));
        SceneHelper.OnEscape();
        Assert.False(DialogController.IsDialogShowing(DialogType.QuitDialog));
    }

    [Fact]
    public void The_loading_panel_is_counted_and_its_count_restarts_with_each_scene()
    {
        _service.ShowLoadingPanel();
        _service.ShowLoadingPanel();
        _service.HideLoadingPanel();
        Assert.True(_service.IsLoading());
        _service.HideLoadingPanel();
        Assert.False(_service.IsLoading());
        // One hide too many must not take the count below zero. At -1 the following show would
        // only bring it to 0, and IsLoading would answer false.
        _service.HideLoadingPanel();
        _service.ShowLoadingPanel();
        Assert.True(_service.IsLoading());

        _f.Seconds(0.6f);
        var typed = _service.loadingPanel!.loadingText!.VisibleCharacters;
        // The text is typed out letter by letter. "Loading..." has 10 characters, so between 2 and
        // 8 visible means it is under way and not finished.
        Assert.InRange(typed, 2, "Loading...".Length - 2);

        // The panel still has one show outstanding here, and the scene change alone brings the
        // count back to zero.
        SceneHelper.GoThisScene(new SceneContext("Home", ""), withTransition: false, TransitionType.Flash);
        Assert.True(Settle());
        Assert.Equal(0, _service.loadingPanelCount);
        Assert.False(_service.IsLoading());
    }

    [Fact]
    public void The_transition_maker_builds_only_known_kinds_and_its_overlays_run_while_paused()
    {
        var maker = new GameObject("transitions").AddComponent<TransController>();
        maker.transitions = new[]
        {
            new TransitionPair { type = TransitionType.Blind, transition = Resources.LoadTemplate(TransitionTemplates.BlindPath) },
            new TransitionPair { type = TransitionType.Flash, transition = Resources.LoadTemplate(TransitionTemplates.FlashTransitionPath) },
        };
        // No pair is listed for this kind, so the maker returns null.
        Assert.Null(maker.OnTransition(TransitionType.Game));

        TimeScaleArbiter.Hold(_keeper);
        var done = new List<string>();
        foreach (var type in new[] { TransitionType.Blind, TransitionType.Flash })
        {
            var overlay = maker.OnTransition(type)!;
            overlay.OnEnterCallback = t => done.Add($"{type} in");
            overlay.OnExitCallback = t => done.Add($"{type} out");
            _f.Seconds(1f);
            overlay.OnExit();
            _f.Seconds(1f);
            // The two kinds end differently: the flash overlay stays active after its exit, while
            // the blind switches itself off.
            Assert.Equal(type == TransitionType.Flash, overlay.GameObject.ActiveSelf);
        }
        // "Blind in" is left out of the ordered comparison, and the next check only asks that it
        // occurred at least once.
        Assert.Equal(new[] { "Blind out", "Flash in", "Flash out" }, done.Where(d => d != "Blind in"));
        Assert.Contains("Blind in", done);
    }
}
