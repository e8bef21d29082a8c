namespace Engine.Animation;

/// <summary>
/// The shared definition of an animation state machine: parameters with defaults, states, transitions
/// (from states and from any state) and the state entered first. Many animators can use one controller.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = new();
    private readonly Dictionary<string, AnimatorState> _statesByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _anyState = new();
    private readonly List<(string Name, AnimatorParameterType Type, float Default)> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;

    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state an animator starts in; the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    internal int ParameterCount => _parameters.Count;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        if (_parameterIndex.ContainsKey(name))
        {
            Log.Warning($"Animator controller '{Name}' already has a parameter '{name}'.");
            return this;
        }
        _parameterIndex[name] = _parameters.Count;
        _parameters.Add((name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a state playing <paramref name="clip"/>; a state of that name already there is returned instead.</summary>
    public AnimatorState AddState(string name, AnimationClip clip)
    {
        if (_statesByName.TryGetValue(name, out var existing))
            return existing;
        var state = new AnimatorState(name, clip);
        _states.Add(state);
        _statesByName[name] = state;
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition that may be taken from whatever state is playing.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        _anyState.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name) => _statesByName.GetValueOrDefault(name);

    internal bool TryGetParameter(string name, out int index, out AnimatorParameterType type)
    {
        if (_parameterIndex.TryGetValue(name, out index))
        {
            type = _parameters[index].Type;
            return true;
        }
        type = default;
        return false;
    }

    internal float DefaultOf(int index) => _parameters[index].Default;
}
