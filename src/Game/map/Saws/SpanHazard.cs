using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Quellin;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Saws;

/// <summary>
/// A pooled hazard stretched between two posts (a saw on its track, a beam between pyramids): while its collider
/// is on it strikes the hero it touches, and once stopped it goes back to its pool.
/// </summary>
public abstract class SpanHazard : Mono
{
    public Collider2D? collider;
    public Sequence? sequence;
    public readonly HeroContactStrikes contact = new();

    public bool isAvailable { get; protected set; }

    public bool isHitPlayer => contact.isHitPlayer;

    public void TriggerEnter2D(Collider2D other) => contact.Enter(other, GameObject);

    public void TriggerExit2D(Collider2D other) => contact.Exit(other);

    protected override void FixedUpdate() => contact.Step(GameObject, Time.FixedDeltaTime);

    protected override void OnDestroy()
    {
        ResetHazard();
        isAvailable = false;
    }

    /// <summary>Back to rest: the hazard's own reset, which clears what <see cref="ResetSpan"/> clears and its art.</summary>
    protected abstract void ResetHazard();

    /// <summary>The running sequence killed, the collider off, the hold on the hero let go.</summary>
    protected void ResetSpan()
    {
        sequence?.Kill();
        sequence = null;
        SetCollider(false);
        contact.Reset();
    }

    protected void SetCollider(bool enabled)
    {
        if (collider is not null)
            collider.Enabled = enabled;
    }

    protected void Return()
    {
        isAvailable = false;
        ResetHazard();
        PoolManager.Instance.ReturnGameObject(GameObject);
    }
}
