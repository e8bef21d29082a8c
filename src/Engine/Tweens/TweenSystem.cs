namespace Engine.Tweens;

/// <summary>
/// Runs every tween once a frame, after the routines. Tweens advance in the order they started, so of
/// two tweens on one value the later-started one writes last and wins. Added to the host on first use.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _waiting = new();
    private readonly List<Tween> _running = new();
    private float _globalTimeScale = 1f;

    /// <summary>The speed factor every tween is multiplied by.</summary>
    public float GlobalTimeScale
    {
        get => _globalTimeScale;
        set => _globalTimeScale = float.IsNaN(value) || value < 0f ? 0f : value;
    }

    /// <summary>The ease new value tweens get when none is set.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Live top-level tweens (waiting for their delay or running).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var tween in _waiting)
            {
                if (Owns(tween))
                    n++;
            }
            foreach (var tween in _running)
            {
                if (Owns(tween))
                    n++;
            }
            return n;
        }
    }

    /// <summary>The tween system of the running host, added when missing.</summary>
    public static TweenSystem Require()
    {
        var host = GameHost.Require();
        return host.GetSystem<TweenSystem>() ?? host.AddSystem(new TweenSystem());
    }

    internal void Add(Tween tween) => _waiting.Add(tween);

    public override void AfterRoutines()
    {
        var frame = Time.FrameCount;
        var scaled = (double)Time.DeltaTime * _globalTimeScale;
        var real = (double)Time.UnscaledDeltaTime * _globalTimeScale;

        // Tweens made this frame wait for the next; those whose delay runs out join the running list now.
        for (var i = 0; i < _waiting.Count; i++)
        {
            var tween = _waiting[i];
            if (!Ready(tween) || tween.CreatedFrame == frame)
                continue;
            var dt = (tween.RealTime ? real : scaled) * tween.Speed;
            if (!tween.ConsumeDelay(ref dt))
                continue;
            tween.InRunningList = true;
            tween.HasCarry = true;
            tween.Carry = dt;
            _running.Add(tween);
        }

        for (var i = 0; i < _running.Count; i++)
        {
            var tween = _running[i];
            if (!Ready(tween))
                continue;
            var dt = tween.HasCarry ? tween.Carry : (tween.RealTime ? real : scaled) * tween.Speed;
            tween.HasCarry = false;
            if (tween.IsComplete || !tween.ConsumeDelay(ref dt))
                continue;
            try
            {
                tween.Goto(tween.ElapsedSeconds + dt);
            }
            catch (Exception e) when (e is not GameStepException)
            {
                // A getter or setter that fails would fail every frame: the tween ends, the others go on.
                tween.Die(fireKill: false);
                Host.Report(e, "tween");
            }
        }

        _waiting.RemoveAll(static t => t.InRunningList || !Owns(t));
        _running.RemoveAll(static t => !Owns(t));
    }

    /// <summary>Kills every top-level tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        killed += KillIn(_waiting, target, complete);
        killed += KillIn(_running, target, complete);
        return killed;
    }

    public void KillAll(bool complete = false)
    {
        KillIn(_waiting, null, complete);
        KillIn(_running, null, complete);
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in _waiting)
        {
            if (Owns(tween) && Equals(tween.TargetObject, target))
                return true;
        }
        foreach (var tween in _running)
        {
            if (Owns(tween) && Equals(tween.TargetObject, target))
                return true;
        }
        return false;
    }

    public override void Shutdown()
    {
        foreach (var tween in _waiting)
            tween.Die(fireKill: false);
        foreach (var tween in _running)
            tween.Die(fireKill: false);
        _waiting.Clear();
        _running.Clear();
    }

    private static bool Owns(Tween tween) => tween.IsActive && tween.Parent is null;

    /// <summary>Whether a tween takes a step now; a tween whose target was destroyed dies quietly here.</summary>
    private static bool Ready(Tween tween)
    {
        if (!Owns(tween))
            return false;
        if (tween.TargetObject is EngineObject target && target.IsDestroyed)
        {
            tween.Die(fireKill: false);
            return false;
        }
        return !tween.IsPaused;
    }

    private static int KillIn(List<Tween> list, object? target, bool complete)
    {
        var killed = 0;
        // Kill callbacks may add or kill tweens; walk what was there.
        var count = list.Count;
        for (var i = 0; i < count && i < list.Count; i++)
        {
            var tween = list[i];
            if (!Owns(tween) || (target is not null && !Equals(tween.TargetObject, target)))
                continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }
}
