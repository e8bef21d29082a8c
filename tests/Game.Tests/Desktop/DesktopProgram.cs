using System.Diagnostics;

namespace Game.Tests.Desktop;

/// <summary>The desktop program built beside this test suite, started as a player starts it, with a data home of its own.</summary>
internal static class DesktopProgram
{
    /// <summary>A new empty folder to serve as the program's XDG_DATA_HOME.</summary>
    public static string NewDataHome()
    {
        var home = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(home);
        return home;
    }

    /// <summary>A data home of a player who has passed level 1: start-up goes home instead of into the first level.</summary>
    public static string ReturningPlayerHome()
    {
        var home = NewDataHome();
        var data = Directory.CreateDirectory(Path.Combine(home, "tovrick")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ \"ints\": { \"max_passed_level\": 1, \"current_level\": 2 } }");
        return home;
    }

    /// <summary>A data home of a new player who has seen the story: start-up opens level 1 with nothing over the room.</summary>
    public static string FirstLevelHome()
    {
        var home = NewDataHome();
        var data = Directory.CreateDirectory(Path.Combine(home, "tovrick")).FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ \"ints\": { \"first_open\": 1 } }");
        return home;
    }

    /// <summary>Runs the program with the arguments and the data home (a new one when none is given); its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(string[] args, string? dataHome = null)
    {
        var program = ProgramPath();
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(program)!,
        };
        start.Environment["XDG_DATA_HOME"] = dataHome ?? NewDataHome();
        start.ArgumentList.Add(program);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static string ProgramPath()
    {
        // The suite sits in tests/Game.Tests/bin/<configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Tovrick.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var program = Path.Combine(root!.FullName, "src", "Desktop", "bin", configuration, framework, "Tovrick.Desktop.dll");
        Assert.True(File.Exists(program), $"the desktop program is not built at {program}");
        return program;
    }
}
