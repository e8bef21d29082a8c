using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweens;

namespace Game.Shell.VisualEffects;

/// <summary>A winged marker: the body bobs and the wings flap; its hide sequence flings it up and away.</summary>
public sealed class AngleAnim : Behaviour
{
    public const float BodySeconds = 2f;
    public const float WingSeconds = 1f;
    public const float WingDelay = 1f;
    public const float HideHeight = 50f;

    public Transform? rightWing;
    public Transform? leftWing;
    public Transform? body;
    public AnimationCurve? curve;
    public Transform? angle;
    public float size = 0.02f;

    /// <summary>Stretches the marker, flings it up, squeezes it and switches it off a second later.</summary>
    public Sequence? AngleHideAni()
    {
        if (!angle.Alive())
            return null;
        var marker = angle!;
        return new Sequence()
            .Append(marker.ScaleTo(new Vector3(2f, 1f, 0.6f), 0.1f))
            .Join(marker.MoveYTo(HideHeight, 0.3f))
            .Append(marker.ScaleTo(new Vector3(0.8f, 1f, 5f), 0.3f))
            .AppendInterval(1f)
            .AppendCallback(() => marker.GameObject.SetActive(false));
    }

    protected override void Awake()
    {
        Bob(body, BodySeconds, 0f);
        Bob(rightWing, WingSeconds, WingDelay);
        Bob(leftWing, WingSeconds, WingDelay);
    }

    private void Bob(Transform? part, float seconds, float delay)
    {
        if (!part.Alive())
            return;
        var tween = part!.LocalMoveYTo(size, seconds).SetDelay(delay).SetLoops(-1);
        if (curve is not null)
            tween.SetEase(curve);
    }
}
