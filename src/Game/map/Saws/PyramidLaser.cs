using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>
/// One beam between two pyramids: it grows from the middle after a short start and only then burns the hero it
/// touches; stopping, it shrinks away (still burning) and goes back to its pool.
/// </summary>
public class PyramidLaser : SpanHazard
{
    public const string PoolName = "PyramidLaser";
    public const float StartDelay = 0.3f;
    public const float GrowSeconds = 0.2f;

    public Transform? leftLaser, rightLaser;
    public PyramidMono? pyramid_1, pyramid_2;

    public void ShowLaser(float length, float angle, PyramidMono p1, PyramidMono p2)
    {
        if (!p1.Alive() || !p2.Alive())
            return;
        ResetLaser();
        isAvailable = true;
        pyramid_1 = p1;
        pyramid_2 = p2;
        trans.LocalEulerAngles = new Vector3(0f, 0f, angle);
        trans.LocalScale = new Vector3(length, 1f, 1f);
        p1.ShowParticle();
        p2.ShowParticle();
        sequence = new Sequence().AppendInterval(StartDelay).SetTarget(this);
        Grow(1f);
        sequence.AppendCallback(OpenCollider);
    }

    public void StopLaser()
    {
        StopGlow();
        sequence?.Kill();
        sequence = new Sequence().SetTarget(this);
        Grow(0f);
        sequence.AppendCallback(CloseCollider).AppendCallback(Return);
    }

    public void OpenCollider() => SetCollider(true);

    public void CloseCollider() => SetCollider(false);

    public void ResetLaser()
    {
        StopGlow();
        ResetSpan();
        trans.LocalScale = Vector3.Zero;
        foreach (var half in new[] { leftLaser, rightLaser })
        {
            if (half is not null)
                half.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other) => TriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => TriggerExit2D(other);

    protected override void ResetHazard() => ResetLaser();

    // Both halves together, added to the running sequence.
    private void Grow(float scale)
    {
        if (leftLaser is null || rightLaser is null)
            return;
        sequence!.Append(leftLaser.ScaleTo(scale, GrowSeconds)).Join(rightLaser.ScaleTo(scale, GrowSeconds));
    }

    private void StopGlow()
    {
        if (pyramid_1.Alive())
            pyramid_1!.HideParticle();
        if (pyramid_2.Alive())
            pyramid_2!.HideParticle();
    }
}
