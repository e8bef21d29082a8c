namespace Engine.BehaviourTrees;

/// <summary>Runs all children each tick; fails as soon as one fails (ending the others), succeeds when all succeed.</summary>
public class Parallel : CompositeTask
{
    private bool[] _done = Array.Empty<bool>();

    /// <summary>The result that ends the whole composite early.</summary>
    protected virtual TreeStatus Decisive => TreeStatus.Failure;

    public override void OnStart()
    {
        base.OnStart();
        if (_done.Length != Children.Count)
            _done = new bool[Children.Count];
        Array.Clear(_done);
    }

    public override TreeStatus OnUpdate()
    {
        var running = false;
        for (var i = 0; i < Children.Count; i++)
        {
            if (_done[i])
                continue;
            var status = Children[i].Tick();
            if (status == Decisive)
            {
                AbortChildren();
                return Decisive;
            }
            if (status == TreeStatus.Running)
                running = true;
            else
                _done[i] = true;
        }
        if (running)
            return TreeStatus.Running;
        return Decisive == TreeStatus.Failure ? TreeStatus.Success : TreeStatus.Failure;
    }
}
