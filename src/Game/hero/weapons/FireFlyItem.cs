using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>A fire bolt: it flies as any bolt and leaves flames on the wall it ends at.</summary>
public class FireFlyItem : FlyItem
{
    public const string HitWallFireEffect = "HitWallFire";

    public override string HitWallEffectName() => HitWallFireEffect;
}
