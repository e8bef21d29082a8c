namespace Engine.BehaviourTrees;

/// <summary>
/// A leaf that tests something in one tick. Composites with an abort type ask it again on later ticks
/// (its update only) and abort the running branch when the answer changes.
/// </summary>
public abstract class ConditionalTask : TreeTask
{
    /// <summary>The answer of its last ordinary run, kept for conditional aborts.</summary>
    internal TreeStatus LastAnswer = TreeStatus.Inactive;

    /// <summary>Asks the condition again outside a run; a failure to answer counts as Failure.</summary>
    internal TreeStatus Reevaluate()
    {
        try
        {
            var answer = OnUpdate();
            return answer == TreeStatus.Success ? TreeStatus.Success : TreeStatus.Failure;
        }
        catch (GameStepException)
        {
            throw;
        }
        catch (Exception e)
        {
            Log.Error($"Condition '{DisplayName}' failed while re-checked: {e.Message}");
            return TreeStatus.Failure;
        }
    }
}
