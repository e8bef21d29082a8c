using System.Numerics;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>A poison bolt: the hero it strikes is poisoned by the shot's record as well as hit; anyone else takes the plain hit.</summary>
public class PoisonFlyItem : FlyItem
{
    public override bool HitCharactor(Vector3 point, CollisionHit hit)
    {
        if (hit.character is Player hero)
            hero.SetPoisoned(damageInfo.poison, damageInfo.poisonTime);
        return base.HitCharactor(point, hit);
    }
}
