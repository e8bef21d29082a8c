/*
 * Keeps one template and one stack of hidden components per T in each host; a pop reuses the
 * newest live item before instantiating, and PoolStacks supplies the liveness and duplicate
 * checks.
 */
using Engine;

namespace Quellin;

/// <summary>Pools components of one type made from one template.</summary>
public static class SimpleObjectPool<T> where T : Component
{
    private static readonly HostLocal<Template?> template = new();
    private static readonly HostLocal<Stack<T>> stack = new(static () => new());

    public static bool HasObjectPrefab() => template.Value is not null;

    /// <summary>Replaces the template when a new one is given.</summary>
    public static void AddObjectPrefab(Template? prefab)
    {
        if (prefab is not null)
            template.Value = prefab;
    }

    public static T? PopObject(Transform? parent = null)
    {
        var item = PoolStacks.PopLive(stack.Value);
        // Only a new object goes under the parent; a reused one keeps the parent it had.
        if (item is null && template.Value is { } made)
            item = GameObject.Instantiate(made, parent).GetComponent<T>();
        item?.GameObject.SetActive(true);
        return item;
    }

    public static void PushObject(T? item) => PoolStacks.Push(stack.Value, item);
}
