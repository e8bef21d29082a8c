using Game.Shell.Dialogs;
using Model;

namespace Game.Hero.Dialogs;

/// <summary>The demon's offer: one buff, which of the first two prices is not offered, and what to do when the trade is over.</summary>
public sealed class EvilSupplyDialogContext : DialogContext
{
    public BuffModel? Models;
    public int HideIndex;
    public Action? OnSelectComplete;
}
