namespace Engine.BehaviourTrees;

/// <summary>A leaf that does something and may take several ticks, answering Running until done.</summary>
public abstract class ActionTask : TreeTask
{
}
