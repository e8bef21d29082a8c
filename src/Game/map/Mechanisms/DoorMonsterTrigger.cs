using Engine;
using Game.Core.Framework;
using Quellin;
using Event = Quellin.Event;

namespace Game.Map.Mechanisms;

/// <summary>Opens the exit gates when all monsters have been killed a second time: the first notice only arms it.</summary>
public class DoorMonsterTrigger : Behaviour
{
    public bool armed;

    protected override void Awake() => BindWhileEnabled(Event.Channel((int)GameEventIDs.ALLMONSTER_DIE), OnAllMonsterDie);

    public void OnAllMonsterDie()
    {
        if (armed)
            Event<bool>.Post((int)GameEventIDs.OPEN_GATE, false);
        armed = true;
    }
}
