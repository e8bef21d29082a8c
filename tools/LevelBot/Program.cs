/*
 * Plays a list of game levels with a bot and reports how many were won. After the arguments are
 * read, one of three paths runs: serving as a worker, playing the whole list in one shared game,
 * or playing it once per chosen pilot with a game for each level. Both playing paths end in
 * Report, which captures list and clock, so those must be set before it is called. Bad arguments
 * or a bad level list exit with 2.
 */
using System.Diagnostics;
using System.Globalization;
using LevelBot;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

const string Usage = "Usage: LevelBot [--levels 1-330] [--session] [--seed N] [--jobs N] [--out FILE.csv] [--cap SECONDS] [--pilot full|naive|both] [--trace]";
var levels = "1-330";
var jobs = Math.Max(1, Environment.ProcessorCount / 2);
string? output = null;
var cap = LevelRun.DefaultCap;
var seed = LevelRun.DefaultSeed;
var worker = false;
var trace = false;
var session = false;
var pilots = new List<PilotKind> { PilotKind.Full };
for (var i = 0; i < args.Length; i++)
{
    // Null after the last argument, so a trailing "--seed" fails its guard and falls to the
    // default case, as an unparsable value does. Cases that use the value advance i past it.
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--levels" when value is not null: levels = value; i++; break;
        case "--jobs" when value is not null && int.TryParse(value, out var n) && n > 0: jobs = n; i++; break;
        case "--out" when value is not null: output = value; i++; break;
        case "--cap" when value is not null && float.TryParse(value, CultureInfo.InvariantCulture, out var c) && c > 0f: cap = c; i++; break;
        case "--seed" when value is not null && int.TryParse(value, CultureInfo.InvariantCulture, out var s): seed = s; i++; break;
        case Workers.PilotFlag when value is not null && Pilots(value) is { } chosen: pilots = chosen; i++; break;
        case Workers.WorkerFlag: worker = true; break;
        case "--trace": trace = true; break;
        case "--session": session = true; break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. {Usage}");
            return 2;
    }
}
// Comes before the level list is parsed, so a worker ignores --levels; it plays only the first
// pilot, which for "both" is Full.
if (worker)
{
    Workers.Serve(cap, seed, pilots[0]);
    return 0;
}

List<int> list;
try
{
    list = LevelList.Parse(levels);
    if (session)
        LevelList.RequireRun(list);
}
catch (FormatException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
var clock = Stopwatch.StartNew();
var log = trace ? Console.Error : null;
// Progress goes to stderr, leaving stdout to the summaries. HealthLeft is a fraction: 0.5 prints
// as 50%.
void Heard(LevelResult r) =>
    Console.Error.WriteLine($"level {r.Level,3}{(session ? $" try {r.Try}" : "")}: {(r.Won ? "won " : "LOST")} {r.Seconds,6:0.0} s  health {r.HealthLeft * 100f,3:0}%  kills {r.Kills}/{r.Monsters}  {r.Entered}  {r.Reason}");
if (session)
{
    using var game = new BotGame(seed);
    Report(new Session(game, cap, log).Run(list, Heard), $"in one session, seed {seed}", output);
    return 0;
}
var runs = new Dictionary<PilotKind, List<LevelResult>>();
foreach (var pilot in pilots)
{
    // The naive pilot gets its own file so that "both" does not overwrite the full results:
    // out.csv becomes out-naive.csv.
    var file = output is null || pilot == PilotKind.Full ? output : Path.ChangeExtension(output, null) + "-naive.csv";
    // Tracing plays levels one after another in this process, where they can write to log; the
    // lazy Select reports each level before the next starts.
    runs[pilot] = trace
        ? list.Select(level => LevelRun.Play(level, cap, log, seed, pilot)).Select(r => { Heard(r); return r; }).ToList()
        : Workers.Run(list, jobs, cap, seed, Heard, pilot);
    Report(runs[pilot], $"{pilot} pilot, one game a level{(trace ? "" : $" on {jobs} workers")}, seed {seed}", file);
}
// Holds only when both pilots ran.
if (runs.TryGetValue(PilotKind.Full, out var full) && runs.TryGetValue(PilotKind.Naive, out var naive))
    Console.WriteLine(DifficultyTable.Table(full, naive));
return 0;

void Report(List<LevelResult> results, string how, string? file)
{
    if (file is not null)
    {
        // GetFullPath gives a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllLines(file, results.Select(r => r.ToCsv()).Prepend(LevelResult.CsvHeader));
    }
    Console.WriteLine(ChapterSummary.Table(results));
    var summary = ChapterSummary.Levels(results);
    Console.WriteLine($"{summary.Count(l => l.Won)}/{list.Count} won, {summary.Count(l => l.Won && l.Try == 1)} on the first try, {how}, in {clock.Elapsed.TotalSeconds:0} s wall{(file is null ? "" : $"; per level in {file}")}");
    // Goes through the raw results, so each lost try gets its own line.
    foreach (var lost in results.Where(r => !r.Won))
        Console.WriteLine($"lost {lost.Level} (try {lost.Try}): {lost.Reason}");
}

static List<PilotKind>? Pilots(string name) => name.ToLowerInvariant() switch
{
    "full" => new() { PilotKind.Full },
    "naive" => new() { PilotKind.Naive },
    "both" => new() { PilotKind.Full, PilotKind.Naive },
    _ => null,
};
