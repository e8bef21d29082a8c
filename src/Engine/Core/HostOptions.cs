namespace Engine;

/// <summary>How a host is set up: where assets and saves live, the screen and the random seed.</summary>
public sealed record HostOptions
{
    /// <summary>The assets folder; by default the one beside the program.</summary>
    public string AssetsRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The user's data folder for saves and the log; by default the platform's (see <see cref="Application"/>).</summary>
    public string? DataPath { get; init; }

    public int ScreenWidth { get; init; } = Screen.ReferenceWidth;

    public int ScreenHeight { get; init; } = Screen.ReferenceHeight;

    public int Seed { get; init; } = 1;

    /// <summary>When set, a failure inside a step is rethrown instead of being logged (tests use it).</summary>
    public bool RethrowFailures { get; init; }

    /// <summary>Whether warnings and errors are also written to the log file in the data folder.</summary>
    public bool WriteLogFile { get; init; }
}
