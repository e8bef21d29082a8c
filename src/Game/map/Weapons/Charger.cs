/*
 * Recycles projectiles between shots: InitCharger stocks the cache, Pop takes an item out, and
 * FlyItem.Recycle returns it through Push. An item in flight is therefore absent from the cache
 * and outlives this object's OnDestroy; its own Recycle destroys it once the magazine is gone.
 */
using Engine;
using Quellin;

namespace Game.Map.Weapons;

/// <summary>The magazine of one projectile template: parked items, first out first; a dry magazine makes more.</summary>
public class Charger : Mono
{
    public static readonly System.Numerics.Vector3 ParkedPosition = new(-10f, -10f, 10f);

    public Template? flyItemPrefab;
    public int initNum = 2;
    public List<FlyItem> cache = new();

    public void InitCharger()
    {
        // Runs backwards because RemoveAt shifts later items down, and a forward loop would skip
        // one.
        for (var i = cache.Count - 1; i >= 0; i--)
        {
            if (!cache[i].Alive())
                cache.RemoveAt(i);
        }
        if (cache.Count >= initNum || initNum <= 0)
            return;
        for (var i = 0; i < initNum; i++)
        {
            if (Make() is { } item)
                Push(item);
        }
    }

    public void Push(FlyItem item)
    {
        // Listed twice, an item could be popped again while still flying.
        if (!cache.Contains(item))
            cache.Add(item);
        // FlyItem skips its physics step while this is false, so the item stays parked.
        item.inUse = false;
        item.trans.Position = ParkedPosition;
    }

    public FlyItem? Pop()
    {
        // Yields null without a template or a FlyItem on the new object; Shooter then fires
        // nothing.
        if (cache.Count == 0)
            return Make();
        var item = cache[0];
        cache.RemoveAt(0);
        item.inUse = true;
        return item;
    }

    protected override void OnDestroy()
    {
        foreach (var item in cache)
        {
            if (item.Alive())
                Destroy(item.GameObject);
        }
        cache.Clear();
    }

    private FlyItem? Make()
    {
        if (flyItemPrefab is null)
            return null;
        var parent = Room.Current?.Transform;
        var obj = GameObject.Instantiate(flyItemPrefab, parent);
        obj.Layer = GameObject.Layer;
        return obj.GetComponent<FlyItem>();
    }
}
