namespace Quellin.Events;

/// <summary>5 values carried together as one event value, readable by position.</summary>
public sealed class MultiValue<T1, T2, T3, T4, T5>
{
    public MultiValue(T1 v1, T2 v2, T3 v3, T4 v4, T5 v5)
    {
        this.v1 = v1;
        this.v2 = v2;
        this.v3 = v3;
        this.v4 = v4;
        this.v5 = v5;
    }

    public T1 v1 { get; }

    public T2 v2 { get; }

    public T3 v3 { get; }

    public T4 v4 { get; }

    public T5 v5 { get; }

    /// <summary>The value at a position from 0 to 4; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => v1,
        1 => v2,
        2 => v3,
        3 => v4,
        4 => v5,
        _ => throw new IndexOutOfRangeException($"A 5-value payload has no position {index}."),
    };
}
