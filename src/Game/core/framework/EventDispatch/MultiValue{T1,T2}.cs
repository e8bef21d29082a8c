namespace Quellin.Events;

/// <summary>2 values carried together as one event value, readable by position.</summary>
public sealed class MultiValue<T1, T2>
{
    public MultiValue(T1 v1, T2 v2)
    {
        this.v1 = v1;
        this.v2 = v2;
    }

    public T1 v1 { get; }

    public T2 v2 { get; }

    /// <summary>The value at a position from 0 to 1; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => v1,
        1 => v2,
        _ => throw new IndexOutOfRangeException($"A 2-value payload has no position {index}."),
    };
}
