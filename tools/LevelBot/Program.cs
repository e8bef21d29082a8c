using System.Diagnostics;
using System.Globalization;
using LevelBot;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var levels = "1-330";
var jobs = Math.Max(1, Environment.ProcessorCount / 2);
var output = "docs/bot-levels.csv";
var cap = LevelRun.DefaultCap;
var worker = false;
var trace = false;
var pilots = new List<PilotKind> { PilotKind.Full };
for (var i = 0; i < args.Length; i++)
{
    var value = i + 1 < args.Length ? args[i + 1] : null;
    switch (args[i])
    {
        case "--levels" when value is not null: levels = value; i++; break;
        case "--jobs" when value is not null && int.TryParse(value, out var n) && n > 0: jobs = n; i++; break;
        case "--out" when value is not null: output = value; i++; break;
        case "--cap" when value is not null && float.TryParse(value, CultureInfo.InvariantCulture, out var c) && c > 0f: cap = c; i++; break;
        case Workers.PilotFlag when value is not null && Pilots(value) is { } chosen: pilots = chosen; i++; break;
        case Workers.WorkerFlag: worker = true; break;
        case "--trace": trace = true; break;
        default:
            Console.Error.WriteLine($"Unknown argument '{args[i]}'. Usage: LevelBot [--levels 1-330] [--jobs N] [--out docs/bot-levels.csv] [--cap SECONDS] [--pilot full|naive|both] [--trace]");
            return 2;
    }
}
if (worker)
{
    Workers.Serve(cap, pilots[0]);
    return 0;
}

List<int> list;
try
{
    list = LevelList.Parse(levels);
}
catch (FormatException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
var clock = Stopwatch.StartNew();
if (trace)
{
    foreach (var level in list)
        Console.WriteLine(LevelRun.Play(level, cap, Console.Error, pilots[0]).ToCsv());
    return 0;
}
var runs = new Dictionary<PilotKind, List<LevelResult>>();
foreach (var pilot in pilots)
{
    var results = Workers.Run(list, jobs, cap, r =>
        Console.Error.WriteLine($"{pilot} level {r.Level,3}: {(r.Won ? "won " : "LOST")} {r.Seconds,6:0.0} s  health {r.HealthLeft * 100f,3:0}%  kills {r.Kills}/{r.Monsters}  {r.Reason}"), pilot);
    var file = pilot == PilotKind.Full ? output : Path.ChangeExtension(output, null) + "-naive.csv";
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
    File.WriteAllLines(file, results.Select(r => r.ToCsv()).Prepend(LevelResult.CsvHeader));
    Console.WriteLine(ChapterSummary.Table(results));
    Console.WriteLine($"{pilot}: {results.Count(r => r.Won)}/{results.Count} won in {clock.Elapsed.TotalSeconds:0} s wall with {jobs} workers; per level in {file}");
    if (pilot == PilotKind.Full)
        foreach (var lost in results.Where(r => !r.Won))
            Console.WriteLine($"lost {lost.Level}: {lost.Reason}");
    runs[pilot] = results;
}
if (runs.TryGetValue(PilotKind.Full, out var full) && runs.TryGetValue(PilotKind.Naive, out var naive))
    Console.WriteLine(DifficultyTable.Table(full, naive));
return 0;

static List<PilotKind>? Pilots(string name) => name switch
{
    "full" or "Full" => new() { PilotKind.Full },
    "naive" or "Naive" => new() { PilotKind.Naive },
    "both" => new() { PilotKind.Full, PilotKind.Naive },
    _ => null,
};
