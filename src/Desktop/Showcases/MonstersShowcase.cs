using System.Collections;
using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Monsters;
using Game.Monsters.Activation;
using Game.Monsters.Art;
using Game.Shell.Art;
using RoomGenerate;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>
/// A chapter-1 room with its monsters: guards walking their patrols, a brute and a hound roaming, cones drawn
/// on the floor and stopped by walls. A hero stand-in walks in, is noticed ("!") and chased, then slips away;
/// the hunter searches where it lost it, its neighbours answer the alarm ("?"), and all walk home.
/// </summary>
internal sealed class MonstersShowcase : IShowcase
{
    private const int Room = 5;

    public string Name => "monsters";

    public void Build(Scene scene)
    {
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1d2330");
        var level = new GameObject("level");
        var registry = level.AddComponent<RoomManager>();
        var lazy = level.AddComponent<LazyLoadManager>();
        var generator = RoomGenerator.Instance;
        generator.Generate(new RoomModel(1, 1, Room));
        // Camera, scan and title are all placed from the size, so without one Build stops here and
        // no hero or script is made.
        if (generator.roomGenerateModel?.size is not { } size)
            return;
        camera.Transform.Position = new Vector3(size.x / 2f, size.y / 2f - 0.5f, -10f);
        // Fits the room's width plus 3 cells into a 9:16 portrait view, as half its height: a room
        // 11 wide gives 14 * 16 / 9 / 2, about 12.4.
        camera.OrthographicSize = (size.x + 3) * 16f / 9f / 2f;
        if (GameModelManager.Instance.GetBordPrefab() is { } frame)
            GameObject.Instantiate(frame);
        var scan = level.AddComponent<MapScanManager>();
        scan.InitScanParm(size.x, 1f, size.y, 1f);
        scan.ScaMap();
        lazy.Init(camera);
        registry.player = HeroStandIn(new Vector3(8.5f, -1.5f, 0f));
        var title = new GameObject("title").AddComponent<TextRenderer>();
        title.Transform.Position = new Vector3(size.x / 2f, size.y + 1.4f, 0f);
        title.Text = $"chapter 1  |  room {Room}  |  monsters patrol, see, notice and chase";
        title.Size = 0.36f;
        title.Color = Palette.Text;
        level.AddComponent<Script>().Lazy = lazy;
    }

    private static Player HeroStandIn(Vector3 at)
    {
        var go = new GameObject("hero") { Layer = LayerTool.Player };
        go.Transform.Position = at;
        var shadow = new GameObject("shadow");
        shadow.Transform.SetParent(go.Transform, false);
        shadow.Transform.LocalPosition = MonsterFigure.ShadowOffset;
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Sprite = MonsterArt.Shadow;
        shade.Size = new Vector2(0.8f);
        shade.SortingOrder = 11;
        var body = go.AddComponent<SpriteRenderer>();
        // The body spans 10 to 54 on the 64 pixel square, so the nose tip at y 3 sticks out 7
        // pixels and shows the facing.
        body.Sprite = SpriteCache.Get("showcase/hero-standin", 64, 64, p =>
        {
            p.FillCircle(new Vector2(32, 32), 22, Palette.HeroDark);
            p.FillCircle(new Vector2(32, 32), 19, Palette.Hero);
            p.FillCircle(new Vector2(32, 28), 9, Color.Lerp(Palette.Hero, Color.White, 0.4f));
            Span<Vector2> nose = stackalloc Vector2[] { new(25, 12), new(39, 12), new(32, 3) };
            p.FillPolygon(nose, Palette.Text);
        });
        body.Size = new Vector2(0.62f);
        body.SortingOrder = 16;
        return go.AddComponent<Player>();
    }

    /// <summary>The stand-in's walk: into the right guard's round, a moment of being chased once noticed, then a dash out of reach.</summary>
    private sealed class Script : Behaviour
    {
        private static readonly Vector3 Lookout = new(8.5f, 1.5f, 0f);
        private static readonly Vector3 Away = new(8.5f, -6f, 0f);

        public LazyLoadManager Lazy = null!;

        protected override void Start() => StartRoutine(Play());

        private IEnumerator Play()
        {
            yield return new WaitForSeconds(1.5f);
            Lazy.StartActiveBehaviorTree();
            var registry = RoomManager.Instance!;
            var hero = registry.player!.Transform;
            yield return new WaitForSeconds(1.5f);
            yield return Walk(hero, Lookout, 2.5f);
            // Keeps the hero standing at the lookout until a monster's state is FindPlayer; if
            // none notices it, the dash below does not start.
            yield return new WaitUntil(() => registry.monsters.Exists(m => m.AlertState == AlertState.FindPlayer));
            yield return new WaitForSeconds(1.1f);
            // The 7.5 units back down take about 1.2 seconds at this speed, against 3 at the pace
            // of the walk in.
            yield return Walk(hero, Away, 6.5f);
        }

        /// <summary>
        /// Moves the hero a step each frame until it is within 0.01 of the target; Play yields it,
        /// so the next stage waits for the arrival.
        /// </summary>
        private static IEnumerator Walk(Transform hero, Vector3 to, float speed)
        {
            while (Vector3.Distance(hero.Position, to) > 0.01f)
            {
                var step = to - hero.Position;
                // The sprite's nose points up when unrotated, hence the 90 taken off: walking up
                // gives 90 - 90 = 0, walking right 0 - 90 = -90.
                hero.Rotation = Rotations.AboutZ(Mathf.AngleOf(step.XY()) - 90f);
                hero.Position = Mathf.MoveTowards(hero.Position, to, speed * Time.DeltaTime);
                yield return null;
            }
        }
    }
}
