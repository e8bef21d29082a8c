namespace Engine.BehaviourTrees;

/// <summary>
/// Builds a tree in reading order: composites open a level that <see cref="End"/> closes, leaves are
/// added where the builder stands, and decorators wrap the next node added (the first named outermost).
/// </summary>
public sealed class TreeBuilder
{
    private readonly BehaviourTree _tree;
    private readonly Stack<CompositeTask> _open = new();
    private readonly List<DecoratorTask> _pending = new();
    private readonly Stack<List<DecoratorTask>> _pendingForOpen = new();
    private TreeTask? _root;

    internal TreeBuilder(BehaviourTree tree) => _tree = tree;

    /// <summary>The tree's variable of that name, for binding task fields while building.</summary>
    public SharedVariable<T> Variable<T>(string name) => _tree.Variable<T>(name);

    public TreeBuilder Sequence(AbortType abort = AbortType.None) => Open(new Sequence { AbortType = abort });

    public TreeBuilder Selector(AbortType abort = AbortType.None) => Open(new Selector { AbortType = abort });

    public TreeBuilder RandomSelector(AbortType abort = AbortType.None) => Open(new RandomSelector { AbortType = abort });

    public TreeBuilder Parallel() => Open(new Parallel());

    public TreeBuilder ParallelSelector() => Open(new ParallelSelector());

    /// <summary>Opens any composite made by the caller.</summary>
    public TreeBuilder Open(CompositeTask composite)
    {
        _pendingForOpen.Push(new List<DecoratorTask>(_pending));
        _pending.Clear();
        _open.Push(composite);
        return this;
    }

    /// <summary>Closes the composite opened last.</summary>
    public TreeBuilder End()
    {
        if (_open.Count == 0)
            throw new InvalidOperationException("End() without an open composite.");
        var composite = _open.Pop();
        _pending.AddRange(_pendingForOpen.Pop());
        return Add(composite);
    }

    public TreeBuilder Inverter() => Decorate(new Inverter());

    public TreeBuilder Repeater(int count) => Decorate(new Repeater { Count = count });

    public TreeBuilder RepeatForever(bool endOnFailure = false) => Decorate(new Repeater { RepeatForever = true, EndOnFailure = endOnFailure });

    public TreeBuilder UntilSuccess() => Decorate(new UntilSuccess());

    public TreeBuilder UntilFailure() => Decorate(new UntilFailure());

    public TreeBuilder ReturnSuccess() => Decorate(new ReturnSuccess());

    public TreeBuilder Cooldown(float seconds) => Decorate(new Cooldown { Duration = seconds });

    public TreeBuilder Decorate(DecoratorTask decorator)
    {
        _pending.Add(decorator);
        return this;
    }

    public TreeBuilder Action(ActionTask task) => Add(task);

    public TreeBuilder Condition(ConditionalTask task) => Add(task);

    /// <summary>Waits that many seconds of game time.</summary>
    public TreeBuilder Wait(float seconds) => Add(new WaitSeconds { Seconds = seconds });

    /// <summary>An action from a function.</summary>
    public TreeBuilder Do(Func<TreeStatus> update, string name = "") => Add(new ActionFunc(update) { Name = name });

    /// <summary>A condition from a predicate.</summary>
    public TreeBuilder If(Func<bool> test, string name = "") => Add(new ConditionFunc(test) { Name = name });

    /// <summary>Adds any task where the builder stands.</summary>
    public TreeBuilder Add(TreeTask task)
    {
        TreeTask node = task;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            _pending[i].Child = node;
            node = _pending[i];
        }
        _pending.Clear();
        if (_open.Count > 0)
            _open.Peek().Children.Add(node);
        else if (_root is null)
            _root = node;
        else
            throw new InvalidOperationException("A tree has one root; open a composite to hold several tasks.");
        return this;
    }

    internal TreeTask? Result()
    {
        if (_open.Count > 0)
            throw new InvalidOperationException($"{_open.Count} composite(s) left open; close each with End().");
        return _root;
    }
}
