using System.Collections;

namespace Engine;

/// <summary>
/// A routine: an iterator that runs on its behaviour, yielding to wait. It may yield null (a frame),
/// a <see cref="Wait"/>, another <see cref="Routine"/> or a nested iterator. It dies with its host.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Wait? _wait;
    private Routine? _awaited;
    private int _yieldFrame;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        Owner = owner;
        _stack.Push(steps);
    }

    public Behaviour Owner { get; }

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
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Advance()
    {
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
}
