namespace Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks. Append puts a tween after everything so far, Join starts it with
/// the tween added last, Insert places it at a time, Prepend puts it before everything. Nested tweens
/// take their start values when the timeline reaches them; where two touch one value, the one that
/// starts later wins. Callbacks fire when the timeline reaches their time while playing forwards.
/// Build a sequence fully before it starts.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = new();
    private double _lastPlaced;
    private int _renderedPass = -1;
    private int _placedCount;

    public Sequence() : base(Ease.Linear)
    {
        TweenSystem.Require().Add(this);
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Adds a tween starting together with the tween, interval or callback added last.</summary>
    public Sequence Join(Tween tween) => Place(_lastPlaced, tween);

    /// <summary>Adds a tween starting at <paramref name="atSeconds"/> from the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tween tween) => Place(Math.Max(0f, atSeconds), tween);

    /// <summary>Adds a tween before everything, pushing the rest later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanTake(tween))
            return this;
        Shift(tween.DelaySeconds + Span(tween));
        return Place(0, tween);
    }

    /// <summary>A pause after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (Refuse())
            return this;
        _lastPlaced = Duration;
        Duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>A pause before everything.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (Refuse())
            return this;
        Shift(Math.Max(0f, seconds));
        _lastPlaced = 0;
        return this;
    }

    /// <summary>A callback at the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>A callback at the time where the tween, interval or callback added last starts.</summary>
    public Sequence JoinCallback(Action callback) => InsertCallback((float)_lastPlaced, callback);

    /// <summary>A callback at <paramref name="atSeconds"/> from the sequence's start.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        if (Refuse())
            return this;
        var at = Math.Max(0f, atSeconds);
        _entries.Add(new Entry(at, 0, null, callback, _placedCount++));
        _lastPlaced = at;
        Duration = Math.Max(Duration, at);
        return this;
    }

    private Sequence Place(double at, Tween tween)
    {
        if (!CanTake(tween))
            return this;
        if (tween.LoopCount < 0)
        {
            Log.Warning("An endless tween inside a sequence plays one pass.");
            tween.LoopCount = 1;
        }
        tween.Parent = this;
        var start = at + tween.DelaySeconds;
        var span = Span(tween);
        _entries.Add(new Entry(start, span, tween, null, _placedCount++));
        _lastPlaced = at;
        Duration = (float)Math.Max(Duration, start + span);
        return this;
    }

    private static double Span(Tween tween) => tween.LoopCount < 0 ? tween.Duration : tween.FullDuration;

    private bool CanTake(Tween tween)
    {
        if (Refuse())
            return false;
        if (tween == this || tween.Parent is not null || tween.HasStarted || !tween.IsActive)
        {
            Log.Error("A tween can join one sequence, before it has started.");
            return false;
        }
        return true;
    }

    private bool Refuse()
    {
        if (!HasStarted && IsActive)
            return false;
        Log.Error("A sequence cannot change once it has started.");
        return true;
    }

    private void Shift(double seconds)
    {
        foreach (var entry in _entries)
            entry.At += seconds;
        _lastPlaced += seconds;
        Duration = (float)(Duration + seconds);
    }

    private protected override void Begin()
    {
        // Timeline order: by start time, then by the order things were added.
        _entries.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));
    }

    private protected override void Render(float eased, int pass)
    {
        var time = (double)eased * Duration;
        if (pass != _renderedPass)
        {
            if (_renderedPass >= 0 && LoopKind != LoopType.Yoyo)
                RewindChildren();
            foreach (var entry in _entries)
                entry.Fired = false;
            _renderedPass = pass;
        }
        var forwards = LoopKind != LoopType.Yoyo || pass % 2 == 0;
        if (forwards)
        {
            for (var i = 0; i < _entries.Count && IsActive; i++)
                Visit(_entries[i], time, true);
        }
        else
        {
            for (var i = _entries.Count - 1; i >= 0 && IsActive; i--)
                Visit(_entries[i], time, false);
        }
    }

    private void Visit(Entry entry, double time, bool forwards)
    {
        var local = time - entry.At;
        if (entry.Callback is not null)
        {
            if (forwards && !entry.Fired && local >= -Tolerance)
            {
                entry.Fired = true;
                GameHost.Call(entry.Callback, "sequence callback");
            }
            return;
        }
        var tween = entry.Tween!;
        if (!tween.IsActive)
            return;
        if (local < -Tolerance)
        {
            if (tween.HasStarted && (tween.ElapsedSeconds > 0 || tween.IsComplete) && !LostTarget(tween))
                tween.Rewind();
            return;
        }
        var at = Math.Min(Math.Max(local, 0), entry.Span);
        if (tween.HasStarted && (tween.IsComplete ? at >= entry.Span - Tolerance : tween.ElapsedSeconds == at))
            return;
        if (!LostTarget(tween))
            tween.Goto(at);
    }

    /// <summary>A nested tween whose target was destroyed stops quietly; the sequence goes on.</summary>
    private static bool LostTarget(Tween tween)
    {
        if (tween.TargetObject is not EngineObject target || !target.IsDestroyed)
            return false;
        tween.Die(fireKill: false);
        return true;
    }

    internal override void Rewind()
    {
        RewindChildren();
        foreach (var entry in _entries)
            entry.Fired = false;
        _renderedPass = -1;
        base.Rewind();
    }

    private void RewindChildren()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var tween = _entries[i].Tween;
            if (tween is { IsActive: true, HasStarted: true } && !LostTarget(tween))
                tween.Rewind();
        }
    }

    private protected override void OnDied()
    {
        foreach (var entry in _entries)
            entry.Tween?.Die(fireKill: false);
    }

    private sealed class Entry
    {
        public Entry(double at, double span, Tween? tween, Action? callback, int order)
        {
            At = at;
            Span = span;
            Tween = tween;
            Callback = callback;
            Order = order;
        }

        public double At;
        public readonly double Span;
        public readonly Tween? Tween;
        public readonly Action? Callback;
        public readonly int Order;
        public bool Fired;
    }
}
