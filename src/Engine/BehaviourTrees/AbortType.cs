namespace Engine.BehaviourTrees;

/// <summary>
/// When a composite's conditions are looked at again while something else runs: Self, while a later
/// child of the same composite runs; LowerPriority, while a branch after the composite runs; Both.
/// A condition whose answer changed ends the running branch and the composite takes over from it.
/// </summary>
public enum AbortType
{
    None,
    Self,
    LowerPriority,
    Both,
}
