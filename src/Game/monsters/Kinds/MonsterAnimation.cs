using Engine.Animation;

namespace Game.Monsters.Kinds;

/// <summary>The monsters' animator: one state for each value of "stateID", the attack clip calling the strike at its middle.</summary>
public static class MonsterAnimation
{
    public const string Idle = "idle", Walk = "walk", Run = "run", Attack = "attack", Summon = "summon";

    /// <summary>The attack clip lasts this long at speed 1; the kinds stretch it to their attack pace.</summary>
    public const float AttackLength = 0.6f;

    /// <summary>The strike falls at this share of the attack.</summary>
    public const float StrikeShare = 0.5f;

    /// <summary>The message the attack clip sends when the blow lands.</summary>
    public const string StrikeEvent = "Shoot";

    private static AnimatorController? controller;

    /// <summary>One controller shared by every monster.</summary>
    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Monster");
        c.AddParameter(Monster.StateIdParameter, AnimatorParameterType.Int);
        AddState(c, Idle, new AnimationClip(Idle, 1.6f, loop: true), Monster.IdleState);
        AddState(c, Walk, new AnimationClip(Walk, 0.9f, loop: true), Monster.WalkState);
        AddState(c, Run, new AnimationClip(Run, 0.9f, loop: true), Monster.RunState);
        AddState(c, Attack, new AnimationClip(Attack, AttackLength).AddEvent(AttackLength * StrikeShare, StrikeEvent), Monster.AttackState);
        AddState(c, Summon, new AnimationClip(Summon, 0.8f), Monster.SummonState);
        return c;
    }

    private static void AddState(AnimatorController c, string name, AnimationClip clip, int id)
    {
        var state = c.AddState(name, clip);
        var transition = c.AddAnyStateTransition(state).When(Monster.StateIdParameter, AnimatorConditionMode.Equals, id);
        transition.CanTransitionToSelf = false;
    }
}
