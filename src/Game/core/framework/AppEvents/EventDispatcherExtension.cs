/*
 * Wraps a payload of one to five values in a typed event object and passes it to the dispatcher in
 * one call. The overload, and with it the event class, is chosen at compile time from the declared
 * types of the arguments, not from what the objects are at run time.
 */
namespace Game.Core.Framework;

/// <summary>Builds the event object for a payload and dispatches it with its exact class.</summary>
public static class EventDispatcherExtension
{
    public static void DispatchEventWith<T>(this AppEventDispatcher dispatcher, string type, T data) =>
        dispatcher.DispatchEvent(new AppEvent<T>(type, data));

    /// <summary>
    /// An array binds here because T[] is more specific than T, so an int[] travels as
    /// AppArrayEvent of int, not AppEvent of int[].
    /// </summary>
    public static void DispatchEventWith<T>(this AppEventDispatcher dispatcher, string type, T[] data) =>
        dispatcher.DispatchEvent(new AppArrayEvent<T>(type, data));

    /// <summary>
    /// Needs an argument declared as List; the same object held in an IList variable takes the
    /// single-value overload.
    /// </summary>
    public static void DispatchEventWith<T>(this AppEventDispatcher dispatcher, string type, List<T> data) =>
        dispatcher.DispatchEvent(new AppListEvent<T>(type, data));

    public static void DispatchEventWith<T1, T2>(this AppEventDispatcher dispatcher, string type, T1 first, T2 second) =>
        dispatcher.DispatchEvent(new AppEvent<T1, T2>(type, first, second));

    public static void DispatchEventWith<T1, T2, T3>(this AppEventDispatcher dispatcher, string type, T1 first, T2 second, T3 third) =>
        dispatcher.DispatchEvent(new AppEvent<T1, T2, T3>(type, first, second, third));

    public static void DispatchEventWith<T1, T2, T3, T4>(this AppEventDispatcher dispatcher, string type, T1 first, T2 second, T3 third, T4 fourth) =>
        dispatcher.DispatchEvent(new AppEvent<T1, T2, T3, T4>(type, first, second, third, fourth));

    public static void DispatchEventWith<T1, T2, T3, T4, T5>(this AppEventDispatcher dispatcher, string type, T1 first, T2 second, T3 third, T4 fourth, T5 fifth) =>
        dispatcher.DispatchEvent(new AppEvent<T1, T2, T3, T4, T5>(type, first, second, third, fourth, fifth));
}
