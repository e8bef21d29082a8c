using System.Numerics;
using Game.Commerce.Currency;
using Game.Meta.Chests;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>Opens the clear-box reward of a dropped chest and pays it through the coin or gem fly-in.</summary>
public static class ClearBoxReward
{
    /// <summary>What a dropped chest is worth on a level: gems as they are, coins as a multiple of the level's bonus.</summary>
    public static int Amount(DropChestReward reward, int level) =>
        reward.type == ChestRewardType.Coin ? reward.subValue * StrategyManager.GetLevelBonus(level) : reward.subValue;

    /// <summary>Opens the dialog on the chest's reward; leaving it pays the reward once and closes it.</summary>
    public static void Show(DropChestReward reward, int level)
    {
        var count = Amount(reward, level);
        var type = reward.type == ChestRewardType.Gem ? ChestRewardType.Gem : ChestRewardType.Coin;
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
