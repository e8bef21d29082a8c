using Game.Shell.Dialogs;
using Model;

namespace Game.Hero.Dialogs;

/// <summary>The angel's offer: a covered buff, a buff in plain view, what to do once one is taken, and the station's tile id (its look).</summary>
public sealed class SupplySelectDialogContext : DialogContext
{
    public BuffModel? RandomModel;
    public BuffModel? HealModel;
    public Action? OnSelectComplete;
    public int AngleIndex;
}
