using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The question asked on the back key at home.</summary>
internal sealed class QuitDialogShowcase : DialogShowcase
{
    public override string Name => "quitdialog";

    protected override void Open() => DialogController.ShowDialog(DialogType.QuitDialog);
}
