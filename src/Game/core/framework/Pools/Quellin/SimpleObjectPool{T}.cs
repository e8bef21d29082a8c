using Engine;

namespace Quellin;

/// <summary>Pools components of one type made from one template.</summary>
public static class SimpleObjectPool<T> where T : Component
{
    private static Template? simplePrefab;
    private static readonly Stack<T> objectStack = new();

    public static bool HasObjectPrefab() => simplePrefab is not null;

    /// <summary>Replaces the template when a new one is given.</summary>
    public static void AddObjectPrefab(Template? prefab)
    {
        if (prefab is not null)
            simplePrefab = prefab;
    }

    public static T? PopObject(Transform? parent = null)
    {
        var item = PoolStacks.PopLive(objectStack);
        if (item is null && simplePrefab is not null)
            item = GameObject.Instantiate(simplePrefab, parent).GetComponent<T>();
        item?.GameObject.SetActive(true);
        return item;
    }

    public static void PushObject(T? item) => PoolStacks.Push(objectStack, item);
}
