using Vesk.TaskSystem;

namespace Task;

/// <summary>Counts levels passed without damage (condition 2): one for each event.</summary>
public sealed class PassAndDotDamage : GameTaskHandle
{
    protected override int Bit => (int)EGameTask.PassAndDotDamage;

    public override bool HandleTask(PlayerTaskDataModel task, object? argument) => Count(task, Progress(task) + 1);
}
