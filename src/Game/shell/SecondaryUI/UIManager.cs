using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;
using Quellin;

namespace Game.Shell.SecondaryUI;

/// <summary>
/// The small second window system: opens registered screens by type on the normal or the system canvas and
/// closes them by the id they were given. It lives for the process once created.
/// </summary>
public sealed class UIManager : Mono
{
    public const string SystemPath = "UI/UISystem";
    public const string LoadingPath = "UI/UILoading";
    public const string GameMainPath = "UI/UIGameMain";

    /// <summary>Ids run cyclically through 0 to 49, so at most 50 screens are open.</summary>
    public const int MaxOpen = 50;

    public const string RegisteredTwice = "UI Type({0}) is already Registed!";
    public const string TooManyWindows = "Error:open too many window, it must be an error!!";
    public const string NoId = "Error:OpenUI (type = {0}) error!! uiid is -1 !!";
    public const string NotRegistered = "Error:OpenUI (type = {0})error!! RegInfoDict does not contain type = {0}";
    public const string NoResource = "Error:OpenUI (type = {0})error!! res path = {1} is not exit!";

    private static readonly HostLocal<UIManager?> running = new();

    public Canvas? normalCanvas;
    public Canvas? systemCanvas;
    public UISystem? eventSystem;

    private readonly Dictionary<UITYPE, Registration> _registrations = new();
    private readonly Dictionary<int, OpenScreen> _open = new();
    private readonly List<OpenScreen> _opened = new();
    private int _lastId;

    /// <summary>The manager; made from its template, with the loading and main screens registered, on first use.</summary>
    public static UIManager? instance
    {
        get
        {
            if (running.Value.Alive())
                return running.Value;
            var made = ResourceManager.Instantiate(SystemPath);
            var manager = made?.GetComponent<UIManager>();
            if (manager is null)
            {
                Log.Error($"The interface system template '{SystemPath}' is missing.");
                if (made is not null)
                    EngineObject.Destroy(made);
                return null;
            }
            GameObject.DontDestroyOnLoad(made!);
            running.Value = manager;
            manager.Register(UITYPE.LOADING, UILevel.System, LoadingPath);
            manager.Register(UITYPE.GAMEMAIN, UILevel.Normal, GameMainPath);
            return manager;
        }
    }

    /// <summary>Screens open now, in opening order.</summary>
    public int OpenCount => _opened.Count;

    /// <summary>Registers a screen type; a second registration of a type is logged and replaces the first.</summary>
    public void Register(UITYPE type, UILevel level, string path)
    {
        if (_registrations.ContainsKey(type))
            Log.Error(string.Format(CultureInfo.InvariantCulture, RegisteredTwice, type));
        _registrations[type] = new Registration(level, path);
    }

    /// <summary>Opens a screen of the type at once and gives it, or none.</summary>
    public UIScene? Open(UITYPE type)
    {
        var id = NextId();
        if (id == -1)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, NoId, type));
            return null;
        }
        if (!_registrations.TryGetValue(type, out var registration))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, NotRegistered, type));
            return null;
        }
        var made = ResourceManager.Instantiate(registration.Path);
        var screen = made?.GetComponent<UIScene>();
        if (screen is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, NoResource, type, registration.Path));
            if (made is not null)
                EngineObject.Destroy(made);
            return null;
        }
        var record = new OpenScreen(type, id, screen);
        _open[id] = record;
        _opened.Add(record);
        made!.SetActive(true);
        var canvas = registration.Level == UILevel.System ? systemCanvas : normalCanvas;
        if (canvas.Alive())
            made.Transform.SetParent(canvas!.Transform, false);
        screen.uiId = id;
        return screen;
    }

    /// <summary>Opens a screen and runs <paramref name="afterOpen"/> with it at the end of the frame.</summary>
    public void Open(UITYPE type, Action<UIScene?>? afterOpen) => Open(type, null, afterOpen);

    /// <summary>Opens a screen, runs <paramref name="beforeOpen"/> with it at once and <paramref name="afterOpen"/> at the end of the frame.</summary>
    public void Open(UITYPE type, Action<UIScene?>? beforeOpen, Action<UIScene?>? afterOpen) => StartRoutine(OpenRoutine(type, beforeOpen, afterOpen));

    /// <summary>Closes the screen opened under the id; ids not open are ignored.</summary>
    public void Close(int id)
    {
        if (!_open.Remove(id, out var record))
            return;
        _opened.Remove(record);
        if (record.Screen.Alive())
            record.Screen.Dispose();
    }

    public bool IsClosed(int id) => !_open.ContainsKey(id);

    /// <summary>Closes every open screen registered on the level, in opening order.</summary>
    public void Clear(UILevel level)
    {
        foreach (var record in _opened.ToArray())
        {
            if (_registrations.TryGetValue(record.Type, out var registration) && registration.Level == level)
                Close(record.Id);
        }
    }

    protected override void Awake()
    {
        if (running.Value.Alive())
            return;
        running.Value = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (running.Value == this)
            running.Value = null;
    }

    private int NextId()
    {
        if (_opened.Count >= MaxOpen)
        {
            Log.Error(TooManyWindows);
            return -1;
        }
        for (var i = 0; i < MaxOpen - 1; i++)
        {
            _lastId = (_lastId + 1) % MaxOpen;
            if (!_open.ContainsKey(_lastId))
                return _lastId;
        }
        Log.Error(TooManyWindows);
        return -1;
    }

    private IEnumerator OpenRoutine(UITYPE type, Action<UIScene?>? beforeOpen, Action<UIScene?>? afterOpen)
    {
        var screen = Open(type);
        beforeOpen?.Invoke(screen);
        if (afterOpen is null)
            yield break;
        yield return WaitForEndOfFrame.Instance;
        afterOpen(screen);
    }

    private readonly record struct Registration(UILevel Level, string Path);

    private readonly record struct OpenScreen(UITYPE Type, int Id, UIScene Screen);
}
