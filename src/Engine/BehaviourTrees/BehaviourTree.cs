namespace Engine.BehaviourTrees;

/// <summary>
/// Runs one behaviour tree on its object, one tick a frame while enabled. Disabling the component (or
/// its object) ends every running task; enabling starts the tree afresh. Variables are shared by name;
/// events carry a name and an optional argument to whoever registered for them.
/// </summary>
public sealed class BehaviourTree : Behaviour
{
    private readonly Dictionary<string, SharedVariable> _variables = new();
    private readonly Dictionary<string, Delegate> _events = new();
    private TreeTask? _root;
    private bool _finished;

    /// <summary>The top task; set through <see cref="Build"/> or directly.</summary>
    public TreeTask? Root
    {
        get => _root;
        set
        {
            _root?.Abort();
            _root = value;
            _finished = false;
            if (value is null)
                return;
            value.Visit(task => task.Owner = this);
            value.Visit(static task => task.OnAwake());
        }
    }

    /// <summary>Start again from the top after the root finishes; otherwise the tree stops until restarted.</summary>
    public bool RestartWhenComplete { get; set; } = true;

    /// <summary>The root's last answer; Inactive before the first tick.</summary>
    public TreeStatus ExecutionStatus { get; private set; }

    /// <summary>Draws for random selectors; seeded from the host's generator.</summary>
    public Rng Random { get; set; } = new(Rng.Shared.Range(int.MinValue, int.MaxValue));

    /// <summary>Builds the tree in code: <c>tree.Build(b => b.Selector().Action(...).End())</c>.</summary>
    public BehaviourTree Build(Action<TreeBuilder> build)
    {
        var builder = new TreeBuilder(this);
        build(builder);
        Root = builder.Result();
        return this;
    }

    public void EnableBehavior() => Enabled = true;

    public void DisableBehavior() => Enabled = false;

    /// <summary>Ends whatever runs and starts from the top on the next tick.</summary>
    public void Restart()
    {
        _root?.Abort();
        _finished = false;
    }

    /// <summary>Runs one tick now (the frame loop calls it once a frame).</summary>
    public void Tick()
    {
        if (_root is null || (_finished && !RestartWhenComplete))
            return;
        ExecutionStatus = _root.Tick();
        _finished = ExecutionStatus != TreeStatus.Running;
    }

    /// <summary>The tree's variable of that name and type, made on first use.</summary>
    public SharedVariable<T> Variable<T>(string name)
    {
        if (_variables.TryGetValue(name, out var found))
        {
            if (found is SharedVariable<T> typed)
                return typed;
            Log.Error($"Tree variable '{name}' holds {found.ValueType.Name}, not {typeof(T).Name}; giving an unbound one.");
            return new SharedVariable<T>();
        }
        var made = new SharedVariable<T> { Name = name };
        _variables.Add(name, made);
        return made;
    }

    /// <summary>Adds or replaces a variable under its name (a game's own shared type, say).</summary>
    public void SetVariable(string name, SharedVariable variable)
    {
        variable.Name = name;
        _variables[name] = variable;
    }

    /// <summary>The variable of that name, or none.</summary>
    public SharedVariable? GetVariable(string name) => _variables.GetValueOrDefault(name);

    /// <summary>Writes a variable's value; false when the tree has no such variable.</summary>
    public bool SetVariableValue(string name, object? value)
    {
        if (!_variables.TryGetValue(name, out var variable))
            return false;
        variable.ObjectValue = value;
        return true;
    }

    public void RegisterEvent(string name, Action handler) => _events[name] = Delegate.Combine(_events.GetValueOrDefault(name), handler);

    public void RegisterEvent<T>(string name, Action<T> handler) => _events[name] = Delegate.Combine(_events.GetValueOrDefault(name), handler);

    public void UnregisterEvent(string name, Delegate handler)
    {
        if (_events.TryGetValue(name, out var existing))
            _events[name] = Delegate.Remove(existing, handler)!;
    }

    public void SendEvent(string name)
    {
        if (_events.GetValueOrDefault(name) is Action handler)
            handler();
    }

    public void SendEvent<T>(string name, T argument)
    {
        if (_events.GetValueOrDefault(name) is Action<T> handler)
            handler(argument);
    }

    protected override void OnEnable() => Restart();

    protected override void Update() => Tick();

    protected override void OnDisable() => _root?.Abort();

    protected override void OnDestroy() => _root?.Abort();
}
