/*
 * Sets up a walled room from a cell rule, scans it for pathfinding, and hands each frame's work to
 * two nested behaviours. ClickToWalk turns a press or a scripted point into a path request and
 * draws what is left of the path, while SweepingSight casts rays from the guard and rebuilds its
 * cone from where they end. The wall layer ties the services together: the blocks carry it, and
 * both the grid scan and the rays filter by it. Walls must exist before the scan, and the route,
 * marker and cone must be assigned before the first Update uses them.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Engine.Physics;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>
/// The world services together: a walled room scanned into a path grid, a hero that walks the
/// pressed point along a smoothed, drawn path, and a guard whose sight cone sweeps and stops at walls.
/// Until the first real press, the hero is sent to a few points in turn.
/// </summary>
internal sealed class WorldShowcase : IShowcase
{
    private const int Width = 18;
    private const int Depth = 30;
    private const int WallLayer = 14;

    private static readonly Color Floor = Color.FromHex("#2b3342");
    private static readonly Color FloorAlt = Color.FromHex("#303a4b");
    private static readonly Color WallTop = Color.FromHex("#8ea3bd");
    private static readonly Color WallSide = Color.FromHex("#5a6a82");
    private static readonly Color Hero = Color.FromHex("#5fc9a8");
    private static readonly Color Guard = Color.FromHex("#e86f5c");
    private static readonly Color PathGold = Color.FromHex("#f2b84b");
    private static readonly Color Sight = Color.FromHex("#f2d36b");

    public string Name => "world";

    public void Build(Scene scene)
    {
        var camera = new GameObject("level camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // Dividing by the aspect ratio gives the same visible width on wide and narrow screens. It
        // is computed once here, so a later change of aspect does not alter the size.
        camera.OrthographicSize = 10f / camera.Aspect;
        camera.Transform.Position = new Vector3(Width / 2f, Depth / 2f - 1.5f, -10f);
        camera.BackgroundColor = Color.FromHex("#1d222c");

        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Depth; y++)
            {
                if (IsWall(x, y))
                    AddWall(x, y);
                else
                    AddFloor(x, y);
            }
        }

        var graph = PathfindingSystem.Active.AddGridGraph(Width, Depth, 1f);
        graph.Center = new Vector3(Width / 2f, Depth / 2f, 0f);
        // The mask is a bit set, so the layer number becomes bit 14. SweepingSight builds the same
        // mask, which keeps what blocks walking and what blocks sight identical.
        graph.ObstacleMask = 1 << WallLayer;
        // Scanning comes after the wall loop and the graph settings because it reads both; a wall
        // added later would need another scan to affect paths.
        PathfindingSystem.Active.Scan();

        var hero = new GameObject("hero");
        hero.Transform.Position = new Vector3(3.5f, 3.5f, 0f);
        var sprite = hero.AddComponent<SpriteRenderer>();
        // Hero and guard share one painter but differ in colour, so each needs its own cache key.
        sprite.Sprite = SpriteCache.Get("showcase/hero", 64, 64, p => PaintCharacter(p, Hero));
        sprite.Size = new Vector2(0.9f);
        // Sorting orders stack the scene: sight cone 3, route 5, marker 6, characters 10, title
        // 20.
        sprite.SortingOrder = 10;
        var agent = hero.AddComponent<PathAgent>();
        agent.MaxSpeed = 4.5f;
        agent.EnableRotation = true;
        agent.RotationSpeed = 540f;
        // Paths are requested by ClickToWalk through SearchPath, once per new destination, instead
        // of by the agent itself.
        agent.CanSearch = false;
        agent.Seeker.Modifiers.Add(new LineOfSightSmoother());

        var route = new GameObject("route").AddComponent<LineRenderer>();
        route.Width = 0.16f;
        route.Color = PathGold.WithAlpha(0.85f);
        route.SortingOrder = 5;
        var marker = new GameObject("marker").AddComponent<ShapeRenderer>();
        marker.Shape = ShapeKind.Polygon;
        marker.Sides = 4;
        marker.Size = new Vector2(0.5f);
        marker.Color = PathGold;
        marker.SortingOrder = 6;

        var walker = hero.AddComponent<ClickToWalk>();
        walker.Route = route;
        walker.Marker = marker;

        var guard = new GameObject("guard");
        guard.Transform.Position = new Vector3(12.5f, 19.5f, 0f);
        var body = guard.AddComponent<SpriteRenderer>();
        body.Sprite = SpriteCache.Get("showcase/guard", 64, 64, p => PaintCharacter(p, Guard));
        body.Size = new Vector2(0.9f);
        body.SortingOrder = 10;
        var cone = guard.AddComponent<MeshRenderer>();
        cone.SortingOrder = 3;
        guard.AddComponent<SweepingSight>().Cone = cone;

        var title = new GameObject("title").AddComponent<TextRenderer>();
        title.Transform.Position = new Vector3(Width / 2f, Depth - 0.2f, 0f);
        title.Text = "press to walk";
        title.Size = 0.9f;
        title.Color = Color.White.WithAlpha(0.8f);
        title.SortingOrder = 20;
    }

    /// <summary>
    /// Decides the layout by cell, where cell (x, y) covers x to x + 1 and y to y + 1. The row at y
    /// 8 leaves x 12 to 16 open and the row at y 16 leaves x 1 to 5 open, so a walk from the bottom
    /// to the top must swing right and then left. The wall at x 8 can be passed at either end, and
    /// five single cells add small obstacles.
    /// </summary>
    private static bool IsWall(int x, int y)
    {
        if (x == 0 || y == 0 || x == Width - 1 || y == Depth - 1)
            return true;
        if (y == 8 && x is > 0 and < 12)
            return true;
        if (y == 16 && x > 5)
            return true;
        if (x == 8 && y is > 19 and < 27)
            return true;
        return (x, y) is (4, 12) or (5, 12) or (12, 11) or (13, 24) or (14, 24);
    }

    private static void AddWall(int x, int y)
    {
        var wall = new GameObject("wall") { Layer = WallLayer };
        // The half unit moves the block from the cell's corner to its centre, in line with the
        // graph's one-unit nodes.
        wall.Transform.Position = new Vector3(x + 0.5f, y + 0.5f, 0f);
        wall.AddComponent<BoxCollider2D>();
        var sprite = wall.AddComponent<SpriteRenderer>();
        sprite.Sprite = SpriteCache.Get("showcase/wall", 64, 80, PaintWall);
        // The size keeps the 64 by 80 shape of the image (1.275 / 1.02 = 80 / 64), and the extra
        // 0.02 overlaps neighbouring blocks to hide seams.
        sprite.Size = new Vector2(1.02f, 1.275f);
        // Above this pivot lies 0.4 × 1.275 = 0.51, half the block's width, so the square top is
        // centred on the cell and the front face hangs below it.
        sprite.Pivot = new Vector2(0.5f, 0.6f);
        sprite.SortingOrder = 8 + (Depth - y) / 100;
    }

    private static void AddFloor(int x, int y)
    {
        var tile = new GameObject("floor");
        tile.Transform.Position = new Vector3(x + 0.5f, y + 0.5f, 0f);
        var shape = tile.AddComponent<ShapeRenderer>();
        shape.Shape = ShapeKind.Rectangle;
        shape.Size = new Vector2(1.01f);
        shape.Color = (x + y) % 2 == 0 ? Floor : FloorAlt;
    }

    /// <summary>A wall block: soft shadow, darker front face, lighter top.</summary>
    private static void PaintWall(Painter p)
    {
        p.SoftRectShadow(new Rect(4, 18, 56, 60), 10, 6, new Color(0, 0, 0, 0.45f));
        p.FillRoundedRect(new Rect(2, 14, 60, 62), 9, WallSide);
        // The top covers y 2 to 60 of a front face that reaches y 76, leaving a 16 pixel strip
        // visible; painting them in the other order would hide most of the top.
        p.FillRoundedRect(new Rect(2, 2, 60, 58), 9, WallTop);
        p.FillRoundedRect(new Rect(8, 8, 48, 10), 5, Color.White.WithAlpha(0.18f));
    }

    /// <summary>A round character seen from above: shadow, body, a lighter crown and a nose showing where it faces.</summary>
    private static void PaintCharacter(Painter p, Color body)
    {
        p.SoftCircleShadow(new Vector2(32, 36), 24, 6, new Color(0, 0, 0, 0.4f));
        p.FillCircle(new Vector2(32, 32), 24, Color.Lerp(body, Color.Black, 0.35f));
        p.FillCircle(new Vector2(32, 32), 21, body);
        p.FillCircle(new Vector2(32, 28), 11, Color.Lerp(body, Color.White, 0.35f));
        // The tip at y 1 points to the image's top edge, so an unrotated character faces up. The
        // base corners lie just inside the dark rim, leaving no gap.
        Span<Vector2> nose = stackalloc Vector2[] { new(24, 10), new(40, 10), new(32, 1) };
        p.FillPolygon(nose, Color.Lerp(body, Color.White, 0.6f));
    }

    /// <summary>Walks the hero to pressed points; until a real press it presses a few points itself.</summary>
    private sealed class ClickToWalk : Behaviour
    {
        /// <summary>
        /// Each point lies in the centre of a floor cell, and together they lead the hero through
        /// both gaps and back.
        /// </summary>
        private static readonly Vector3[] Script =
        {
            new(14.5f, 12.5f, 0f),
            new(4.5f, 26.5f, 0f),
            new(15.5f, 27.5f, 0f),
            new(2.5f, 2.5f, 0f),
        };

        private readonly List<Vector3> _points = new();
        private PathAgent _agent = null!;
        private bool _userPressed;
        private int _scriptIndex;
        private float _nextScripted;

        public LineRenderer Route { get; set; } = null!;

        public ShapeRenderer Marker { get; set; } = null!;

        protected override void Start()
        {
            _agent = GetComponent<PathAgent>()!;
            // This is a point on the TimeSinceStart clock, not a delay; if that clock is already
            // past 0.3, the first scripted walk starts in the first Update.
            _nextScripted = 0.3f;
        }

        protected override void Update()
        {
            if (Input.GetButtonDown(0) && Camera.Main is { } camera)
            {
                // Set before the target is looked up, so even a press that finds no walkable point
                // ends the script for good.
                _userPressed = true;
                WalkTo(camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f)));
            }
            else if (!_userPressed && Time.TimeSinceStart >= _nextScripted)
            {
                // The remainder cycles the index through 0, 1, 2, 3 and back to 0.
                WalkTo(Script[_scriptIndex++ % Script.Length]);
                _nextScripted = Time.TimeSinceStart + 4.5f;
            }
            _agent.GetRemainingPath(_points);
            // A line needs two points, so a path that is finished or not yet available clears the
            // old route. The marker follows the same condition.
            if (_agent.ReachedEndOfPath || _points.Count < 2)
                Route.Clear();
            else
                Route.SetPoints(_points);
            Marker.Enabled = !_agent.ReachedEndOfPath && _points.Count >= 2;
        }

        private void WalkTo(Vector3 point)
        {
            // The screen point may carry the camera's depth, so Z is flattened to the room's
            // plane. Snapping to the nearest node lets a press on a wall still lead somewhere
            // close; if none is found, the current walk goes on.
            var target = PathfindingSystem.Active.GetNearest(point with { Z = 0f });
            if (!target.Found)
                return;
            _agent.Destination = target.Position;
            _agent.SearchPath();
            Marker.Transform.Position = target.Position;
            Marker.Transform.Rotation = Rotations.AboutZ(45f);
        }
    }

    /// <summary>A guard's cone of sight: rays that stop at walls, refilled into a fan mesh every frame.</summary>
    private sealed class SweepingSight : Behaviour
    {
        private const int Rays = 48;
        private const float Radius = 7f;
        private const float Angle = 80f;
        private readonly Vector3[] _rim = new Vector3[Rays];

        public MeshRenderer Cone { get; set; } = null!;

        protected override void Update()
        {
            // Swings between 130 and 270 degrees, with one full sweep taking about 7 seconds (2π /
            // 0.9).
            var facing = 200f + MathF.Sin(Time.TimeSinceStart * 0.9f) * 70f;
            // The sprite faces up, which is 90 degrees, hence the subtraction. The rotation must
            // be set before the rim points are converted to local space, or the cone would be
            // turned wrongly.
            Transform.Rotation = Rotations.AboutZ(facing - 90f);
            var eye = Transform.Position.XY();
            for (var i = 0; i < Rays; i++)
            {
                // Dividing by Rays - 1 puts a ray on both edges: ray 0 at facing - 40 and ray 47
                // at facing + 40, about 1.7 degrees apart.
                var direction = Mathf.DirectionOf(facing - Angle / 2f + Angle * i / (Rays - 1));
                var hit = Physics2D.Raycast(eye, direction, Radius, 1 << WallLayer);
                var reach = hit ? hit.Distance : Radius;
                // The mesh lives in the guard's local space, where the eye is the zero point used
                // as the fan's centre.
                _rim[i] = Transform.InverseTransformPoint(new Vector3(eye + direction * reach, 0f));
            }
            Cone.Mesh.SetFan(Vector3.Zero, _rim, Sight.WithAlpha(0.45f), Sight.WithAlpha(0.08f));
        }
    }
}
