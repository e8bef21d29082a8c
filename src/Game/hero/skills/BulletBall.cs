using Game.Map.Characters;
using Game.Monsters;

namespace Game.Hero.Skills;

/// <summary>A plain orbiting ball: it strikes each monster it touches.</summary>
public sealed class BulletBall : OrbitBall
{
    protected override void Hit(CharacterBase owner, Monster monster, DamageInfo damage) => Damage(owner, monster, damage);
}
