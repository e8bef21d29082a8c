using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>
/// One beam between two pyramids: it grows from the middle after a short start and only then burns the hero it
/// touches; stopping, it shrinks away (still burning) and goes back to its pool. Its growing and shrinking are
/// two sequences made once and played again each time.
/// </summary>
public class PyramidLaser : SpanHazard
{
    public const string PoolName = "PyramidLaser";
    public const float StartDelay = 0.3f;
    public const float GrowSeconds = 0.2f;

    public Transform? leftLaser, rightLaser;
    public PyramidMono? pyramid_1, pyramid_2;

    private readonly Action openCollider;
    private readonly Action closeAndReturn;
    private Sequence? growing;
    private Sequence? shrinking;

    public PyramidLaser()
    {
        openCollider = OpenCollider;
        closeAndReturn = () =>
        {
            CloseCollider();
            Return();
        };
    }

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
        Play(ref growing, StartDelay, 1f, openCollider);
    }

    public void StopLaser()
    {
        StopGlow();
        growing?.Pause();
        Play(ref shrinking, 0f, 0f, closeAndReturn);
    }

    public void OpenCollider() => SetCollider(true);

    public void CloseCollider() => SetCollider(false);

    public void ResetLaser()
    {
        StopGlow();
        growing?.Pause();
        shrinking?.Pause();
        ResetSpan();
        trans.LocalScale = Vector3.Zero;
        if (leftLaser is not null)
            leftLaser.LocalScale = Vector3.Zero;
        if (rightLaser is not null)
            rightLaser.LocalScale = Vector3.Zero;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => TriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => TriggerExit2D(other);

    protected override void ResetHazard() => ResetLaser();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        growing?.Kill();
        shrinking?.Kill();
    }

    /// <summary>Plays a sequence again from its start, making it the first time: the wait, both halves scaled together, then the end.</summary>
    private void Play(ref Sequence? sequence, float wait, float scale, Action end)
    {
        if (sequence is { IsActive: true })
        {
            sequence.Restart();
            return;
        }
        sequence = new Sequence().AppendInterval(wait).SetTarget(this).SetAutoKill(false);
        if (leftLaser is not null && rightLaser is not null)
            sequence.Append(leftLaser.ScaleTo(scale, GrowSeconds)).Join(rightLaser.ScaleTo(scale, GrowSeconds));
        sequence.AppendCallback(end);
    }

    private void StopGlow()
    {
        if (pyramid_1.Alive())
            pyramid_1!.HideParticle();
        if (pyramid_2.Alive())
            pyramid_2!.HideParticle();
    }
}
