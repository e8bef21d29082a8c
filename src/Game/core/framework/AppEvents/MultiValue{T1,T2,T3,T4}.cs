namespace Game.Core.Framework;

/// <summary>4 values carried together as one payload, readable by position.</summary>
public sealed class MultiValue<T1, T2, T3, T4>
{
    public MultiValue(T1 item1, T2 item2, T3 item3, T4 item4)
    {
        Item1 = item1;
        Item2 = item2;
        Item3 = item3;
        Item4 = item4;
    }

    public T1 Item1 { get; }

    public T2 Item2 { get; }

    public T3 Item3 { get; }

    public T4 Item4 { get; }

    /// <summary>The value at a position from 0 to 3; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        3 => Item4,
        _ => throw new IndexOutOfRangeException($"A 4-value payload has no position {index}."),
    };
}
