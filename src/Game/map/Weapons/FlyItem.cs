using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweens;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Shell.Audio;
using Quellin;

namespace Game.Map.Weapons;

/// <summary>
/// A projectile in flight: each physics step it sweeps its whole step ahead for hit boxes and walls, so nothing
/// fast passes a thin wall; it strikes the nearest foe before any wall, or stops at the nearest wall, and goes
/// back to its magazine exactly once per flight. A boomerang turns at its first wall and flies home.
/// </summary>
public class FlyItem : Mono
{
    public const string HitSound = "Monster_Attack_Arrow_Hit";
    public const string HitWallEffect = "HitWall";

    /// <summary>A boomerang's blow after it turned at a wall.</summary>
    public const float BackDamageShare = 0.55f;

    /// <summary>How much a lobbed item's art rises on screen and grows per unit of height.</summary>
    public const float LiftPerHeight = 0.12f, GrowPerHeight = 0.06f;

    /// <summary>The spinning art turns once in this many seconds.</summary>
    public const float SpinSeconds = 0.2f;

    /// <summary>Extra effects of a hit.</summary>
    public enum HitType { None = 0, Binding = 1 }

    public bool inUse;
    public bool isRotate;
    public Transform? bullet;
    public bool canBack;
    public bool isBack;
    public float moveSpeed = 8f;
    public float mSpeed;
    public float acceleration = 50f;
    public SIDE side = SIDE.MONSTER;
    public float maxLifeTime = 5f;
    public float minSpeed = 7.7f, maxSpeed = 8f;
    public float minLifeTime = 0.3f;
    public float lifeTime = 3f;
    public bool speedRandom;

    /// <summary>Radius of the swept circle.</summary>
    public float weight = 0.1f;

    /// <summary>The pooled effect of a hit (its name under the effects folder); none shows nothing.</summary>
    public string? hitPrefab;

    public List<GameObject> trails = new();
    public Vector3 moveDirection;
    public float timeCount;
    public DamageInfo damageInfo;
    public Charger? charger;
    public Vector3 targetPostion;

    /// <summary>Walls act on the item; when false it flies through them.</summary>
    public bool isCollideWallFinish = true;

    public bool ingoreGround;
    public List<GameObject> victim = new();
    public List<HitType> attackFeature = new();
    public RaycastHit2D rayCastHit;

    private readonly RaycastHit2D[] raycastHits = new RaycastHit2D[32];
    private Tween? spin;

    /// <summary>Seconds this flight has lasted; the flight ends at <see cref="lifeTime"/>.</summary>
    private float age;

    /// <summary>Stores the magazine and starts the art's endless spin.</summary>
    public virtual void Init(Charger? magazine)
    {
        charger = magazine;
        if (isRotate && bullet is not null && spin is null)
            spin = bullet.LocalRotateTo(new Vector3(0f, 0f, -360f), SpinSeconds, RotateMode.Beyond360).SetRelative().SetEase(Ease.Linear).SetLoops(-1);
    }

    public virtual void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        inUse = true;
        moveDirection = direction.IsXYZero(1e-6f) ? Vector3.UnitY : Vector3.Normalize(direction with { Z = 0f });
        victim.Clear();
        isBack = false;
        foreach (var trail in trails)
        {
            if (trail.Alive())
                trail.SetActive(true);
        }
        trans.Position = position;
        Face(moveDirection);
        damageInfo = info;
        targetPostion = target;
        timeCount = 0f;
        age = 0f;
        var slow = GetSlowDownRatio();
        mSpeed = moveSpeed * slow;
        if (speedRandom)
        {
            mSpeed = Rng.Shared.Range(minSpeed, maxSpeed) * slow;
            lifeTime = Rng.Shared.Range(minLifeTime, maxLifeTime);
        }
        PointBlank(position);
    }

    /// <summary>Back to the magazine, or gone without one. A second call in the same flight changes nothing.</summary>
    public virtual void Recycle()
    {
        if (!inUse)
            return;
        inUse = false;
        if (charger.Alive())
            charger!.Push(this);
        else
            Destroy(GameObject);
    }

    /// <summary>1 for the hero's own shots and in a level without a hero; else less the hero's slow-down of monster shots.</summary>
    public float GetSlowDownRatio()
    {
        var hero = Room.Current?.player;
        if (!hero.Alive() || (damageInfo.source.Alive() && damageInfo.source!.GetComponent<HeroBase>() is not null))
            return 1f;
        return 1f - hero!.MonsterBulletSlowDown;
    }

    public virtual void CloseTrails()
    {
        foreach (var trail in trails)
        {
            if (!trail.Alive())
            {
                Log.Error("trails is missing");
                continue;
            }
            trail.SetActive(false);
            trail.GetComponent<ParticleSystem>()?.Stop();
        }
    }

    protected override void FixedUpdate()
    {
        if (!inUse)
            return;
        var step = Time.FixedDeltaTime;
        age += step;
        if (age >= lifeTime)
        {
            CloseTrails();
            Recycle();
            return;
        }
        Fly(step);
    }

    /// <summary>One physics step of flight; the kinds that steer or fall override it.</summary>
    protected virtual void Fly(float step)
    {
        if (canBack && isBack && damageInfo.source.Alive())
        {
            var home = (damageInfo.source!.Transform.Position - trans.Position) with { Z = 0f };
            if (!home.IsXYZero(1e-6f))
            {
                moveDirection = Vector3.Normalize(home);
                Face(moveDirection);
            }
        }
        var distance = mSpeed * step;
        if (!SweepHit(trans.Position, moveDirection, distance) && inUse)
            trans.Position += moveDirection * distance;
    }

    /// <summary>
    /// What the step from the position meets, nearest first: a foe not yet struck ends the search with a hit, and
    /// so does a wall; own side and struck characters are passed. True when the item stays where it is this step.
    /// </summary>
    public virtual bool SweepHit(Vector3 from, Vector3 direction, float distance)
    {
        if (Room.Current is not { } room)
        {
            Recycle();
            return false;
        }
        direction = direction with { Z = 0f };
        if (!direction.IsXYZero(1e-6f))
            direction = Vector3.Normalize(direction);
        if (Inside(room.player?.collisionHit, from) is { } heroHit)
            return Strike(from, heroHit);
        var monsters = room.monsters;
        for (var i = 0; i < monsters.Count; i++)
        {
            if (monsters[i].Alive() && Inside(monsters[i].collisionHit, from) is { } hit)
                return Strike(from, hit);
        }
        var mask = LayerTool.GetWall() | (1 << LayerTool.CollisionHit);
        var count = Physics2D.CircleCastNonAlloc(from.XY(), weight, direction.XY(), raycastHits, distance, mask);
        for (var i = 0; i < count; i++)
        {
            rayCastHit = raycastHits[i];
            var collider = rayCastHit.Collider!;
            var point = new Vector3(rayCastHit.Point, 0f);
            var thrower = damageInfo.source.Alive() && collider.Transform.IsChildOf(damageInfo.source!.Transform);
            if (collider.GameObject.Layer == LayerTool.CollisionHit)
            {
                if (collider.GameObject.GetComponent<CollisionHit>() is not { } hit)
                    continue;
                if (isBack && thrower && hit.character?.GameObject == damageInfo.source)
                {
                    Recycle();
                    return false;
                }
                if (!thrower && Foe(hit))
                    return Strike(point, hit);
                continue;
            }
            // A projectile never strikes what threw it, walls of a trap's own piece included, nor a wall it is leaving.
            if (thrower || Vector2.Dot(rayCastHit.Normal, direction.XY()) >= 0f || !isCollideWallFinish || (ingoreGround && collider.GameObject.Layer == LayerTool.Ground))
                continue;
            if (HitWall(point, rayCastHit))
                return true;
        }
        return false;
    }

    public virtual bool HitCharactor(Vector3 point, CollisionHit hit)
    {
        victim.Add(hit.character!.GameObject);
        if (damageInfo.damage >= 0f)
            hit.GetDamage(side, damageInfo);
        foreach (var feature in attackFeature)
        {
            if (feature == HitType.Binding)
                Room.Current?.buffs.Bind(hit.character);
        }
        PlayHitEffect(hit.Transform.Position, true);
        if (!canBack)
            Recycle();
        if (side == SIDE.MONSTER)
            AudioController.Instance?.PlaySound(HitSound, 0.8f);
        return true;
    }

    public virtual string HitWallEffectName() => HitWallEffect;

    public virtual bool HitWall(Vector3 point, RaycastHit2D hit)
    {
        if (PassesWalls)
            return false;
        PlayPooled(HitWallEffectName(), point, DestroyType.DestroyOnSceneLoad);
        return EndAtWall();
    }

    /// <summary>What a wall does after its effect showed: a boomerang turns home, anything else ends.</summary>
    protected bool EndAtWall()
    {
        if (canBack)
        {
            victim.Clear();
            isBack = true;
            damageInfo.damage *= BackDamageShare;
        }
        else
        {
            CloseTrails();
            Recycle();
        }
        return true;
    }

    /// <summary>A returning boomerang passes walls.</summary>
    protected bool PassesWalls => canBack && isBack && damageInfo.source.Alive();

    /// <summary>The trails go out; unless told the hit was on a character, the item's own hit effect shows at the point.</summary>
    public virtual void PlayHitEffect(Vector3 point, bool onCharacter)
    {
        CloseTrails();
        if (!onCharacter && !string.IsNullOrEmpty(hitPrefab))
            PlayPooled(hitPrefab, point, DestroyType.DestroyOnHall);
    }

    /// <summary>A pooled effect played once at the point and handed back when its particles are done.</summary>
    public static void PlayPooled(string name, Vector3 point, DestroyType destroyType)
    {
        GameObject effect;
        try
        {
            effect = PoolManager.Instance.GetGameObject(name, null, Prefab_Type.Effect, point, Quaternion.Identity, destroyType);
        }
        catch (InvalidOperationException e)
        {
            Log.Error($"Projectile effect '{name}' cannot be shown: {e.Message}");
            return;
        }
        (effect.GetComponent<PooledHitEffect>() ?? effect.AddComponent<PooledHitEffect>()).Play();
    }

    /// <summary>Turns off a wall as a mirror would and stops at it for this step; head-on, straight back.</summary>
    protected void Bounce(RaycastHit2D hit)
    {
        var normal = new Vector3(hit.Normal, 0f);
        var bounced = moveDirection - 2f * Vector3.Dot(moveDirection, normal) * normal;
        moveDirection = bounced.IsXYZero(1e-6f) ? normal : Vector3.Normalize(bounced with { Z = 0f });
        Face(moveDirection);
        trans.Position = new Vector3(hit.Centroid, trans.Position.Z);
    }

    /// <summary>Shows a lobbed item's height: its art lifted on screen and grown above its shadow.</summary>
    protected void LiftArt(float height)
    {
        if (bullet is null)
            return;
        bullet.LocalPosition = new Vector3(0f, height * LiftPerHeight, 0f);
        bullet.LocalScale = new Vector3(1f + height * GrowPerHeight);
    }

    /// <summary>Turns the item's up axis along the direction.</summary>
    protected void Face(Vector3 direction) => trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(direction.XY()) - 90f);

    protected override void OnDestroy() => spin?.Kill();

    private bool Foe(CollisionHit hit) =>
        hit.side != side && hit.character is not null && !victim.Contains(hit.character.GameObject);

    private CollisionHit? Inside(CollisionHit? hit, Vector3 point) =>
        hit.Alive() && hit!.collider is { } c && c.Bounds.Contains(point.XY()) && Foe(hit) ? hit : null;

    private bool Strike(Vector3 point, CollisionHit hit)
    {
        damageInfo.normal = moveDirection;
        return HitCharactor(point with { Z = 0f }, hit);
    }

    // A shot launched with a wall or a foe between its source and the muzzle meets it at once, both ways.
    private void PointBlank(Vector3 position)
    {
        if (!damageInfo.source.Alive())
            return;
        var source = damageInfo.source!.Transform.Position with { Z = position.Z };
        var span = (source - position).XY();
        var length = span.Length();
        if (length < 1e-6f)
            return;
        var mask = LayerTool.GetWall() | (1 << LayerTool.CollisionHit);
        RayAt(position.XY(), span / length, length, mask);
        RayAt(source.XY(), -span / length, length, mask);
    }

    private void RayAt(Vector2 from, Vector2 direction, float length, int mask)
    {
        if (!inUse)
            return;
        var hit = Physics2D.Raycast(from, direction, length, mask);
        if (!hit || hit.Collider!.Transform.IsChildOf(damageInfo.source!.Transform))
            return;
        rayCastHit = hit;
        var point = new Vector3(hit.Point, 0f);
        if (hit.Collider!.GameObject.Layer == LayerTool.CollisionHit)
        {
            if (hit.Collider.GameObject.GetComponent<CollisionHit>() is { } target && Foe(target))
                Strike(point, target);
        }
        else if (isCollideWallFinish)
        {
            HitWall(point, hit);
        }
    }
}
