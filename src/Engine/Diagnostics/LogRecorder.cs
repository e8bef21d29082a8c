namespace Engine;

/// <summary>Keeps the log's messages of a level and above while it is alive (tests, the debug console).</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly LogLevel _minimum;
    private readonly List<string> _messages = new();

    public LogRecorder(LogLevel minimum = LogLevel.Warning)
    {
        _minimum = minimum;
        Log.Logged += Record;
    }

    public IReadOnlyList<string> Messages => _messages;

    public void Dispose() => Log.Logged -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level >= _minimum)
            _messages.Add(message);
    }
}
