using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>
/// A lobbed shot: it crosses the floor to its aim point at its ground speed while rising and falling under a
/// gravity worked out so it comes down at the aim; the height shows as its art lifted and grown above its shadow.
/// Only walls a jump cannot pass stop it.
/// </summary>
public class JumpFlyItem : FlyItem
{
    /// <summary>A lob aimed closer than this flies as if aimed this far, so a shot at its own feet still arcs and lands.</summary>
    public const float MinLobDistance = 0.25f;

    public float vSpeed = 10f;
    public float hSpeed = 5f;
    public float gravity = 10f;
    public float curVSpeed;
    public bool startMove;

    /// <summary>Height above the floor.</summary>
    public float height;

    private Vector3 forward;
    private readonly RaycastHit2D[] rayHits = new RaycastHit2D[1];

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        base.StartMove(position, direction, target, info);
        height = 0f;
        startMove = false;
    }

    public override void Init(Charger? magazine)
    {
        base.Init(magazine);
        targetPostion = targetPostion with { Z = 0f };
        var ground = (targetPostion - trans.Position) with { Z = 0f };
        var length = ground.Length();
        forward = length > 1e-6f ? ground / length : moveDirection;
        curVSpeed = vSpeed;
        gravity = vSpeed / (MathF.Max(length, MinLobDistance) * 0.5f / hSpeed);
        startMove = true;
    }

    public override void Recycle()
    {
        base.Recycle();
        startMove = false;
    }

    protected override void Fly(float step)
    {
        if (!startMove)
            return;
        var k = GetSlowDownRatio();
        var move = forward * hSpeed * step * k;
        height = MathF.Max(0f, height + curVSpeed * step * k);
        curVSpeed -= gravity * step * k;
        moveDirection = forward;
        LiftArt(height);
        if (!SweepHit(trans.Position, forward, move.Length()) && inUse)
            trans.Position += move;
        timeCount += moveSpeed * step;
        if (curVSpeed < 0f && height <= 0f || timeCount >= maxLifeTime)
        {
            PlayHitEffect(trans.Position, false);
            Recycle();
        }
    }

    /// <summary>Meets a foe's hit box it is over, or what a ray meets among the walls a jump cannot pass and the hit boxes.</summary>
    public override bool SweepHit(Vector3 from, Vector3 direction, float distance)
    {
        if (IHeroRoom.Current is null)
        {
            Recycle();
            return false;
        }
        var count = Physics2D.RaycastNonAlloc(from.XY(), direction.XY(), rayHits, distance, LayerTool.GetJumpWall() | (1 << LayerTool.CollisionHit));
        if (count == 0)
            return false;
        rayCastHit = rayHits[0];
        var point = new Vector3(rayCastHit.Point, 0f);
        if (rayCastHit.Collider!.GameObject.Layer == LayerTool.CollisionHit)
        {
            if (rayCastHit.Collider.GameObject.GetComponent<CollisionHit>() is { } hit && hit.side != side && hit.character is not null)
            {
                damageInfo.normal = moveDirection;
                return HitCharactor(point, hit);
            }
            return false;
        }
        return isCollideWallFinish && HitWall(point, rayCastHit);
    }
}
