using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The store-rating prompt's context: what runs once the prompt is gone.</summary>
public sealed class RateUsFor5StarDialogContext : DialogContext
{
    public RateUsFor5StarDialogContext(Action? onCloseAction) => OnCloseAction = onCloseAction;

    /// <summary>Run when the prompt's object is destroyed.</summary>
    public Action? OnCloseAction { get; }
}
