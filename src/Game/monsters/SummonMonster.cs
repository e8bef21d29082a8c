using Engine;
using Game.Core.Framework;
using Event = Quellin.Event;

namespace Game.Monsters;

/// <summary>Holds a monster out of play until the room's overlord is announced, then shows it.</summary>
public class SummonMonster : Behaviour
{
    /// <summary>The held monster's object.</summary>
    public GameObject? monsterGo;

    private Monster? monster;

    public void ShowMonster() => monster?.ShowMonster();

    public void ShowMonsterImmediately() => monster?.ShowMonsterImmediately();

    protected override void Awake()
    {
        monster = monsterGo?.GetComponent<Monster>();
        Bind(Event.Channel((int)GameEventIDs.ShowSuzerainBoss), ShowMonster);
    }
}
