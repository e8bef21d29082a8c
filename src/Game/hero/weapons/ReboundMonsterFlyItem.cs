using System.Numerics;
using Engine.Physics;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>A monster's bouncing bolt: it glances off its count of walls at full strength and ends at the next.</summary>
public class ReboundMonsterFlyItem : FlyItem
{
    public int reboundWallCount = 3;
    public int reboundWallTime;

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        base.StartMove(position, direction, target, info);
        reboundWallTime = reboundWallCount;
    }

    public override bool HitWall(Vector3 point, RaycastHit2D hit)
    {
        if (reboundWallTime <= 0)
            return base.HitWall(point, hit);
        reboundWallTime--;
        Bounce(hit);
        return true;
    }
}
