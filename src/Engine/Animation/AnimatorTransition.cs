namespace Engine.Animation;

/// <summary>
/// A move to another state, taken when all its conditions hold and, with an exit time, once the state's
/// normalised time has reached it. A transition with neither is never taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>The normalised time (1 = one pass) from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    /// <summary>For transitions from any state: whether one may restart the state already playing.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>Taken when the trigger (or bool) is on.</summary>
    public AnimatorTransition When(string trigger) => When(trigger, AnimatorConditionMode.If);

    public AnimatorTransition When(string boolean, bool value) => When(boolean, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot);

    /// <summary>Waits until the state's normalised time reaches <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = Math.Max(0f, exitTime);
        return this;
    }
}
