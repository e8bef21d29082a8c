/*
 * Gives level code one interface to the task, chest and equipment managers; it keeps no state, so
 * each call reads or changes those shared singletons.
 */
using System.Globalization;
using Game.Level;
using Game.Meta.Chests;
using Game.Meta.Equipment;
using Task;
using Vesk.TaskSystem;

namespace Game.Meta;

/// <summary>The level's view of the player's progression: the bounty rows, the task engine, the chest strategy and the gear drops.</summary>
public sealed class LevelProgression : ILevelProgression
{
    public bool IsBountyLevel(int level, out int taskId) => GameTaskController.Ins.IsBountyLevel(level, out taskId);

    public string? BountyIcon(int level)
    {
        foreach (var row in GameTaskController.Ins.BountyConfigModels ?? new List<TaskConfigModel>())
        {
            // The level number is the part before the first '#': "12#3" matches level 12, while a
            // null or non-numeric des fails the parse and skips the row.
            var first = (row.des ?? "").Split('#')[0];
            if (int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var taskLevel) && taskLevel == level)
                return string.IsNullOrEmpty(row.ico) ? null : row.ico;
        }
        return null;
    }

    public void TriggerTask(int bit, object? argument) => TaskManager.Ins.Trigger(bit, argument);

    public bool CanDropChest(int level)
    {
        // Runs before each check, so asking about a chest is not a pure read.
        StrategyManager.Instance.ShuffleChestStrategy();
        return StrategyManager.IsCanDropChest(level);
    }

    public void AllowEquipmentDrop() => EquipManager.Instance.canDrop = true;
}
