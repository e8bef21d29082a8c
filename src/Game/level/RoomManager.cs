using Engine;
using Game.Hero;
using Game.Map.Elements;
using Game.Monsters;

namespace Game.Level;

/// <summary>The running level's registry, one per level scene: its hero, monsters and map elements.</summary>
public partial class RoomManager : Behaviour
{
    private static RoomManager? instance;

    /// <summary>The level's hero, set when the hero registers.</summary>
    public Player? player;

    /// <summary>The live monsters.</summary>
    public List<Monster> monsters = new();

    /// <summary>The registered map elements.</summary>
    public List<Element> elements = new();

    /// <summary>Set at the end of the level's start-up.</summary>
    public bool GameStart;

    /// <summary>The registry of the level scene; none outside one.</summary>
    public static RoomManager? Instance => instance.Alive() ? instance : null;

    protected override void Awake() => instance = this;

    /// <summary>A level is one room: nothing to move to.</summary>
    public void MoveToNextRoom()
    {
    }

    /// <summary>Adds the element unless it is registered.</summary>
    public void RegElement(Element element)
    {
        if (!elements.Contains(element))
            elements.Add(element);
    }

    public void OnElementDie(Element element) => elements.Remove(element);
}
