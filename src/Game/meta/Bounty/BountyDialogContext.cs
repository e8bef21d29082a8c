using Game.Shell.Dialogs;

namespace Game.Meta.Bounty;

/// <summary>The context of the bounty dialog: whether it plays its show animation.</summary>
public sealed class BountyDialogContext : DialogContext
{
    public BountyDialogContext(bool playShowAnim = false) => this.playShowAnim = playShowAnim;

    /// <summary>Whether the screen plays a show animation; it has none, so this changes nothing.</summary>
    public bool playShowAnim;
}
