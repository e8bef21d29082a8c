namespace Engine.BehaviourTrees;

/// <summary>
/// Lets its child run only when <see cref="Duration"/> seconds of game time have passed since the
/// child last finished; inside the cool-down it fails at once without running the child.
/// </summary>
public sealed class Cooldown : DecoratorTask
{
    private float _readyAt = float.NegativeInfinity;

    public float Duration { get; set; } = 1f;

    public bool IsCoolingDown => Time.TimeSinceStart < _readyAt;

    public override TreeStatus OnUpdate()
    {
        if (!(Child?.IsRunning ?? false) && IsCoolingDown)
            return TreeStatus.Failure;
        var status = TickChild();
        if (status != TreeStatus.Running)
            _readyAt = Time.TimeSinceStart + Duration;
        return status;
    }

    public override void OnEnd()
    {
        // A run cut short by an abort still starts the cool-down, so an interrupted attack cannot repeat at once.
        if (Child is not null && Status == TreeStatus.Running)
            _readyAt = Time.TimeSinceStart + Duration;
    }
}
