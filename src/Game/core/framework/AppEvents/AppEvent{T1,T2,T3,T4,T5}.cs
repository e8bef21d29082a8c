/*
 * Carries five values to the listeners of its type name, packed in argument order into one
 * MultiValue.
 */
namespace Game.Core.Framework;

/// <summary>An application event with 5 values.</summary>
public class AppEvent<T1, T2, T3, T4, T5> : AppEvent
{
    public AppEvent(string type, T1 first, T2 second, T3 third, T4 fourth, T5 fifth) : base(type) => Value = MultiValue.Create(first, second, third, fourth, fifth);

    public MultiValue<T1, T2, T3, T4, T5> Value { get; protected set; }
}
