namespace Engine;

/// <summary>
/// Resumes waiting routines once a frame, and those waiting for the frame's end after drawing. Delayed calls
/// are routines it keeps and hands out again once they are over.
/// </summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly Stack<Routine> _freeCalls = new();

    public int Count => _routines.Count;

    public void Add(Routine routine) => _routines.Add(routine);

    /// <summary>A delayed call on <paramref name="owner"/>, waiting from now among the routines.</summary>
    public Routine AddCall(Behaviour owner, float seconds, bool realTime, Action call)
    {
        var routine = _freeCalls.Count > 0 ? _freeCalls.Pop() : new Routine();
        routine.StartCall(owner, seconds, realTime, call);
        _routines.Add(routine);
        return routine;
    }

    public void ResumeFrame() => Resume(endOfFrame: false);

    public void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        // Routines started while resuming wait at least until the next pass.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsRunning || routine.WaitsForEndOfFrame != endOfFrame || !routine.Ready)
                continue;
            routine.Advance();
        }
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning)
                _routines[kept++] = routine;
            else if (routine.IsCall)
                _freeCalls.Push(routine);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    public void Clear()
    {
        _routines.Clear();
        _freeCalls.Clear();
    }
}
