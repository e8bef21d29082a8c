using Vesk.TaskSystem;

namespace Task;

/// <summary>
/// The common step of the game's condition handlers: a count is written into the task's progress of the
/// handler's bit, and the task is marked done once every condition it counts has reached its row's count.
/// </summary>
public abstract class GameTaskHandle : BaseTaskTriggerHandle
{
    /// <summary>The condition bit this handler counts.</summary>
    protected abstract int Bit { get; }

    /// <summary>The event's argument as a count: a boxed int, else 0.</summary>
    protected static int Amount(object? argument) => argument is int amount ? amount : 0;

    /// <summary>Sets the task's progress of <see cref="Bit"/>, completes the task when due and answers true.</summary>
    protected bool Count(PlayerTaskDataModel task, int progress)
    {
        task.conditionProgress[Bit] = progress;
        if (CheckCompletion(task, static (reached, needed) => reached >= needed))
            TaskManager.Ins.CompletionTask(task);
        return true;
    }

    /// <summary>The progress of <see cref="Bit"/> so far.</summary>
    protected int Progress(PlayerTaskDataModel task) => task.conditionProgress.GetValueOrDefault(Bit);
}
