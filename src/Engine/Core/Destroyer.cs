namespace Engine;

/// <summary>Destroys objects at the end of the frame, or after a delay in scaled seconds.</summary>
internal sealed class Destroyer
{
    private readonly List<EngineObject> _queue = new();
    private readonly List<EngineObject> _batch = new();
    private readonly List<(EngineObject Target, double At)> _delayed = new();

    public void Enqueue(EngineObject target, float delay)
    {
        if (delay > 0f)
            _delayed.Add((target, Time.TimeSinceStartPrecise + delay));
        else if (!_queue.Contains(target))
            _queue.Add(target);
    }

    public void Flush()
    {
        for (var i = _delayed.Count - 1; i >= 0; i--)
        {
            if (Time.TimeSinceStartPrecise >= _delayed[i].At - Time.ClockTolerance)
            {
                if (!_queue.Contains(_delayed[i].Target))
                    _queue.Add(_delayed[i].Target);
                _delayed.RemoveAt(i);
            }
        }
        // An OnDestroy may destroy more; those go in the same flush.
        while (_queue.Count > 0)
        {
            _batch.AddRange(_queue);
            _queue.Clear();
            foreach (var target in _batch)
            {
                if (!target.IsDestroyed)
                    target.DestroyNow();
            }
            _batch.Clear();
        }
    }
}
