using Engine;
using Game.Hero.Dialogs;

namespace Game.Hero;

/// <summary>The level's data hub as the hero reads it: its stats before the level changed them, the buffs it owns, the supply stations' picks.</summary>
public interface IHeroHub
{
    /// <summary>The hub's object, which carries the level's running buffs.</summary>
    GameObject GameObject { get; }

    /// <summary>The hero's stats at the level's start.</summary>
    PlayerData playerDataBase { get; }

    /// <summary>The buffs the hero owns in this level.</summary>
    List<int> buffList { get; }

    SupplyStationControl supplyStationControl { get; }
}
