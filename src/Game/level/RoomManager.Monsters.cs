using Engine;
using Game.Map;
using Game.Core.Framework;
using Game.Monsters;
using Event = Quellin.Event;
using Timer = Game.Core.Framework.Timer;

namespace Game.Level;

/// <summary>The registry's monster side: monsters come into play, counted deaths move them to the killed list.</summary>
public partial class RoomManager
{
    /// <summary>The last counted death posts that every monster is dead after this many seconds.</summary>
    public const float AllDeadDelay = 0.5f;

    /// <summary>Monsters whose death was counted, in order.</summary>
    public List<Monster> killedMonsters = new();

    /// <summary>Death notices spread the told monsters around the dead one.</summary>
    public bool IsSurround => true;

    public void RegMonster(Monster monster) => monsters.Add(monster);

    /// <summary>A counted death: the monster leaves the live list, and when none is left the level hears so shortly after.</summary>
    public void OnMonsterDie(Monster? monster)
    {
        if (monster is null)
            return;
        killedMonsters.Add(monster);
        monsters.Remove(monster);
        monsters.RemoveAll(m => !m.Alive());
        if (monsters.Count == 0)
            Timer.Schedule(AllDeadDelay, () => Event.Post((int)GameEventIDs.ALLMONSTER_DIE), this);
    }

    /// <summary>The death cell's path tags belong to the level's path set-up; a room without it tags nothing.</summary>
    public void MonsterDieTag(Vector2Int cell)
    {
    }
}
