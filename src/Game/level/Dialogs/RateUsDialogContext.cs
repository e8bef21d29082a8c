using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The star-rating prompt's context: what runs once the prompt is gone.</summary>
public sealed class RateUsDialogContext : DialogContext
{
    public RateUsDialogContext(Action? onCloseAction) => OnCloseAction = onCloseAction;

    /// <summary>Run when the prompt's object is destroyed.</summary>
    public Action? OnCloseAction { get; }
}
