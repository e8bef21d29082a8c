using System.Numerics;
using Engine;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>A child shooter that fires along its own facing, whatever direction it is given, and is always ready.</summary>
public class ShooterSpider : Shooter
{
    public override void Shoot(Vector3 direction, DamageInfo info, bool force)
    {
        lastShootTime = Time.TimeSinceStart + shootCD - ReadyAfter;
        if (mCharger?.Pop() is not { } item)
            return;
        item.StartMove(trans.Position, trans.Up, TargetPostion, info);
        item.Init(mCharger);
    }
}
