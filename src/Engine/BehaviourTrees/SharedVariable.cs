namespace Engine.BehaviourTrees;

/// <summary>
/// A value that tasks and outside code share by name through their tree. A task field holding an
/// unbound variable keeps a constant of its own; binding it to a tree's variable shares one value.
/// </summary>
public abstract class SharedVariable
{
    /// <summary>The name in the tree, or empty for an unbound variable.</summary>
    public string Name { get; internal set; } = "";

    public bool IsBound => Name.Length > 0;

    public abstract Type ValueType { get; }

    /// <summary>The value as an object; setting a value of the wrong type logs and leaves it.</summary>
    public abstract object? ObjectValue { get; set; }
}
