using System.Numerics;
using Game.Map;
using Game.Monsters.Kinds;

namespace Game.Monsters;

/// <summary>The running room as the monsters see it: the room's handle, with the monsters' own books of it.</summary>
public interface IMonsterRoom : IRoom
{
    /// <summary>The running room, when it keeps the monsters' books; none between rooms.</summary>
    static IMonsterRoom? Current => Room.Current as IMonsterRoom;

    /// <summary>The live monsters, in the order they came into play.</summary>
    new List<Monster> monsters { get; }

    /// <summary>The run's base attack and strike interval of the hero, before the level's buffs; none without a run's stats.</summary>
    (float Attack, float Interval)? HeroBaseStrike { get; }

    /// <summary>Always true; monsters read it when told of a death.</summary>
    bool IsSurround { get; }

    void RegMonster(Monster monster);

    void RegBountyMonsters(MonsterBounty monster);

    /// <summary>The books of a counted death.</summary>
    void OnMonsterDie(Monster? monster);

    /// <summary>A death at the cell, which may tag the path grid around it.</summary>
    void MonsterDieTag(Vector2Int cell);

    /// <summary>Drops of a kind on the room, flying to the hero.</summary>
    void DropItem(DropType type, int count, int value, Vector3 position, bool immediately, bool playerDie);

    /// <summary>Exactly the coins at the position, in up to <paramref name="maxDrops"/> drops (never more than the room allows) worth that together.</summary>
    void DropCoins(int coins, Vector3 position, int maxDrops = int.MaxValue);
}
