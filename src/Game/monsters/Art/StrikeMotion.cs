namespace Game.Monsters.Art;

/// <summary>How a figure's attack pose moves: a spear thrust, a club swing, a crossbow's kick or a bite lunge.</summary>
public enum StrikeMotion
{
    None,
    Thrust,
    Swing,
    Recoil,
    Lunge,

    /// <summary>Never moves, not even to breathe: a box.</summary>
    Still,
}
