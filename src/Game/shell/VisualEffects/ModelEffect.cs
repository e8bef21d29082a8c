using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Game.Shell.VisualEffects;

/// <summary>Shake, warp and jelly tweens of a model; each call replaces the running one.</summary>
public sealed class ModelEffect
{
    /// <summary>Shake strength on the room's plane (x and y).</summary>
    public static readonly Vector3 ShakeStrength = new(0.35f, 0.35f, 0f);

    public Sequence? sequence;

    /// <summary>Shakes the target for 0.35 s, then puts it back at its resting local position.</summary>
    public Sequence DoShakeAnim(Transform target, Vector3 restingPosition) => Replace(new Sequence()
        .Append(target.ShakePosition(0.35f, ShakeStrength, 15, 80f, true).SetEase(Ease.InOutQuad))
        .Append(target.LocalMoveTo(restingPosition, 0.05f)));

    /// <summary>Squashes the target flat and lets it spring back to its resting scale.</summary>
    public Sequence DoWarpAnim(Transform target, Vector3 restingScale) => Replace(new Sequence()
        .Append(target.ScaleTo(new Vector3(1.3f, 0.7f, 0.5f) * restingScale.X, 0.15f))
        .Append(target.ScaleTo(restingScale, 0.1f).SetEase(Ease.InSine)));

    /// <summary>Wobbles the target tall, wide, tall and back to its resting scale.</summary>
    public Sequence DoJellyAnim(Transform target, Vector3 restingScale) => Replace(new Sequence()
        .Append(target.ScaleTo(new Vector3(0.7f, 1.35f, 0.7f) * restingScale.X, 0.05f))
        .Append(target.ScaleTo(new Vector3(1.35f, 0.7f, 1.35f) * restingScale.X, 0.075f))
        .Append(target.ScaleTo(new Vector3(0.8f, 1.15f, 0.8f) * restingScale.X, 0.06f))
        .Append(target.ScaleTo(restingScale, 0.04f)));

    private Sequence Replace(Sequence next)
    {
        sequence?.Kill();
        sequence = next;
        return next;
    }
}
