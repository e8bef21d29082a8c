namespace Engine.BehaviourTrees;

/// <summary>An action given as a function, for small trees built in code.</summary>
public sealed class ActionFunc : ActionTask
{
    private readonly Func<TreeStatus> _update;

    public ActionFunc(Func<TreeStatus> update) => _update = update;

    public override TreeStatus OnUpdate() => _update();
}
