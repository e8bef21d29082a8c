/*
 * Checks scene loading, asset reading and template building against a real asset folder and a
 * headless host. The constructor writes a small text file and a byte file into a new temporary
 * folder and then starts the host on it, so the static Resources calls read from there. Scene
 * tests step the host one frame at a time to see each stage of a load. Template tests use Wiring,
 * which journals its wake-up calls and what it could see at that moment.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Scenes;

public sealed class SceneAndAssetTests : IDisposable
{
    /// <summary>
    /// The new Guid gives each test its own folder, as xUnit makes a new instance of the class for
    /// every test.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "tovrick-tests", Guid.NewGuid().ToString("N"), "assets");
    private readonly GameHost _host;

    public SceneAndAssetTests()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "csv"));
        // The leading U+FEFF becomes a byte order mark on disk, which LoadText is expected to
        // strip.
        File.WriteAllText(Path.Combine(_assets, "csv", "TileModel.csv"), "\uFEFFid,path\n1,a\n");
        File.WriteAllBytes(Path.Combine(_assets, "blob.bytes"), new byte[] { 1, 2, 3 });
        _host = HeadlessHost.Create(_assets);
    }

    public void Dispose() => _host.Shutdown();

    [Fact]
    public void A_scene_change_ends_the_old_scene_and_keeps_kept_objects()
    {
        var built = new List<string>();
        _host.Scenes.Register("Home", scene => built.Add(scene.Name));
        var doomed = new GameObject("doomed").AddComponent<Probe>();
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);

        // The load takes two steps. After the first it is only under way and the old scene is
        // still alive; the second builds the new scene, destroys the old objects and completes.
        var load = _host.Scenes.LoadSceneAsync("Home")!;
        Assert.False(load.IsDone);
        _host.Step(HeadlessHost.FixedStep);
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.True(doomed.Alive());
        _host.Step(HeadlessHost.FixedStep);

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(new[] { "Home" }, built);
        Assert.False(doomed.Alive());
        // The journal is still readable after destruction because the Probe remains an ordinary
        // managed object.
        Assert.Contains("p.OnDestroy", doomed.Journal);
        Assert.True(kept.Alive());
        Assert.Equal("Home", _host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_held_load_waits_at_ninety_percent()
    {
        _host.Scenes.Register("Room", _ => { });
        var load = _host.Scenes.LoadSceneAsync("Room")!;
        load.AllowSceneActivation = false;
        _host.StepFrames(5);
        // Progress stops at 0.9 for as long as activation is withheld, whatever the number of
        // frames. Once it is allowed, a single step finishes the load.
        Assert.Equal(0.9f, load.Progress, 3);
        load.AllowSceneActivation = true;
        _host.Step(HeadlessHost.FixedStep);
        Assert.True(load.IsDone);
    }

    [Fact]
    public void Text_and_bytes_load_by_path_without_extension()
    {
        Assert.Equal("id,path\n1,a\n", Resources.LoadText("csv/TileModel"));
        Assert.Equal(new byte[] { 1, 2, 3 }, Resources.LoadBytes("blob"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("csv/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\Windows\\win")]
    [InlineData("csv\\..\\..\\x")]
    [InlineData("missing/thing")]
    public void Bad_and_missing_paths_give_nothing_and_log_the_path(string path)
    {
        // Records errors only, so the Assert.Single below means exactly one error for each bad
        // path.
        using var errors = new LogRecorder(LogLevel.Error);

        Assert.Null(Resources.LoadText(path));

        var message = Assert.Single(errors.Messages);
        // Only the last segment is compared, with both kinds of slash made alike, so the message
        // may show the path in either style. For "csv/../../secret" it must contain "secret".
        Assert.Contains(path.Replace('\\', '/').Split('/').Last(), message.Replace('\\', '/'));
    }

    [Fact]
    public void Templates_build_fresh_trees_under_a_parent()
    {
        Resources.RegisterTemplate("Prefabs/Crate", () =>
        {
            var crate = new GameObject("Crate");
            new GameObject("Lid").Transform.SetParent(crate.Transform);
            return crate;
        });
        var parent = new GameObject("room");
        parent.Transform.Position = new Vector3(5, 0, 0);

        var a = Resources.Instantiate("Prefabs/Crate", parent.Transform)!;
        var b = Resources.Instantiate("Prefabs/Crate")!;

        Assert.NotSame(a, b);
        Assert.Same(parent.Transform, a.Transform.Parent);
        // The builder leaves the crate at its own origin, so under a parent at x 5 it must land at
        // x 5: its local position is kept, not its world position.
        Assert.Equal(new Vector3(5, 0, 0), a.Transform.Position);
        Assert.NotNull(a.Transform.Find("Lid"));
        Assert.Null(Resources.Instantiate("Prefabs/Nothing"));
    }

    [Fact]
    public void A_template_wakes_after_its_builder_has_set_its_fields_and_placed_it()
    {
        Resources.RegisterTemplate("Prefabs/Lamp", () =>
        {
            var lamp = new GameObject("Lamp");
            var wiring = lamp.AddComponent<Wiring>();
            var bulb = new GameObject("Bulb");
            bulb.Transform.SetParent(lamp.Transform);
            // Set only after AddComponent has returned. An Awake run inside AddComponent would
            // find this field null, so "Awake with bulb" shows that waking is held back until the
            // builder is done.
            wiring.bulb = bulb.AddComponent<Wiring>();
            var spare = new GameObject("Spare");
            spare.Transform.SetParent(lamp.Transform);
            spare.AddComponent<Wiring>();
            // The component was added while this object was still active, yet its journal must
            // stay empty, because only the state at the end of the builder counts.
            spare.SetActive(false);
            return lamp;
        });
        var shelf = new GameObject("shelf");
        shelf.SetActive(false);

        var lit = Resources.Instantiate("Prefabs/Lamp")!.GetComponent<Wiring>()!;
        Assert.Equal(new[] { "Awake with bulb", "OnEnable" }, lit.Journal);
        // The bulb's own Wiring has no bulb assigned, so "without" is the right entry here.
        Assert.Equal(new[] { "Awake without bulb", "OnEnable" }, lit.bulb!.Journal);
        Assert.Empty(lit.Transform.Find("Spare")!.GameObject.GetComponent<Wiring>()!.Journal);

        // Under an inactive parent nothing wakes until the parent is switched on.
        var shelved = Resources.Instantiate("Prefabs/Lamp", shelf.Transform)!.GetComponent<Wiring>()!;
        Assert.Empty(shelved.Journal);
        shelf.SetActive(true);
        Assert.Equal(new[] { "Awake with bulb", "OnEnable" }, shelved.Journal);
    }

    /// <summary>
    /// Notes in Awake whether bulb was already set, which turns the order of building and waking
    /// into something a test can compare.
    /// </summary>
    private sealed class Wiring : Behaviour
    {
        public Wiring? bulb;

        public List<string> Journal { get; } = new();

        protected override void Awake() => Journal.Add(bulb is null ? "Awake without bulb" : "Awake with bulb");

        protected override void OnEnable() => Journal.Add("OnEnable");
    }
}
