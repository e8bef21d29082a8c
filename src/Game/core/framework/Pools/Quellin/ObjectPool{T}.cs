using Engine;

namespace Quellin;

/// <summary>Pools components of one type by name, each name with its own template.</summary>
public static class ObjectPool<T> where T : Component
{
    private static readonly Dictionary<string, Stack<T>> objectStacks = new();
    private static readonly Dictionary<string, Template> prefabStack = new();

    public static bool HasObjectPrefab(string objectName) => prefabStack.ContainsKey(objectName);

    /// <summary>Registers the template of a name; the first one registered stays.</summary>
    public static void AddObjectPrefab(string objectName, Template prefab) => prefabStack.TryAdd(objectName, prefab);

    public static Template? GetObjectPrefab(string objectName) => prefabStack.GetValueOrDefault(objectName);

    /// <summary>A kept live object (keeping its parent) or a new one under the parent, activated; none without a template.</summary>
    public static T? PopObject(string objectName, Transform? parent = null)
    {
        var item = objectStacks.TryGetValue(objectName, out var stack) ? PoolStacks.PopLive(stack) : null;
        if (item is null && prefabStack.TryGetValue(objectName, out var prefab))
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
        if (!objectStacks.TryGetValue(type, out var stack))
            objectStacks[type] = stack = new Stack<T>();
        PoolStacks.Push(stack, item);
    }
}
