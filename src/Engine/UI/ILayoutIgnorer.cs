namespace Engine.UI;

/// <summary>Lets an element leave the layout of its parent's group.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
