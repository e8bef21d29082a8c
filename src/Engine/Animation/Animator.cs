namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: holds the parameter values, the current
/// state and its time, takes transitions and sends clip events as messages to the object's behaviours
/// (each event once per pass, also when a long frame jumps over it). Steps once a frame after the routines.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>More passes than this in one frame are not replayed event by event.</summary>
    private const int MaxPassesPerStep = 64;

    private AnimatorController? _controller;
    private float[] _values = Array.Empty<float>();
    private AnimatorState? _state;
    private double _time;
    private bool _freshState;
    private HashSet<string>? _warned;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = null;
            _values = new float[value?.ParameterCount ?? 0];
            for (var i = 0; i < _values.Length; i++)
                _values[i] = value!.DefaultOf(i);
        }
    }

    /// <summary>Playback speed factor of the whole animator.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Raised when a state is entered (after the state's own hook).</summary>
    public event Action<Animator, AnimatorState>? StateEntered;

    /// <summary>Raised when a state is left (after the state's own hook).</summary>
    public event Action<Animator, AnimatorState>? StateExited;

    public AnimatorStateInfo CurrentStateInfo
    {
        get
        {
            EnsureState();
            return new AnimatorStateInfo(_state, _time);
        }
    }

    public void SetTrigger(string name) => Write(name, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => Write(name, 0f, AnimatorParameterType.Trigger);

    public void SetBool(string name, bool value) => Write(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    public void SetFloat(string name, float value) => Write(name, value, AnimatorParameterType.Float);

    public void SetInteger(string name, int value) => Write(name, value, AnimatorParameterType.Int);

    public bool GetBool(string name) => Read(name) != 0f;

    public float GetFloat(string name) => Read(name);

    public int GetInteger(string name) => (int)Read(name);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => Read(name) != 0f;

    /// <summary>Switches to a state by name at once, from <paramref name="normalizedTime"/> of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state is null)
        {
            Warn($"state '{stateName}'");
            return;
        }
        EnsureState();
        Enter(state, Math.Max(0f, normalizedTime) * state.Clip.Length);
    }

    protected override void OnEnable() => AnimatorSystem.Require().Add(this);

    protected override void OnDisable() => AnimatorSystem.Require().Remove(this);

    /// <summary>One frame: advance the state's time, send the events passed, then take at most one transition.</summary>
    internal void Step(float unscaledDt, float scaledDt)
    {
        if (_controller is null)
            return;
        EnsureState();
        if (_state is null)
            return;
        var dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDt : scaledDt) * Speed * _state.Speed;
        if (dt > 0f)
        {
            var from = _time;
            _time += dt;
            SendEvents(from, _time);
        }
        TakeTransition();
    }

    private void EnsureState()
    {
        if (_state is not null || _controller?.DefaultState is null)
            return;
        Enter(_controller.DefaultState, 0);
    }

    private void Enter(AnimatorState state, double time)
    {
        var old = _state;
        if (old is not null)
        {
            old.RaiseExited(this);
            StateExited?.Invoke(this, old);
        }
        _state = state;
        _time = time;
        _freshState = true;
        state.RaiseEntered(this);
        StateEntered?.Invoke(this, state);
    }

    private void SendEvents(double from, double to)
    {
        var state = _state!;
        var clip = state.Clip;
        var events = clip.Events;
        var fresh = _freshState;
        _freshState = false;
        if (events.Count == 0)
            return;
        var length = (double)clip.Length;
        if (length <= 0)
        {
            if (fresh)
            {
                for (var i = 0; i < events.Count && _state == state; i++)
                    Send(events[i]);
            }
            return;
        }
        var firstPass = clip.IsLooping ? (int)Math.Floor(from / length) : 0;
        var lastPass = clip.IsLooping ? (int)Math.Floor(to / length) : 0;
        if (lastPass - firstPass > MaxPassesPerStep)
            firstPass = lastPass - MaxPassesPerStep;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * length;
            for (var i = 0; i < events.Count; i++)
            {
                var at = start + events[i].Time;
                // The window is (from, to]; a state just entered also takes events at its very start.
                var after = at > from || (fresh && at >= from);
                if (!after || at > to)
                    continue;
                Send(events[i]);
                if (_state != state)
                    return;
            }
        }
    }

    private void Send(in AnimationEvent e) => GameObject.SendMessage(e.FunctionName, e.Argument);

    private void TakeTransition()
    {
        // Indexed loops: the lists are read through interfaces, whose enumerators would be allocated every frame.
        var state = _state!;
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var transition = any[i];
            if (transition.Destination == state && !transition.CanTransitionToSelf)
                continue;
            if (TryTake(transition))
                return;
        }
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (TryTake(own[i]))
                return;
        }
    }

    private bool TryTake(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        if (conditions.Count == 0 && !transition.HasExitTime)
            return false;
        if (transition.HasExitTime)
        {
            var length = _state!.Clip.Length;
            var normalized = length > 0f ? _time / length : 1.0;
            if (normalized + 1e-6 < transition.ExitTime)
                return false;
        }
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
                return false;
        }
        // Triggers are used up by the transition they let through.
        for (var i = 0; i < conditions.Count; i++)
        {
            if (_controller!.TryGetParameter(conditions[i].Parameter, out var index, out var type) && type == AnimatorParameterType.Trigger)
                _values[index] = 0f;
        }
        Enter(transition.Destination, 0);
        return true;
    }

    private bool Holds(in AnimatorCondition condition)
    {
        if (!_controller!.TryGetParameter(condition.Parameter, out var index, out _))
        {
            Warn($"parameter '{condition.Parameter}'");
            return false;
        }
        var value = _values[index];
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value != 0f,
            AnimatorConditionMode.IfNot => value == 0f,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.Equals => value == condition.Threshold,
            AnimatorConditionMode.NotEqual => value != condition.Threshold,
            _ => false,
        };
    }

    private void Write(string name, float value, AnimatorParameterType expected)
    {
        if (_controller is null || !_controller.TryGetParameter(name, out var index, out var type))
        {
            Warn($"parameter '{name}'");
            return;
        }
        if (type != expected && !(type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger && expected is AnimatorParameterType.Bool or AnimatorParameterType.Trigger))
            Warn($"parameter '{name}' as {expected} (it is {type})");
        _values[index] = type == AnimatorParameterType.Int ? MathF.Round(value) : value;
    }

    private float Read(string name)
    {
        if (_controller is null || !_controller.TryGetParameter(name, out var index, out _))
        {
            Warn($"parameter '{name}'");
            return 0f;
        }
        return _values[index];
    }

    /// <summary>Logs an unknown name once per animator, so a typo is seen without flooding the log.</summary>
    private void Warn(string what)
    {
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add(what))
            Log.Warning($"Animator on '{Name}' ({_controller?.Name ?? "no controller"}) has no {what}.");
    }
}
