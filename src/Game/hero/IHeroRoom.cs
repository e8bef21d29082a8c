using System.Numerics;
using Engine;
using Game.Map;
using Game.Monsters;

namespace Game.Hero;

/// <summary>The running room as the hero sees it: the monsters' view of the room's handle, with the hero's own books of it.</summary>
public interface IHeroRoom : IMonsterRoom
{
    /// <summary>The running room, when it keeps the hero's books; none between rooms.</summary>
    static new IHeroRoom? Current => Room.Current as IHeroRoom;

    /// <summary>The hero; none before it comes into play and while it lies dead.</summary>
    new Player? player { get; }

    /// <summary>The killed monsters, in order of death.</summary>
    List<Monster> killedMonsters { get; }

    /// <summary>Where the hero is placed when the layout has no birth point.</summary>
    Transform? spawnPoint { get; }

    /// <summary>The level is the target of a bounty task.</summary>
    bool hasBountyTarget { get; }

    /// <summary>Whether an advert prop lies on the map.</summary>
    bool HasAdProp { get; }

    /// <summary>The level's data hub, as the hero reads it; none outside a level.</summary>
    IHeroHub? Hub { get; }

    void RegPlayer(Player hero);

    /// <summary>A birth cell's centre from the layout, never the same one twice running; false without birth points.</summary>
    bool GetRandomBirthPoint(out Vector3 position);
}
