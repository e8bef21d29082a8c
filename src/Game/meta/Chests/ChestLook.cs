/*
 * Animates the chest's parts with tweens, one routine for each animator state it knows. While
 * enabled it listens to the animator's StateEntered event and picks the routine by state name.
 * Each routine asks Fresh for a new sequence, which first ends the previous one and straightens
 * the body, so two states never pull on the body together. Tweens run on real time and take their
 * moments from ChestClips, which keeps them in step with the clip events.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;
using Engine.UI;

namespace Game.Meta.Chests;

/// <summary>
/// What the chest's animator states look like: it drops in, breathes while idle, is knocked twice and
/// throws its lid open with the rays turning behind it, and bounces its lid when opened again.
/// </summary>
public sealed class ChestLook : Behaviour
{
    public const float LidLift = 120f;
    public const float LidTilt = -16f;

    public Animator? animator;
    public RectTransform? body;
    public RectTransform? lid;
    public RectTransform? rays;
    public List<Image> rayImages = new();
    public float rayAlpha = 0.4f;

    /// <summary>The glow inside the chest, lit as the lid flies.</summary>
    public CanvasGroup? glow;

    private readonly Action<Animator, AnimatorState> entered;
    /// <summary>
    /// The closed position; lifting to a fixed point above it keeps a repeated opening from raising
    /// the lid higher each time.
    /// </summary>
    private Vector3 lidRest;

    public ChestLook() => entered = Entered;

    protected override void Awake()
    {
        if (lid is not null)
            lidRest = lid.LocalPosition;
    }

    protected override void OnEnable()
    {
        if (animator is not null)
            animator.StateEntered += entered;
    }

    protected override void OnDisable()
    {
        if (animator is not null)
            animator.StateEntered -= entered;
    }

    private void Entered(Animator _, AnimatorState state)
    {
        // Opened has no case, so the lid, glow and rays keep the pose the opening gave them.
        switch (state.Name)
        {
            case ChestClips.AppearState:
                Appear();
                break;
            case ChestClips.IdleState:
                Breathe();
                break;
            case ChestClips.OpenState:
                ThrowOpen();
                break;
            case ChestClips.OpenAgainState:
                Bounce();
                break;
        }
    }

    /// <summary>
    /// Tagging the sequence with this component is what lets the next call find and kill it,
    /// including the endless breathing. A killed tween leaves the body part way, hence the reset;
    /// lid, glow and rays are not reset here.
    /// </summary>
    private Sequence Fresh()
    {
        Tween.Kill(this);
        if (body is not null)
        {
            body.LocalScale = Vector3.One;
            body.LocalEulerAngles = Vector3.Zero;
        }
        return new Sequence().SetRealTime().SetTarget(this);
    }

    private void Appear()
    {
        if (body is null)
            return;
        var sequence = Fresh();
        // Has to follow Fresh, which sets the scale back to 1.
        body.LocalScale = new Vector3(0.4f);
        sequence.Append(body.ScaleTo(1f, 0.4f).SetEase(Ease.OutBack));
    }

    private void Breathe()
    {
        if (body is null)
            return;
        var sequence = Fresh();
        sequence.Append(body.ScaleTo(new Vector3(1.04f, 0.97f, 1f), 0.6f).SetEase(Ease.InOutSine))
            .Append(body.ScaleTo(1f, 0.6f).SetEase(Ease.InOutSine));
        // Two halves of 0.6 make 1.2 seconds, the length of the idle clip.
        sequence.SetLoops(-1);
    }

    private void ThrowOpen()
    {
        if (body is null)
            return;
        var sequence = Fresh();
        foreach (var at in new[] { ChestClips.FirstKnockAt, ChestClips.SecondKnockAt })
        {
            // The first knock swings from 0.15 to 0.43 and so ends before the second begins at
            // 0.5.
            sequence.Insert(at, body.PunchRotation(new Vector3(0f, 0f, 9f), 0.28f, 6));
            sequence.Insert(at, body.PunchScale(new Vector3(0.12f, -0.08f, 0f), 0.28f, 5));
        }
        // Squashes the body during the tenth of a second before the lid goes, so that it springs
        // back as the lid flies.
        sequence.Insert(ChestClips.LidAt - 0.1f, body.ScaleTo(new Vector3(1.12f, 0.86f, 1f), 0.1f));
        sequence.Insert(ChestClips.LidAt, body.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack));
        if (lid is not null)
        {
            // From its built height of 88 the lid rises to 208, overshooting slightly because of
            // the ease.
            sequence.Insert(ChestClips.LidAt, lid.LocalMoveTo(lidRest + new Vector3(0f, LidLift, 0f), 0.3f).SetEase(Ease.OutBack));
            sequence.Insert(ChestClips.LidAt, lid.LocalRotateTo(new Vector3(0f, 0f, LidTilt), 0.3f).SetEase(Ease.OutBack));
        }
        if (glow is not null)
            sequence.Insert(ChestClips.LidAt, glow.FadeTo(1f, 0.2f));
        foreach (var ray in rayImages)
            sequence.Insert(ChestClips.LidAt, ray.FadeTo(rayAlpha, 0.3f));
        // Kept out of the sequence: the turn starts at once, unseen until the rays fade in at
        // 0.85, and goes on after the opening ends. A full turn in 12 seconds is 30 degrees a
        // second, and the linear ease hides the seam between loops.
        if (rays is not null)
            rays.LocalRotateTo(new Vector3(0f, 0f, -360f), 12f, RotateMode.Beyond360).SetLoops(-1).SetEase(Ease.Linear).SetRealTime();
    }

    private void Bounce()
    {
        if (lid is null)
            return;
        var sequence = Fresh();
        // A punch swings around the current position and returns to it, so a lid that is already
        // open stays open.
        sequence.Append(lid.PunchPosition(new Vector3(0f, 30f, 0f), 0.4f, 4));
    }
}
