using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The settings dialog springing open, as the home screen's gear opens it.</summary>
internal sealed class SettingsShowcase : DialogShowcase
{
    public override string Name => "settings";

    protected override void Open() => DialogController.ShowDialog(DialogType.SettingDialog);
}
