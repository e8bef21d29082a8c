using Game.Shell.Dialogs;

namespace Game.Commerce.Energy;

/// <summary>The context of "AddHpDialog", which sells energy.</summary>
public sealed class AddHpDialogContext : DialogContext
{
    public AddHpDialogContext(bool notEnough) => NotEnough = notEnough;

    /// <summary>True when the dialog opens because energy ran short.</summary>
    public bool NotEnough { get; }
}
