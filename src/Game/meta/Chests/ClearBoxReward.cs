using System.Numerics;
using Engine;
using Game.Commerce.Currency;
using Game.Shell.Dialogs;

namespace Game.Meta.Chests;

/// <summary>Opens the clear-box reward of a dropped chest and pays it through the coin or gem fly-in.</summary>
public static class ClearBoxReward
{
    /// <summary>What a dropped chest is worth on a level: gems as they are, coins as a multiple of the level's bonus.</summary>
    public static int Amount(DropChestReward reward, int level) =>
        reward.type == ChestRewardType.Coin ? reward.subValue * StrategyManager.GetLevelBonus(level) : reward.subValue;

    /// <summary>Opens the dialog on the chest's reward; leaving it pays the reward once and closes it.</summary>
    public static void Show(DropChestReward reward, int level)
    {
        if (reward.type is not (ChestRewardType.Gem or ChestRewardType.Coin))
        {
            Log.Warning($"A level-clear chest pays coins or gems, not {reward.type}; it is not shown.");
            return;
        }
        var count = Amount(reward, level);
        var type = reward.type;
        ClearBoxRewardDialog? dialog = null;
        var context = new ClearBoxRewardDialogContext(count, (int)type, () => Pay(dialog, count, type));
        DialogController.ShowDialog(DialogType.ClearBoxRewardDialog, context, false, DialogShowOption.kStack);
        dialog = DialogController.GetTopDialog() as ClearBoxRewardDialog;
    }

    private static void Pay(ClearBoxRewardDialog? dialog, int count, ChestRewardType type)
    {
        var from = dialog?.rewardCard?.Position ?? Vector3.Zero;
        if (type == ChestRewardType.Gem)
            AddDiamondsAction.AddDiamonds(count, from);
        else
            AddCreditsAction.AddCredits(count, from);
        dialog?.Close();
    }
}
