using Game.Shell.Dialogs;

namespace Game.Commerce.CrossPromo;

/// <summary>Opens the cross-promotion reward list; it carries nothing.</summary>
public sealed class TransFlowAdListDialogContext : DialogContext
{
}
