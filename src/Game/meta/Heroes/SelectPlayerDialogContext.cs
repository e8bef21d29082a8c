using Game.Shell.Dialogs;

namespace Game.Meta.Heroes;

/// <summary>The context of the hero selection "SelectPlayerDialog".</summary>
public sealed class SelectPlayerDialogContext : DialogContext
{
    public SelectPlayerDialogContext(bool playShowAnim) => this.playShowAnim = playShowAnim;

    /// <summary>Whether the dialog springs open with the dialogs' usual movement; otherwise it shows at once.</summary>
    public bool playShowAnim;
}
