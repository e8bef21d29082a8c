using Engine;

namespace Game.Core.Framework;

/// <summary>A stack of pooled behaviours made from one template, refilled in batches when it runs dry.</summary>
public class MonoPooler<T> : IDisposable where T : MonoPoolObject
{
    private Template? objPrefab;
    private Stack<T>? availableObjStack = new();
    private readonly int increaseSize;

    public MonoPooler(Template template, int initialCount, int increaseSize)
    {
        objPrefab = template;
        this.increaseSize = increaseSize;
        Fill(Math.Max(initialCount, 1));
    }

    public int AvailableCount => availableObjStack?.Count ?? 0;

    /// <summary>Hides the object and keeps it for the next request; an object already kept is not kept twice.</summary>
    public virtual void AddObjectToPool(T obj)
    {
        var stack = availableObjStack ?? throw new ObjectDisposedException(nameof(MonoPooler<T>));
        if (stack.Contains(obj))
        {
            Log.Warning($"'{obj.GameObject.Name}' is already in its pool; a second return is ignored.");
            return;
        }
        obj.OnKill();
        stack.Push(obj);
    }

    /// <summary>The object kept last, refilling first when none is left.</summary>
    public virtual T NextAvailableObject(bool activate)
    {
        var stack = availableObjStack ?? throw new ObjectDisposedException(nameof(MonoPooler<T>));
        if (stack.Count == 0)
            Fill(increaseSize);
        if (stack.Count == 0)
            throw new InvalidOperationException("The pool is empty and does not grow (its increase size is 0 or less).");
        var obj = stack.Pop();
        obj.OnRevive(activate);
        return obj;
    }

    public virtual void Dispose()
    {
        if (availableObjStack is not null)
        {
            foreach (var obj in availableObjStack)
                obj.OnDispose();
            availableObjStack.Clear();
        }
        availableObjStack = null;
        objPrefab = null;
        GC.SuppressFinalize(this);
    }

    private void Fill(int count)
    {
        for (var i = 0; i < count && objPrefab is not null; i++)
        {
            var made = GameObject.Instantiate(objPrefab);
            var obj = made.GetComponent<T>() ?? throw new InvalidOperationException($"Template '{objPrefab}' has no {typeof(T).Name}.");
            obj.OnInit();
            AddObjectToPool(obj);
        }
    }
}
