using Game.Shell.Dialogs;

namespace Game.Meta.Chests;

/// <summary>The reward a level-clear chest shows: an amount of coins (2) or gems (1) and what collecting it does.</summary>
public sealed class ClearBoxRewardDialogContext : DialogContext
{
    public ClearBoxRewardDialogContext(int count, int type, Action? action)
    {
        RewardCount = count;
        RewardType = type;
        RewardAction = action;
    }

    public int RewardCount { get; set; }

    public int RewardType { get; set; }

    /// <summary>Pays the reward and closes the dialog; run once, by whichever way the dialog is left.</summary>
    public Action? RewardAction { get; set; }
}
