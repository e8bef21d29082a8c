namespace Engine.BehaviourTrees;

/// <summary>
/// A node of a behaviour tree. <see cref="OnAwake"/> runs once when the tree is built; each run calls
/// <see cref="OnStart"/>, then <see cref="OnUpdate"/> every tick until it stops answering Running,
/// and <see cref="OnEnd"/> exactly once however the run ends (its own result, an abort, the tree
/// being disabled or destroyed). Field values live on from one run to the next.
/// </summary>
public abstract class TreeTask
{
    private bool _running;

    /// <summary>The tree this task belongs to.</summary>
    public BehaviourTree Owner { get; internal set; } = null!;

    public GameObject GameObject => Owner.GameObject;

    public Transform Transform => Owner.Transform;

    public string Name { get; set; } = "";

    /// <summary>The result of the last tick; Inactive before the first and after an abort.</summary>
    public TreeStatus Status { get; private set; }

    public bool IsRunning => _running;

    public virtual void OnAwake()
    {
    }

    public virtual void OnStart()
    {
    }

    public abstract TreeStatus OnUpdate();

    public virtual void OnEnd()
    {
    }

    internal virtual void Visit(Action<TreeTask> visitor) => visitor(this);

    /// <summary>Runs one tick: start when not running, update, end when finished.</summary>
    internal TreeStatus Tick()
    {
        TreeStatus status;
        try
        {
            if (!_running)
            {
                _running = true;
                OnStart();
            }
            status = OnUpdate();
        }
        catch (GameStepException)
        {
            Abort();
            throw;
        }
        catch (Exception e)
        {
            Log.Error($"Task '{DisplayName}' of tree on '{Owner.GameObject.Name}' failed: {e.Message}");
            status = TreeStatus.Failure;
        }
        if (status == TreeStatus.Inactive)
            status = TreeStatus.Failure;
        if (this is ConditionalTask conditional)
            conditional.LastAnswer = status;
        if (status != TreeStatus.Running)
            Finish();
        Status = status;
        return status;
    }

    /// <summary>Ends a running task early; its running children end first.</summary>
    internal void Abort()
    {
        if (!_running)
            return;
        AbortChildren();
        Finish();
        Status = TreeStatus.Inactive;
    }

    internal virtual void AbortChildren()
    {
    }

    internal string DisplayName => Name.Length > 0 ? Name : GetType().Name;

    private void Finish()
    {
        _running = false;
        try
        {
            OnEnd();
        }
        catch (GameStepException)
        {
            throw;
        }
        catch (Exception e)
        {
            Log.Error($"Task '{DisplayName}' failed while ending: {e.Message}");
        }
    }
}
