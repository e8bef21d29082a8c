using System.Text;

namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The engine's log. <see cref="Enabled"/> switches the console off (the game does at start-up);
/// warnings and errors still reach the log file and every listener. The file stays within
/// <see cref="MaxFileBytes"/>: past it, the older lines go and the newest half is kept.
/// </summary>
public static class Log
{
    public const long MaxFileBytes = 1024 * 1024;

    private static readonly object FileLock = new();
    private static StreamWriter? _file;
    private static string? _filePath;

    /// <summary>Whether messages are written to the console.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Every message, whatever the switch: tests and the debug console listen here.</summary>
    public static event Action<LogLevel, string>? Logged;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Flush()
    {
        lock (FileLock)
            _file?.Flush();
    }

    internal static void Configure(string? filePath)
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = null;
            _filePath = filePath;
            OpenFile();
            KeepFileWithinLimit();
        }
    }

    private static void OpenFile()
    {
        if (_filePath is null)
            return;
        try
        {
            _file = new StreamWriter(new FileStream(_filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file '{_filePath}' could not be opened: {e.Message}");
        }
    }

    /// <summary>Past the limit, keeps the newest half of the file from its first whole line.</summary>
    private static void KeepFileWithinLimit()
    {
        if (_file is null || _file.BaseStream.Position <= MaxFileBytes)
            return;
        _file.Dispose();
        _file = null;
        try
        {
            var bytes = File.ReadAllBytes(_filePath!);
            var start = Math.Max(0, bytes.Length - (int)(MaxFileBytes / 2));
            var lineEnd = Array.IndexOf(bytes, (byte)'\n', start);
            if (lineEnd >= 0)
                start = lineEnd + 1;
            File.WriteAllBytes(_filePath!, bytes.AsSpan(start).ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file '{_filePath}' could not be shortened: {e.Message}");
        }
        OpenFile();
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
        }
        if (level != LogLevel.Info)
        {
            lock (FileLock)
            {
                _file?.WriteLine($"{DateTime.UtcNow:O} [{level}] {message}");
                KeepFileWithinLimit();
            }
        }
        Logged?.Invoke(level, message);
    }
}
