using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Game.Monsters;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>The base of the balls an orbiting object carries: each monster it touches is struck with its orbit's strength.</summary>
public abstract class OrbitBall : Mono
{
    public RotateBall? parent;

    protected override void Awake()
    {
        base.Awake();
        parent = GetComponentInParent<RotateBall>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (parent?.owner is { } owner && MapContact.MonsterOf(other) is Monster monster && parent.Strike() is { } damage)
            Hit(owner, monster, damage);
    }

    /// <summary>What the ball does to a monster it touches, given the orbit's strike.</summary>
    protected abstract void Hit(CharacterBase owner, Monster monster, DamageInfo damage);

    protected static void Damage(CharacterBase owner, Monster monster, DamageInfo damage) =>
        monster.collisionHit?.GetDamage(owner.side, damage);
}
