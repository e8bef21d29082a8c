using Game.Shell.Dialogs;

namespace Game.Shell.Localization;

/// <summary>The language chooser opened from the settings.</summary>
public sealed class LanguageDialog : DialogBase
{
    public const string LanguageDialogName = "LanguageDialog";

    public LanguageList? languageList;

    /// <summary>Opens the chooser above whatever is open.</summary>
    public static void ShowDialog() => DialogController.ShowDialog(LanguageDialogName, null, false, DialogShowOption.kStack);

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        languageList?.Setup(() => Close(true));
    }
}
