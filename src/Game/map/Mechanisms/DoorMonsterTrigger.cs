using Engine;
using Game.Core.Framework;
using Quellin;
using Event = Quellin.Event;

namespace Game.Map.Mechanisms;

/// <summary>Opens the exit gates when all monsters have been killed a second time: the first notice only arms it.</summary>
public class DoorMonsterTrigger : Behaviour
{
    public bool armed;

    private readonly Action _onAllDead;

    public DoorMonsterTrigger() => _onAllDead = OnAllMonsterDie;

    protected override void OnEnable() => Event.AddEventHander((int)GameEventIDs.ALLMONSTER_DIE, _onAllDead);

    protected override void OnDisable() => Event.RemoveEventHander((int)GameEventIDs.ALLMONSTER_DIE, _onAllDead);

    public void OnAllMonsterDie()
    {
        if (armed)
            Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
        armed = true;
    }
}
