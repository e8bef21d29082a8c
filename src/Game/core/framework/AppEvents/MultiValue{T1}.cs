namespace Game.Core.Framework;

/// <summary>1 value carried together as one payload, readable by position.</summary>
public sealed class MultiValue<T1>
{
    public MultiValue(T1 item1)
    {
        Item1 = item1;
    }

    public T1 Item1 { get; }

    /// <summary>The value at a position from 0 to 0; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        _ => throw new IndexOutOfRangeException($"A 1-value payload has no position {index}."),
    };
}
