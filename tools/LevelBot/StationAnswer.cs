using Engine;
using Engine.UI;
using Game.Hero.Dialogs;
using Game.Shell.Dialogs;

namespace LevelBot;

/// <summary>
/// How the bot answers a supply station it has walked onto, as a careful player would: the angel's plain buff,
/// a refusal of the demon's bargain (it costs health, strength or speed), a spin of the wheel.
/// </summary>
public static class StationAnswer
{
    /// <summary>The button to press on the dialog, or none when it is no station's.</summary>
    public static Button? For(object dialog) => dialog switch
    {
        SupplySelectDialog angel => angel.rightHealButton,
        EvilSupplyDialog demon => demon.rejectButton,
        LotterySelectRewardDialogView wheel => wheel.startSpin,
        _ => null,
    } is { } button && button.GameObject.ActiveInHierarchy && button.IsInteractable() ? button : null;
}
