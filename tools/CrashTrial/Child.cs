using System.Diagnostics;

namespace CrashTrial;

/// <summary>
/// This program run again as a child with arguments, its output lines collected as they come so that it can
/// be killed at any moment and what it had said read afterwards.
/// </summary>
public sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly List<string> lines = new();
    private readonly object gate = new();
    private readonly SemaphoreSlim said = new(0);

    private Child(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (gate)
                lines.Add(e.Data);
            said.Release();
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines said so far.</summary>
    public List<string> Lines
    {
        get
        {
            lock (gate)
                return new List<string>(lines);
        }
    }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public static Child Start(params string[] args)
    {
        var assembly = typeof(Child).Assembly.Location;
        var appHost = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        var info = new ProcessStartInfo(File.Exists(appHost) ? appHost : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (!File.Exists(appHost))
            info.ArgumentList.Add(assembly);
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        return new Child(Process.Start(info)!);
    }

    /// <summary>Waits until a line starting with <paramref name="prefix"/> has been said; false when the child ended or the time ran out first.</summary>
    public bool WaitFor(string prefix, TimeSpan timeout)
    {
        var end = DateTime.UtcNow + timeout;
        while (true)
        {
            if (Said(prefix) is not null)
                return true;
            var left = end - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || (process.HasExited && !said.Wait(200)))
                return Said(prefix) is not null;
            said.Wait(left < TimeSpan.FromMilliseconds(100) ? left : TimeSpan.FromMilliseconds(100));
        }
    }

    /// <summary>The first line said that starts with <paramref name="prefix"/>, or none.</summary>
    public string? Said(string prefix) => Lines.FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Kills the child outright, as kill -9 does; false when it had already ended.</summary>
    public bool Kill()
    {
        if (process.HasExited)
            return false;
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        process.WaitForExit();
        return true;
    }

    /// <summary>Waits for the child to end; false (and the child killed) when it did not within the time.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (process.WaitForExit(timeout))
        {
            process.WaitForExit();
            return true;
        }
        Kill();
        return false;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        said.Dispose();
    }
}
