using Engine;
using Engine.Physics;

namespace Game.Map.Characters;

/// <summary>The hit box on a character's collider object: hits that reach it go on to its character.</summary>
public class CollisionHit : Behaviour
{
    public CharacterBase? character;
    public Collider2D? collider;

    /// <summary>Its character's side; none without a character.</summary>
    public SIDE side => character?.side ?? SIDE.NONE;

    protected override void Awake()
    {
        character = GetComponentInParent<CharacterBase>();
        collider = GetComponent<Collider2D>();
        if (character is not null)
            character.collisionHit = this;
    }

    public virtual void GetDamage(SIDE attacker, DamageInfo info) => character?.GetDamage(attacker, info);
}
