/*
 * Shows the rooms numbered 1 to 5 of one chapter in an endless loop, rebuilding each with the
 * shared room generator. Build first registers placeholder templates for monsters that have none,
 * then hands the camera to a RoomCycle, whose coroutine does the rest. Each round resets the
 * terrain pool, destroys the last frame and room root, generates the next room and fits the camera
 * and title to its size. The placeholders have to be registered before the cycle starts, because
 * generating a room is what puts monsters in it.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Art;
using Game.Map.Pool;
using Game.Monsters;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>The shipped rooms of chapter 1 built by the real room builder from the terrain pool, cycling, pieces returned between rooms.</summary>
internal sealed class RoomShowcase : IShowcase
{
    private const float SecondsPerRoom = 3f;
    private const int Rooms = 5;

    public string Name => "room";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Engine.Color.FromHex("#1d2330");
        RegisterMonsterStandIns();
        var cycle = new GameObject("rooms").AddComponent<RoomCycle>();
        cycle.Camera = camera;
    }

    // The monsters draw themselves in their own subsystem; until a template exists, a guard disc facing its way marks each one.
    private static void RegisterMonsterStandIns()
    {
        var assets = GameHost.Require().Assets;
        foreach (var row in GameModelManager.Instance.GetAllMonsterModel())
        {
            // Rows without a path are passed over, and a path that already has a template keeps
            // it, so real art wins over the disc.
            if (row.path is null || assets.HasTemplate(row.path))
                continue;
            var color = Ids.MonsterDontThreat(row.id) ? Palette.Gold : Palette.Guard;
            assets.RegisterTemplate(row.path, () => StandIn(row.path, color));
        }
    }

    /// <summary>
    /// Paints a disc with a small dot near its rim to show facing. The dot sits 0.2 of the width
    /// from the centre with radius 0.09, so it reaches 0.29 and stays inside the disc's 0.32.
    /// </summary>
    private static GameObject StandIn(string path, Engine.Color color)
    {
        var image = MapPainter.Prop("standin/" + path, 1, 1, (p, b) =>
        {
            var c = b.Center;
            p.SoftCircleShadow(c + new Vector2(3f, 7f), b.Width * 0.32f, 6f, Palette.Shadow);
            p.FillCircle(c, b.Width * 0.32f, color);
            p.FillCircle(c + new Vector2(0f, -b.Width * 0.2f), b.Width * 0.09f, Palette.Text);
        });
        var go = new GameObject(path);
        go.AddComponent<MosterMono>();
        var art = new GameObject("art");
        art.Transform.SetParent(go.Transform, false);
        var renderer = art.AddComponent<SpriteRenderer>();
        renderer.Sprite = image;
        renderer.Size = MapPainter.PropSize(image);
        renderer.SortingOrder = MapTemplates.CanopyOrder - 1;
        return go;
    }

    private sealed class RoomCycle : Behaviour
    {
        public Camera Camera = null!;
        private GameObject? _frame;
        private Transform? _root;
        private TextRenderer? _title;

        protected override void Start() => StartRoutine(Cycle());

        private IEnumerator Cycle()
        {
            var room = 0;
            var pool = TerrainCacheManager.Ensure();
            while (true)
            {
                // Steps 1 to 5 and wraps: 0 gives 1, 4 gives 5, and 5 gives 1 again.
                room = room % Rooms + 1;
                // The pool is reset while the old room still stands, ahead of the destruction of
                // its root below.
                pool.ResetTerrainDict(null);
                if (_frame.Alive())
                    Destroy(_frame);
                if (_root.Alive())
                    Destroy(_root!.GameObject);
                var generator = RoomGenerator.Instance;
                generator.Generate(new RoomModel(1, 1, room));
                _root = generator.roomRoot;
                foreach (var monster in generator.monsters)
                    monster.Transform.LocalEulerAngles = new Vector3(0f, 0f, -monster.zAxisRotate);
                if (generator.roomGenerateModel?.size is { } size)
                {
                    Camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f, -10f);
                    // Width alone sets the zoom, for a 9:16 portrait view. A room 9 wide gives 12
                    // * 16 / 9 / 2, about 10.7 of half height, which shows 12 units across.
                    Camera.OrthographicSize = (size.x + 3) * 16f / 9f / 2f;
                    if (GameModelManager.Instance.GetBordPrefab() is { } frame)
                        _frame = GameObject.Instantiate(frame);
                    // One title serves all rounds; it is created for the first room that has a
                    // size and only moved and rewritten afterwards.
                    _title ??= new GameObject("title").AddComponent<TextRenderer>();
                    _title.Transform.Position = new Vector3(size.x / 2f, size.y + 1.6f, 0f);
                    _title.Text = $"chapter 1  |  room {room}  |  {generator.roomGenerateModel.themeType}  |  {generator.roomGenerateModel.roomType}  |  {generator.allMonos.Count} pieces";
                    _title.Size = 0.38f;
                    _title.Color = Palette.Text;
                }
                yield return new WaitForSeconds(SecondsPerRoom);
            }
        }
    }
}
