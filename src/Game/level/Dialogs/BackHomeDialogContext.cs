using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The leave-the-level question's context: what yes and no do.</summary>
public sealed class BackHomeDialogContext : DialogContext
{
    public Action? YesAction;
    public Action? NoAction;
}
