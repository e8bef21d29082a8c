namespace Engine;

/// <summary>
/// How a host is set up: the product it runs (its name, data folder and design size), where assets and saves
/// live, the screen and the random seed. The engine knows no product of its own: the program gives these.
/// </summary>
public sealed record HostOptions
{
    /// <summary>The product's name as the player reads it (in the message that a copy is already running).</summary>
    public string ProductName { get; init; } = "Game";

    /// <summary>
    /// The folder under the user's data folder that holds the product's saves; the log file, the lock file
    /// and the device id's salt are named after it too.
    /// </summary>
    public string DataFolderName { get; init; } = "game";

    /// <summary>The interface's reference size in pixels, which canvases scale from.</summary>
    public int DesignWidth { get; init; } = 720;

    /// <inheritdoc cref="DesignWidth"/>
    public int DesignHeight { get; init; } = 1280;

    /// <summary>The assets folder; by default the one beside the program.</summary>
    public string AssetsRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The user's data folder for saves and the log; by default the platform's (see <see cref="Application"/>).</summary>
    public string? DataPath { get; init; }

    /// <summary>The logical screen's width; the design size's unless given.</summary>
    public int? ScreenWidth { get; init; }

    /// <inheritdoc cref="ScreenWidth"/>
    public int? ScreenHeight { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>When set, a failure inside a step is rethrown instead of being logged (tests use it).</summary>
    public bool RethrowFailures { get; init; }

    /// <summary>Whether warnings and errors are also written to the log file in the data folder.</summary>
    public bool WriteLogFile { get; init; }

    /// <summary>Whether the log starts with the console on (see <see cref="Log.Enabled"/>).</summary>
    public bool ConsoleLog { get; init; } = true;

    /// <summary>The log file's name in the data folder.</summary>
    public string LogFileName => DataFolderName + ".log";

    /// <summary>The file that one running copy holds in the data folder (see <see cref="Storage.DataFolderLock"/>).</summary>
    public string LockFileName => DataFolderName + ".lock";
}
