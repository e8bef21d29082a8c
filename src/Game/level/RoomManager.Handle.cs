/*
 * Answers the room interfaces by forwarding to the registry's own fields and to the managers'
 * current instances, looked up at the moment of the call. The members are explicit because a field
 * cannot implement an interface property, and because one name is served with different types,
 * such as player as HeroBase and as Player.
 */
using System.Numerics;
using Engine;
using Game.Hero;
using Game.Hero.Buffs;
using Game.Hero.Skills;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Elements;
using Game.Map.Walls;
using Game.Monsters;

namespace Game.Level;

/// <summary>The registry as the running room's handle: what the map's pieces, the monsters and the hero reach through <see cref="Room.Current"/>.</summary>
public partial class RoomManager : IHeroRoom
{
    HeroBase? IRoom.player => player;

    /// <summary>
    /// The live list under a read-only type, not a copy: a counted death removes from it, so a
    /// caller that may kill while enumerating must copy it first.
    /// </summary>
    IReadOnlyList<MonsterBase> IRoom.monsters => monsters;

    List<Element> IRoom.elements => elements;

    MapScanManager? IRoom.mapScanManager => mapScanManager;

    bool IRoom.GameStart => GameStart;

    IRoomCamera? IRoom.Camera => GameCamera.current;

    IRoomDisplay? IRoom.Display => GameHUD.Instance;

    IHeroSkills? IRoom.skills => PlayerSkill.Instance;

    List<Monster> IMonsterRoom.monsters => monsters;

    Player? IHeroRoom.player => player;

    List<Monster> IHeroRoom.killedMonsters => killedMonsters;

    Transform? IHeroRoom.spawnPoint => spawnPoint;

    bool IHeroRoom.hasBountyTarget => hasBountyTarget;

    IHeroHub? IHeroRoom.Hub => DataCenter.Instence;

    /// <summary>
    /// Without a data hub the drop is skipped silently.
    /// </summary>
    void IMonsterRoom.DropItem(DropType type, int count, int value, Vector3 position, bool immediately, bool playerDie) =>
        DataCenter.Instence?.DropItem(type, count, value, position, immediately, playerDie);

    (float Attack, float Interval)? IMonsterRoom.HeroBaseStrike =>
        DataCenter.Instence?.playerDataBase is { } stats ? (stats[PropType.Atk], stats[PropType.ShootSpeed]) : null;

    void IMonsterRoom.DropCoins(int coins, Vector3 position, int maxDrops) => DataCenter.Instence?.DropCoins(coins, position, maxDrops);

    ICharacterBuffs IRoom.buffs => BuffManager.Instance;
}
