/*
 * Pairs two values under the event name by which AppEventDispatcher finds the listeners to run.
 */
namespace Game.Core.Framework;

/// <summary>An application event with 2 values.</summary>
public class AppEvent<T1, T2> : AppEvent
{
    public AppEvent(string type, T1 first, T2 second) : base(type) => Value = MultiValue.Create(first, second);

    public MultiValue<T1, T2> Value { get; protected set; }
}
