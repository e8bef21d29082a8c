/*
 * Packs four values into one MultiValue, so a listener reads them all from the single Value
 * property.
 */
namespace Game.Core.Framework;

/// <summary>An application event with 4 values.</summary>
public class AppEvent<T1, T2, T3, T4> : AppEvent
{
    public AppEvent(string type, T1 first, T2 second, T3 third, T4 fourth) : base(type) => Value = MultiValue.Create(first, second, third, fourth);

    public MultiValue<T1, T2, T3, T4> Value { get; protected set; }
}
