using System.Reflection;
using Engine.Storage;

namespace Engine;

/// <summary>Application paths, quitting and pausing.</summary>
public static class Application
{
    private static GameHost? _host;

    /// <summary>The running host's data folder: the one its options give, else the user's (see <see cref="DefaultDataPath"/>).</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>The frame rate the game asks for; the desktop honours it.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    /// <summary>The game's version text, from the program's informational version.</summary>
    public static string Version { get; } = ReadVersion();

    public static event Action? Quitting;

    public static event Action<bool>? PauseChanged;

    /// <summary>The user's data folder for a product: $XDG_DATA_HOME/{folder}, else ~/.local/share/{folder}.</summary>
    public static string DefaultDataPath(string folderName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, folderName);
    }

    /// <summary>Asks the front end to close the game at the end of this frame.</summary>
    public static void Quit()
    {
        if (_host is not null)
            _host.QuitRequested = true;
    }

    /// <summary>Called by the front end when the window loses or regains the player.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
        Broadcast(b => b.OnApplicationPause(paused));
    }

    internal static void Configure(GameHost host, HostOptions options)
    {
        _host = host;
        DataPath = options.DataPath ?? DefaultDataPath(options.DataFolderName);
        IsPaused = false;
        Quitting = null;
        PauseChanged = null;
        TargetFrameRate = 60;
        Directory.CreateDirectory(DataPath);
        PlayerPrefs.Bind(DataPath);
    }

    /// <summary>
    /// Runs every quit step (behaviours, then handlers, then the preference save), each on its own, so a
    /// step that fails never keeps the saves after it from running. Returns the failures, in order.
    /// </summary>
    internal static List<(Exception Failure, string Where)> RaiseQuitting()
    {
        var failures = new List<(Exception, string)>();
        foreach (var behaviour in LiveBehaviours())
        {
            if (behaviour.IsActiveAndEnabled)
                RunQuitStep(behaviour.OnApplicationQuit, behaviour.ToString(), failures);
        }
        foreach (var handler in Quitting?.GetInvocationList() ?? Array.Empty<Delegate>())
            RunQuitStep((Action)handler, "a quit handler", failures);
        RunQuitStep(static () => PlayerPrefs.Save(), "the preference save", failures);
        return failures;
    }

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(Application).Assembly;
        var text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                   ?? assembly.GetName().Version?.ToString() ?? "1.0.0";
        var build = text.IndexOf('+');
        return build < 0 ? text : text[..build];
    }

    private static void RunQuitStep(Action step, string where, List<(Exception, string)> failures)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            failures.Add((e, where));
        }
    }

    private static void Broadcast(Action<Behaviour> message)
    {
        if (_host is null)
            return;
        foreach (var behaviour in LiveBehaviours())
        {
            if (behaviour.IsActiveAndEnabled)
                _host.Invoke(behaviour, message);
        }
    }

    /// <summary>The behaviours on active objects of the running host, kept objects included; each is tested for being enabled as its turn comes.</summary>
    private static List<Behaviour> LiveBehaviours()
    {
        var live = new List<Behaviour>();
        if (_host is null)
            return live;
        _host.Scenes.VisitObjects(go =>
        {
            if (go.ActiveInHierarchy)
                go.GetComponents(live);
            return true;
        });
        return live;
    }
}
