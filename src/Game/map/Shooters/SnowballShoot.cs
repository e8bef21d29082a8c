using System.Numerics;
using Engine;
using Engine.Navigation;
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
/// A snowball trap: the hero coming near wakes it once, and a second later the ball rolls after the hero on the
/// path grid. It bursts on the first hit box of another side it meets once 1.5 s of chase have passed, dealing
/// one blow, or by itself 5 to 7 s after it set off.
/// </summary>
public class SnowballShoot : Mono
{
    public const string HitSound = "Monster_Attack_Arrow_Hit";
    public const float WakeSeconds = 1f;
    public const float ChaseSpeed = 3f;

    public float radius = 2f;
    public float attackCD = 1.5f;
    public CircleCollider2D? collider;
    public Transform? snowball;
    public Transform? snowballDestroy;
    public ParticleSystem? activeParticle;
    public ParticleSystem? destroyParticle;
    public PathAgent? aiPath;
    public Seeker? seeker;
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

    public PathAgent? AiPath => aiPath;

    public Seeker? Seeker => seeker;

    public bool IsRolling => target is not null && snowball is not null && snowball.GameObject.ActiveSelf;

    protected override void Awake()
    {
        damageInfo = DamageInfo.Plain(GameObject, 35f);
        ResetTrap();
    }

    protected override void OnDestroy() => sequence?.Kill();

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
        if (direction.LengthSquared() == 0f || snowball is null)
            return;
        wayForward = new Vector3(Vector2.Normalize(direction), 0f);
        snowball.Rotation = Rotations.AboutZ(Mathf.AngleOf(wayForward.XY()) - 90f);
    }

    public void StartChase()
    {
        if (aiPath is null || !target.Alive())
            return;
        aiPath.Enabled = true;
        aiPath.Destination = target!.Position;
        aiPath.SearchPath();
        aiPath.MaxSpeed = ChaseSpeed;
        aiPath.CanMove = true;
    }

    public void StopChase()
    {
        if (aiPath is null)
            return;
        aiPath.MaxSpeed = 0f;
        aiPath.CanMove = false;
        aiPath.Destination = trans.Position;
        aiPath.Enabled = false;
    }

    public void HitTarget(CollisionHit hit)
    {
        hit.GetDamage(side, damageInfo);
        if (side == SIDE.ELEMENT)
            AudioController.Instance?.PlaySound(HitSound, 0.8f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isAvailable || MapContact.Hero(other) is null)
            return;
        var chase = other.Transform;
        sequence?.Kill();
        sequence = new Sequence()
            .AppendCallback(() => activeParticle?.Play())
            .AppendInterval(WakeSeconds)
            .AppendCallback(() =>
            {
                if (collider is not null)
                    collider.Enabled = false;
                target = chase;
                if (chase.Alive() && snowball is not null)
                    SetWayForward((chase.Position - snowball.Position).XY());
                snowball?.GameObject.SetActive(true);
            })
            .AppendInterval(Engine.Rng.Shared.Range(5f, 7f))
            .AppendCallback(Burst)
            .SetTarget(this);
    }

    protected override void FixedUpdate()
    {
        if (!isAvailable || !target.Alive() || snowball is null || !snowball.GameObject.ActiveSelf)
        {
            lastAttackTime = 0f;
            StopChase();
            return;
        }
        StartChase();
        if (HitBoxProbe.Ahead(snowball, side, out rayCastHit) is { } hit && lastAttackTime >= attackCD)
        {
            lastAttackTime = 0f;
            damageInfo.normal = snowball.Up;
            HitTarget(hit);
            Burst();
        }
        lastAttackTime += Time.FixedDeltaTime;
    }

    // The ball bursts where it is: the burst plays, the chase ends and the remains show.
    private void Burst()
    {
        destroyParticle?.Play();
        target = null;
        if (snowball is null)
            return;
        if (snowballDestroy is not null)
        {
            snowballDestroy.Position = snowball.Position;
            snowballDestroy.GameObject.SetActive(true);
        }
        snowball.GameObject.SetActive(false);
    }

    private void ResetTrap()
    {
        if (collider is not null)
        {
            collider.Radius = radius;
            collider.Enabled = true;
        }
        foreach (var part in new[] { snowball, snowballDestroy })
        {
            if (part is not null)
                part.Position = trans.Position;
        }
        snowball?.GameObject.SetActive(true);
        snowballDestroy?.GameObject.SetActive(false);
    }
}
