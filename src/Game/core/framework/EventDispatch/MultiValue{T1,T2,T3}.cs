namespace Quellin.Events;

/// <summary>3 values carried together as one event value, readable by position.</summary>
public sealed class MultiValue<T1, T2, T3>
{
    public MultiValue(T1 v1, T2 v2, T3 v3)
    {
        this.v1 = v1;
        this.v2 = v2;
        this.v3 = v3;
    }

    public T1 v1 { get; }

    public T2 v2 { get; }

    public T3 v3 { get; }

    /// <summary>The value at a position from 0 to 2; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => v1,
        1 => v2,
        2 => v3,
        _ => throw new IndexOutOfRangeException($"A 3-value payload has no position {index}."),
    };
}
