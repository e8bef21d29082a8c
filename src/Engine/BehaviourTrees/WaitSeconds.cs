namespace Engine.BehaviourTrees;

/// <summary>Runs for a number of seconds of game time, then succeeds.</summary>
public sealed class WaitSeconds : ActionTask
{
    private float _left;

    public float Seconds { get; set; }

    public override void OnStart() => _left = Seconds;

    public override TreeStatus OnUpdate()
    {
        _left -= Time.DeltaTime;
        return _left > 0f ? TreeStatus.Running : TreeStatus.Success;
    }
}
