using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;

namespace Game.Hero.Weapons;

/// <summary>
/// A hero bullet, taken from the pool and given back to it: its traits let it hop on to the next monster near the
/// one it struck, bounce off walls or pierce monsters, each losing a share of its damage; a strike from behind may
/// turn critical.
/// </summary>
public class PlayerFlyItem : FlyItem
{
    /// <summary>Damage kept after a hop or a bounce, and after a pierce.</summary>
    public const float ReboundShare = 0.7f, PierceShare = 0.67f;

    /// <summary>How far a hop looks for its next monster; a suzerain is found only this near.</summary>
    public const float HopRadius = ChainSearch.Radius, SuzerainHopRadius = ChainSearch.SuzerainRadius;

    public List<BulletType> typeList = new();
    public int reboundMonsterCount = 3;
    public int reboundMonsterTime;
    public int reboundWallCount = 3;
    public int reboundWallTime;

    public void SetBulletType(List<BulletType> types) => typeList = types;

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        base.StartMove(position, direction, target, info);
        reboundMonsterTime = reboundMonsterCount;
        reboundWallTime = reboundWallCount;
    }

    /// <summary>Back to the pool, once per flight.</summary>
    public override void Recycle()
    {
        if (!inUse)
            return;
        inUse = false;
        PoolManager.Instance.ReturnGameObject(GameObject);
    }

    public override bool HitCharactor(Vector3 point, CollisionHit hit)
    {
        victim.Add(hit.character!.GameObject);
        ElementStrike.Apply(typeList, hit.character, damageInfo);
        Strike(point, hit);
        if (typeList.Contains(BulletType.ReboundMonster) && reboundMonsterTime > 0)
        {
            damageInfo.damage *= ReboundShare;
            reboundMonsterTime--;
            if (reboundMonsterTime > 0 && NextHop(hit.Transform.Position) is { } next)
            {
                trans.Position = hit.Transform.Position with { Z = trans.Position.Z };
                var toward = (next.Transform.Position - trans.Position) with { Z = 0f };
                if (!toward.IsXYZero(1e-6f))
                {
                    moveDirection = Vector3.Normalize(toward);
                    Face(moveDirection);
                }
                return false;
            }
        }
        if (typeList.Contains(BulletType.Piercing))
        {
            damageInfo.damage *= PierceShare;
            return false;
        }
        PlayHitEffect(hit.Transform.Position, false);
        if (!canBack)
            Recycle();
        return true;
    }

    /// <summary>A bouncing bullet turns off the wall as a mirror would, stopping at the wall for this step.</summary>
    public override bool HitWall(Vector3 point, RaycastHit2D hit)
    {
        if (!typeList.Contains(BulletType.ReboundWall) || reboundWallTime <= 0)
            return base.HitWall(point, hit);
        reboundWallTime--;
        Bounce(hit);
        damageInfo.damage *= ReboundShare;
        return true;
    }

    // The damage call, critical for this one strike when it comes from behind and the hero's back-attack chance allows.
    private void Strike(Vector3 point, CollisionHit hit)
    {
        var critRate = damageInfo.critRate;
        if (damageInfo.source.Alive() && damageInfo.source!.GetComponent<Player>() is { } hero
            && hero.PlayerData[PropType.BackAttack] >= Rng.Shared.NextFloat()
            && Vector3.Dot(point - hit.character!.Transform.Position, hit.character.Transform.Up) < 0f)
            damageInfo.critRate = 1f;
        if (damageInfo.damage >= 0f)
            hit.GetDamage(side, damageInfo);
        damageInfo.critRate = critRate;
    }

    private Monster? NextHop(Vector3 from) => ChainSearch.Nearest(from, victim);
}
