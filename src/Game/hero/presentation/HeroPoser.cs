/*
 * Works out the hero's pose afresh on each frame and writes it straight to the bones. Start looks
 * the bones up by path under rootBone. LateUpdate then puts them back at rest, reads the
 * animator's current state and hands its progress to the one pose method that fits. Those methods
 * add offsets to the rest pose or overwrite parts of it, and keep nothing between frames, so a
 * pose depends only on the state and its time. The shadow is placed last, once the root has its
 * final position.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;

namespace Game.Hero.Presentation;

/// <summary>
/// Poses the hero's skeleton from what its animator plays: breathing while standing, stepping feet and
/// swinging hands while running, the knife's sweep, the recoil of a hit, the fall of death, the spin of
/// the spawn and the revive. Runs after the animator each frame.
/// </summary>
public sealed class HeroPoser : Behaviour
{
    /// <summary>
    /// The animator and the root bone have to be set before the first frame, as Start reads
    /// rootBone without a check.
    /// </summary>
    public Animator? animator;
    public Transform? rootBone;

    /// <summary>
    /// Feet, body and shadow hang from the root, while scarf, hands, head and slash hang from the
    /// body and the knife from the right hand. Turning the body therefore carries the hands and
    /// knife along, but leaves the feet.
    /// </summary>
    private Transform root = null!, ground = null!, footL = null!, footR = null!, body = null!, scarf = null!;
    private Transform handL = null!, handR = null!, knife = null!, head = null!, slash = null!;

    // The bones are looked up once the poser is set up, on its first frame.
    protected override void Start()
    {
        root = rootBone!;
        ground = Find(HeroFigure.Ground);
        footL = Find(HeroFigure.FootL);
        footR = Find(HeroFigure.FootR);
        body = Find(HeroFigure.Body);
        scarf = Find(HeroFigure.Body + "/" + HeroFigure.Scarf);
        handL = Find(HeroFigure.Body + "/" + HeroFigure.HandL);
        handR = Find(HeroFigure.Body + "/" + HeroFigure.HandR);
        knife = Find(HeroFigure.Body + "/" + HeroFigure.HandR + "/" + HeroFigure.Knife);
        head = Find(HeroFigure.Body + "/" + HeroFigure.Head);
        slash = Find(HeroFigure.Body + "/" + HeroFigure.SlashBone);
    }

    protected override void LateUpdate()
    {
        // Root stays null until Start has run.
        if (animator is null || root is null)
            return;
        // Rest has to come first. Nudge adds to the current position, so without the reset the
        // offsets would pile up frame after frame, and a bone moved by the last state would stay
        // displaced in the next.
        Rest();
        var info = animator.CurrentStateInfo;
        var p = info.PassProgress;
        switch (info.Name)
        {
            case nameof(AnimController.STATE.Run_Normal):
            case nameof(AnimController.STATE.ColAndRun):
                Run(p);
                break;
            case nameof(AnimController.STATE.Attack):
                Attack(p);
                break;
            case nameof(AnimController.STATE.Throw):
                Throw(p);
                break;
            case HeroClips.Hurt:
                Hurt(p);
                break;
            case nameof(AnimController.STATE.Die):
                Die(p);
                break;
            case nameof(AnimController.STATE.Spawn):
                Spawn(p);
                break;
            case nameof(AnimController.STATE.Revive):
                Revive(p);
                break;
            case nameof(AnimController.STATE.Jump):
                // The whole figure is enlarged, swinging between 1.14 and 1.22 once per pass.
                root.LocalScale = new Vector3(1.18f + 0.04f * MathF.Sin(p * MathF.Tau));
                break;
            // A state with no pose of its own breathes. It takes running seconds, not pass
            // progress, so the breath keeps the length set by StandLength.
            default:
                Stand(info.Time);
                break;
        }
        // The shadow stays on the ground, below and right of the hero whichever way it faces.
        ground.Position = root.Position + new Vector3(HeroFigure.ShadowOffset, 0f);
    }

    private void Rest()
    {
        Place(root, Vector2.Zero, 0f, Vector2.One);
        Place(footL, -HeroFigure.FootRest, 0f, Vector2.One);
        Place(footR, HeroFigure.FootRest, 0f, Vector2.One);
        Place(body, Vector2.Zero, 0f, Vector2.One);
        Place(scarf, HeroFigure.ScarfRest, 0f, Vector2.One);
        Place(handL, new Vector2(-HeroFigure.HandRest.X, HeroFigure.HandRest.Y), 0f, Vector2.One);
        Place(handR, HeroFigure.HandRest, 0f, Vector2.One);
        Place(knife, HeroFigure.KnifeRest, -20f, Vector2.One);
        Place(head, HeroFigure.HeadRest, 0f, Vector2.One);
        // Zero width and height hide the slash; Attack alone gives it a size.
        Place(slash, HeroFigure.SlashRest, 0f, Vector2.Zero);
    }

    private void Stand(float seconds)
    {
        // One breath lasts StandLength seconds. A quarter of the way in, breath is 1, so the body
        // is 2.5% larger and the hands are 0.015 further up.
        var breath = MathF.Sin(seconds * MathF.Tau / HeroClips.StandLength);
        body.LocalScale = new Vector3(1f + 0.025f * breath, 1f + 0.025f * breath, 1f);
        Nudge(handL, new Vector2(0f, 0.015f * breath));
        Nudge(handR, new Vector2(0f, 0.015f * breath));
        scarf.LocalEulerAngles = new Vector3(0f, 0f, 4f * breath);
    }

    private void Run(float p)
    {
        // One pass is two steps. At p = 0.25, s is 1: the left foot is 0.17 forward and the right
        // 0.17 back, while each hand goes against the foot on its own side.
        var s = MathF.Sin(p * MathF.Tau);
        var c = MathF.Cos(p * MathF.Tau);
        Nudge(footL, new Vector2(0f, 0.17f * s));
        Nudge(footR, new Vector2(0f, -0.17f * s));
        Nudge(handL, new Vector2(0.02f, -0.12f * s));
        Nudge(handR, new Vector2(-0.02f, 0.12f * s));
        body.LocalEulerAngles = new Vector3(0f, 0f, 6f * s);
        // The head turns against the body that carries it, so a body tilt of 6 degrees leaves the
        // head only 2 degrees off.
        head.LocalEulerAngles = new Vector3(0f, 0f, -4f * s);
        root.LocalScale = new Vector3(1f + 0.035f * MathF.Abs(c));
        // The added radian shifts the scarf's swing by about 0.16 of a pass, so it doesn't move in
        // step with the body.
        scarf.LocalEulerAngles = new Vector3(0f, 0f, 14f * MathF.Sin(p * MathF.Tau + 1f));
        Nudge(scarf, new Vector2(0f, -0.04f * MathF.Abs(s)));
    }

    // The right hand sweeps the knife across the front, from the right side to the left.
    private void Attack(float p)
    {
        // The sweep is over at 60% of the pass and then holds. OutCubic puts most of it early: at
        // p = 0.3, e is 0.875 and the angle already about 127 degrees.
        var e = Easing.Evaluate(Ease.OutCubic, MathF.Min(p / 0.6f, 1f));
        var angle = Lerp(-35f, 150f, e);
        var direction = Mathf.DirectionOf(angle);
        // The hand's position is overwritten, not nudged: it follows a circle of radius 0.36 round
        // a point near the body's centre.
        handR.LocalPosition = new Vector3(new Vector2(0.06f, 0.04f) + direction * 0.36f, 0f);
        // Taking off 90 counts the turn from straight up, so the knife has no turn at 90 degrees.
        knife.LocalEulerAngles = new Vector3(0f, 0f, angle - 90f);
        body.LocalEulerAngles = new Vector3(0f, 0f, Lerp(-20f, 24f, e));
        Nudge(handL, new Vector2(0.04f, -0.06f));
        Nudge(footR, new Vector2(0f, 0.1f));
        // The slash shows from p = 0.1 to 0.85. The sine makes its height zero at both ends and
        // full at 0.475.
        var shown = Math.Clamp((p - 0.1f) / 0.75f, 0f, 1f);
        var size = MathF.Sin(MathF.PI * shown);
        slash.LocalScale = new Vector3(0.7f + 0.3f * shown, size, 1f);
        slash.LocalEulerAngles = new Vector3(0f, 0f, Lerp(-35f, 25f, e));
    }

    private void Throw(float p)
    {
        // The throw takes the first 62.5% of the pass, peaking near p = 0.31; after that the clamp
        // holds e at zero and the hero is at rest.
        var e = MathF.Sin(MathF.PI * Math.Clamp(p * 1.6f, 0f, 1f));
        Nudge(handR, new Vector2(-0.12f * e, 0.28f * e));
        Nudge(handL, new Vector2(0.08f * e, -0.05f * e));
        body.LocalEulerAngles = new Vector3(0f, 0f, 18f * e);
    }

    private void Hurt(float p)
    {
        // The sine is zero at both ends, so the recoil starts from rest and returns to it.
        // Halfway, the figure is 1.12 wide and 0.9 high.
        var k = MathF.Sin(MathF.PI * p);
        root.LocalPosition = new Vector3(0f, -0.12f * k, 0f);
        root.LocalScale = new Vector3(1f + 0.12f * k, 1f - 0.1f * k, 1f);
        Nudge(handL, new Vector2(-0.1f * k, -0.06f * k));
        Nudge(handR, new Vector2(0.1f * k, -0.06f * k));
        head.LocalEulerAngles = new Vector3(0f, 0f, 12f * k);
    }

    // The hero topples onto its side, arms flung out, and the knife slips from its hand.
    private void Die(float p)
    {
        // Unlike the recoil, e ends at 1, so the last frame of the pass is the fallen pose: turned
        // 100 degrees at 0.9 size.
        var e = Easing.Evaluate(Ease.OutQuad, p);
        root.LocalEulerAngles = new Vector3(0f, 0f, 100f * e);
        root.LocalScale = new Vector3(1f - 0.1f * e);
        root.LocalPosition = new Vector3(0f, -0.08f * e, 0f);
        body.LocalScale = new Vector3(1f, 1f - 0.15f * e, 1f);
        Nudge(handL, new Vector2(-0.12f * e, -0.08f * e));
        Nudge(handR, new Vector2(0.12f * e, -0.08f * e));
        knife.LocalPosition = new Vector3(HeroFigure.KnifeRest + new Vector2(0.28f, 0.22f) * e, 0f);
        knife.LocalEulerAngles = new Vector3(0f, 0f, -20f + 170f * e);
        Nudge(footL, new Vector2(-0.05f * e, -0.06f * e));
        Nudge(footR, new Vector2(0.05f * e, 0.04f * e));
    }

    // The hero drops in, spinning, and settles with a little overshoot.
    private void Spawn(float p)
    {
        var grow = Easing.Evaluate(Ease.OutBack, p);
        // OutBack passes 1 before it settles, which gives the overshoot; the lower bound keeps a
        // negative scale from mirroring the figure.
        root.LocalScale = new Vector3(MathF.Max(0f, grow));
        // Squaring the time left slows the spin towards its end: -200 degrees at the start, -50
        // halfway, 0 at the finish.
        root.LocalEulerAngles = new Vector3(0f, 0f, -200f * (1f - p) * (1f - p));
    }

    private void Revive(float p)
    {
        var lift = MathF.Sin(MathF.PI * p);
        // A full turn ends at 360 degrees, which looks the same as rest, so the next state follows
        // without a jump.
        root.LocalEulerAngles = new Vector3(0f, 0f, 360f * Easing.Evaluate(Ease.InOutQuad, p));
        root.LocalScale = new Vector3(1f + 0.25f * lift);
        Nudge(handL, new Vector2(-0.06f * lift, 0.18f * lift));
        Nudge(handR, new Vector2(0.06f * lift, 0.18f * lift));
    }

    /// <summary>
    /// Throws at setup and names the missing bone, so a renamed bone fails here and not later in a
    /// pose.
    /// </summary>
    private Transform Find(string path) => rootBone!.Find(path) ?? throw new InvalidOperationException($"The hero's skeleton has no bone '{path}'.");

    private static void Place(Transform bone, Vector2 at, float angle, Vector2 scale)
    {
        bone.LocalPosition = new Vector3(at, 0f);
        bone.LocalEulerAngles = new Vector3(0f, 0f, angle);
        bone.LocalScale = new Vector3(scale, 1f);
    }

    /// <summary>
    /// Relative to where the bone is now, so it counts on Rest having run in the same frame.
    /// </summary>
    private static void Nudge(Transform bone, Vector2 by) => bone.LocalPosition += new Vector3(by, 0f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
