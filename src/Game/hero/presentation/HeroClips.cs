/*
 * Builds a single AnimatorController the first time it is asked for and keeps it in a static
 * field, so later reads return the same object. Build declares the parameters first, then adds the
 * states and wires each one to a trigger through FromAnyState. Clip events carry method names
 * taken from AnimController and AnimatorActionHelper, which ties the timings here to the code they
 * call.
 */
using Engine.Animation;

namespace Game.Hero.Presentation;

/// <summary>
/// The hero's animator controller: one clip per state, entered from any state by the trigger of its name,
/// with the footstep, shot and end-of-revive events on their clips. One-shot clips return to running or
/// standing as the "Run" switch says.
/// </summary>
public static class HeroClips
{
    /// <summary>
    /// Serves as both the trigger and the state name, which FromAnyState needs to be equal.
    /// </summary>
    public const string Hurt = "Hurt";

    /// <summary>Set while the hero runs, so a one-shot clip returns to the right loop.</summary>
    public const string RunBool = "Run";

    public const float SpawnLength = 0.8f;
    public const float StandLength = 1.6f;
    public const float RunLength = 0.5f;
    public const float AttackLength = 0.3f;
    public const float AttackShotTime = 0.1f;
    public const float ThrowLength = 0.5f;
    public const float JumpLength = 0.6f;
    public const float DieLength = 0.9f;
    public const float ReviveLength = 1.2f;
    public const float HurtLength = 0.3f;

    public const string FootstepEvent = nameof(AnimatorActionHelper.Action01);
    public const string ReviveEndEvent = nameof(AnimatorActionHelper.Action02);

    private static AnimatorController? controller;

    /// <summary>The controller every hero shares, made on first use.</summary>
    public static AnimatorController Controller => controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Hero");
        foreach (var name in AnimController.TriggerNames)
            c.AddParameter(name, AnimatorParameterType.Trigger);
        c.AddParameter(Hurt, AnimatorParameterType.Trigger);
        c.AddParameter(RunBool, AnimatorParameterType.Bool);
        c.AddParameter(AnimController.InjuredBool, AnimatorParameterType.Bool);

        var stand = c.AddState(nameof(AnimController.STATE.Stand), new AnimationClip("stand", StandLength, loop: true));
        c.DefaultState = stand;
        // Steps fall at 0.125 and 0.375 of the 0.5 loop, so they stay 0.25 apart even across the
        // loop's seam.
        var runClip = new AnimationClip("run", RunLength, loop: true)
            .AddEvent(RunLength * 0.25f, FootstepEvent)
            .AddEvent(RunLength * 0.75f, FootstepEvent);
        var run = c.AddState(nameof(AnimController.STATE.Run_Normal), runClip);
        FromAnyState(c, c.AddState(nameof(AnimController.STATE.Spawn), new AnimationClip("spawn", SpawnLength)));
        FromAnyState(c, stand);
        FromAnyState(c, run);
        // Shares the run clip, so this state raises the same footstep events.
        FromAnyState(c, c.AddState(nameof(AnimController.STATE.ColAndRun), runClip));
        var attack = c.AddState(nameof(AnimController.STATE.Attack), new AnimationClip("attack", AttackLength)
            .AddEvent(AttackShotTime, nameof(AnimController.Shoot)));
        var throwing = c.AddState(nameof(AnimController.STATE.Throw), new AnimationClip("throw", ThrowLength)
            .AddEvent(ThrowLength / 2f, nameof(AnimController.ThrowShoot)));
        var hurt = c.AddState(Hurt, new AnimationClip("hurt", HurtLength));
        // The two exits test opposite values of the switch, so exactly one applies once the clip
        // has played out.
        foreach (var oneShot in new[] { attack, throwing, hurt })
        {
            FromAnyState(c, oneShot);
            oneShot.AddTransition(run).AfterExitTime().When(RunBool, true);
            oneShot.AddTransition(stand).AfterExitTime().When(RunBool, false);
        }
        // Jump, like Die and Revive below, gets no exit of its own: only another state's trigger
        // leaves it.
        FromAnyState(c, c.AddState(nameof(AnimController.STATE.Jump), new AnimationClip("jump", JumpLength, loop: true)));
        FromAnyState(c, c.AddState(nameof(AnimController.STATE.Die), new AnimationClip("die", DieLength)));
        // The event sits at 1.2, the clip's very end.
        FromAnyState(c, c.AddState(nameof(AnimController.STATE.Revive), new AnimationClip("revive", ReviveLength)
            .AddEvent(ReviveLength, ReviveEndEvent)));
        return c;
    }

    /// <summary>
    /// The state's name doubles as its trigger's name, so a parameter spelled the same must exist.
    /// </summary>
    private static void FromAnyState(AnimatorController c, AnimatorState state) => c.AddAnyStateTransition(state).When(state.Name);
}
