using System.Collections;

namespace Engine;

/// <summary>
/// A routine: an iterator that runs on its behaviour, yielding to wait. It may yield null (a frame),
/// a <see cref="Wait"/>, another <see cref="Routine"/> or a nested iterator. It dies with its host.
/// A delayed call (<see cref="Behaviour.CallAfter"/>) is a routine of one wait and one call, kept by the
/// runner and used again once it is over; no one else holds it.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Wait? _wait;
    private Routine? _awaited;
    private int _yieldFrame;
    private Action? _call;
    private CallWait? _callWait;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        _stack.Push(steps);
    }

    /// <summary>An empty delayed call, for the runner's pool.</summary>
    internal Routine() => Owner = null!;

    public Behaviour Owner { get; private set; }

    /// <summary>A delayed call, which goes back to the runner's pool when it is over.</summary>
    internal bool IsCall => _callWait is not null;

    /// <summary>False once the routine has finished or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => _wait is WaitForEndOfFrame;

    internal bool Ready
    {
        get
        {
            if (_awaited is not null)
                return !_awaited.IsRunning && Time.FrameCount > _yieldFrame;
            if (_wait is null)
                return Time.FrameCount > _yieldFrame;
            return _wait.IsOver(_yieldFrame);
        }
    }

    internal void Kill()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        _stack.Clear();
        _wait = null;
        _awaited = null;
        _call = null;
    }

    /// <summary>Makes this pooled routine wait <paramref name="seconds"/> on a clock from now, then call <paramref name="call"/>.</summary>
    internal void StartCall(Behaviour owner, float seconds, bool realTime, Action call)
    {
        Owner = owner;
        IsRunning = true;
        _call = call;
        _callWait ??= new CallWait();
        _callWait.Start(seconds, realTime);
        _wait = _callWait;
        _yieldFrame = Time.FrameCount;
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
        if (IsCall)
        {
            Call();
            return;
        }
        _wait = null;
        _awaited = null;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Kill();
                Owner.ForgetRoutine(this);
                GameHost.Require().Report(e, $"routine on {Owner}");
                return;
            }
            if (!IsRunning)
                return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            _yieldFrame = Time.FrameCount;
            switch (top.Current)
            {
                case null:
                    return;
                case Wait wait:
                    _wait = wait;
                    wait.Begin();
                    return;
                case Routine other:
                    _awaited = other;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    // Any other value waits one frame, as yielding null does.
                    return;
            }
        }
        if (IsRunning)
        {
            IsRunning = false;
            Owner.ForgetRoutine(this);
        }
    }

    private void Call()
    {
        var call = _call;
        _call = null;
        _wait = null;
        try
        {
            call?.Invoke();
        }
        catch (Exception e)
        {
            Kill();
            Owner.ForgetRoutine(this);
            GameHost.Require().Report(e, $"routine on {Owner}");
            return;
        }
        if (!IsRunning)
            return;
        IsRunning = false;
        Owner.ForgetRoutine(this);
    }

    /// <summary>A delayed call's wait, started again for each use.</summary>
    private sealed class CallWait : Wait
    {
        private double _until;
        private bool _realTime;

        public void Start(float seconds, bool realTime)
        {
            _realTime = realTime;
            _until = Now + seconds;
        }

        private double Now => _realTime ? Time.RealtimePrecise : Time.TimeSinceStartPrecise;

        internal override bool IsOver(int yieldFrame) => Time.FrameCount > yieldFrame && Now >= _until - Time.ClockTolerance;
    }
}
