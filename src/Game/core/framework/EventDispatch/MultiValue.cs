/*
 * Lets the compiler infer the payload's type arguments from the values, which a constructor call
 * cannot do; the dispatch shorthands use the forms for two to five values.
 */
namespace Quellin.Events;

/// <summary>Makes event values of one to five values.</summary>
public static class MultiValue
{
    public static MultiValue<T> Create<T>(T v) => new(v);

    public static MultiValue<T1, T2> Create<T1, T2>(T1 v1, T2 v2) => new(v1, v2);

    public static MultiValue<T1, T2, T3> Create<T1, T2, T3>(T1 v1, T2 v2, T3 v3) => new(v1, v2, v3);

    public static MultiValue<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 v1, T2 v2, T3 v3, T4 v4) => new(v1, v2, v3, v4);

    public static MultiValue<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) => new(v1, v2, v3, v4, v5);
}
