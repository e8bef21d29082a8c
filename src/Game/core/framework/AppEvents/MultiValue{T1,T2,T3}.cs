namespace Game.Core.Framework;

/// <summary>3 values carried together as one payload, readable by position.</summary>
public sealed class MultiValue<T1, T2, T3>
{
    public MultiValue(T1 item1, T2 item2, T3 item3)
    {
        Item1 = item1;
        Item2 = item2;
        Item3 = item3;
    }

    public T1 Item1 { get; }

    public T2 Item2 { get; }

    public T3 Item3 { get; }

    /// <summary>The value at a position from 0 to 2; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        _ => throw new IndexOutOfRangeException($"A 3-value payload has no position {index}."),
    };
}
