using System.Collections;
using System.Numerics;
using Engine;
using Quellin;

namespace Game.Core.Framework;

/// <summary>
/// The game's pool of scene objects by template path (a folder by <see cref="Prefab_Type"/> and the
/// template's name). Free objects wait under an inactive root kept across scenes; an object is handed
/// to one user at a time and listed as free at most once.
/// </summary>
public class PoolManager : Mono
{
    public const string ManagerName = "PoolManager";
    public const string RootName = "GameRoot";
    public const string DestroyedMessage = "对象已经被销毁!";
    public const string UnknownMessage = "对象池中不包含该对象！！！";

    /// <summary>Where the manager's object stands, out of every camera's sight.</summary>
    public static readonly Vector3 ParkedPosition = new(10000f, 10000f, 0f);

    public static readonly IReadOnlyDictionary<Prefab_Type, string> PrefabPath = new Dictionary<Prefab_Type, string>
    {
        [Prefab_Type.Character] = "Character/",
        [Prefab_Type.Effect] = "Effect/",
        [Prefab_Type.Enemy] = "Enemy/",
        [Prefab_Type.FlyItem] = "FlyItem/",
        [Prefab_Type.Terrian] = "Terrian/",
        [Prefab_Type.BuffItem] = "BuffItem/",
    };

    private static readonly Dictionary<(string Name, Prefab_Type Type), string> PathCache = new();
    // The host's pool: one a host left running when it died never serves the next host.
    private static readonly HostLocal<PoolManager?> instance = new();

    private GameObject mRoot = null!;
    private readonly Dictionary<string, PrefabInfo> freeTable = new();
    private readonly Dictionary<string, PrefabInfo> usedTable = new();
    private readonly Dictionary<string, Template?> prefabCache = new();

    /// <summary>Per object the pool made or took back: its current hand-out, and whether it waits free.</summary>
    private readonly Dictionary<GameObject, Lease> leases = new();

    private readonly Action<Scene> sceneLoaded;
    private readonly List<GameObject> ended = new();
    private SceneManager? scenes;

    public PoolManager() => sceneLoaded = _ => ForgetEnded();

    public static PoolManager Instance
    {
        get
        {
            if (!instance.Value.Alive())
            {
                var host = new GameObject(ManagerName);
                instance.Value = host.AddComponent<PoolManager>();
                host.Transform.Position = ParkedPosition;
                GameObject.DontDestroyOnLoad(host);
            }
            return instance.Value!;
        }
    }

    /// <summary>The inactive root the free objects wait under.</summary>
    public Transform Root => mRoot.Transform;

    /// <summary>The folder of the type followed by the name; the name alone for a type outside the table.</summary>
    public static string GetPrefabPath(string name, Prefab_Type type)
    {
        if (PathCache.TryGetValue((name, type), out var path))
            return path;
        path = PrefabPath.TryGetValue(type, out var folder) ? folder + name : name;
        PathCache[(name, type)] = path;
        return path;
    }

    /// <summary>A free object of the path, or a new one; unparented. The first request for a path fixes its <see cref="DestroyType"/>.</summary>
    public GameObject GetGameObject(string name, Prefab_Type type, DestroyType destroyType = DestroyType.DestroyOnSceneLoad)
    {
        var path = GetPrefabPath(name, type);
        if (!freeTable.TryGetValue(path, out var free))
        {
            free = new PrefabInfo(destroyType);
            freeTable[path] = free;
            usedTable[path] = new PrefabInfo(destroyType);
        }
        var used = usedTable[path];
        var obj = free.GetGameObject();
        if (obj is not null)
        {
            obj.Transform.SetParent(null, worldPositionStays: true);
        }
        else
        {
            var template = PreLoadPrefab(path, type, false) ?? throw new InvalidOperationException($"No template to pool at '{path}'.");
            obj = GameObject.Instantiate(template);
            obj.Name = path;
        }
        used.AddGameObject(obj);
        leases[obj] = new Lease(leases.TryGetValue(obj, out var last) ? last.Number + 1 : 1, IsFree: false);
        return obj;
    }

    /// <summary>As <see cref="GetGameObject(string, Prefab_Type, DestroyType)"/>, then local position zero and scale one, then under the parent keeping that placement.</summary>
    public GameObject GetGameObject(string name, Transform? parent, Prefab_Type type, DestroyType destroyType = DestroyType.DestroyOnSceneLoad)
    {
        var obj = GetGameObject(name, type, destroyType);
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalScale = Vector3.One;
        if (parent.Alive())
            obj.Transform.SetParent(parent, worldPositionStays: true);
        return obj;
    }

    public GameObject GetGameObject(string name, Transform? parent, Prefab_Type type, Vector3 position, Quaternion rotation, DestroyType destroyType = DestroyType.DestroyOnSceneLoad)
    {
        var obj = GetGameObject(name, parent, type, destroyType);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        return obj;
    }

    /// <summary>Faces the object along a direction of the room's plane (its +x turned towards it); no turn for a zero direction.</summary>
    public GameObject GetGameObject(string name, Transform? parent, Prefab_Type type, Vector3 position, Vector3 forward, DestroyType destroyType = DestroyType.DestroyOnSceneLoad)
    {
        var planar = new Vector2(forward.X, forward.Y);
        var rotation = planar == Vector2.Zero ? Quaternion.Identity : Rotations.AboutZ(Mathf.AngleOf(planar));
        return GetGameObject(name, parent, type, position, rotation, destroyType);
    }

    /// <summary>Loads and caches the template of the path without making an object.</summary>
    public void PreloadGameObject(string name, Prefab_Type type, DestroyType destroyType = DestroyType.DestroyOnSceneLoad) =>
        PreLoadPrefab(GetPrefabPath(name, type), type, false);

    /// <summary>The cached template of the path, loaded when it is not cached yet or was not found before.</summary>
    public Template? PreLoadPrefab(string path, Prefab_Type type, bool unused)
    {
        if (prefabCache.TryGetValue(path, out var template) && template is not null)
            return template;
        template = Resources.LoadTemplate(path);
        prefabCache[path] = template;
        return template;
    }

    /// <summary>Gives the object back now. A destroyed object, one the pool does not know, or one already free changes nothing.</summary>
    public void ReturnGameObject(GameObject? obj)
    {
        if (!obj.Alive())
        {
            Log.Info(DestroyedMessage);
            return;
        }
        if (leases.TryGetValue(obj!, out var lease) && lease.IsFree)
        {
            Log.Warning($"'{obj!.Name}' is already back in the pool; a second return is ignored.");
            return;
        }
        try
        {
            obj!.Transform.SetParent(mRoot.Transform, worldPositionStays: true);
        }
        catch (Exception e) when (e is not GameStepException)
        {
            Log.Error($"Pooled object '{obj!.Name}' could not be moved under the pool root: {e.Message}");
        }
        if (!freeTable.TryGetValue(obj!.Name, out var free))
        {
            Log.Error(UnknownMessage);
            return;
        }
        usedTable[obj.Name].RemoveGameObject(obj);
        free.AddGameObject(obj);
        leases[obj] = lease with { IsFree = true };
    }

    /// <summary>
    /// Gives the object back after the seconds of scaled game time, unless by then it was given back
    /// and handed to someone else: a late return never takes an object from its next user.
    /// </summary>
    public void ReturnGameObject(GameObject? obj, float seconds)
    {
        if (!obj.Alive() || !leases.TryGetValue(obj!, out var lease) || lease.IsFree)
        {
            ReturnGameObject(obj);
            return;
        }
        StartRoutine(ReturnAfterDelay(obj!, lease.Number, seconds));
    }

    private IEnumerator ReturnAfterDelay(GameObject obj, int number, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (obj.Alive() && leases.TryGetValue(obj, out var lease) && (lease.Number != number || lease.IsFree))
            yield break;
        ReturnGameObject(obj);
    }

    /// <summary>Before a scene loads: everything in use comes back, pending late returns are dropped, and the free objects the scene ends are destroyed.</summary>
    public void OnSceneLoadedBefore(string sceneName)
    {
        foreach (var used in usedTable.Values)
        {
            var listed = used.Snapshot();
            for (var i = listed.Count - 1; i >= 0; i--)
            {
                if (listed[i].Alive())
                    ReturnGameObject(listed[i]);
                else
                    leases.Remove(listed[i]);
            }
            used.CheckNull();
        }
        StopAllRoutines();
        var ending = sceneName switch
        {
            SceneNames.Hall => DestroyType.DestroyOnHall,
            SceneNames.Room => DestroyType.DestroyOnSceneLoad,
            _ => (DestroyType?)null,
        };
        if (ending is null)
            return;
        foreach (var free in freeTable.Values)
        {
            if (free.Type != ending)
                continue;
            foreach (var obj in free.Snapshot())
                leases.Remove(obj);
            free.OnDestroy();
        }
    }

    /// <summary>How many objects of the path wait free (destroyed ones included until a take drops them).</summary>
    public int FreeCount(string path) => freeTable.TryGetValue(path, out var free) ? free.GetListCount() : 0;

    /// <summary>How many objects of the path are handed out.</summary>
    public int UsedCount(string path) => usedTable.TryGetValue(path, out var used) ? used.GetListCount() : 0;

    /// <summary>
    /// Objects in use end with their scene: once a new scene is up the pool lets go of those that ended, so it
    /// never holds a room's objects into the next one.
    /// </summary>
    public void ForgetEnded()
    {
        foreach (var used in usedTable.Values)
            used.CheckNull();
        ended.Clear();
        foreach (var obj in leases.Keys)
        {
            if (!obj.Alive())
                ended.Add(obj);
        }
        foreach (var obj in ended)
            leases.Remove(obj);
        ended.Clear();
    }

    protected override void Awake()
    {
        mRoot = new GameObject(RootName);
        mRoot.Transform.SetParent(Transform, worldPositionStays: true);
        mRoot.SetActive(false);
        Bind(Quellin.Event<string>.Channel((int)GameEventIDs.SCENELOADEDBEFORE), OnSceneLoadedBefore);
        scenes = GameHost.Require().Scenes;
        scenes.SceneLoaded += sceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (scenes is not null)
            scenes.SceneLoaded -= sceneLoaded;
    }

    private readonly record struct Lease(int Number, bool IsFree);
}
