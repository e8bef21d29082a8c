namespace Game.Core.Framework;

/// <summary>A stack of plain items made, reset and recycled by a builder.</summary>
public class ObjectPooler<T> : IDisposable
{
    private Stack<T>? pooler = new();
    private IObjectBuilder<T>? builder;

    public ObjectPooler(IObjectBuilder<T> builder) => this.builder = builder;

    public int Count => pooler?.Count ?? 0;

    /// <summary>The item kept last, or a new one; reset before it is handed out.</summary>
    public virtual T Get()
    {
        var stack = pooler ?? throw new ObjectDisposedException(nameof(ObjectPooler<T>));
        var item = stack.Count > 0 ? stack.Pop() : builder!.BuildItem();
        builder!.ResetItem(item);
        return item;
    }

    /// <summary>Recycles the item and keeps it; an item already kept is not kept twice.</summary>
    public virtual void Put(T item)
    {
        var stack = pooler ?? throw new ObjectDisposedException(nameof(ObjectPooler<T>));
        if (!typeof(T).IsValueType && stack.Contains(item))
            return;
        builder!.RecycleItem(item);
        stack.Push(item);
    }

    /// <summary>Disposes every kept item that can be disposed and empties the pool.</summary>
    public virtual void Clear()
    {
        if (pooler is null)
            return;
        while (pooler.Count > 0)
        {
            if (pooler.Pop() is IDisposable disposable)
                disposable.Dispose();
        }
    }

    public virtual void Dispose()
    {
        Clear();
        pooler = null;
        builder = null;
        GC.SuppressFinalize(this);
    }
}
