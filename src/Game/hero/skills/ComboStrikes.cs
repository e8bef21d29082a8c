using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Game.Monsters;

namespace Game.Hero.Skills;

/// <summary>
/// Who a combo item has struck: a monster its trigger touches is struck once, with a knife stroke's damage
/// (its own maximum health) from the hero, until the list is cleared for the next start or pass.
/// </summary>
public sealed class ComboStrikes
{
    private readonly List<Monster> struck = new();

    public void Clear() => struck.Clear();

    /// <summary>
    /// Strikes the monster whose hit box the collider is, when it is alive, not yet struck and open to a stroke
    /// as the knife's are; true when it was struck now. A monster's other colliders (an archer's thaw range) are
    /// no body to strike.
    /// </summary>
    public bool Strike(Collider2D other, Player? owner)
    {
        if (owner is null || other.GetComponent<CollisionHit>()?.character is not Monster { isDead: false } monster
            || struck.Contains(monster) || !Player.TakesStroke(monster))
            return false;
        struck.Add(monster);
        monster.GetDamage(SIDE.PLAYER, new DamageInfo
        {
            source = owner.GameObject,
            damage = monster.MonsterData.maxHP,
            type = DamageType.Normal,
        });
        return true;
    }
}
