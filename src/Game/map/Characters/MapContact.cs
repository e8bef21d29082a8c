using Engine;
using Engine.Physics;
using Game.Core.Framework;

namespace Game.Map.Characters;

/// <summary>
/// Who touched a trap. Characters carry their colliders on their hit boxes (<see cref="CollisionHit"/>), so a
/// collider counts as the hero or a monster when it is that character's hit box, or when it is tagged
/// "Player" or lies on the "Player" or "Monster" layer with the character above it.
/// </summary>
public static class MapContact
{
    public const string PlayerTag = "Player";

    /// <summary>The hero whose collider this is, or none.</summary>
    public static HeroBase? Hero(Collider2D? other)
    {
        if (!other.Alive())
            return null;
        var obj = other!.GameObject;
        if (obj.GetComponent<CollisionHit>() is { character: HeroBase hit })
            return hit;
        if (obj.CompareTag(PlayerTag) || obj.Layer == LayerTool.Player)
            return obj.GetComponentInParent<HeroBase>();
        return null;
    }

    /// <summary>The monster whose collider this is, or none.</summary>
    public static MonsterBase? MonsterOf(Collider2D? other)
    {
        if (!other.Alive())
            return null;
        var obj = other!.GameObject;
        if (obj.GetComponent<CollisionHit>() is { character: MonsterBase hit })
            return hit;
        return obj.Layer == LayerTool.Monster ? obj.GetComponentInParent<MonsterBase>() : null;
    }

    /// <summary>The hero or a monster whose collider this is, or none.</summary>
    public static CharacterBase? Character(Collider2D? other) => (CharacterBase?)Hero(other) ?? MonsterOf(other);
}
