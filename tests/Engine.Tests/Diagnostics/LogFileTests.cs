/*
 * Checks that the log file stays within Log.MaxFileBytes by dropping its oldest lines, both when a
 * host opens it and while messages pour in. Every instance writes to its own temporary folder, and
 * console output is off during the test.
 */
namespace Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the setting from before it
    /// was switched off, for Dispose to restore.
    /// </summary>
    private readonly bool _consoleWas = Log.Enabled;

    public LogFileTests() => Log.Enabled = false;

    private string FilePath => Path.Combine(_data, new HostOptions().LogFileName);

    public void Dispose() => Log.Enabled = _consoleWas;

    [Fact]
    public void The_log_file_keeps_its_newest_whole_lines_within_its_limit_also_when_it_starts_too_large()
    {
        Directory.CreateDirectory(_data);
        // Starts the file 13 bytes over the limit, so creating the host must already trim it.
        File.WriteAllText(FilePath, new string('x', (int)Log.MaxFileBytes) + "\nan old line\n");
        var host = new GameHost(new HostOptions { DataPath = _data, WriteLogFile = true });
        Assert.True(new FileInfo(FilePath).Length <= Log.MaxFileBytes);

        var line = 0;
        // Counts 80 bytes a message as an estimate. Even at the 67 bytes that the visible text and
        // a newline take at least, the loop writes over 2.5 times the limit.
        for (var written = 0L; written < 3 * Log.MaxFileBytes; written += 80)
            Log.Warning($"flood message {line++} " + new string('.', 40));
        host.Shutdown();

        var lines = File.ReadAllLines(FilePath);
        Assert.True(new FileInfo(FilePath).Length <= Log.MaxFileBytes);
        // Guards against trimming that throws away nearly everything.
        Assert.True(new FileInfo(FilePath).Length > Log.MaxFileBytes / 4);
        Assert.EndsWith($"[Warning] flood message {line - 1} " + new string('.', 40), lines[^1]);
        // Shows that the filler and the old line are gone and that no kept line lost its start.
        Assert.All(lines, l => Assert.Contains("[Warning] flood message ", l));
    }
}
