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
/// warnings and errors still reach the log file and every listener.
/// </summary>
public static class Log
{
    public const string FileName = "tovrick.log";

    private static readonly object FileLock = new();
    private static StreamWriter? _file;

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
            if (filePath is null)
                return;
            try
            {
                _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
                {
                    AutoFlush = true,
                };
            }
            catch (IOException e)
            {
                Console.Error.WriteLine($"Log file '{filePath}' could not be opened: {e.Message}");
            }
            catch (UnauthorizedAccessException e)
            {
                Console.Error.WriteLine($"Log file '{filePath}' could not be opened: {e.Message}");
            }
        }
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
                _file?.WriteLine($"{DateTime.UtcNow:O} [{level}] {message}");
        }
        Logged?.Invoke(level, message);
    }
}
