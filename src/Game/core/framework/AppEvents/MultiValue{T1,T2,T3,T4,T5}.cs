namespace Game.Core.Framework;

/// <summary>5 values carried together as one payload, readable by position.</summary>
public sealed class MultiValue<T1, T2, T3, T4, T5>
{
    public MultiValue(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5)
    {
        Item1 = item1;
        Item2 = item2;
        Item3 = item3;
        Item4 = item4;
        Item5 = item5;
    }

    public T1 Item1 { get; }

    public T2 Item2 { get; }

    public T3 Item3 { get; }

    public T4 Item4 { get; }

    public T5 Item5 { get; }

    /// <summary>The value at a position from 0 to 4; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        3 => Item4,
        4 => Item5,
        _ => throw new IndexOutOfRangeException($"A 5-value payload has no position {index}."),
    };
}
