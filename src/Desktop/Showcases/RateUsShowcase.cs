using Game.Core.Framework;
using Game.Core.Host;
using Game.Level;
using Game.Meta.RateUs;
using Game.Shell.Dialogs;

namespace Desktop.Showcases;

/// <summary>The star-rating prompt a level opens with after wins from level 16, four of its stars lit.</summary>
internal sealed class RateUsShowcase : DialogShowcase
{
    public override string Name => "rateus";

    protected override void Open()
    {
        DialogController.ShowDialog(DialogType.RateUsDialog, new RateUsDialogContext(null), false, DialogShowOption.kStack);
        Reg.EventDispatcher.DispatchEvent(new AppEvent<int>(RateUsDialog.UpdateRateStarEvent, 4));
    }
}
