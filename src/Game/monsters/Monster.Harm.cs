using Game.Monsters.Harms;

namespace Game.Monsters;

/// <summary>How a monster takes the states an element leaves on it.</summary>
public partial class Monster
{
    /// <summary>How long frost holds a monster in ice.</summary>
    public const float FrozenSeconds = 2f;

    /// <summary>How long a chain's crackle shows on what it struck.</summary>
    public const float ShockedSeconds = 0.5f;

    /// <summary>An element's state: frozen in ice or crackling with a chain; kinds with their own ice override it.</summary>
    public virtual void GetHarmState(HarmType type)
    {
        var seconds = type switch
        {
            HarmType.Frozen => FrozenSeconds,
            HarmType.Shocked => ShockedSeconds,
            _ => 0f,
        };
        HarmStates.Of(this).Apply(type, seconds);
    }
}
