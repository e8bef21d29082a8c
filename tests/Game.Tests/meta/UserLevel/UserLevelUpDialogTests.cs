/*
 * Opens the level-up dialog over a prepared level manager, checks its texts and progress bar, then
 * closes it with a tap. The preferences come first, then the manager that reads them, then the
 * dialog that shows the manager's state.
 */
using Engine;
using Game.Core.Framework.Storage;
using Game.Meta.UserLevel;
using Game.Shell.Dialogs;
using Game.Tests.Shell;
using Model;

namespace Game.Tests.Meta.UserLevel;

public sealed class UserLevelUpDialogTests : IDisposable
{
    private readonly ShellFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_dialog_shows_the_level_reached_and_the_points_gained_and_closes_on_ok()
    {
        CPlayerPrefs.SetInt(PrefKeys.USER_LEVEL, 3);
        CPlayerPrefs.SetInt(PrefKeys.USER_EXP, 75);
        UserLevelManager.Instance = new UserLevelManager(new List<UserLevelModel>
        {
            new() { id = 1, exp = 100 }, new() { id = 2, exp = 200 }, new() { id = 3, exp = 300 },
        });

        DialogController.ShowDialog(UserLevelUpDialog.UserLevelUpDialogName, new UserLevelUpDialogContext(350));
        var dialog = Assert.IsType<UserLevelUpDialog>(Assert.Single(DialogController.Dialogs));
        // Lets the opening run before the dialog is read; the wait after the tap does the same for
        // closing.
        f.Seconds(0.3f);

        Assert.Equal(350, dialog.addUserExp);
        Assert.Equal(("Level 3", "+350"), (dialog.levelText!.Value, dialog.expText!.Value));
        // 75 of the 300 points that level 3 needs fill a quarter of the bar.
        Assert.Equal(UserLevelTemplates.BarWidth / 4f, dialog.progressFill!.SizeDelta.X, 3);

        f.Tap(dialog.dialogCloseButton!);
        f.Seconds(0.3f);
        Assert.Empty(DialogController.Dialogs);
        Assert.False(dialog.Alive());
    }
}
