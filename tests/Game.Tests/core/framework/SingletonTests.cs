/*
 * Covers a component state machine and several ways to reach a single shared instance: scene
 * components, plain classes and data assets. The tests differ in who creates the instance, when it
 * is cached and what happens after it is destroyed or a new host starts. Cached instances outlive
 * a test unless they are tied to a host, so each test starts a host or fixture of its own. Destroy
 * needs a host step to take effect; DestroyImmediate doesn't.
 */
using Engine;
using Game.Core.Framework;
using Quellin;

namespace Game.Tests.Core.Framework;

public sealed class SingletonTests
{
    /// <summary>
    /// Never is not registered by Walker, so it stands for an unknown state.
    /// </summary>
    private enum Pose
    {
        Idle,
        Run,
        Never,
    }

    private sealed class Walker : StateMachineMono
    {
        public readonly List<string> Log = new();

        /// <summary>
        /// The states are registered here, so they exist as soon as AddComponent returns and the
        /// tests can switch at once.
        /// </summary>
        protected override void Awake()
        {
            AddState(Pose.Idle, () => Log.Add("enter Idle"), _ => Log.Add("update Idle"), () => Log.Add("exit Idle"));
            AddState(Pose.Run, () => Log.Add("enter Run"), _ => Log.Add("update Run"), () => Log.Add("exit Run"));
        }

        protected override void OnLateGlobalUpdate(float seconds) => Log.Add("late");
    }

    [Fact]
    public void Switching_states_runs_exit_then_enter_and_repeating_a_state_restarts_it()
    {
        var host = HeadlessHost.Create();
        var walker = new GameObject("walker").AddComponent<Walker>();

        walker.currentStateID = Pose.Idle;
        walker.currentStateID = Pose.Run;
        Assert.Equal(Pose.Idle, walker.lastState);
        // Assigning the current state again isn't ignored: it exits and enters Run once more, and
        // lastState becomes Run itself.
        walker.currentStateID = Pose.Run;
        Assert.Equal(Pose.Run, walker.lastState);
        // An unregistered state runs no callback, not even the exit of Run, so the log ends with
        // "enter Run".
        walker.currentStateID = Pose.Never;

        Assert.Equal(new[] { "enter Idle", "exit Idle", "enter Run", "exit Run", "enter Run" }, walker.Log);
        // The id is already taken, so AddState refuses it and returns false.
        Assert.False(walker.AddState(Pose.Run, null, null, null));
        host.Shutdown();
    }

    [Fact]
    public void A_paused_machine_runs_neither_the_state_update_nor_the_late_hook()
    {
        var host = HeadlessHost.Create();
        var walker = new GameObject("walker").AddComponent<Walker>();
        host.Step(HeadlessHost.FixedStep);
        // With no state set, only the late hook runs.
        Assert.Equal(new[] { "late" }, walker.Log);

        walker.currentStateID = Pose.Idle;
        walker.PauseState(true);
        // Clears away "enter Idle" and the earlier "late", so that whatever shows up next was
        // logged while paused.
        walker.Log.Clear();
        host.StepFrames(2);
        Assert.Empty(walker.Log);

        walker.PauseState(false);
        host.Step(HeadlessHost.FixedStep);
        // Resuming neither enters the state again nor makes up for the two paused frames.
        Assert.Equal(new[] { "update Idle", "late" }, walker.Log);
        host.Shutdown();
    }

    private sealed class Service : MonoSingleton<Service>
    {
    }

    [Fact]
    public void The_last_created_scene_singleton_wins_and_is_absent_once_destroyed()
    {
        var host = HeadlessHost.Create();
        new GameObject("first").AddComponent<Service>();
        var second = new GameObject("second").AddComponent<Service>();
        Assert.Same(second, Service.Instance);

        EngineObject.Destroy(second.GameObject);
        host.Step(HeadlessHost.FixedStep);

        // The first component is still in the scene, but Instance doesn't fall back to it.
        Assert.False(Service.Instance.Alive());
        host.Shutdown();
    }

    private sealed class Found : Behaviour
    {
    }

    [Fact]
    public void MonoIns_caches_the_found_component_and_searches_again_after_it_is_destroyed()
    {
        var host = HeadlessHost.Create();
        var first = new GameObject("a").AddComponent<Found>();
        Assert.Same(first, MonoIns<Found>.Ins);

        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        // This second component exists before the first is destroyed, so the next lookup has
        // something to find.
        var second = kept.AddComponent<Found>();
        EngineObject.Destroy(first.GameObject);
        host.Step(HeadlessHost.FixedStep);

        Assert.Same(second, MonoIns<Found>.Ins);
        host.Shutdown();
    }

    private sealed class Lazy : Singleton<Lazy>, ISingletonEventHandler
    {
        public int Created;

        public void OnCreateSingleton() => Created++;
    }

    [Fact]
    public void A_plain_singleton_is_created_once_per_host_and_told_once()
    {
        using var game = new GameFixture();
        var first = Lazy.Instance;
        Assert.Same(first, Lazy.Instance);
        Assert.Equal(1, first.Created);
        // The constructor stays open, and an object made with it is separate from the shared one.
        Assert.NotSame(first, new Lazy());

        // Starting another host drops the cached instance. The new one reports Created as 1, so it
        // was told of its creation once, like the first.
        using var next = new GameFixture();
        Assert.NotSame(first, Lazy.Instance);
        Assert.Equal(1, Lazy.Instance.Created);
    }

    private sealed class Tally
    {
        public int Count;
    }

    [Fact]
    public void A_plain_accessor_makes_one_object_per_host_and_an_object_made_elsewhere_is_another()
    {
        using var game = new GameFixture();
        ClassIns<Tally>.Ins.Count++;
        ClassIns<Tally>.Ins.Count++;
        Assert.Equal(2, ClassIns<Tally>.Ins.Count);
        Assert.NotSame(ClassIns<Tally>.Ins, new Tally());

        using var next = new GameFixture();
        // A count of 0 shows that the object holding 2 was not carried over to the new host.
        Assert.Equal(0, ClassIns<Tally>.Ins.Count);
    }

    private sealed class Keeper : SingletonMono<Keeper>
    {
    }

    [Fact]
    public void A_lazy_scene_singleton_makes_its_own_kept_object_even_when_one_exists()
    {
        var host = HeadlessHost.Create();
        var placed = new GameObject("placed").AddComponent<Keeper>();

        // Instance doesn't search the scene: it ignores the placed component and builds an object
        // named after the type, in the scene that is kept across loads.
        var made = Keeper.Instance;

        Assert.NotSame(placed, made);
        Assert.Equal(nameof(Keeper), made.GameObject.Name);
        Assert.Same(host.Scenes.KeptScene, made.GameObject.Scene);

        EngineObject.DestroyImmediate(made.GameObject);
        // Once its object is destroyed, the next access builds another instead of returning the
        // dead one.
        Assert.NotSame(made, Keeper.Instance);
        host.Shutdown();
    }

    private sealed class Theme : ScripTableSingleton<Theme>
    {
        public int Inits;

        protected override void Init() => Inits++;
    }

    [Fact]
    public void A_data_asset_singleton_retries_when_missing_and_initialises_once_when_found()
    {
        var host = HeadlessHost.Create();
        // No asset is registered yet. The null must not be remembered, or the lookup after the
        // registration would fail too.
        Assert.Null(Theme.Instance);

        // The asset is looked up by the type's full name, in which a nested class follows a plus
        // sign: "Asset/Game.Tests.Core.Framework.SingletonTests+Theme".
        var path = "Asset/" + typeof(Theme).FullName;
        host.Assets.RegisterDataAsset(path, () => new Theme());

        var theme = Theme.Instance!;
        Assert.Same(theme, Theme.Instance);
        // Init ran when the asset was found and not again on the second access.
        Assert.Equal(1, theme.Inits);
        host.Shutdown();
    }
}
