using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Level;
using Game.Map.Characters;
using Game.Shell.Audio;
using Quellin;
using Sequence = Engine.Tweens.Sequence;

namespace Game.Map.Shooters;

/// <summary>
/// The hornet of a nest: the hero coming near stirs the nest, and a second later the hornet flies after the hero,
/// stinging any character not of the elements' side at most every 1.5 s, until it flies home after 5 to 7 s.
/// </summary>
public class HornetShoot : Mono
{
    public const string StingSound = "Monster_Attack_Arrow_Hit";
    public const float WakeSeconds = 1f;
    public const float HomeSquared = 0.001f;
    public const float NearDistance = 2f;

    public float radius = 2f;
    public float attackCD = 1.5f;
    public CircleCollider2D? collider;
    public Transform? hornet;
    public ParticleSystem? hornetParticle;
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

    /// <summary>The hornet is out of the nest.</summary>
    public bool IsFlying => hornet is not null && hornet.GameObject.ActiveSelf;

    protected override void Awake()
    {
        damageInfo = DamageInfo.Plain(GameObject, 35f);
        ResetNest();
    }

    protected override void OnDestroy() => sequence?.Kill();

    public void SetAvailable(bool available)
    {
        isAvailable = available;
        sequence?.Kill();
        sequence = null;
        ResetNest();
    }

    public void SetWayForward(Vector2 direction)
    {
        if (direction.LengthSquared() == 0f || hornet is null)
            return;
        wayForward = new Vector3(Vector2.Normalize(direction), 0f);
        hornet.Rotation = Rotations.AboutZ(Mathf.AngleOf(wayForward.XY()) - 90f);
    }

    public void Sting(CollisionHit hit)
    {
        hit.GetDamage(side, damageInfo);
        if (side == SIDE.ELEMENT)
            AudioController.Instance?.PlaySound(StingSound, 0.8f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is null)
            return;
        var chase = other.Transform;
        sequence?.Kill();
        sequence = new Sequence()
            .AppendCallback(() => hornetParticle?.Play())
            .AppendInterval(WakeSeconds)
            .AppendCallback(() =>
            {
                target = chase;
                hornet?.GameObject.SetActive(true);
            })
            .AppendInterval(Engine.Rng.Shared.Range(5f, 7f))
            .AppendCallback(() => target = trans)
            .SetTarget(this);
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        if (!isAvailable || !target.Alive() || !IsFlying)
        {
            lastAttackTime = 0f;
            return;
        }
        var bee = hornet!;
        var to = (target!.Position - bee.Position).XY();
        if (target == trans && to.LengthSquared() < HomeSquared)
        {
            bee.Position = trans.Position;
            lastAttackTime = 0f;
            bee.GameObject.SetActive(false);
            return;
        }
        var d = to.Length();
        if (d < NearDistance && d > 0f)
            rotationSpeed = 20f / d;
        var wanted = Rotations.AboutZ(Mathf.AngleOf(to) - 90f);
        bee.Rotation = Quaternion.Slerp(bee.Rotation, wanted, Mathf.Clamp01(step * rotationSpeed));
        SetWayForward(bee.Up.XY());
        bee.Position += wayForward * moveSpeed * step;
        if (HitBoxProbe.Ahead(bee, side, out rayCastHit) is { } hit && lastAttackTime >= attackCD)
        {
            lastAttackTime = 0f;
            damageInfo.normal = bee.Up;
            Sting(hit);
        }
        lastAttackTime += step;
    }

    private void ResetNest()
    {
        if (collider is not null)
            collider.Radius = radius;
        target = trans;
        if (hornet is null)
            return;
        hornet.Position = trans.Position;
        hornet.GameObject.SetActive(false);
    }
}
