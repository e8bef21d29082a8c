namespace RoomForge;

/// <summary>
/// What a monster slot of a set piece asks for; the room fills it with the kind of that role its chapter has
/// met, so one piece reads the same from the farm to the night fort while its guards grow tougher.
/// </summary>
public enum Role
{
    /// <summary>A guard on watch: the spear guard and its ranks.</summary>
    Watch,

    /// <summary>One that shoots from afar: crossbow guards and archers of every rank.</summary>
    Shooter,

    /// <summary>A slow, hard hitter: the club brute and its ranks.</summary>
    Heavy,

    /// <summary>A fast runner that hears far: the hounds.</summary>
    Hound,

    /// <summary>Any kind the chapter has met, the longest known the most often.</summary>
    Any,

    /// <summary>A boss's own archer, posted in the boss rooms.</summary>
    BossGuard,

    /// <summary>The kind the slot names itself.</summary>
    Kind,
}
