namespace Quellin.Events;

/// <summary>An event of the framework dispatcher: a type, an optional value, and a switch that stops the dispatch.</summary>
public class AppEvent
{
    public AppEvent(string type) => Type = type;

    public string Type { get; private set; }

    /// <summary>Set by <see cref="StopPropagation"/>: no later listener runs.</summary>
    public bool IsCancelNow { get; set; }

    /// <summary>The dispatcher the event was dispatched on first.</summary>
    public IEventDispatcher? Target { get; set; }

    public object? value;

    /// <summary>A new event of the same type and nothing else.</summary>
    public virtual AppEvent Clone() => new(Type);

    public void StopPropagation() => IsCancelNow = true;

    /// <summary>The value as a T; none stays none; a value of another class fails with an invalid cast.</summary>
    public T? GetValue<T>() => value is null ? default : (T)value;

    public static AppEvent Create<T>(string type, T value) => new(type) { value = value };
}
