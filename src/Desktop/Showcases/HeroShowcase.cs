using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Level;
using Game.Map.Walls;
using Game.Shell.Art;
using RoomGenerate;

namespace Desktop.Showcases;

/// <summary>
/// The hero in the first room of chapter 1 under the level camera: a scripted finger drags routes across
/// the room, the hero walks them with the dashed line and its arrow ahead of it, and knifes the training
/// dummy standing where the room's guard would. A real press takes over from the script.
/// </summary>
internal sealed class HeroShowcase : IShowcase
{
    public string Name => "hero";

    public void Build(Scene scene)
    {
        GameData.CurrentLevel = 1;
        TrainingDummy.RegisterForMonsters();
        var cameraObject = new GameObject("level camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>().BackgroundColor = Engine.Color.FromHex("#1d2330");
        var camera = cameraObject.AddComponent<GameCamera>();

        var level = new GameObject("RoomManager");
        var room = level.AddComponent<RoomManager>();
        level.AddComponent<MapScanManager>();
        new GameObject("DataCenter").AddComponent<DataCenter>();
        Resources.Instantiate(HeroTemplates.LineDrawerPath);

        room.InitMap();
        if (RoomGenerator.Instance.roomGenerateModel?.size is { } size)
        {
            cameraObject.Transform.Position = new Vector3(size.x / 2f, size.y / 2f + 1f, -10f);
            if (GameModelManager.Instance.GetBordPrefab() is { } frame)
                GameObject.Instantiate(frame);
            var caption = new GameObject("caption").AddComponent<TextRenderer>();
            caption.Transform.Position = new Vector3(size.x / 2f, size.y + 1.8f, 0f);
            caption.Text = "drag on the room to draw the hero's route";
            caption.Size = 0.42f;
            caption.Color = Palette.TextDim;
        }
        room.ScanMap();
        room.LoadPlayer();
        level.AddComponent<ScriptedFinger>().Camera = camera;
    }

    /// <summary>Drags routes for the hero until the player presses: along the room, to the dummy, and back.</summary>
    private sealed class ScriptedFinger : Behaviour
    {
        private static readonly Vector2[][] Drags =
        {
            new[] { new Vector2(4.5f, 1.5f), new Vector2(2.5f, 2.5f), new Vector2(1.5f, 4.5f), new Vector2(1.6f, 5.5f) },
            new[] { new Vector2(2.5f, 5.5f), new Vector2(4.5f, 4.9f), new Vector2(6.5f, 5.5f), new Vector2(7.5f, 5.6f) },
            new[] { new Vector2(7.5f, 4.5f), new Vector2(6.5f, 2.5f), new Vector2(6.5f, 1.5f) },
            new[] { new Vector2(5.5f, 1.5f), new Vector2(4.5f, 0.6f) },
        };

        private const float FingerSpeed = 9f;

        public GameCamera Camera = null!;
        private bool taken;

        protected override void Start() => StartRoutine(Script());

        protected override void Update() => taken |= Input.GetButtonDown(0);

        private IEnumerator Script()
        {
            yield return new WaitForSeconds(0.9f);
            for (var drag = 0; !taken; drag = (drag + 1) % Drags.Length)
            {
                var hero = RoomManager.Instance?.player;
                if (hero is null)
                    yield break;
                var points = Drags[drag];
                for (var i = 1; i < points.Length && !taken; i++)
                {
                    var from = points[i - 1];
                    var to = points[i];
                    var seconds = Vector2.Distance(from, to) / FingerSpeed;
                    for (var t = 0f; t < seconds && !taken; t += Time.DeltaTime)
                    {
                        Press(hero, Vector2.Lerp(from, to, t / seconds));
                        yield return null;
                    }
                }
                Press(hero, points[^1]);
                yield return new WaitForSeconds(0.2f);
                while (hero.GetMoving() && !taken)
                    yield return null;
                yield return new WaitForSeconds(0.8f);
            }
        }

        // The finger on the room: the walkable cell under it becomes the hero's target, as a real press does.
        private static void Press(Player hero, Vector2 at)
        {
            var cell = WalkableCell.Of(hero.roomGenerator, at);
            if (cell != Vector3.Zero)
                hero.SetTarget(cell);
        }
    }
}
