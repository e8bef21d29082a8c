using Engine;

namespace Quellin;

/// <summary>Pools components of one type by name, each name with its own template.</summary>
public static class ObjectPool<T> where T : Component
{
    private static readonly HostLocal<Dictionary<string, Stack<T>>> stacks = new(static () => new());
    private static readonly HostLocal<Dictionary<string, Template>> templates = new(static () => new());

    public static bool HasObjectPrefab(string objectName) => templates.Value.ContainsKey(objectName);

    /// <summary>Registers the template of a name; the first one registered stays.</summary>
    public static void AddObjectPrefab(string objectName, Template prefab) => templates.Value.TryAdd(objectName, prefab);

    public static Template? GetObjectPrefab(string objectName) => templates.Value.GetValueOrDefault(objectName);

    /// <summary>A kept live object (keeping its parent) or a new one under the parent, activated; none without a template.</summary>
    public static T? PopObject(string objectName, Transform? parent = null)
    {
        var item = stacks.Value.TryGetValue(objectName, out var stack) ? PoolStacks.PopLive(stack) : null;
        if (item is null && templates.Value.TryGetValue(objectName, out var prefab))
            item = GameObject.Instantiate(prefab, parent).GetComponent<T>();
        item?.GameObject.SetActive(true);
        return item;
    }

    public static bool TryPopObject(string objectName, out T? item, Transform? parent = null)
    {
        item = PopObject(objectName, parent);
        return item is not null;
    }

    /// <summary>Hides the item and keeps it under the name; a destroyed item or one already kept is ignored.</summary>
    public static void PushObject(string type, T? item)
    {
        if (!stacks.Value.TryGetValue(type, out var stack))
            stacks.Value[type] = stack = new Stack<T>();
        PoolStacks.Push(stack, item);
    }
}
