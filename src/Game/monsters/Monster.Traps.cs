using Engine.BehaviourTrees;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Monsters;

/// <summary>A monster as the map's traps use it until the monsters land: its alert state, its tree and its hits.</summary>
public partial class Monster
{
    public AlertState AlertState { get; set; }

    public BehaviourTree? tree { get; set; }

    public override bool isDead => hp <= 0;

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
        if (hp <= 0)
            return;
        hp -= (int)info.damage;
        if (hp <= 0)
            Event<Monster>.Post((int)GameEventIDs.MONSTER_DIE, this);
    }
}
