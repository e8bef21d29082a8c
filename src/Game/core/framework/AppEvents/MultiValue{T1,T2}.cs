namespace Game.Core.Framework;

/// <summary>2 values carried together as one payload, readable by position.</summary>
public sealed class MultiValue<T1, T2>
{
    public MultiValue(T1 item1, T2 item2)
    {
        Item1 = item1;
        Item2 = item2;
    }

    public T1 Item1 { get; }

    public T2 Item2 { get; }

    /// <summary>The value at a position from 0 to 1; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        _ => throw new IndexOutOfRangeException($"A 2-value payload has no position {index}."),
    };
}
