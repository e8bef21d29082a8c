using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A static value that each game host keeps its own of. Every new host starts it again from its initial
/// value, so game-wide state (singletons, registries, switches) never carries from one game, or one test,
/// into the next. Before any host is made the value lives in one detached set.
/// </summary>
public sealed class HostLocal<T>
{
    private readonly Func<T>? _initial;
    private readonly int _slot = HostLocals.NextSlot();

    /// <summary>A value that starts as <paramref name="initial"/> gives it (default without one) in each host.</summary>
    public HostLocal(Func<T>? initial = null) => _initial = initial;

    /// <summary>The running host's value.</summary>
    public T Value
    {
        get => Box().Value!;
        set => Box().Value = value;
    }

    private StrongBox<T> Box() => HostLocals.Running.Get(_slot, _initial);
}

/// <summary>The values of every <see cref="HostLocal{T}"/> for one host, by slot.</summary>
internal sealed class HostLocals
{
    private static readonly HostLocals Detached = new();
    private static int _slotCount;

    private object?[] _boxes = new object?[64];

    public static HostLocals Running => GameHost.Current?.Locals ?? Detached;

    public static int NextSlot() => Interlocked.Increment(ref _slotCount) - 1;

    public StrongBox<T> Get<T>(int slot, Func<T>? initial)
    {
        if (slot < _boxes.Length && _boxes[slot] is StrongBox<T> box)
            return box;
        // The initial value may itself reach other host-local values, so it is made before its slot is filled.
        var made = new StrongBox<T>(initial is null ? default! : initial());
        if (slot >= _boxes.Length)
            Array.Resize(ref _boxes, Math.Max(slot + 1, _boxes.Length * 2));
        _boxes[slot] ??= made;
        return (StrongBox<T>)_boxes[slot]!;
    }
}
