namespace Quellin.Events;

/// <summary>1 value carried together as one event value, readable by position.</summary>
public sealed class MultiValue<T>
{
    public MultiValue(T v)
    {
        this.v = v;
    }

    public T v { get; }

    /// <summary>The value at a position from 0 to 0; any other position is out of range.</summary>
    public object? this[int index] => index switch
    {
        0 => v,
        _ => throw new IndexOutOfRangeException($"A 1-value payload has no position {index}."),
    };
}
