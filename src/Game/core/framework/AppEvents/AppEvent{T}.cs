namespace Game.Core.Framework;

/// <summary>An application event with one value.</summary>
public class AppEvent<T> : AppEvent
{
    public AppEvent(string type, T data) : base(type) => this.data = data;

    public T data { get; protected set; }
}
