namespace CrashTrial;

/// <summary>
/// One trial: the flow played on a copy of its seeded folder and ended at a random moment, by a kill
/// <see cref="KillAfter"/> wall seconds after it said ready, or by a normal quit <see cref="QuitAfter"/> game
/// seconds after it.
/// </summary>
public sealed record TrialPlan(int Index, double? KillAfter, float? QuitAfter)
{
    public string Kind => KillAfter is null ? "quit" : "kill";

    public double Moment => KillAfter ?? QuitAfter ?? 0;
}
