/*
 * Checks how dialogs are stacked, replaced, closed, cleared and paused, and which events this
 * raises. DialogController keeps its list statically, with the top dialog last, so a fresh
 * ShellFixture surrounds a test case and is disposed after it. Open shows a probe dialog that
 * notes its callbacks in Calls, while the fixture collects the announced events. Closing has two
 * stages that the tests keep apart: the dialog leaves the list at once, and its object goes later,
 * when the fixture's time has run on.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Game.Shell.Timing;
using static Game.Tests.Shell.ShellFixture;

namespace Game.Tests.Shell.Dialogs;

public sealed class DialogStackTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Stacked_dialogs_stay_visible_and_the_lower_is_restored_when_the_upper_closes()
    {
        var lower = Open("ProbeA");
        var upper = Open("ProbeB");
        Assert.Equal(new DialogBase[] { lower, upper }, DialogController.Dialogs);
        Assert.Equal(2, _f.Count(EventName.DIALOG_OPENED));
        Assert.True(lower.GameObject.ActiveInHierarchy);

        // Leaving the list and restoring the lower dialog happen within the call. The closed event
        // and the destruction wait for the closing animation, so the count is still 0 until time
        // passes. The all cleared event stays away because a dialog remains.
        upper.Close(true);
        Assert.Equal(new DialogBase[] { lower }, DialogController.Dialogs);
        Assert.Contains("restore", lower.Calls);
        Assert.Equal(0, _f.Count(EventName.DIALOG_CLOSED));

        _f.Seconds(0.3f);
        Assert.False(upper.Alive());
        Assert.Equal(1, _f.Count(EventName.DIALOG_CLOSED));
        Assert.Equal(0, _f.Count(EventName.DIALOGS_ALL_CLEARED));
    }

    private sealed class CountDialog : DialogBase<DialogContext<int>>
    {
    }

    [Fact]
    public void A_dialog_opened_with_a_context_of_one_value_reads_that_value()
    {
        // ShowDialog finds a dialog by the resource path made from its name, so the template must
        // be registered under that same path before the call.
        Resources.RegisterTemplate(DialogController.ResourceFolderFormat.Replace("{0}", "CountDialog"), () =>
            RectTransform.Create("CountDialog").GameObject.AddComponent<CountDialog>().GameObject);

        DialogController.ShowDialog("CountDialog", new DialogContext<int>(3), false, DialogShowOption.kStack);

        Assert.Equal(3, ((CountDialog)DialogController.Dialogs[^1]).selfContext!.AttachedData);
    }

    /// <summary>
    /// A row gives the option, the names left in the list from bottom to top, and whether the first
    /// dialog survives. The number 7 checks a value cast from an integer: it leaves the same list
    /// as replacing the current dialog.
    /// </summary>
    public static TheoryData<DialogShowOption, string[], bool> Options => new()
    {
        { DialogShowOption.kStack, new[] { "ProbeA", "ProbeB" }, true },
        { DialogShowOption.kToast, new[] { "ProbeA", "ProbeB" }, true },
        { DialogShowOption.kReplaceCurrent, new[] { "ProbeB" }, false },
        { DialogShowOption.kDontShowIfOthersShowing, new[] { "ProbeA" }, true },
        { (DialogShowOption)7, new[] { "ProbeB" }, false },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void Each_show_option_over_an_open_dialog(DialogShowOption option, string[] stackAfter, bool firstSurvives)
    {
        var first = Open("ProbeA");
        DialogController.ShowDialog("ProbeB", null, false, option);
        Assert.Equal(stackAfter, DialogController.Dialogs.Select(d => d.DialogName));
        // The refused dialog raises no opened event, so just the first one counts.
        var opened = option == DialogShowOption.kDontShowIfOthersShowing ? 1 : 2;
        Assert.Equal(opened, _f.Count(EventName.DIALOG_OPENED));

        _f.Seconds(0.5f);
        Assert.Equal(firstSurvives, first.Alive());
        Assert.Equal(stackAfter.Length, DialogController.Dialogs.Count);
        // Under replacement the old dialog is disposed before it records any other callback. The
        // row for 7 is held to the list and the survival only.
        if (option == DialogShowOption.kReplaceCurrent)
            Assert.Equal("dispose", first.Calls[0]);
    }

    /// <summary>
    /// With an empty list there is nothing to replace or to give way to, so these options all come
    /// down to a plain push.
    /// </summary>
    [Theory]
    [InlineData(DialogShowOption.kStack)]
    [InlineData(DialogShowOption.kReplaceCurrent)]
    [InlineData(DialogShowOption.kDontShowIfOthersShowing)]
    [InlineData(DialogShowOption.kToast)]
    public void With_no_dialog_open_every_option_pushes(DialogShowOption option)
    {
        DialogController.ShowDialog("ProbeA", null, false, option);
        Assert.Single(DialogController.Dialogs);
        Assert.Equal(1, _f.Count(EventName.DIALOG_OPENED));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_dialog_closing_announces_all_cleared_with_or_without_animation(bool animate)
    {
        var dialog = Open("ProbeA");
        dialog.Close(animate);
        _f.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);
        Assert.False(dialog.Alive());
        // The order matters as well: the closed event precedes the all cleared one, and an
        // immediate close raises the same sequence as an animated one.
        Assert.Equal(new[] { EventName.DIALOG_OPENED, EventName.DIALOG_CLOSED, EventName.DIALOGS_ALL_CLEARED }, _f.Events);
    }

    [Fact]
    public void Closing_the_upper_of_two_same_named_dialogs_takes_that_one_off()
    {
        var lower = Open("ProbeA");
        var upper = Open("ProbeA");
        // Removal goes by instance, since the name would fit both dialogs. The second call, made
        // while the first close is still running, must do nothing: one closed event, and a single
        // dispose in Calls.
        upper.Close(true);
        upper.Close(true);
        Assert.Equal(new DialogBase[] { lower }, DialogController.Dialogs);
        _f.Seconds(0.3f);
        Assert.True(lower.Alive());
        Assert.Equal(1, _f.Count(EventName.DIALOG_CLOSED));
        Assert.Single(upper.Calls, "dispose");
    }

    [Fact]
    public void A_dialog_destroyed_from_outside_leaves_the_stack()
    {
        var dialog = Open("ProbeA");
        EngineObject.Destroy(dialog.GameObject);
        // The step lets the destruction take effect. The dialog then has to take itself off the
        // list, because Close was never called.
        _f.Host.Step(GameFixture.Dt);
        Assert.Empty(DialogController.Dialogs);
        Assert.False(DialogController.IsHasDialogShowing());
        Assert.Contains("dispose", dialog.Calls);
        Assert.Equal(1, _f.Count(EventName.DIALOGS_ALL_CLEARED));
    }

    [Fact]
    public void The_back_key_closes_the_top_dialog_unless_it_ignores_escape()
    {
        Assert.False(DialogController.ProcessEscapeRequest());
        var lower = Open("ProbeA");
        var upper = Open("ProbeB");
        upper.ignoreEscape = true;
        // A top dialog that ignores escape still uses up the key: the result is true, nothing
        // closes, and the request is not passed down to the dialog below. False is returned when
        // no dialog is open.
        Assert.True(DialogController.ProcessEscapeRequest());
        Assert.Equal(2, DialogController.Dialogs.Count);

        upper.ignoreEscape = false;
        Assert.True(DialogController.ProcessEscapeRequest());
        Assert.Equal(new DialogBase[] { lower }, DialogController.Dialogs);
    }

    [Fact]
    public void The_opening_runs_on_real_time_while_paused_and_ends_at_the_recorded_scale()
    {
        var holder = new object();
        // The hold brings the time scale to 0, so the opening animation can finish only on
        // unscaled time.
        TimeScaleArbiter.Hold(holder);
        var dialog = Open("ProbeA");
        // The view opens 3 percent larger than its own scale, 0.9 × 1.03 = 0.927, and settles back
        // at 0.9. An animation that ended at a fixed 1 would lose the scale the view was built
        // with.
        Assert.Equal(0.9f * 1.03f, dialog.viewTransform!.LocalScale.X, 4);
        _f.Seconds(0.3f);
        Assert.Equal(new Vector3(0.9f, 0.9f, 1f), dialog.viewTransform.LocalScale);
        Assert.Contains("openComplete", dialog.Calls);
        Assert.Equal(0f, Time.TimeScale);
        TimeScaleArbiter.Release(holder);
    }

    [Fact]
    public void A_pausing_dialog_releases_only_its_own_hold()
    {
        var level = new object();
        TimeScaleArbiter.Hold(level);
        var dialog = Open("ProbeA");
        // Two holders now stop the time. Closing the dialog gives up its own hold, and time runs
        // again only once the level's hold is released too.
        dialog.Pause();
        dialog.Close(false);
        Assert.Equal(0f, Time.TimeScale);
        TimeScaleArbiter.Release(level);
        Assert.Equal(1f, Time.TimeScale);

        Open("ProbeB").Pause();
        Assert.Equal(0f, Time.TimeScale);
        // Clear does not go through Close, yet it must also give back the hold of a paused dialog,
        // or the time scale would stay at 0.
        DialogController.Clear();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Clear_disposes_and_destroys_every_dialog_even_when_one_fails_and_announces_nothing()
    {
        var first = Open("ProbeA");
        // The dialog that fails is the first of the two, and the second must still be disposed and
        // both objects destroyed. The events are emptied before Clear so that those from opening
        // are not counted.
        first.failDispose = true;
        var second = Open("ProbeB");
        _f.Events.Clear();
        DialogController.Clear();
        _f.Host.Step(GameFixture.Dt);
        Assert.Empty(DialogController.Dialogs);
        Assert.Empty(_f.Events);
        Assert.False(first.Alive());
        Assert.False(second.Alive());
        Assert.Contains("dispose", second.Calls);
    }

    [Fact]
    public void ForceClose_disposes_without_destroying_or_announcing()
    {
        Open("ProbeA");
        var dialog = Open("ProbeB");
        _f.Events.Clear();
        Assert.True(DialogController.ForceClose("ProbeB"));
        // The name is no longer in the list, so the second call finds nothing and returns false.
        Assert.False(DialogController.ForceClose("ProbeB"));
        _f.Host.Step(GameFixture.Dt);
        // The object outlives the step, so after ForceClose its destruction is left to the caller.
        Assert.True(dialog.Alive());
        Assert.Equal(new[] { "dispose" }, dialog.Calls);
        Assert.Empty(_f.Events);
        Assert.Equal(new[] { "ProbeA" }, DialogController.Dialogs.Select(d => d.DialogName));
    }

    [Fact]
    public void An_unknown_name_opens_nothing()
    {
        DialogController.ShowDialog("NoSuchDialog");
        Assert.Empty(DialogController.Dialogs);
        Assert.Empty(_f.Events);
    }

    [Fact]
    public void A_toast_shows_its_message_for_two_seconds_of_real_time_while_paused()
    {
        var owner = new object();
        TimeScaleArbiter.Hold(owner);
        DialogController.ShowDialog(DialogType.Toast, new ToastContext("Saved"), false, DialogShowOption.kStack);
        var toast = (Toast)DialogController.Dialogs[^1];
        Assert.Equal("Saved", toast.messageText!.Value);
        // The toast is still listed at 1.9 seconds and gone from the list at 2.1, with the time
        // scale at 0 throughout. The further 0.3 seconds cover the closing animation, after which
        // the object is destroyed.
        _f.Seconds(1.9f);
        Assert.True(DialogController.IsDialogShowing(DialogType.Toast));
        _f.Seconds(0.2f);
        Assert.False(DialogController.IsDialogShowing(DialogType.Toast));
        _f.Seconds(0.3f);
        Assert.False(toast.Alive());
        TimeScaleArbiter.Release(owner);
    }

    [Fact]
    public void The_dark_transfer_runs_its_action_once_dark_then_fades_out_and_goes()
    {
        var ran = 0;
        var darkness = 0f;
        DarkTransferDialog? dialog = null;
        // The action reads the dialog variable, which is assigned only after ShowDialog returns.
        // This holds because the action runs later, between 0.1 and 0.2 seconds, when the panel's
        // alpha has reached 1.
        DialogController.ShowDialog(DialogType.DarkTransferDialog, new DarkTransferContext(() =>
        {
            ran++;
            darkness = dialog!.panelImg!.Color.A;
        }), false, DialogShowOption.kStack);
        dialog = (DarkTransferDialog)DialogController.Dialogs[^1];
        _f.Seconds(0.1f);
        Assert.Equal(0, ran);
        _f.Seconds(0.1f);
        Assert.Equal(1, ran);
        Assert.Equal(1f, darkness, 3);
        // The dialog has left the list by the time the action has run, though its object lives on
        // until the fade out is over.
        Assert.Empty(DialogController.Dialogs);
        _f.Seconds(0.3f);
        Assert.False(dialog.Alive());
        Assert.Equal(1, _f.Count(EventName.DIALOGS_ALL_CLEARED));
    }
}
