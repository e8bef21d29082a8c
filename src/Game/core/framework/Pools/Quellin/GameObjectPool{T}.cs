using Engine;

namespace Quellin;

/// <summary>A first-in, first-out cache of objects made from one template, handed out by their component.</summary>
public class GameObjectPool<T> where T : Component
{
    private readonly Queue<GameObject> cache = new();
    private readonly Template template;

    public GameObjectPool(Template template, string name)
    {
        this.template = template;
    }

    /// <summary>The oldest cached object's component, or a new object's; not activated.</summary>
    public T Get()
    {
        var obj = cache.Count > 0 ? cache.Dequeue() : GameObject.Instantiate(template);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"Template '{template}' has no {typeof(T).Name}.");
    }

    /// <summary>Caches the component's object, hidden; an object already cached is not cached twice.</summary>
    public void EnCache(T item)
    {
        if (cache.Contains(item.GameObject))
            return;
        cache.Enqueue(item.GameObject);
        item.GameObject.SetActive(false);
    }

    public void CollectAll()
    {
    }

    public void Destroy()
    {
    }
}
