/*
 * Checks the order and timing of behaviour callbacks, object activation, destruction, messages and
 * lookup. Most tests attach a Probe, drive the host by hand one frame at a time, and compare the
 * probe's journal with the exact sequence expected. Awake and OnEnable run inside AddComponent on
 * an active object, while Start and the update callbacks wait for a step. Each test gets its own
 * host from the field and shuts it down in Dispose.
 */
using Engine;

namespace Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void Steps_run_in_component_engine_order()
    {
        var probe = new GameObject("a").AddComponent<Probe>();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable" }, probe.Journal);

        // 0.02 s fixed step inside a 1/60 s frame: the first frame has no fixed step yet.
        _host.Step(1f / 60f);
        // Unused time carries over: two frames make 0.0333 s, enough for one fixed step with
        // 0.0133 s left, and the third frame brings that to 0.03 s, enough for one more.
        _host.Step(1f / 60f);
        // The doomed object still gets its whole third frame; OnDisable and OnDestroy come after
        // LateUpdate.
        EngineObject.Destroy(probe.GameObject);
        _host.Step(1f / 60f);

        Assert.Equal(new[]
        {
            "p.Awake", "p.OnEnable",
            "p.Start", "p.Update", "p.LateUpdate",
            "p.FixedUpdate", "p.Update", "p.LateUpdate",
            "p.FixedUpdate", "p.Update", "p.LateUpdate", "p.OnDisable", "p.OnDestroy",
        }, probe.Journal);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_activated_and_starts_once()
    {
        var go = new GameObject("sleeper");
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        // This frame leaves the journal empty but still adds 1/60 s to the fixed-step time, which
        // is why the next step already runs a FixedUpdate.
        _host.Step(1f / 60f);
        Assert.Empty(probe.Journal);

        go.SetActive(true);
        _host.Step(1f / 60f);
        // Switching off and on between frames gives OnDisable and OnEnable at once, but no second
        // Awake or Start.
        go.SetActive(false);
        go.SetActive(true);
        _host.Step(1f / 60f);

        Assert.Equal(new[]
        {
            "p.Awake", "p.OnEnable", "p.Start", "p.FixedUpdate", "p.Update", "p.LateUpdate",
            "p.OnDisable", "p.OnEnable", "p.FixedUpdate", "p.Update", "p.LateUpdate",
        }, probe.Journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_frame_end_and_then_the_object_is_absent()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var probe = child.AddComponent<Probe>();

        EngineObject.Destroy(parent);
        // Destroy only marks the tree: parent and child components count as alive until the step
        // ends the frame.
        Assert.True(parent.Alive());
        Assert.True(probe.Alive());

        _host.Step(1f / 60f);

        Assert.False(parent.Alive());
        Assert.False(child.Alive());
        Assert.False(probe.Alive());
        Assert.Contains("p.OnDestroy", probe.Journal);
        Assert.Equal(0, _host.Scenes.ActiveScene.RootCount);
        // Alive can be called on a null reference and answers false, so callers need no separate
        // null check.
        Assert.False(((EngineObject?)null).Alive());
    }

    [Fact]
    public void A_delayed_destroy_waits_scaled_time()
    {
        var go = new GameObject("later");
        EngineObject.Destroy(go, 0.5f);
        // The two checks bracket the 0.5 s delay: at 1/60 s a frame, 29 frames make about 0.483 s
        // and 31 make about 0.517 s, so rounding in the summed time cannot tip either result.
        _host.StepFrames(29);
        Assert.True(go.Alive());
        _host.StepFrames(2);
        Assert.False(go.Alive());
    }

    [Fact]
    public void Moving_out_of_an_inactive_parent_reenables_and_runs_enable_steps()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        var probe = child.AddComponent<Probe>();
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);

        // Leaving the inactive parent makes the child active in the hierarchy again, and OnEnable
        // runs during this call, without a step.
        child.Transform.SetParent(null);

        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable", "p.OnEnable" }, probe.Journal);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_but_not_its_object()
    {
        var probe = new GameObject("a").AddComponent<Probe>();
        _host.Step(1f / 60f);
        // Drops the entries of the first frame, so that the journal holds only what disabling
        // causes.
        probe.Journal.Clear();
        probe.Enabled = false;
        _host.StepFrames(3);
        Assert.Equal(new[] { "p.OnDisable" }, probe.Journal);
        Assert.True(probe.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Named_messages_reach_the_object_and_its_active_children()
    {
        var journal = new List<string>();
        var root = new GameObject("root");
        root.AddComponent<Probe>().Label = "root";
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent<Probe>().Label = "child";
        var hidden = new GameObject("hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.AddComponent<Probe>().Label = "hidden";
        hidden.SetActive(false);
        // The shared journal is handed out only now, because the probes already wrote lifecycle
        // entries to their own lists while being set up. Inactive objects are included so that a
        // message wrongly delivered to "hidden" would show up in the comparison.
        foreach (var probe in new List<Probe>().Also(l => root.GetComponentsInChildren(l, includeInactive: true)))
            probe.Journal = journal;

        root.BroadcastMessage("Ping", "test");
        // A name that no component has is ignored: nothing is thrown and nothing is written.
        child.SendMessage("NoSuchMethod");

        Assert.Equal(new[] { "root.Ping(test)", "child.Ping(test)" }, journal);
    }

    [Fact]
    public void Finding_by_type_covers_kept_objects_and_skips_inactive_ones()
    {
        var inactive = new GameObject("inactive");
        inactive.AddComponent<Probe>();
        inactive.SetActive(false);
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        var found = kept.AddComponent<Probe>();

        // The inactive probe was created first, so a search that disregarded activity could return
        // it instead.
        Assert.Same(found, GameObject.FindFirstObjectByType<Probe>());
        Assert.Same(kept, GameObject.Find("kept"));
        Assert.Null(GameObject.Find("inactive"));
    }

    [Fact]
    public void A_failing_update_is_reported_and_logged_when_not_rethrown()
    {
        // Builds a GameHost directly, whose default options log a callback's exception instead of
        // passing it on to the caller of StepFrames.
        var host = new GameHost(new HostOptions { DataPath = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N")) });
        using var errors = new LogRecorder(LogLevel.Error);
        try
        {
            // Silences the console output only; the recorder still collects the errors that are
            // counted below.
            Log.Enabled = false;
            new GameObject("bad").AddComponent<Faulty>();
            var probe = new GameObject("good").AddComponent<Probe>();
            host.StepFrames(2);
            // "bad" was created before "good", so this shows that the exception does not end the
            // frame for other behaviours. Two frames give two logged errors, so the faulty one is
            // also called again.
            Assert.Contains("p.Update", probe.Journal);
            Assert.Equal(2, errors.Messages.Count(e => e.Contains("faulty update")));
        }
        finally
        {
            Log.Enabled = true;
            host.Shutdown();
        }
    }

    private sealed class Faulty : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("faulty update");
    }
}

internal static class TestExtensions
{
    /// <summary>
    /// Runs the action on the value and hands the same value back, so a list can be filled and
    /// looped over in one expression.
    /// </summary>
    public static T Also<T>(this T value, Action<T> action)
    {
        action(value);
        return value;
    }
}
