/*
 * Bundles three values under an event name; only this class or a subclass can replace Value.
 */
namespace Game.Core.Framework;

/// <summary>An application event with 3 values.</summary>
public class AppEvent<T1, T2, T3> : AppEvent
{
    public AppEvent(string type, T1 first, T2 second, T3 third) : base(type) => Value = MultiValue.Create(first, second, third);

    public MultiValue<T1, T2, T3> Value { get; protected set; }
}
