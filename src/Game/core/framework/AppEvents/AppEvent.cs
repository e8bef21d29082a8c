namespace Game.Core.Framework;

/// <summary>A named application event; subclasses carry its payload and never change after construction.</summary>
public class AppEvent
{
    public AppEvent(string type) => this.type = type;

    /// <summary>The event's name: listeners registered under it receive the event.</summary>
    public string type { get; protected set; }
}
