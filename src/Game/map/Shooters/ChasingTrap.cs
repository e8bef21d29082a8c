using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Map.Characters;
using Game.Shell.Audio;
using Quellin;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Shooters;

/// <summary>
/// A trap that wakes when the hero comes near and sends a body after them, striking hit boxes of another side
/// at most every <see cref="attackCD"/> seconds.
/// </summary>
public abstract class ChasingTrap : Mono
{
    public const string StrikeSound = "Monster_Attack_Arrow_Hit";
    public const float WakeSeconds = 1f;

    public float radius = 2f;
    public float attackCD = 1.5f;
    public CircleCollider2D? collider;
    public bool isAvailable;
    public Transform? target;
    public Sequence? sequence;
    public Vector3 wayForward;
    public RaycastHit2D rayCastHit;
    public SIDE side = SIDE.ELEMENT;
    public DamageInfo damageInfo;
    public float lastAttackTime;
    public float moveSpeed = 3f;
    public float rotationSpeed = 2f;

    /// <summary>The body that leaves the trap to chase.</summary>
    protected abstract Transform? Body { get; }

    protected override void Awake()
    {
        damageInfo = DamageInfo.Plain(GameObject, 35f);
        ResetTrap();
    }

    protected override void OnDestroy() => sequence?.Kill();

    /// <summary>The stir played the moment the hero comes near.</summary>
    protected abstract ParticleSystem? WakeParticle { get; }

    public void SetAvailable(bool available)
    {
        isAvailable = available;
        sequence?.Kill();
        sequence = null;
        target = null;
        ResetTrap();
    }

    public void SetWayForward(Vector2 direction)
    {
        var body = Body;
        if (direction.LengthSquared() == 0f || body is null)
            return;
        wayForward = new Vector3(Vector2.Normalize(direction), 0f);
        body.Rotation = Rotations.AboutZ(Mathf.AngleOf(wayForward.XY()) - 90f);
    }

    public void Strike(CollisionHit hit)
    {
        hit.GetDamage(side, damageInfo);
        if (side == SIDE.ELEMENT)
            AudioController.Instance?.PlaySound(StrikeSound, 0.8f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is null)
            return;
        var chase = other.Transform;
        sequence?.Kill();
        sequence = new Sequence()
            .AppendCallback(() => WakeParticle?.Play())
            .AppendInterval(WakeSeconds)
            .AppendCallback(() => SetOff(chase))
            .AppendInterval(Engine.Rng.Shared.Range(5f, 7f))
            .AppendCallback(EndChase)
            .SetTarget(this);
    }

    /// <summary>The body leaves the trap after the hero.</summary>
    protected abstract void SetOff(Transform chase);

    /// <summary>The chase has lasted its time.</summary>
    protected abstract void EndChase();

    /// <summary>Puts the body back in the trap and the wake ring to its size.</summary>
    protected abstract void ResetTrap();
}
