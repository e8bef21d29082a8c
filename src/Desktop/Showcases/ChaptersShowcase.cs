using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Monsters.Activation;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The first room of every chapter, one a second, each in a fresh scene built by the room builder with its real
/// monsters awake under their cones, so a run of screenshots makes a sheet of how the chapters begin.
/// </summary>
internal sealed class ChaptersShowcase : IShowcase
{
    public const int FramesPerRoom = 60;
    private const float SecondsPerRoom = FramesPerRoom / 60f;
    private const int RoomsPerChapter = 30;

    private static readonly HostLocal<int> shownChapter = new(static () => 1);

    public string Name => "chapters";

    public void Build(Scene scene)
    {
        var chapters = GameModelManager.Instance.GetAllChapterModels();
        var chapter = shownChapter.Value;
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Engine.Color.FromHex("#1d2330");
        var level = new GameObject("level");
        level.AddComponent<RoomManager>();
        var lazy = level.AddComponent<LazyLoadManager>();
        var generator = RoomGenerator.Instance;
        generator.Generate(new RoomModel(1, 1, (chapter - 1) * RoomsPerChapter + 1));
        if (generator.roomGenerateModel is { size: { } size } layout)
        {
            // The room across the view as the level camera shows it, taller rooms shown whole.
            camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f + 0.8f, -10f);
            camera.OrthographicSize = MathF.Max((size.x + 2) * 16f / 9f / 2f, (size.y + 5) / 2f);
            if (GameModelManager.Instance.GetBordPrefab() is { } frame)
                GameObject.Instantiate(frame);
            var scan = level.AddComponent<MapScanManager>();
            scan.InitScanParm(size.x, 1f, size.y, 1f);
            scan.ScaMap();
            var name = chapters.Find(c => c.index == chapter)?.name ?? "";
            ShowcaseLevel.Caption(new Vector2(size.x / 2f, size.y + 1.6f), $"chapter {chapter}: {name}  ·  {generator.monsters.Count} monsters", 0.42f, Palette.Text);
        }
        lazy.Init(camera);
        var next = level.AddComponent<NextChapter>();
        next.Lazy = lazy;
        next.Chapters = chapters.Count;
        next.SceneName = scene.Name;
    }

    private sealed class NextChapter : Behaviour
    {
        public LazyLoadManager Lazy = null!;
        public int Chapters;
        public string SceneName = "";

        protected override void Start() => StartRoutine(Next());

        private IEnumerator Next()
        {
            Lazy.StartActiveBehaviorTree();
            yield return new WaitForSeconds(SecondsPerRoom);
            shownChapter.Value = shownChapter.Value % Chapters + 1;
            GameHost.Require().Scenes.LoadSceneAsync(SceneName);
        }
    }
}
