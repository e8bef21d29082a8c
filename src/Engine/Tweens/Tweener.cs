namespace Engine.Tweens;

/// <summary>A tween of one value reached through a getter and a setter.</summary>
public class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math;
    private T _endSetting;
    private T _fromValue = default!;
    private bool _hasFrom;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math)
        : base(TweenSystem.Require().DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _math = math;
        _endSetting = endValue;
        Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;
    }

    /// <summary>The value at the start, taken when the tween began.</summary>
    public T StartValue { get; private set; } = default!;

    /// <summary>The value at the end of the first pass (the start plus the change when relative).</summary>
    public T EndValue { get; private protected set; } = default!;

    internal bool IsRelative { get; set; }

    /// <summary>
    /// Runs from <paramref name="start"/> to <paramref name="end"/> from now on, begun or not: for a tween kept
    /// (<see cref="TweenSettings.SetAutoKill{T}"/> false) and played again with <see cref="Tween.Restart"/>.
    /// </summary>
    public Tweener<T> ChangeValues(T start, T end)
    {
        _hasFrom = true;
        _fromValue = start;
        _endSetting = end;
        StartValue = start;
        EndValue = IsRelative ? _math.Add(start, end) : end;
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tweener<T> From(T value)
    {
        _hasFrom = true;
        _fromValue = value;
        Set(value);
        return this;
    }

    private protected override void Begin()
    {
        StartValue = _hasFrom ? _fromValue : _getter();
        EndValue = IsRelative ? _math.Add(StartValue, _endSetting) : _endSetting;
        OnBegin();
    }

    /// <summary>Lets a kind of tween prepare its shape once the start is known.</summary>
    private protected virtual void OnBegin()
    {
    }

    private protected override void Render(float eased, int pass) => Set(ValueAt(eased, pass));

    internal override void Rewind()
    {
        base.Rewind();
        if (HasStarted)
            Set(ValueAt(EaseAt(0f), 0));
    }

    /// <summary>The value at eased progress of a pass; incremental loops carry the change on.</summary>
    private protected virtual T ValueAt(float eased, int pass)
    {
        var carried = LoopKind == LoopType.Incremental ? pass : 0;
        return _math.Lerp(StartValue, EndValue, eased + carried);
    }

    private protected void Set(T value) => _setter(value);
}
