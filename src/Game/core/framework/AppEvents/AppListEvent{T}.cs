namespace Game.Core.Framework;

/// <summary>An application event with a list of values.</summary>
public class AppListEvent<T> : AppEvent
{
    public AppListEvent(string type, List<T> data) : base(type) => this.data = data;

    public List<T> data { get; protected set; }
}
