using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Level;
using Game.Map.Characters;
using Game.Shell.Audio;
using Quellin;

namespace Game.Hero.Weapons;

/// <summary>
/// A projectile in flight: each physics step it sweeps ahead for a hit box of another side or a wall, strikes the
/// first character it meets and goes back to its magazine, or is recycled at a wall or when its life ends.
/// </summary>
public class FlyItem : Mono
{
    public const string HitSound = "Monster_Attack_Arrow_Hit";

    public bool inUse;
    public float moveSpeed = 8f;
    public float mSpeed;
    public SIDE side = SIDE.MONSTER;
    public float lifeTime = 3f;

    /// <summary>Radius of the swept circle.</summary>
    public float weight = 0.1f;

    public Vector3 moveDirection;
    public DamageInfo damageInfo;
    public Charger? charger;
    public Vector3 targetPostion;
    public List<GameObject> victim = new();

    private readonly RaycastHit2D[] _hits = new RaycastHit2D[32];
    private float _age;

    public virtual void Init(Charger? magazine) => charger = magazine;

    public virtual void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        inUse = true;
        victim.Clear();
        moveDirection = direction.LengthSquared() > 0f ? Vector3.Normalize(direction with { Z = 0f }) : Vector3.UnitY;
        trans.Position = position;
        trans.Rotation = Rotations.AboutZ(Mathf.AngleOf(moveDirection.XY()) - 90f);
        damageInfo = info;
        targetPostion = target;
        mSpeed = moveSpeed;
        _age = 0f;
    }

    public virtual void Recycle()
    {
        inUse = false;
        if (charger.Alive())
            charger!.Push(this);
        else
            Destroy(GameObject);
    }

    public virtual void CloseTrails()
    {
    }

    protected override void FixedUpdate()
    {
        if (!inUse)
            return;
        var step = Time.FixedDeltaTime;
        _age += step;
        if (_age >= lifeTime || RoomManager.Instance is null)
        {
            Recycle();
            return;
        }
        if (!SweepHit(trans.Position, moveDirection, mSpeed * step))
            trans.Position += moveDirection * mSpeed * step;
    }

    /// <summary>The first hit box of another side or wall along the way; true when the flight ended on it.</summary>
    public virtual bool SweepHit(Vector3 from, Vector3 direction, float distance)
    {
        var mask = LayerTool.GetWall() | (1 << LayerTool.CollisionHit);
        var count = Physics2D.CircleCastNonAlloc(from.XY(), weight, direction.XY(), _hits, distance, mask);
        for (var i = 0; i < count; i++)
        {
            var collider = _hits[i].Collider;
            if (collider is null)
                continue;
            if (collider.GameObject.GetComponent<CollisionHit>() is { } hit)
            {
                if (hit.side == side || hit.character is null || victim.Contains(hit.character.GameObject))
                    continue;
                return HitCharactor(hit);
            }
            Recycle();
            return true;
        }
        return false;
    }

    public virtual bool HitCharactor(CollisionHit hit)
    {
        victim.Add(hit.character!.GameObject);
        damageInfo.normal = moveDirection;
        if (damageInfo.damage >= 0f)
            hit.GetDamage(side, damageInfo);
        Recycle();
        if (side == SIDE.MONSTER)
            AudioController.Instance?.PlaySound(HitSound, 0.8f);
        return true;
    }
}
