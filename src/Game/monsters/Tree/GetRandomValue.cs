using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Draws one of its values by weight, as a float and truncated towards zero as an int.</summary>
public sealed class GetRandomValue : ActionTask
{
    public SharedVariable<float> resultFloatValue = new();
    public SharedVariable<int> resultIntValue = new();
    public ValueRandomCondition[] conditions = Array.Empty<ValueRandomCondition>();
    public float sumProbability;

    public override void OnStart()
    {
        if (conditions.Length == 0)
            return;
        var chosen = Draw();
        resultFloatValue.Value = chosen.result;
        resultIntValue.Value = (int)chosen.result;
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>
    /// Each value's chance is its weight over the total, whatever the weights' size: a weight of 0 or less is
    /// never drawn, and with no positive weight the first value stands.
    /// </summary>
    private ValueRandomCondition Draw()
    {
        sumProbability = conditions.Sum(c => Math.Max(0f, c.probability));
        if (sumProbability <= 0f)
            return conditions[0];
        var r = Owner.Random.Range(0f, sumProbability);
        var running = 0f;
        foreach (var condition in conditions)
        {
            if (condition.probability <= 0f)
                continue;
            running += condition.probability;
            if (r < running)
                return condition;
        }
        return conditions.Last(c => c.probability > 0f);
    }
}
