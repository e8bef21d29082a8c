using Game.Meta.Dialogs;
using Game.Shell.Dialogs;
using Task;

namespace Desktop.Showcases;

/// <summary>The first bounty of the task table, as the home screen offers it, with its drawn portrait.</summary>
internal sealed class NewMissionDialogShowcase : DialogShowcase
{
    public override string Name => "newmissiondialog";

    protected override void Open()
    {
        var row = GameTaskController.Ins.ReadBountyTaskTable()[0];
        DialogController.ShowDialog(DialogType.NewMissionDialog, new NewMissionDialogContext(row, false));
    }
}
