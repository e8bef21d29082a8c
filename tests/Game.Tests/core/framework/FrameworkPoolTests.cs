/*
 * Compares five pools that differ in growth, order and activation, so that one is not swapped for
 * another unnoticed. The constructor registers a "card" template on the new host, and the
 * component pools create their cards from it. The named and simple pools are static per component
 * type, while the others are instances made in the test. Double returns are a recurring case,
 * because an item kept twice could be handed to two users.
 */
using Engine;
using Game.Core.Framework;
using Quellin;

namespace Game.Tests.Core.Framework;

public sealed class FrameworkPoolTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();
    private readonly Template _template;

    public FrameworkPoolTests()
    {
        Resources.RegisterTemplate("card", static () =>
        {
            var card = new GameObject("card");
            card.AddComponent<Card>();
            return card;
        });
        _template = Resources.LoadTemplate("card")!;
    }

    public void Dispose() => _host.Shutdown();

    public sealed class Card : MonoPoolObject
    {
        public int Revived;

        public override void OnRevive(bool activate)
        {
            Revived++;
            base.OnRevive(activate);
        }
    }

    /// <summary>
    /// Counts the pool's calls, so a test can tell a newly built list from a reused one.
    /// </summary>
    private sealed class Builder : IObjectBuilder<List<int>>
    {
        public int Built;
        public int Reset;
        public int Recycled;

        public List<int> BuildItem()
        {
            Built++;
            return new List<int>();
        }

        public void ResetItem(List<int> item) => Reset++;

        public void RecycleItem(List<int> item) => Recycled++;
    }

    [Fact]
    public void MonoPoolerHoldsAtLeastOneAndHandsOutLastKeptFirst()
    {
        var pooler = new MonoPooler<Card>(_template, 0, 2);
        // A requested size of 0 still prepares one card.
        Assert.Equal(1, pooler.AvailableCount);

        var a = pooler.NextAvailableObject(true);
        var b = pooler.NextAvailableObject(false);
        Assert.True(a.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);
        pooler.AddObjectToPool(a);
        pooler.AddObjectToPool(b);
        pooler.AddObjectToPool(b);

        // Taking b from the empty pool grew it by two and left one spare. With a and b back that
        // makes three; the second return of b is not counted, as the next two draws, b then a,
        // confirm.
        Assert.Equal(3, pooler.AvailableCount);
        Assert.Same(b, pooler.NextAvailableObject(true));
        Assert.Same(a, pooler.NextAvailableObject(true));

        // With a growth of 0 the pool can't extend, so the second request throws.
        var fixedSize = new MonoPooler<Card>(_template, 1, 0);
        fixedSize.NextAvailableObject(true);
        Assert.Throws<InvalidOperationException>(() => fixedSize.NextAvailableObject(true));
    }

    [Fact]
    public void ObjectPoolerBuildsOnlyWhenEmptyAndKeepsAnItemOnce()
    {
        var builder = new Builder();
        var pooler = new ObjectPooler<List<int>>(builder);

        var item = pooler.Get();
        pooler.Put(item);
        pooler.Put(item);

        Assert.Same(item, pooler.Get());
        Assert.NotSame(item, pooler.Get());
        // Three Gets give three resets, new items included. Two were built, because the pool was
        // empty twice, and the repeated Put neither recycles nor stores the item again.
        Assert.Equal((2, 3, 1), (builder.Built, builder.Reset, builder.Recycled));
    }

    [Fact]
    public void NamedComponentPoolsSkipDestroyedItemsAndKeepTheFirstTemplate()
    {
        ObjectPool<Card>.AddObjectPrefab("a", _template);
        // The name is already taken, so this null does not replace the template.
        ObjectPool<Card>.AddObjectPrefab("a", null!);
        Assert.Same(_template, ObjectPool<Card>.GetObjectPrefab("a"));
        Assert.Null(ObjectPool<Card>.PopObject("none"));

        var first = ObjectPool<Card>.PopObject("a")!;
        var second = ObjectPool<Card>.PopObject("a")!;
        ObjectPool<Card>.PushObject("a", first);
        ObjectPool<Card>.PushObject("a", first);
        ObjectPool<Card>.PushObject("a", second);
        // Destroyed while it lies in the pool, so the pool must pass over it.
        EngineObject.DestroyImmediate(second.GameObject);

        Assert.Same(first, ObjectPool<Card>.PopObject("a"));
        Assert.True(first.GameObject.ActiveSelf);
        // The pool has run out: first was kept once despite two pushes and second is dead, so a
        // new card is made.
        Assert.True(ObjectPool<Card>.TryPopObject("a", out var made));
        Assert.NotSame(first, made);
    }

    [Fact]
    public void SimpleAndQueuePoolsFollowTheirOrder()
    {
        SimpleObjectPool<Card>.AddObjectPrefab(_template);
        var simple = SimpleObjectPool<Card>.PopObject()!;
        SimpleObjectPool<Card>.PushObject(simple);
        Assert.Same(simple, SimpleObjectPool<Card>.PopObject());

        var queue = new GameObjectPool<Card>(_template, "unused");
        var a = queue.Get();
        var b = queue.Get();
        queue.EnCache(a);
        queue.EnCache(b);
        queue.EnCache(a);
        Assert.False(a.GameObject.ActiveSelf);
        // First in, first out: a comes before b, and the repeated EnCache did not move it to the
        // back.
        Assert.Same(a, queue.Get());
        Assert.Same(b, queue.Get());
        // Get leaves the card as EnCache left it, inactive; the caller has to activate it, unlike
        // with ObjectPool.
        Assert.False(b.GameObject.ActiveSelf);
    }
}
