using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Quellin;

/// <summary>The framework's ready-made tweens: a button's pulse, a path along one cubic curve, a squash shake and a ticking hop.</summary>
public static class AnimationEncapsulation
{
    /// <summary>The pulses are timed in frames of 57 a second.</summary>
    public const float Frame = 1f / 57f;

    /// <summary>An endless pulse of the target's scale, stronger with <paramref name="strength"/>; on real time, as the buttons it decorates.</summary>
    public static Sequence ButtonAnimationShack(Transform target, float strength) => new Sequence()
        .Append(target.ScaleTo(1f + 0.1f * strength, 6 * Frame).SetEase(Ease.OutQuad))
        .Append(target.ScaleTo(1f - 0.075f * strength, 6 * Frame).SetEase(Ease.OutQuad))
        .Append(target.ScaleTo(1f + 0.05f * strength, 8 * Frame).SetEase(Ease.OutQuad))
        .Append(target.ScaleTo(1f, 8 * Frame).SetEase(Ease.OutQuad))
        .AppendInterval(30 * Frame)
        .SetLoops(-1)
        .SetRealTime();

    /// <summary>Moves the target along the cubic through P0…P3 (P1 and P2 as offsets from P0 and P3), optionally turning its up axis along the way.</summary>
    public static Tween DoBezierPath(Transform target, IReadOnlyList<Vector3> points, float duration, bool isLookAt)
    {
        if (points.Count < 4)
            throw new ArgumentException("A Bézier path needs four points.", nameof(points));
        var curve = new GetBezierPoint(points[0], points[1], points[2], points[3]);
        return Tween.Value(0f, 1f, duration, t =>
        {
            var point = curve.GetPoint(t);
            if (isLookAt)
            {
                var heading = point - target.Position;
                if (heading.X != 0f || heading.Y != 0f)
                    target.Rotation = Rotations.AboutZ(MathF.Atan2(heading.Y, heading.X) * Mathf.Rad2Deg - 90f);
            }
            target.Position = point;
        }).SetTarget(target);
    }

    /// <summary>A squash and a few wobbles of the target's scale; the callback runs 0.5 s after the start.</summary>
    public static Sequence DoShake(Transform target, Action? callback, float xScale, float yScale)
    {
        var sequence = new Sequence()
            .Append(target.ScaleTo(new Vector3(1f + 0.2f * xScale, 1f - 0.3f * yScale, 1f), 0.35f))
            .Append(target.ScaleTo(new Vector3(1f - 0.15f * xScale, 1f + 0.15f * yScale, 1f), 0.17f));
        var wobble = new Vector3(0.04f * xScale, -0.04f * yScale, 0f);
        for (var i = 0; i < 2; i++)
        {
            sequence.Append(target.ScaleTo(Vector3.One + wobble, 0.1f))
                .Append(target.ScaleTo(Vector3.One - wobble, 0.1f));
        }
        sequence.Append(target.ScaleTo(Vector3.One, 0.1f));
        if (callback is not null)
            sequence.InsertCallback(0.5f, callback);
        return sequence;
    }

    /// <summary>An endless ticking hop of the target, played at double speed; <paramref name="callback"/> is not used.</summary>
    public static Sequence DoTic(Transform target, float strength, Action? callback)
    {
        var h = strength * 0.5f;
        Tweener<float> Y(float y, float seconds) => target.LocalMoveYTo(y, seconds);
        Tweener<Vector3> Turn(float z, float seconds) => target.LocalRotateTo(new Vector3(0f, 0f, z), seconds);
        return new Sequence()
            .Append(target.ScaleTo(new Vector3(1.1f, 0.9f, 0f), 0.3f * h)).Join(Y(-5f, 0.3f * h))
            .Append(target.ScaleTo(new Vector3(0.9f, 1.1f, 0f), 0.4f * h)).Join(Y(4f, 0.4f * h))
            .Append(Y(30f, 0.5f * h).SetEase(Ease.OutCubic)).Join(target.ScaleTo(Vector3.One, 0.3f * h)).Join(Turn(5f, 0.2f * h).SetEase(Ease.InExpo))
            .Append(Y(2f, 0.3f * h).SetEase(Ease.Linear))
            .Append(Turn(0f, 0.1f * h).SetEase(Ease.OutBack)).Join(Y(0f, 0.1f * h))
            .Append(Turn(-5f, 0.1f)).Join(Y(2f, 0.1f))
            .Append(Turn(0f, 0.1f).SetEase(Ease.OutQuart)).Join(Y(0f, 0.1f))
            .AppendInterval(2f)
            .Append(Y(10f, 0.5f * h).SetEase(Ease.OutQuart)).Join(Turn(5f, 0.1f * h).SetEase(Ease.OutCubic))
            .Append(Turn(-10f, 0.3f * h))
            .Append(Y(3f, 0.3f * h).SetEase(Ease.OutSine))
            .Append(Turn(0f, 0.1f).SetEase(Ease.OutSine)).Join(Y(0f, 0.05f * h))
            .Append(Y(10f, 0.3f * h).SetEase(Ease.OutQuart)).Join(Turn(3f, 0.1f * h).SetEase(Ease.OutQuint))
            .Append(Turn(-10f, 0.3f * h))
            .Append(Y(3f, 0.2f * h).SetEase(Ease.OutSine))
            .Append(Turn(0f, 0.1f).SetEase(Ease.OutSine)).Join(Y(0f, 0.05f * h))
            .Append(Y(2f, 0.05f * h))
            .Append(Y(0f, 0.05f * h))
            .AppendInterval(1.5f)
            .SetLoops(-1)
            .SetSpeed(2f);
    }
}
