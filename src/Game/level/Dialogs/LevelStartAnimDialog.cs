using Game.Core.Data;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The banner that names the level as it begins.</summary>
public sealed class LevelStartAnimDialog : StripBannerDialog<LevelStartAnimDialogContext>
{
    public const string DialogId = "LevelStartAnimDialog";
    public const string LevelKey = "levelBannerAnim_level";

    public Text? levelText;

    /// <summary>Opens the banner stacked; <paramref name="endAction"/> runs when it has played.</summary>
    public static void ShowDialog(Action? endAction) =>
        DialogController.ShowDialog(DialogId, new LevelStartAnimDialogContext(endAction), false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (levelText is not null)
            levelText.Value = LocalizedText.Format(LevelKey, GameData.CurrentLevel);
    }
}
