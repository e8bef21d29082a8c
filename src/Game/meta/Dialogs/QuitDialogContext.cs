using Game.Shell.Dialogs;

namespace Game.Meta.Dialogs;

/// <summary>The quit question's context; it carries nothing, and the dialog is usually opened without one.</summary>
public sealed class QuitDialogContext : DialogContext
{
}
