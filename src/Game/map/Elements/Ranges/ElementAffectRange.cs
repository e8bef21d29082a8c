using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Map.Elements;

/// <summary>A round trigger listing the monsters inside it; a monster that dies leaves the list.</summary>
public class ElementAffectRange : MonsterTriggerList
{
    public CircleCollider2D? _collider;

    public void SetAffectRange(float radius)
    {
        if (_collider is not null)
            _collider.Radius = radius;
    }

    public virtual void RemoveDeadMonster(MonsterBase monster)
    {
        if (monster.Alive())
            targetList.Remove(monster.GameObject);
    }

    protected override void Awake() => Bind(Event<MonsterBase>.Channel((int)GameEventIDs.MONSTER_DIE), RemoveDeadMonster);
}
