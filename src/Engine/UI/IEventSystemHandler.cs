namespace Engine.UI;

/// <summary>The base of the interface's pointer handler interfaces.</summary>
public interface IEventSystemHandler
{
}
