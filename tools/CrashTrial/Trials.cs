using System.Globalization;
using System.Text;

namespace CrashTrial;

/// <summary>
/// Runs the flows' trials on a few workers at once: each flow is prepared, then its kills and quits are drawn
/// (kills uniformly over the wall span of its reference run, quits over its game span) and played; a kill that
/// came after its game had ended is drawn again, so each flow gets its full count of kills.
/// </summary>
public static class Trials
{
    public static List<FlowRun> Run(IReadOnlyList<Flow> flows, string root, int kills, int quits, int jobs, double speed, int seed, TextWriter progress)
    {
        var runs = new List<FlowRun>();
        foreach (var (flow, index) in flows.Select((f, i) => (f, i)))
        {
            var run = new FlowRun(flow, root, speed);
            runs.Add(run);
            if (!run.Prepare())
            {
                progress.WriteLine($"{flow.Name}: cannot be tried: {run.Problem}");
                continue;
            }
            progress.WriteLine($"{flow.Name} ({flow.What}): ready; a flow spans {run.GameSpan:0.0} game s, {run.WallSpan:0.0} wall s");
            Play(run, kills, quits, jobs, new Random(seed * 7919 + index), progress);
            progress.WriteLine(Line(flow.Name, run));
        }
        return runs;
    }

    /// <summary>The summary table: per flow the kills and quits and what their next starts found.</summary>
    public static string Table(IEnumerable<FlowRun> runs)
    {
        var text = new StringBuilder();
        text.AppendLine("| flow | kills | quits | before | after | lost | paid twice | other | unclean starts |");
        text.AppendLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var run in runs)
        {
            var done = run.Results.Where(r => !r.Missed).ToList();
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {run.Name} | {done.Count(r => r.Plan.KillAfter is not null)} | {done.Count(r => r.Plan.QuitAfter is not null)} | {Count(done, Outcome.Before)} | {Count(done, Outcome.After)} | {Count(done, Outcome.Lost)} | {Count(done, Outcome.Twice)} | {Count(done, Outcome.Other)} | {done.Count(r => !r.Clean)} |"));
        }
        return text.ToString();
    }

    private static void Play(FlowRun run, int kills, int quits, int jobs, Random random, TextWriter progress)
    {
        var queue = new Queue<TrialPlan>();
        var next = 0;
        for (var i = 0; i < kills; i++)
            queue.Enqueue(new TrialPlan(next++, random.NextDouble() * run.WallSpan, null));
        for (var i = 0; i < quits; i++)
            queue.Enqueue(new TrialPlan(next++, null, (float)(random.NextDouble() * run.GameSpan)));
        var gate = new object();
        var workers = Enumerable.Range(0, jobs).Select(_ => System.Threading.Tasks.Task.Run(() =>
        {
            while (true)
            {
                TrialPlan plan;
                lock (gate)
                {
                    if (!queue.TryDequeue(out plan!))
                        return;
                }
                var result = run.Run(plan);
                lock (gate)
                {
                    if (result.Missed)
                        queue.Enqueue(new TrialPlan(next++, random.NextDouble() * run.WallSpan, null));
                    else if (result.Outcome is not (Outcome.Before or Outcome.After) || !result.Clean)
                        progress.WriteLine($"  {result.Flow} {plan.Kind} at {plan.Moment:0.000}: {result.Outcome}, earned {result.Earned}, clean {result.Clean}: {result.Note}");
                }
            }
        })).ToArray();
        System.Threading.Tasks.Task.WaitAll(workers);
    }

    private static string Line(string name, FlowRun run)
    {
        var done = run.Results.Where(r => !r.Missed).ToList();
        return $"{name}: {done.Count} trials, before {Count(done, Outcome.Before)}, after {Count(done, Outcome.After)}, lost {Count(done, Outcome.Lost)}, twice {Count(done, Outcome.Twice)}, other {Count(done, Outcome.Other)}, unclean {done.Count(r => !r.Clean)}";
    }

    private static int Count(IEnumerable<TrialResult> results, Outcome outcome) => results.Count(r => r.Outcome == outcome);
}
