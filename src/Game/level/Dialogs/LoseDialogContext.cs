using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>The short lose screen's context: the coins it sends home.</summary>
public sealed class LoseDialogContext : DialogContext
{
    public LoseDialogContext(int addCoins) => this.addCoins = addCoins;

    public int addCoins { get; }
}
