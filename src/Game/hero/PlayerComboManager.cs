using Engine;
using Game.Core.Data;
using Game.Hero.Skills;

namespace Game.Hero;

/// <summary>
/// The heroes' combos: the rows read at start-up, each combo's item templates by path, and a cache of
/// ready-made combo items per path that the special power takes from.
/// </summary>
public sealed class PlayerComboManager : Quellin.Singleton<PlayerComboManager>
{
    /// <summary>Role 0 runs at this speed while its special power lasts.</summary>
    public const float RoleZeroComboSpeed = 7f;

    /// <summary>Where cached items wait, out of the room's sight.</summary>
    public static readonly System.Numerics.Vector3 ParkedAt = new(-20f, -20f, 0f);

    public List<PlayerComboModel> comboModels = new();
    public readonly Dictionary<int, Dictionary<string, Template>> comboTemplates = new();
    public readonly Dictionary<string, Queue<ComboBaseItem>> ComboCacheDict = new();

    public void Init() => comboModels = GameModelManager.Instance.ReadAllComboTable();

    public List<PlayerComboModel> GetAllComboModel() => comboModels;

    /// <summary>Loads the item templates the role's combo row lists, so the power's first use builds nothing new.</summary>
    public void PreloadPrefab(int comboId)
    {
        var templates = TemplatesOf(comboId);
        var row = GameModelManager.Instance.GetComboByID(comboId);
        if (row is null)
            return;
        foreach (var path in row.prefabList)
        {
            if (Resources.LoadTemplate(path) is { } template)
                templates[path] = template;
        }
    }

    /// <summary>The combo's template at the path, loaded and kept on first use; none when no template is registered there.</summary>
    public Template? GetPrefab(int comboId, string path)
    {
        var templates = TemplatesOf(comboId);
        if (templates.TryGetValue(path, out var kept))
            return kept;
        if (Resources.LoadTemplate(path) is not { } template)
            return null;
        templates[path] = template;
        return template;
    }

    /// <summary>Adds count stopped items of the path to its cache, parked under the level; outside a level nothing.</summary>
    public void InitComboItemCache(int comboId, string path, int count)
    {
        if (IHeroRoom.Current is not { } room)
            return;
        var template = GetPrefab(comboId, path) ?? throw new InvalidOperationException(path + " 申请缓存失败");
        var queue = QueueOf(path);
        for (var i = 0; i < count; i++)
        {
            var made = GameObject.Instantiate(template, room.Transform);
            made.Transform.Position = ParkedAt;
            var item = made.GetComponent<ComboBaseItem>() ?? throw new InvalidOperationException($"{path} is no combo item");
            item.cachePath = path;
            item.OnBaseStop();
            queue.Enqueue(item);
        }
    }

    /// <summary>Up to count items of the path: cached ones first, then new ones made for what is missing.</summary>
    public List<ComboBaseItem> GetComboItemCacheList(int comboId, string path, int count)
    {
        var taken = new List<ComboBaseItem>(count);
        TakeInto(taken, path, count);
        if (taken.Count < count)
        {
            InitComboItemCache(comboId, path, count - taken.Count);
            TakeInto(taken, path, count);
        }
        return taken;
    }

    /// <summary>One item of the path, made when the cache has none.</summary>
    public ComboBaseItem? GetComboItemCache(int comboId, string path) => GetComboItemCacheList(comboId, path, 1).FirstOrDefault();

    /// <summary>Puts a stopped item back in its path's cache, once, for the next power to take.</summary>
    public void ReturnComboItem(string path, ComboBaseItem item)
    {
        var queue = QueueOf(path);
        if (item.Alive() && !queue.Contains(item))
            queue.Enqueue(item);
    }

    /// <summary>Stops and destroys every cached item that still exists and empties the cache.</summary>
    public void ClearAllComboCache()
    {
        foreach (var queue in ComboCacheDict.Values)
        {
            while (queue.TryDequeue(out var item))
            {
                if (!item.Alive())
                    continue;
                item.OnBaseStop();
                EngineObject.Destroy(item.GameObject);
            }
        }
        ComboCacheDict.Clear();
    }

    /// <summary>The running speed while the role's special power lasts: 7 for role 0, 0 (none of its own) for the others.</summary>
    public float GetComboSpeed(int roleId) => roleId == 0 ? RoleZeroComboSpeed : 0f;

    // Items that ended with an earlier level are dropped here, never handed out.
    private void TakeInto(List<ComboBaseItem> taken, string path, int count)
    {
        var queue = QueueOf(path);
        while (taken.Count < count && queue.TryDequeue(out var item))
        {
            if (item.Alive())
                taken.Add(item);
        }
    }

    private Dictionary<string, Template> TemplatesOf(int comboId)
    {
        if (!comboTemplates.TryGetValue(comboId, out var templates))
            comboTemplates[comboId] = templates = new Dictionary<string, Template>();
        return templates;
    }

    private Queue<ComboBaseItem> QueueOf(string path)
    {
        if (!ComboCacheDict.TryGetValue(path, out var queue))
            ComboCacheDict[path] = queue = new Queue<ComboBaseItem>();
        return queue;
    }
}
