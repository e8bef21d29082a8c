using Game.Meta.UserLevel;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The level-up dialog springing open over the stored account level; the player's saved level is left untouched.</summary>
internal sealed class UserLevelShowcase : DialogShowcase
{
    private const int Gained = 520;

    public override string Name => "userlevel";

    protected override void Open() => DialogController.ShowDialog(UserLevelUpDialog.UserLevelUpDialogName, new UserLevelUpDialogContext(Gained));
}
