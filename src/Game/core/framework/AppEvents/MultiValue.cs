/*
 * Lets the compiler infer the type arguments, which a constructor call cannot do: Create(1, "a")
 * gives a MultiValue of int and string. The number of arguments picks the class, and its items
 * cannot be reassigned afterwards.
 */
namespace Game.Core.Framework;

/// <summary>Makes payloads of one to five values.</summary>
public static class MultiValue
{
    public static MultiValue<T1> Create<T1>(T1 item1) => new(item1);

    public static MultiValue<T1, T2> Create<T1, T2>(T1 item1, T2 item2) => new(item1, item2);

    public static MultiValue<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) => new(item1, item2, item3);

    public static MultiValue<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) => new(item1, item2, item3, item4);

    public static MultiValue<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) => new(item1, item2, item3, item4, item5);
}
