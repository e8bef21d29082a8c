namespace CrashTrial;

/// <summary>
/// One paying flow as a player makes it. <see cref="Seed"/> stores what the player holds before it (run on a
/// fresh folder before the game first starts); <see cref="Play"/> goes from the home screen to the flow, says
/// ready, makes the paying press and plays on for <see cref="Window"/> game seconds and a little more, the
/// span in which a trial kills or quits the game; <see cref="Expect"/> tells whether a ledger after the whole
/// flow is what it should buy.
/// </summary>
public sealed record Flow(string Name, string What, float Window, Action Seed, Action<Driver> Play, Func<Ledger, Ledger, bool> Expect)
{
    /// <summary>Game seconds the flow plays on past its window before it ends.</summary>
    public const float Tail = 1f;
}
