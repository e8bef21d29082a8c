using Engine;

namespace Game.Commerce;

/// <summary>
/// A value the economy keeps for the running game only: a new game host (a new run, or a test's fresh
/// game) starts without it, so nothing cached from one store is ever written into another.
/// </summary>
internal sealed class PerRun<T>
{
    private GameHost? owner;
    private T? value;
    private bool held;

    public bool TryGet(out T current)
    {
        if (held && ReferenceEquals(owner, GameHost.Current))
        {
            current = value!;
            return true;
        }
        current = default!;
        return false;
    }

    public void Set(T current)
    {
        value = current;
        owner = GameHost.Current;
        held = true;
    }
}
