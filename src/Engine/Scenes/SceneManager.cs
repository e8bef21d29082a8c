namespace Engine;

/// <summary>
/// Scenes registered by name as builders. Loading is asynchronous: the builder runs a few frames after
/// the request, the old scene's objects end, and objects kept across scenes survive.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a load spends before it is ready to activate, so progress can be shown.</summary>
    private const int LoadingFrames = 2;

    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoadOperation> _pending = new();
    private int _nextHandle = 1;

    internal SceneManager()
    {
        ActiveScene = new Scene("Untitled", _nextHandle++);
        KeptScene = new Scene("DontDestroyOnLoad", _nextHandle++);
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>The pseudo-scene of objects kept across scene changes.</summary>
    public Scene KeptScene { get; }

    /// <summary>Raised after a new scene's builder has run.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised before a scene's objects end.</summary>
    public event Action<Scene>? SceneUnloading;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> RegisteredNames => _builders.Keys;

    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' is not registered.");
            return null;
        }
        var operation = new SceneLoadOperation(name);
        _pending.Enqueue(operation);
        return operation;
    }

    /// <summary>Activates the first pending load, if it is ready. Runs once a frame, before updates.</summary>
    internal void Process()
    {
        if (_pending.Count == 0)
            return;
        var operation = _pending.Peek();
        operation.FramesLoading++;
        operation.Progress = Math.Min(0.9f, 0.9f * operation.FramesLoading / LoadingFrames);
        if (operation.FramesLoading < LoadingFrames || !operation.AllowSceneActivation)
            return;
        _pending.Dequeue();
        Activate(operation);
    }

    private void Activate(SceneLoadOperation operation)
    {
        var old = ActiveScene;
        SceneUnloading?.Invoke(old);
        for (var i = old.Roots.Count - 1; i >= 0; i--)
        {
            if (i < old.Roots.Count)
                old.Roots[i].GameObject.DestroyNow();
        }
        old.IsLoaded = false;

        var scene = new Scene(operation.SceneName, _nextHandle++);
        ActiveScene = scene;
        _builders[operation.SceneName](scene);
        SceneLoaded?.Invoke(scene);
        operation.Complete();
    }

    internal void Keep(GameObject root)
    {
        if (root.Scene != KeptScene)
            root.SetRootScene(KeptScene);
    }

    /// <summary>Visits every object of the active and kept scenes, depth first; the visitor returns false to stop.</summary>
    internal void VisitObjects(Func<GameObject, bool> visitor)
    {
        if (Visit(ActiveScene.Roots, visitor))
            Visit(KeptScene.Roots, visitor);
    }

    private static bool Visit(ChildList transforms, Func<GameObject, bool> visitor)
    {
        for (var i = 0; i < transforms.Count; i++)
        {
            var go = transforms[i].GameObject;
            if (go.IsDestroyed)
                continue;
            if (!visitor(go) || !Visit(go.Transform.Children, visitor))
                return false;
        }
        return true;
    }

    internal void DestroyAll()
    {
        foreach (var scene in new[] { ActiveScene, KeptScene })
        {
            for (var i = scene.Roots.Count - 1; i >= 0; i--)
            {
                if (i < scene.Roots.Count)
                    scene.Roots[i].GameObject.DestroyNow();
            }
        }
    }
}
