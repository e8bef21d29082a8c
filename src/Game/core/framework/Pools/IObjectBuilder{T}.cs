namespace Game.Core.Framework;

/// <summary>Makes, resets and recycles the items of an <see cref="ObjectPooler{T}"/>.</summary>
public interface IObjectBuilder<T>
{
    T BuildItem();

    void ResetItem(T item);

    void RecycleItem(T item);
}
