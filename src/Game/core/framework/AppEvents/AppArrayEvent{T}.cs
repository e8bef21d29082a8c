namespace Game.Core.Framework;

/// <summary>An application event with an array of values.</summary>
public class AppArrayEvent<T> : AppEvent
{
    public AppArrayEvent(string type, T[] data) : base(type) => this.data = data;

    public T[] data { get; protected set; }
}
