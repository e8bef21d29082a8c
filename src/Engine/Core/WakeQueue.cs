namespace Engine;

/// <summary>
/// Holds back Awake and OnEnable of behaviours attached while a template builds, so every field the
/// builder sets is in place when they wake, as with an object loaded whole. Nested builds wake with the
/// outermost one.
/// </summary>
internal sealed class WakeQueue
{
    private readonly List<Behaviour> _pending = new();
    private int _depth;

    public bool Holding => _depth > 0;

    public void Hold(Behaviour behaviour)
    {
        if (!behaviour.WakePending)
        {
            behaviour.WakePending = true;
            _pending.Add(behaviour);
        }
    }

    /// <summary>Builds with wake-ups held, then wakes what the build attached on objects left active.</summary>
    public GameObject Build(Func<GameObject> builder, Transform? parent)
    {
        _depth++;
        GameObject made;
        try
        {
            made = builder();
            if (parent is not null)
                made.Transform.SetParent(parent, worldPositionStays: false);
        }
        finally
        {
            _depth--;
        }
        if (_depth == 0)
            WakeHeld();
        return made;
    }

    private void WakeHeld()
    {
        // Waking may build further templates, which join the list and wake in this same walk.
        for (var i = 0; i < _pending.Count; i++)
        {
            var behaviour = _pending[i];
            behaviour.WakePending = false;
            if (!behaviour.IsDestroyed && behaviour.GameObject.ActiveInHierarchy)
                behaviour.Wake();
        }
        _pending.Clear();
    }
}
