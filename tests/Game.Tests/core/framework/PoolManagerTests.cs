/*
 * Checks the object pool from first request to reuse, delayed return and release on scene changes.
 * The constructor registers a template for each path and listens to the log, and the pool builds
 * from a template when it has no free object to hand out. Objects move between a used and a free
 * list per path, which the tests read through UsedCount and FreeCount. Time passes only when a
 * test steps the host, so delays and deferred destruction need explicit frames.
 */
using System.Numerics;
using Engine;
using Game.Core.Framework;

namespace Game.Tests.Core.Framework;

public sealed class PoolManagerTests : IDisposable
{
    private const string Label = "ReduceHpLable";
    private static readonly string LabelPath = "Effect/" + Label;

    private readonly GameHost _host = HeadlessHost.Create();
    private readonly List<string> _log = new();
    /// <summary>
    /// Counts how often the label template runs, which tells a reused object from a newly built
    /// one.
    /// </summary>
    private int _built;

    public PoolManagerTests()
    {
        Resources.RegisterTemplate(LabelPath, () => new GameObject($"built {++_built}"));
        Resources.RegisterTemplate("Character/Hero", () => new GameObject("hero"));
        Log.Logged += Record;
    }

    private static PoolManager Pool => PoolManager.Instance;

    public void Dispose()
    {
        Log.Logged -= Record;
        _host.Shutdown();
    }

    /// <summary>
    /// Records messages of every level, so an empty _log means that nothing at all was logged.
    /// </summary>
    private void Record(LogLevel level, string message) => _log.Add(message);

    [Fact]
    public void AHostThatDiedWithoutShuttingDownLeavesItsPoolBehind()
    {
        // The host from the constructor is still running when the fixture starts another, so a
        // pool cached for the old host must be replaced and not handed out again.
        var old = Pool;
        using var next = new GameFixture();

        Assert.NotSame(old, Pool);
        Assert.Same(Pool, PoolManager.Instance);
    }

    [Fact]
    public void ObjectsAreNamedByTheirFullPath()
    {
        Assert.Equal(LabelPath, PoolManager.GetPrefabPath(Label, Prefab_Type.Effect));
        // A type outside the enumeration adds no folder, so the path is the bare name.
        Assert.Equal("Hero", PoolManager.GetPrefabPath("Hero", (Prefab_Type)99));

        var made = Pool.GetGameObject(Label, Prefab_Type.Effect);

        // The template named the object "built 1"; the pool renames it to the path.
        Assert.Equal(LabelPath, made.Name);
        Assert.Null(made.Transform.Parent);
        Assert.True(made.ActiveInHierarchy);
    }

    [Fact]
    public void ObjectsGivenBackAreTakenAgainOldestFirstAndHiddenMeanwhile()
    {
        var a = Pool.GetGameObject(Label, Prefab_Type.Effect);
        var b = Pool.GetGameObject(Label, Prefab_Type.Effect);

        Pool.ReturnGameObject(a);
        Pool.ReturnGameObject(b);
        Assert.False(a.ActiveInHierarchy);
        Assert.Same(Pool.Root, a.Transform.Parent);

        // The free list works as a queue: a went back first and comes out first. _built stays at 2
        // because neither request needed a new object.
        Assert.Same(a, Pool.GetGameObject(Label, Prefab_Type.Effect));
        Assert.Same(b, Pool.GetGameObject(Label, Prefab_Type.Effect));
        Assert.Equal(2, _built);
    }

    [Fact]
    public void AnObjectReturnedTwiceIsListedOnceAndHandedToOneUser()
    {
        var a = Pool.GetGameObject(Label, Prefab_Type.Effect);

        Pool.ReturnGameObject(a);
        Pool.ReturnGameObject(a);

        Assert.Equal(1, Pool.FreeCount(LabelPath));
        var first = Pool.GetGameObject(Label, Prefab_Type.Effect);
        var second = Pool.GetGameObject(Label, Prefab_Type.Effect);
        // Had the second return listed the object again, both requests would have received the
        // same one.
        Assert.NotSame(first, second);
    }

    [Fact]
    public void ALateReturnNeverTakesTheObjectFromItsNextUser()
    {
        var a = Pool.GetGameObject(Label, Prefab_Type.Effect);
        // A delayed return is left pending, then the object goes back at once and is taken by a
        // new user. When the delay runs out, the old request must not pull the object away from
        // that user.
        Pool.ReturnGameObject(a, 0.5f);
        Pool.ReturnGameObject(a);
        var again = Pool.GetGameObject(Label, Prefab_Type.Effect);

        _host.StepFrames(60);

        Assert.Same(a, again);
        Assert.True(a.ActiveInHierarchy);
        Assert.Equal(1, Pool.UsedCount(LabelPath));
    }

    [Fact]
    public void ALateReturnHappensAfterItsScaledDelay()
    {
        var a = Pool.GetGameObject(Label, Prefab_Type.Effect);
        Pool.ReturnGameObject(a, 0.5f);

        // The object is still out after 20 frames and back after 40, so the half second ends
        // between the two checks.
        _host.StepFrames(20);
        Assert.True(a.ActiveInHierarchy);
        _host.StepFrames(20);

        Assert.False(a.ActiveInHierarchy);
        Assert.Equal(1, Pool.FreeCount(LabelPath));
    }

    [Fact]
    public void ADestroyedFreeObjectIsSkipped()
    {
        var a = Pool.GetGameObject(Label, Prefab_Type.Effect);
        Pool.ReturnGameObject(a);
        EngineObject.Destroy(a);
        // Destroy takes effect when the host steps. The dead object was on the free list, so the
        // next request has to pass over it and build another.
        _host.Step(1f / 60f);

        var next = Pool.GetGameObject(Label, Prefab_Type.Effect);

        Assert.NotSame(a, next);
        Assert.True(next.Alive());
    }

    [Fact]
    public void BadReturnsAreLoggedAndChangeNothing()
    {
        var stranger = new GameObject("stranger");
        var gone = Pool.GetGameObject(Label, Prefab_Type.Effect);
        EngineObject.DestroyImmediate(gone);

        Pool.ReturnGameObject(gone);
        Pool.ReturnGameObject(null);
        Pool.ReturnGameObject(stranger);

        // The first text says that the object has already been destroyed and is used for null too;
        // the last says that the pool doesn't contain the object.
        Assert.Equal(["对象已经被销毁!", "对象已经被销毁!", "对象池中不包含该对象！！！"], _log);
        Assert.Equal(0, Pool.FreeCount(LabelPath));
        Assert.Throws<InvalidOperationException>(() => Pool.GetGameObject("Missing", Prefab_Type.Effect));
    }

    [Fact]
    public void APlacedObjectStartsAtTheParentsOriginWithUnitScaleInTheWorld()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(5, 1, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        var placed = Pool.GetGameObject(Label, parent, Prefab_Type.Effect);
        var aimed = Pool.GetGameObject(Label, parent, Prefab_Type.Effect, new Vector3(1, 2, 0), new Vector3(0, 3, 0));
        var loose = Pool.GetGameObject(Label, null, Prefab_Type.Effect);

        Assert.Same(parent, placed.Transform.Parent);
        // The position is zero in the world although the parent stands at (5, 1, 0), and the
        // parent's scale of 2 is cancelled so that the world scale is 1.
        Assert.Equal(Vector3.Zero, placed.Transform.Position);
        Assert.Equal(Vector3.One, placed.Transform.LossyScale);
        Assert.Equal(new Vector3(1, 2, 0), aimed.Transform.Position);
        // The last vector of the request is a direction, not angles: the object's x axis is turned
        // toward (0, 3, 0), giving (0, 1, 0) at unit length. The comparer absorbs rounding in the
        // rotation.
        Assert.Equal(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, aimed.Transform.Rotation), new Vector3Comparer());
        Assert.Null(loose.Transform.Parent);
    }

    [Fact]
    public void AReleaseForTheRoomSceneReturnsEverythingAndEndsOnlyItsOwnFreeObjects()
    {
        var label = Pool.GetGameObject(Label, Prefab_Type.Effect, DestroyType.DestroyOnSceneLoad);
        var hero = Pool.GetGameObject("Hero", Prefab_Type.Character, DestroyType.NeverDestroy);
        // The same path is asked for with two destroy types. Both heroes survive the release
        // below, so the NeverDestroy of the first request holds for the path.
        var heroAgain = Pool.GetGameObject("Hero", Prefab_Type.Character, DestroyType.DestroyOnSceneLoad);
        var late = Pool.GetGameObject(Label, Prefab_Type.Effect);
        Pool.ReturnGameObject(late);
        var lateAgain = Pool.GetGameObject(Label, Prefab_Type.Effect);
        // Leaves a return pending while the release takes everything back. The 30 frames further
        // down let it run out, and it must not then report an object that is "already back".
        Pool.ReturnGameObject(lateAgain, 0.1f);

        Quellin.Event<string>.Post((int)GameEventIDs.SCENELOADEDBEFORE, "Home");
        Assert.False(label.ActiveInHierarchy);
        Assert.Equal(0, Pool.UsedCount(LabelPath));
        Quellin.Event<string>.Post((int)GameEventIDs.SCENELOADEDBEFORE, SceneNames.Room);
        _host.StepFrames(30);

        Assert.False(label.Alive());
        Assert.True(hero.Alive() && heroAgain.Alive());
        Assert.Equal(2, Pool.FreeCount("Character/Hero"));
        Assert.DoesNotContain(_log, m => m.Contains("already back"));
    }

    [Fact]
    public void Objects_in_use_that_end_with_their_scene_are_let_go_when_the_next_scene_is_up()
    {
        _host.Scenes.Register("room", _ => { });
        _host.Scenes.Register("next", _ => { });
        _host.Scenes.LoadSceneAsync("room");
        _host.StepFrames(3);
        // This object belongs to the "room" scene and ends with it. The next one is parented under
        // the pool and outlives the change, so the used count falls from 2 to 1.
        Pool.GetGameObject(Label, Prefab_Type.Effect);
        var kept = Pool.GetGameObject(Label, Pool.Transform, Prefab_Type.Effect);

        _host.Scenes.LoadSceneAsync("next");
        _host.StepFrames(3);

        Assert.Equal(1, Pool.UsedCount(LabelPath));
        Pool.ReturnGameObject(kept);
        Assert.Same(kept, Pool.GetGameObject(Label, Prefab_Type.Effect));
        Assert.Empty(_log);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
