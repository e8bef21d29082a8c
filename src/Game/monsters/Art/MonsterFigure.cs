/*
 * Turns the state of a monster and its animator into offsets on separate body-part transforms.
 * Start records where the head, weapon and feet sit; each LateUpdate first puts the parts back
 * there and then applies one pose on top, so offsets do not build up from frame to frame. Death is
 * tested before the animator's state and overrides it. The parts have to be assigned before Start
 * runs, because a head, weapon or foot swapped in later would not match the recorded places.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Monsters.Kinds;

namespace Game.Monsters.Art;

/// <summary>
/// Poses a monster's layered figure from its animator each frame: breathing at rest, stepping feet and a
/// sway when walking (wider and leaning when running), the kind's strike when attacking, arms raised when
/// summoning, a slump when dying.
/// Its shadow stays put below it, whichever way the monster turns.
/// </summary>
public sealed class MonsterFigure : Behaviour
{
    /// <summary>How far the shadow falls below and right of the figure.</summary>
    public static readonly Vector3 ShadowOffset = new(0.02f, -0.03f, 0f);

    /// <summary>
    /// Slump divides the time spent dying by this, so the shrink and fade are complete after 0.3
    /// seconds and then hold.
    /// </summary>
    public const float DyingSeconds = 0.3f;

    public Monster? monster;
    public Animator? animator;
    /// <summary>
    /// Selects the case in Strike, and also matters at rest: Still skips Breathe, and None makes
    /// the head bob.
    /// </summary>
    public StrikeMotion motion;
    public Transform? body;
    public Transform? head;
    public Transform? weapon;
    public Transform? shadow;
    public Transform? spark;
    public Transform[] feet = Array.Empty<Transform>();

    private Vector3 headRest;
    private Vector3 weaponRest;
    /// <summary>
    /// Matched to feet by index, so both arrays need the same length and order once Start has run.
    /// </summary>
    private Vector3[] feetRest = Array.Empty<Vector3>();
    private float dyingFor;
    private readonly List<SpriteRenderer> renderers = new();

    protected override void Start()
    {
        headRest = head?.LocalPosition ?? Vector3.Zero;
        weaponRest = weapon?.LocalPosition ?? Vector3.Zero;
        feetRest = feet.Select(f => f.LocalPosition).ToArray();
        // Gathered once for the fade in Slump; a renderer added afterwards keeps its colour when
        // the monster dies.
        GetComponentsInChildren(renderers, true);
    }

    protected override void LateUpdate()
    {
        var info = animator?.CurrentStateInfo ?? default;
        // Has to come before the pose: a pose sets only some of the parts, and a turned body or
        // raised weapon from the previous state would otherwise stay.
        Rest();
        if (monster is { IsDie: true })
            Slump();
        else if (info.IsName(MonsterAnimation.Walk) || info.IsName(MonsterAnimation.Run))
            Step(info.PassProgress, info.IsName(MonsterAnimation.Run));
        else if (info.IsName(MonsterAnimation.Attack))
            Strike(info.PassProgress);
        else if (info.IsName(MonsterAnimation.Summon))
            Raise(Time.TimeSinceStart);
        else if (motion != StrikeMotion.Still)
            Breathe(Time.TimeSinceStart);
        if (shadow is not null)
        {
            // Set in world space, so the offset does not turn with the monster; this runs after
            // whichever pose was chosen, dying included.
            shadow.Position = Transform.Position + ShadowOffset;
            shadow.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// Leaves the spark out: Breathe is what turns and scales it, and during other poses it keeps
    /// its last look.
    /// </summary>
    private void Rest()
    {
        if (body is not null)
        {
            body.LocalRotation = Quaternion.Identity;
            body.LocalScale = Vector3.One;
            body.LocalPosition = Vector3.Zero;
        }
        if (head is not null)
        {
            head.LocalPosition = headRest;
            head.LocalRotation = Quaternion.Identity;
        }
        if (weapon is not null)
        {
            weapon.LocalPosition = weaponRest;
            weapon.LocalRotation = Quaternion.Identity;
        }
        for (var i = 0; i < feet.Length; i++)
            feet[i].LocalPosition = feetRest[i];
    }

    private void Breathe(float time)
    {
        // The hash shifts the phase by a whole number from -6 to 6, so figures need not breathe in
        // step. The result runs from -1 to 1, which makes the body 0.975 to 1.025 wide.
        var breath = MathF.Sin(time * 2.6f + Transform.GetHashCode() % 7);
        if (body is not null)
            body.LocalScale = new Vector3(1f + 0.025f * breath, 1f + 0.015f * breath, 1f);
        if (head is not null)
            head.LocalRotation = Rotations.AboutZ(4f * MathF.Sin(time * 0.9f));
        if (motion == StrikeMotion.None && head is not null)
            head.LocalPosition = headRest + new Vector3(0f, 0.035f * breath, 0f);
        if (spark is not null)
        {
            spark.LocalRotation = Rotations.AboutZ(time * 90f);
            spark.LocalScale = new Vector3(0.6f + 0.4f * MathF.Abs(MathF.Sin(time * 2f)));
        }
    }

    private void Step(float progress, bool running)
    {
        // One pass of the clip is one full stride cycle, and odd feet run half a cycle behind even
        // ones. At progress 0.25 a running figure has its even feet 0.14 forward, its odd feet
        // 0.14 back and a sway of 6.
        var phase = progress * MathF.Tau;
        var stride = running ? 0.14f : 0.09f;
        for (var i = 0; i < feet.Length; i++)
            feet[i].LocalPosition = feetRest[i] + new Vector3(0f, stride * MathF.Sin(phase + (i % 2) * MathF.PI), 0f);
        var sway = (running ? 6f : 3.5f) * MathF.Sin(phase);
        if (body is not null)
        {
            body.LocalRotation = Rotations.AboutZ(sway);
            body.LocalPosition = new Vector3(0f, running ? 0.04f : 0f, 0f);
        }
        if (head is not null)
            head.LocalPosition = headRest + new Vector3(0f, running ? 0.06f : 0.01f, 0f);
        if (weapon is not null)
            weapon.LocalRotation = Rotations.AboutZ(-sway * 0.8f);
    }

    /// <summary>A wind-up until 40 % of the attack, the blow until 55 %, then back to rest.</summary>
    private void Strike(float progress)
    {
        var windUp = Mathf.SmoothStep(0f, 1f, Mathf.InverseLerp(0f, 0.4f, progress));
        var blow = Mathf.SmoothStep(0f, 1f, Mathf.InverseLerp(0.4f, 0.55f, progress));
        var back = Mathf.SmoothStep(0f, 1f, Mathf.InverseLerp(0.55f, 1f, progress));
        // Negative while winding up, positive during the blow: -1 at progress 0.4, 0 at 0.475, 1
        // at 0.55 and 0 again at 1, so the pose ends where it began.
        var drive = windUp * (1f - blow) * -1f + blow * (1f - back);
        switch (motion)
        {
            // The guard covers the whole case, so without a weapon the body does not lean either.
            // Drive -1 draws the weapon back by 0.14 and drive 1 pushes it out by 0.42.
            case StrikeMotion.Thrust when weapon is not null:
                weapon.LocalPosition = weaponRest + new Vector3(-0.04f * drive, drive > 0f ? 0.42f * drive : 0.14f * drive, 0f);
                if (body is not null)
                    body.LocalRotation = Rotations.AboutZ(8f * drive);
                break;
            case StrikeMotion.Swing when weapon is not null:
                weapon.LocalRotation = Rotations.AboutZ(drive > 0f ? 80f * drive : -60f * drive);
                if (body is not null)
                    body.LocalRotation = Rotations.AboutZ(drive > 0f ? 14f * drive : -10f * drive);
                break;
            case StrikeMotion.Recoil when weapon is not null:
                weapon.LocalPosition = weaponRest + new Vector3(0f, drive > 0f ? -0.1f * drive : 0.04f * drive, 0f);
                break;
            case StrikeMotion.Lunge:
                // The body follows at half the head's reach, 0.12 against 0.24 at full drive, so
                // the neck seems to stretch.
                var reach = drive > 0f ? 0.24f * drive : 0.08f * drive;
                if (body is not null)
                    body.LocalPosition = new Vector3(0f, reach * 0.5f, 0f);
                if (head is not null)
                    head.LocalPosition = headRest + new Vector3(0f, reach, 0f);
                break;
        }
    }

    /// <summary>The summon pose: the weapon held high and the body swelling with each beat while the marks glow.</summary>
    private void Raise(float time)
    {
        // Runs from 0 to 1, so the body swells between 1.05 and 1.1 and does not drop to its
        // normal size during the pose.
        var beat = 0.5f + 0.5f * MathF.Sin(time * 9f);
        if (body is not null)
            body.LocalScale = new Vector3(1.05f + 0.05f * beat);
        if (weapon is not null)
            weapon.LocalPosition = weaponRest + new Vector3(-0.1f, 0.18f, 0f);
        if (head is not null)
            head.LocalPosition = headRest + new Vector3(0f, 0.04f * beat, 0f);
    }

    private void Slump()
    {
        dyingFor += Time.DeltaTime;
        // Halfway, at 0.15 seconds, t is 0.5, the body is at 0.825 of its size and the alpha at
        // 0.65; the clamp stops them at 0.65 and 0.3.
        var t = Mathf.Clamp01(dyingFor / DyingSeconds);
        if (body is not null)
            body.LocalScale = new Vector3(1f - 0.35f * t);
        foreach (var r in renderers)
            r.Color = r.Color.WithAlpha(1f - 0.7f * t);
    }
}
