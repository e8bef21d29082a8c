using System.Collections;
using System.Numerics;
using Engine;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Monsters.Activation;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// A tour of rooms, one a second, each in a fresh scene built by the room builder with its real monsters awake
/// under their cones, the whole room in view with a caption above it, so a run of screenshots makes a contact sheet.
/// </summary>
internal abstract class RoomTour : IShowcase
{
    public const int FramesPerRoom = 60;
    private const float SecondsPerRoom = FramesPerRoom / 60f;

    public abstract string Name { get; }

    /// <summary>How many rooms the tour shows before it starts over.</summary>
    protected abstract int Count { get; }

    /// <summary>Which of them is on show; it lives on the host, so every run starts at the first.</summary>
    protected abstract HostLocal<int> Shown { get; }

    /// <summary>The layout of a room of the tour, and its caption.</summary>
    protected abstract (RoomGenerateModel? Layout, string Caption) Room(int index);

    public void Build(Scene scene)
    {
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Engine.Color.FromHex("#1d2330");
        var level = new GameObject("level");
        level.AddComponent<RoomManager>();
        var lazy = level.AddComponent<LazyLoadManager>();
        var generator = RoomGenerator.Instance;
        var (layout, caption) = Room(Shown.Value);
        if (layout is not null)
            generator.Generate(layout);
        if (layout is { size: { } size })
        {
            // The room across the view as the level camera shows it, taller rooms shown whole.
            camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f + 0.8f, -10f);
            camera.OrthographicSize = MathF.Max((size.x + 2) * 16f / 9f / 2f, (size.y + 5) / 2f);
            if (Game.Core.Data.GameModelManager.Instance.GetBordPrefab() is { } frame)
                GameObject.Instantiate(frame);
            var scan = level.AddComponent<MapScanManager>();
            scan.InitScanParm(size.x, 1f, size.y, 1f);
            scan.ScaMap();
            ShowcaseLevel.Caption(new Vector2(size.x / 2f, size.y + 1.6f), $"{caption}  ·  {generator.monsters.Count} monsters", 0.42f, Palette.Text);
        }
        lazy.Init(camera);
        var next = level.AddComponent<NextRoom>();
        next.Lazy = lazy;
        next.Advance = () => Shown.Value = (Shown.Value + 1) % Math.Max(1, Count);
        next.SceneName = scene.Name;
    }

    private sealed class NextRoom : Behaviour
    {
        public LazyLoadManager Lazy = null!;
        public Action Advance = null!;
        public string SceneName = "";

        protected override void Start() => StartRoutine(Next());

        private IEnumerator Next()
        {
            Lazy.StartActiveBehaviorTree();
            yield return new WaitForSeconds(SecondsPerRoom);
            Advance();
            GameHost.Require().Scenes.LoadSceneAsync(SceneName);
        }
    }
}
