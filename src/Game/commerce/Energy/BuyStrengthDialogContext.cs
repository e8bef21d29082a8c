using Game.Shell.Dialogs;

namespace Game.Commerce.Energy;

/// <summary>The context of "BuyStrengthDialog"; it carries nothing.</summary>
public sealed class BuyStrengthDialogContext : DialogContext
{
}
