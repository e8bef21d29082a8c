using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Quellin;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>
/// One beam between two pyramids: it grows from the middle after a short start and only then burns the hero it
/// touches; stopping, it shrinks away (still burning) and goes back to its pool. Its growing and shrinking are
/// two sequences made once and played again each time.
/// </summary>
public class PyramidLaser : Mono
{
    public const string PoolName = "PyramidLaser";
    public const float StartDelay = 0.3f;
    public const float GrowSeconds = 0.2f;

    public Collider2D? collider;
    public Transform? leftLaser, rightLaser;
    public PyramidMono? pyramid_1, pyramid_2;
    public readonly HeroContactStrikes contact = new();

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

    public bool isAvailable { get; private set; }

    public bool isHitPlayer => contact.isHitPlayer;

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

    public void OpenCollider()
    {
        if (collider is not null)
            collider.Enabled = true;
    }

    public void CloseCollider()
    {
        if (collider is not null)
            collider.Enabled = false;
    }

    public void ResetLaser()
    {
        StopGlow();
        growing?.Pause();
        shrinking?.Pause();
        CloseCollider();
        contact.Reset();
        trans.LocalScale = Vector3.Zero;
        if (leftLaser is not null)
            leftLaser.LocalScale = Vector3.Zero;
        if (rightLaser is not null)
            rightLaser.LocalScale = Vector3.Zero;
    }

    public void TriggerEnter2D(Collider2D other) => contact.Enter(other, GameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => TriggerEnter2D(other);

    protected override void OnTriggerExit2D(Collider2D other) => contact.Exit(other);

    protected override void FixedUpdate() => contact.Step(GameObject, Time.FixedDeltaTime);

    protected override void OnDestroy()
    {
        ResetLaser();
        growing?.Kill();
        shrinking?.Kill();
        isAvailable = false;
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

    private void Return()
    {
        isAvailable = false;
        ResetLaser();
        PoolManager.Instance.ReturnGameObject(GameObject);
    }
}
