namespace Game.Shell.Effects;

/// <summary>
/// A parameterless event list of an effect: listeners laid out with the template stay for good, listeners
/// added while playing can be dropped together without touching the laid-out ones.
/// </summary>
public sealed class EffectEvent
{
    private readonly List<Action> _persistent = new();
    private readonly List<Action> _runtime = new();

    public int PersistentCount => _persistent.Count;

    public int RuntimeCount => _runtime.Count;

    /// <summary>A listener that belongs to the template and is never removed by the player.</summary>
    public void AddPersistentListener(Action listener) => _persistent.Add(listener);

    public void AddListener(Action listener) => _runtime.Add(listener);

    /// <summary>Drops every listener added at run time.</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    public void Invoke()
    {
        foreach (var listener in _persistent.ToArray())
            listener();
        foreach (var listener in _runtime.ToArray())
            listener();
    }
}
