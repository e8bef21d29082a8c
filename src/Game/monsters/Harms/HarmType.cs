namespace Game.Monsters.Harms;

/// <summary>The timed states an element leaves on a character.</summary>
public enum HarmType
{
    /// <summary>Fire: hurt at intervals while it lasts.</summary>
    Burning = 0,

    /// <summary>Frost: held fast in ice, its animation stopped.</summary>
    Frozen = 1,

    /// <summary>Thunder: a short crackle where a chain struck.</summary>
    Shocked = 2,

    /// <summary>Binding: held where it stands.</summary>
    Bound = 3,

    /// <summary>Poison: hurt at intervals while it lasts.</summary>
    Poisoned = 4,
}
