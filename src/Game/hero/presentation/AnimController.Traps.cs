using Quellin;

namespace Game.Hero.Presentation;

/// <summary>A character's animation states as the map's traps switch them until the hero's controller lands.</summary>
public partial class AnimController : Mono
{
    public enum STATE
    {
        Spawn = 0,
        Stand = 1,
        Run_Normal = 2,
        ColAndRun = 3,
        Attack = 4,
        Throw = 5,
        Jump = 6,
        Die = 7,
        Revive = 8,
    }

    public STATE curSTATE;

    public virtual void ChangeState(STATE state) => curSTATE = state;
}
