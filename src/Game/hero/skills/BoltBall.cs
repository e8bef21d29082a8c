using Game.Hero.Buffs;
using Game.Map.Characters;
using Game.Monsters;

namespace Game.Hero.Skills;

/// <summary>A bolt ball: it strikes a live monster it touches and starts a chain of lightning from it.</summary>
public sealed class BoltBall : OrbitBall
{
    protected override void Hit(CharacterBase owner, Monster monster, DamageInfo damage)
    {
        if (monster.isDead)
            return;
        Damage(owner, monster, damage);
        ThunderItem.Strike(monster, damage);
    }
}
