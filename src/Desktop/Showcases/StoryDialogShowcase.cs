using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The opening story told before the first level.</summary>
internal sealed class StoryDialogShowcase : DialogShowcase
{
    public override string Name => "storydialog";

    protected override void Open() => DialogController.ShowDialog(DialogType.StoryDialog);
}
