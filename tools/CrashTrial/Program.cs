/*
 * Runs crash trials on game flows and, in the same executable, acts as the child process that
 * plays or checks a single game. The first argument decides: a child flag with enough arguments
 * hands over to Modes and returns its exit code. Otherwise the options are parsed, Trials.Run
 * plays the flows, and the results go to a CSV and a printed table. The exit code is 0 when the
 * trials pass, 1 when they do not and 2 for bad options.
 */
using System.Diagnostics;
using System.Globalization;
using CrashTrial;

// Covers threads started later, such as the trial workers; the next line covers this one.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

if (args.Length >= 2 && args[0] == Modes.CheckFlag)
    return Modes.CheckStart(args[1]);
if (args.Length >= 3 && args[0] == Modes.SeedFlag)
    return Modes.SeedFolder(Flows.Named(args[1]), args[2]);
if (args.Length >= 3 && args[0] == Modes.PlayFlag)
{
    var playSpeed = 1.0;
    float? quitAfter = null;
    // Flags come in pairs after the flow and folder, so a last flag without a value is ignored.
    for (var i = 3; i + 1 < args.Length; i += 2)
    {
        if (args[i] == Modes.SpeedFlag)
            playSpeed = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
        else if (args[i] == Modes.QuitAfterFlag)
            quitAfter = float.Parse(args[i + 1], CultureInfo.InvariantCulture);
    }
    return Modes.PlayFlow(Flows.Named(args[1]), args[2], playSpeed, quitAfter);
}

var names = Flows.All.Select(f => f.Name).ToList();
var kills = 100;
var quits = 20;
var jobs = 4;
var speed = 2.0;
// Combined with a flow's position in the list to seed its draws, so reordering --flows changes the
// kill and quit moments.
var seed = 1;
var output = "docs/crash-trial.csv";
// Each accepted option also steps over its value; a missing or out-of-range value, such as "--jobs
// 0", falls to the usage error.
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--flows" when value is not null: names = value.Split(',').ToList(); i++; break;
        case "--kills" when value is not null && int.TryParse(value, out var k) && k >= 0: kills = k; i++; break;
        case "--quits" when value is not null && int.TryParse(value, out var q) && q >= 0: quits = q; i++; break;
        case "--jobs" when value is not null && int.TryParse(value, out var j) && j > 0: jobs = j; i++; break;
        case Modes.SpeedFlag when value is not null && double.TryParse(value, CultureInfo.InvariantCulture, out var s) && s > 0: speed = s; i++; break;
        case "--seed" when value is not null && int.TryParse(value, out var r): seed = r; i++; break;
        case "--out" when value is not null: output = value; i++; break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: CrashTrial [--flows {string.Join(",", Flows.All.Select(f => f.Name))}] [--kills 100] [--quits 20] [--jobs 4] [--speed 2] [--seed 1] [--out docs/crash-trial.csv]");
            return 2;
    }
}

var flows = names.Select(Flows.Named).ToList();
var root = Path.Combine(Path.GetTempPath(), "tovrick-crash", DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
var clock = Stopwatch.StartNew();
var runs = Trials.Run(flows, root, kills, quits, jobs, speed, seed, Console.Error);
// The full path gives even a bare file name a directory to create.
var folder = Path.GetDirectoryName(Path.GetFullPath(output))!;
Directory.CreateDirectory(folder);
// Workers finish in any order, so rows are sorted; missed kills are written too.
File.WriteAllLines(output, runs.SelectMany(r => r.Results).OrderBy(r => r.Flow, StringComparer.Ordinal).ThenBy(r => r.Plan.Index).Select(r => r.ToCsv()).Prepend(TrialResult.CsvHeader));
// Missed kills cannot fail a run, but a flow that could not be prepared does.
var passed = runs.All(r => r.Problem is null && r.Results.All(t => t.Missed || (t.Clean && t.Outcome is Outcome.Before or Outcome.After)));
if (passed)
    Directory.Delete(root, true);
Console.WriteLine(Trials.Table(runs));
Console.WriteLine($"{runs.Sum(r => r.Results.Count(t => !t.Missed))} trials in {clock.Elapsed.TotalMinutes:0} min wall with {jobs} workers at {speed:0.#}x; each in {output}" + (passed ? "" : $"; the failed trials' folders are under {root}"));
return passed ? 0 : 1;
