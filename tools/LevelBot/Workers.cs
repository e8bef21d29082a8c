using System.Diagnostics;

namespace LevelBot;

/// <summary>
/// Plays levels in worker processes of this same program, since a game's state is process-wide: each
/// worker is handed one level at a time on its input and answers with its result line.
/// </summary>
public static class Workers
{
    public const string WorkerFlag = "--worker";

    public const string PilotFlag = "--pilot";

    /// <summary>The worker's side: a level number per input line, a result line per level.</summary>
    public static void Serve(float cap, int seed, PilotKind pilot = PilotKind.Full)
    {
        while (Console.ReadLine() is { } line)
        {
            if (!int.TryParse(line, out var level))
                continue;
            LevelResult result;
            try
            {
                result = LevelRun.Play(level, cap, seed: seed, pilot: pilot);
            }
            catch (Exception e)
            {
                result = LevelResult.NotPlayed(level, $"crashed: {e.GetType().Name}: {e.Message}");
            }
            Console.WriteLine(result.ToCsv());
            Console.Out.Flush();
        }
    }

    /// <summary>Runs the levels on <paramref name="jobs"/> workers; <paramref name="done"/> hears each result as it comes.</summary>
    public static List<LevelResult> Run(IReadOnlyList<int> levels, int jobs, float cap, int seed, Action<LevelResult> done, PilotKind pilot = PilotKind.Full)
    {
        var queue = new Queue<int>(levels);
        var results = new List<LevelResult>();
        var gate = new object();
        var workers = Enumerable.Range(0, Math.Max(1, Math.Min(jobs, levels.Count))).Select(_ => System.Threading.Tasks.Task.Run(() =>
        {
            using var process = Start(cap, seed, pilot);
            while (true)
            {
                int level;
                lock (gate)
                {
                    if (!queue.TryDequeue(out level))
                        break;
                }
                process.StandardInput.WriteLine(level);
                process.StandardInput.Flush();
                var line = process.StandardOutput.ReadLine();
                var result = line is null ? null : LevelResult.FromCsv(line);
                result ??= LevelResult.NotPlayed(level, "the worker stopped");
                lock (gate)
                {
                    results.Add(result);
                    done(result);
                }
                if (line is null)
                    break;
            }
            process.StandardInput.Close();
            process.WaitForExit();
        })).ToArray();
        System.Threading.Tasks.Task.WaitAll(workers);
        return results.OrderBy(r => r.Level).ToList();
    }

    // This program again, as a worker: its app host beside the assembly, else the runtime running the assembly.
    private static Process Start(float cap, int seed, PilotKind pilot)
    {
        var assembly = typeof(Workers).Assembly.Location;
        var appHost = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        var info = new ProcessStartInfo(File.Exists(appHost) ? appHost : "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (!File.Exists(appHost))
            info.ArgumentList.Add(assembly);
        info.ArgumentList.Add(WorkerFlag);
        info.ArgumentList.Add("--cap");
        info.ArgumentList.Add(cap.ToString(System.Globalization.CultureInfo.InvariantCulture));
        info.ArgumentList.Add("--seed");
        info.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        info.ArgumentList.Add(PilotFlag);
        info.ArgumentList.Add(pilot.ToString());
        return Process.Start(info)!;
    }
}
