using Engine;
using Game.Map.Characters;
using Game.Map.Elements;
using Game.Map.Saws;
using Game.Map.Shooters;
using Game.Map.Walls;

namespace Game.Map;

/// <summary>
/// The running room's services as the pieces and characters in it reach them: the hero, the monsters, the
/// path grid, the elements, the traps' books, the camera and the display. The level implements it and opens
/// it as <see cref="Room.Current"/>; the monsters and the hero see the same handle with more of their own.
/// </summary>
public interface IRoom
{
    /// <summary>The registry's place in the scene, under which the room's loose pieces are kept.</summary>
    Transform Transform { get; }

    /// <summary>The hero; none before it comes into play and while it lies dead.</summary>
    HeroBase? player { get; }

    /// <summary>The live monsters, in the order they came into play.</summary>
    IReadOnlyList<MonsterBase> monsters { get; }

    /// <summary>The destructible elements still standing.</summary>
    List<Element> elements { get; }

    /// <summary>The owner of the room's path grid.</summary>
    MapScanManager? mapScanManager { get; }

    /// <summary>Set once the level's type is known; guide pieces wait for it.</summary>
    bool GameStart { get; }

    IRoomCamera? Camera { get; }

    IRoomDisplay? Display { get; }

    /// <summary>The hero's level skills; none outside a level.</summary>
    IHeroSkills? skills { get; }

    ICharacterBuffs buffs { get; }

    void RegElement(Element element);

    void OnElementDie(Element element);

    /// <summary>The crossbows standing in the room.</summary>
    IReadOnlyList<CrossbowMono> Crossbows { get; }

    void RegCrossbowItem(CrossbowMono crossbow);

    void RemoveCrossbowItem(CrossbowMono crossbow);

    void RegElectricSawItem(ElectricSawMono post, string key);

    void RemoveElectricSawItem(ElectricSawMono post, string key);

    void RegPyramidItem(PyramidMono pyramid, string key);

    void RemovePyramidItem(PyramidMono pyramid, string key);

    /// <summary>A level is one room: nothing to move to.</summary>
    void MoveToNextRoom();
}
