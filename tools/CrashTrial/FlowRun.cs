using System.Diagnostics;
using System.Globalization;

namespace CrashTrial;

/// <summary>
/// The trials of one flow: its folder seeded once; the ledger before the flow read from a copy; a reference
/// run played to its end on another, giving the ledger after it and the span of the flow; then trial after
/// trial on fresh copies, each game killed (or quit) at a random moment of that span and started again to
/// read what it kept. A trial whose start was clean and whose ledger is the before or the after leaves no
/// folder behind; the others are kept for a look.
/// </summary>
public sealed class FlowRun
{
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromMinutes(3);

    private readonly Flow flow;
    private readonly string folder;
    private readonly double speed;
    private readonly object gate = new();

    public FlowRun(Flow flow, string root, double speed)
    {
        this.flow = flow;
        this.speed = speed;
        folder = Path.Combine(root, flow.Name);
    }

    public string Name => flow.Name;

    public Ledger? Before { get; private set; }

    public Ledger? After { get; private set; }

    /// <summary>Wall seconds from ready to the end of the reference run; kills are drawn within them.</summary>
    public double WallSpan { get; private set; }

    /// <summary>Game seconds from ready to the end of the reference run; quits are drawn within them.</summary>
    public float GameSpan { get; private set; }

    public List<TrialResult> Results { get; } = new();

    /// <summary>Why the flow could not be tried, or none.</summary>
    public string? Problem { get; private set; }

    /// <summary>Seeds the folder and runs the reference; false (with <see cref="Problem"/>) when the flow does not play as it should.</summary>
    public bool Prepare()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
        var seed = Path.Combine(folder, "seed");
        using (var seeding = Child.Start(Modes.SeedFlag, flow.Name, seed))
        {
            if (!seeding.WaitForExit(ReadyTimeout) || seeding.Said(Modes.SeededLine) is null)
                return Fail("seeding failed: " + (seeding.Said(Modes.ErrorLine) ?? "no answer"));
        }
        var before = Start.Check(Copy("before"));
        if (!before.Clean)
            return Fail("the seeded start was not clean: " + before.Problem);
        Before = before.Ledger;
        var reference = Copy("reference");
        using (var play = Child.Start(Modes.PlayFlag, flow.Name, reference, Modes.SpeedFlag, Text(speed)))
        {
            if (!play.WaitFor(Modes.ReadyLine, ReadyTimeout))
                return Fail("the reference never got ready: " + (play.Said(Modes.ErrorLine) ?? "no answer"));
            var clock = Stopwatch.StartNew();
            if (!play.WaitForExit(ReadyTimeout) || play.Said(Modes.DoneLine) is null || play.Said(Modes.EndLine) is not { } end)
                return Fail("the reference did not end well: " + (play.Said(Modes.ErrorLine) ?? "no answer"));
            WallSpan = clock.Elapsed.TotalSeconds;
            GameSpan = float.Parse(end[Modes.EndLine.Length..], CultureInfo.InvariantCulture);
            if (play.Said(Modes.EarnedLine) is null)
                return Fail("the reference never earned its reward");
        }
        var after = Start.Check(reference);
        if (!after.Clean)
            return Fail("the start after the reference was not clean: " + after.Problem);
        After = after.Ledger;
        if (!flow.Expect(Before, After))
            return Fail("the reference's ledger is not what the flow buys: " + string.Join(", ", Before.Differences(After).Select(d => $"{d.Name} {d.Mine} -> {d.Theirs}")));
        Directory.Delete(Path.Combine(folder, "before"), true);
        Directory.Delete(reference, true);
        return true;
    }

    /// <summary>Plays one trial; a kill that came after the game had ended counts as missed.</summary>
    public TrialResult Run(TrialPlan plan)
    {
        var trial = Copy("t" + plan.Index.ToString(CultureInfo.InvariantCulture));
        var endedByTrial = true;
        bool earned;
        string note = "";
        var args = new List<string> { Modes.PlayFlag, flow.Name, trial, Modes.SpeedFlag, Text(speed) };
        if (plan.QuitAfter is { } quitAfter)
        {
            args.Add(Modes.QuitAfterFlag);
            args.Add(Text(quitAfter));
        }
        using (var play = Child.Start(args.ToArray()))
        {
            if (!play.WaitFor(Modes.ReadyLine, ReadyTimeout))
                return Keep(new TrialResult(flow.Name, plan, true, false, Outcome.Other, false, "never ready: " + (play.Said(Modes.ErrorLine) ?? "")));
            if (plan.KillAfter is { } killAfter)
            {
                Thread.Sleep(TimeSpan.FromSeconds(killAfter));
                endedByTrial = play.Kill();
            }
            else if (!play.WaitForExit(ReadyTimeout) || play.Said(Modes.QuitLine) is null)
            {
                note = "did not quit: " + (play.Said(Modes.ErrorLine) ?? "");
            }
            earned = play.Said(Modes.EarnedLine) is not null;
        }
        var start = Start.Check(trial);
        var outcome = Verdict.Judge(Before!, After!, start.Ledger, earned);
        if (outcome is not (Outcome.Before or Outcome.After))
            note = string.Join(", ", After!.Differences(start.Ledger).Select(d => $"{d.Name} {d.Theirs} (after: {d.Mine})"));
        if (!start.Clean)
            note = (note + " | " + start.Problem).Trim(' ', '|');
        var result = new TrialResult(flow.Name, plan, endedByTrial, earned, outcome, start.Clean, note);
        if (result.Missed || (start.Clean && outcome is Outcome.Before or Outcome.After && note.Length == 0))
            Directory.Delete(trial, true);
        return Keep(result);
    }

    private TrialResult Keep(TrialResult result)
    {
        lock (gate)
            Results.Add(result);
        return result;
    }

    private bool Fail(string problem)
    {
        Problem = problem;
        return false;
    }

    /// <summary>A fresh copy of the seeded folder, without the lock file the seeding held.</summary>
    private string Copy(string name)
    {
        var from = Path.Combine(folder, "seed");
        var to = Path.Combine(folder, name);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            if (Path.GetFileName(file) != Game.Shell.ProductOptions.Host.LockFileName)
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        return to;
    }

    private static string Text(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
