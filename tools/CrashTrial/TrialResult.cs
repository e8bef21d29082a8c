using System.Globalization;

namespace CrashTrial;

/// <summary>
/// How one trial went: whether its kill or quit ended the game (a kill can come after the game's own end),
/// whether the reward had been earned by then, and what the next start found.
/// </summary>
public sealed record TrialResult(string Flow, TrialPlan Plan, bool EndedByTrial, bool Earned, Outcome Outcome, bool Clean, string Note)
{
    public const string CsvHeader = "flow,kind,moment,earned,outcome,clean,note";

    /// <summary>The game was already over when the kill came, so it was no kill at all.</summary>
    public bool Missed => !EndedByTrial;

    public string ToCsv() => string.Join(',',
        Flow, Plan.Kind, Plan.Moment.ToString("0.000", CultureInfo.InvariantCulture), Earned ? "1" : "0", Outcome.ToString(), Clean ? "1" : "0",
        "\"" + Note.Replace("\"", "'", StringComparison.Ordinal) + "\"");
}
