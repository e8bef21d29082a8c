/*
 * Swings the bell with a tween when its animator enters the shake state. The animator carries only
 * the timing: a trigger leads from any state into the shake, and the shake falls back to idle when
 * its clip ends. The controller is built on first use and then shared through a static field,
 * while each component listens to its own animator for as long as it is enabled.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;

namespace Game.Map.Art;

/// <summary>The bell's look: each time its animator enters the shake state, the bell swings to and fro.</summary>
public class BellSwing : Behaviour
{
    public const string ShakeState = "Shake";

    public Animator? animator;
    public Transform? bell;

    private readonly Action<Animator, AnimatorState> _entered;

    public BellSwing() => _entered = Entered;

    private static AnimatorController? controller;

    /// <summary>Idle, and a shake entered from anywhere by the "DoShake" trigger that returns to idle.</summary>
    public static AnimatorController Controller => controller ??= Build();

    protected override void OnEnable()
    {
        // The animator must be assigned before this runs, since a later assignment subscribes
        // nothing until the next enable.
        if (animator is not null)
            animator.StateEntered += _entered;
    }

    protected override void OnDisable()
    {
        if (animator is not null)
            animator.StateEntered -= _entered;
    }

    private void Entered(Animator _, AnimatorState state)
    {
        if (state.Name != ShakeState || bell is null)
            return;
        bell.KillTweens();
        // Starts the punch from upright, so a tilt left by an earlier swing is not carried into
        // the new one.
        bell.LocalEulerAngles = Vector3.Zero;
        bell.PunchRotation(new Vector3(0f, 0f, 35f), 0.6f, 8).SetTarget(this);
    }

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Bell");
        c.AddParameter(Game.Map.Traps.Trap_BellMono.ShakeTrigger, AnimatorParameterType.Trigger);
        var idle = c.AddState("Idle", new AnimationClip("idle", 1f, loop: true));
        c.DefaultState = idle;
        var shake = c.AddState(ShakeState, new AnimationClip("shake", 0.6f));
        c.AddAnyStateTransition(shake).When(Game.Map.Traps.Trap_BellMono.ShakeTrigger);
        shake.AddTransition(idle).AfterExitTime();
        return c;
    }
}
