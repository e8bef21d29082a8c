using Game.Shell.Dialogs;

namespace Game.Meta.Bounty;

/// <summary>The context of the bounty dialog: whether it plays its show animation.</summary>
public sealed class BountyDialogContext : DialogContext
{
    public bool playShowAnim = true;
}
