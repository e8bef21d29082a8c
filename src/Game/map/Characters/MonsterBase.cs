using Engine.BehaviourTrees;

namespace Game.Map.Characters;

/// <summary>A monster as the room's pieces and the hero's weapons meet it; the monsters' own kinds build on it.</summary>
public abstract class MonsterBase : CharacterBase
{
    /// <summary>The monster's behaviour tree; none before it is built.</summary>
    public abstract BehaviourTree? tree { get; }

    /// <summary>Puts the monster on alert, as a ringing bell does.</summary>
    public abstract void RaiseAlert();
}
