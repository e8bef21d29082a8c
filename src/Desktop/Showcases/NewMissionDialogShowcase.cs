using Game.Meta.Dialogs;
using Game.Shell.Dialogs;
using Vesk.TaskSystem;

namespace Desktop.Showcases;

/// <summary>A bounty mission paying 200 gems, shown with its drawn portrait.</summary>
internal sealed class NewMissionDialogShowcase : DialogShowcase
{
    public override string Name => "newmissiondialog";

    protected override void Open()
    {
        var row = new TaskConfigModel { id = 1, title = "home_bottom_bounty", des = "12#other_level", reward = new Dictionary<int, int> { [2] = 200 } };
        DialogController.ShowDialog(DialogType.NewMissionDialog, new NewMissionDialogContext(row, false));
    }
}
