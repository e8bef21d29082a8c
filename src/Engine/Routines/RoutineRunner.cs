namespace Engine;

/// <summary>Resumes waiting routines once a frame, and those waiting for the frame's end after drawing.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    public void Add(Routine routine) => _routines.Add(routine);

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
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    public void Clear() => _routines.Clear();
}
