/*
 * Shorthands that build the event and hand it to the dispatcher's own dispatch method, so
 * listeners always receive a single event object whatever the number of values.
 */
namespace Quellin.Events;

/// <summary>Dispatches by type, with a value or with two to five values packed together.</summary>
public static class EventDispatcherExtension
{
    /// <summary>
    /// The event's value stays null, so a listener reading it gets the default of the type it asks
    /// for.
    /// </summary>
    public static void DispatchEvent(this IEventDispatcher dispatcher, string type) => dispatcher.DispatchEvent(new AppEvent(type));

    public static void DispatchEvent<T>(this IEventDispatcher dispatcher, string type, T value) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, value));

    /// <summary>
    /// A listener reads the pair back by naming the same type arguments: values 1 and "a" arrive as
    /// a MultiValue of int and string, and asking for other types fails the cast.
    /// </summary>
    public static void DispatchEvent<T1, T2>(this IEventDispatcher dispatcher, string type, T1 v1, T2 v2) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, MultiValue.Create(v1, v2)));

    public static void DispatchEvent<T1, T2, T3>(this IEventDispatcher dispatcher, string type, T1 v1, T2 v2, T3 v3) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, MultiValue.Create(v1, v2, v3)));

    public static void DispatchEvent<T1, T2, T3, T4>(this IEventDispatcher dispatcher, string type, T1 v1, T2 v2, T3 v3, T4 v4) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, MultiValue.Create(v1, v2, v3, v4)));

    public static void DispatchEvent<T1, T2, T3, T4, T5>(this IEventDispatcher dispatcher, string type, T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) =>
        dispatcher.DispatchEvent(AppEvent.Create(type, MultiValue.Create(v1, v2, v3, v4, v5)));
}
