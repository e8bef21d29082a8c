/*
 * Lays out separate demonstrations of tweens, particles and animation on one portrait screen.
 * Build makes the camera and two backdrop renderers, then each helper creates its own objects and
 * starts endless motion on them, so nothing needs driving afterwards. The nested renderers mostly
 * just read a transform or field that a tween changes and paint it in screen pixels. The figure
 * does more: its animator's state picks the pose, its own movement gives the facing, and clip
 * events call its methods to emit dust.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;
using Color = Engine.Color;

namespace Desktop.Showcases;

/// <summary>
/// The motion services: eased tokens sliding on their lanes, a gem punched by a sequence with a rolling
/// counter, a fountain of particle bursts, a text reveal, and a figure whose animator walks it along a
/// curved path, stepping up dust on its clip's footstep events and knifing now and then.
/// </summary>
internal sealed class MotionShowcase : IShowcase
{
    private static readonly Color Floor = Color.FromHex("#232937");
    private static readonly Color FloorTile = Color.FromHex("#283041");
    private static readonly Color Track = Color.FromHex("#394257");
    private static readonly Color Cream = Color.FromHex("#f4ecd8");
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.28f);
    private static readonly Color[] Accents =
    {
        Color.FromHex("#f2b84b"), Color.FromHex("#5fc9a8"), Color.FromHex("#e86f5c"), Color.FromHex("#8c7ae6"), Color.FromHex("#6fb7e8"),
    };

    public string Name => "motion";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // Taken as half the view's height, this makes one world unit 100 pixels on a screen 1920
        // pixels high.
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = Floor;
        // The sorting orders of the floor and the captions bracket those set on the other objects,
        // which run from 3 to 5, so the floor stays behind and the captions in front.
        new GameObject("floor").AddComponent<FloorTiles>().SortingOrder = -10;
        new GameObject("captions").AddComponent<Captions>().SortingOrder = 10;

        BuildEaseLanes();
        BuildGem();
        BuildFountain();
        BuildFigure();
    }

    private static void BuildEaseLanes()
    {
        var eases = new[] { Ease.OutBack, Ease.InOutSine, Ease.OutBounce, Ease.OutElastic, Ease.InOutExpo };
        for (var i = 0; i < eases.Length; i++)
        {
            // Lanes step down by 1.15 from 6.4, which puts the fifth at 1.8.
            var y = 6.4f - i * 1.15f;
            var lane = new GameObject($"lane {eases[i]}").AddComponent<Lane>();
            lane.Label = eases[i].ToString();
            lane.Y = y;
            var token = new GameObject($"token {eases[i]}").AddComponent<Token>();
            // Shares the index with the eases, so Accents must hold at least as many colours as
            // there are lanes.
            token.Fill = Accents[i];
            token.Transform.Position = new Vector3(-3.6f, y, 0f);
            // The tween names only its end, so the start position is set first. Yoyo sends the
            // token back and forth without end, and the delay staggers the lanes, up to 0.32
            // seconds for the last.
            token.Transform.MoveXTo(3.9f, 1.4f).SetEase(eases[i]).SetLoops(-1, LoopType.Yoyo).SetDelay(i * 0.08f);
        }
    }

    private static void BuildGem()
    {
        var gem = new GameObject("gem").AddComponent<Gem>();
        gem.Transform.Position = new Vector3(2.5f, -1.4f, 0f);
        gem.Transform.LocalRotateTo(new Vector3(0f, 0f, 12f), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // One round lasts 0.35 + 0.5 + 0.45 = 1.3 seconds. The count-up is started from a callback
        // rather than appended, so it runs beside the punch and adds nothing to the round's
        // length.
        new Sequence()
            .AppendInterval(0.35f)
            .AppendCallback(() =>
            {
                // Read when the callback runs, so each round counts on from the last: 0 to 25,
                // then 25 to 50. The 0.6 second count ends well before the next round reads it.
                var from = gem.Shown;
                Tween.To(() => gem.Shown, v => gem.Shown = v, from + 25, 0.6f).SetEase(Ease.OutCubic);
            })
            .Append(gem.Transform.PunchScale(new Vector3(0.35f), 0.5f, 3, 0.6f))
            .AppendInterval(0.45f)
            .SetLoops(-1);
    }

    private static void BuildFountain()
    {
        var basin = new GameObject("fountain").AddComponent<Basin>();
        basin.Transform.Position = new Vector3(-2.4f, -1.6f, 0f);

        var burst = new GameObject("burst");
        // Keeping the local position puts the burst at the basin's centre.
        burst.Transform.SetParent(basin.Transform, worldPositionStays: false);
        var sparks = burst.AddComponent<ParticleSystem>();
        sparks.Duration = 1.4f;
        sparks.Loop = true;
        // With no steady flow, the particles come from the bursts alone: 48 at the start and 16
        // halfway through the 1.4 second cycle, 64 a loop.
        sparks.RateOverTime = 0f;
        sparks.SetBursts(new ParticleBurst(0f, 48), new ParticleBurst(0.7f, 16));
        sparks.Shape = ParticleShapeKind.Circle;
        sparks.ShapeRadius = 0.25f;
        sparks.StartSpeed = new MinMaxFloat(2.2f, 4.4f);
        sparks.StartLifetime = new MinMaxFloat(0.9f, 1.5f);
        sparks.StartSize = new MinMaxFloat(0.2f, 0.42f);
        sparks.StartColor = new MinMaxColor(Accents[0], Accents[2]);
        sparks.StartRotation = new MinMaxFloat(0f, 90f);
        sparks.AngularVelocity = new MinMaxFloat(-180f, 180f);
        sparks.GravityModifier = 0.45f;
        sparks.SpeedKeptPerSecond = 0.35f;
        sparks.Look = ParticleLook.Diamond;
        sparks.ColorOverLifetime = Fade(0.65f);
        sparks.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.4f);
        sparks.SortingOrder = 5;
        sparks.Play();
    }

    private static void BuildFigure()
    {
        // The event names must match the Step and Strike methods of Figure. The steps fall at a
        // quarter and three quarters of the 0.6 second loop, where the stride sine in Figure.Draw
        // reaches 1 and -1, so dust rises when the feet are furthest apart.
        var walk = new AnimationClip("Walk", 0.6f, loop: true).AddEvent(0.15f, "Step", -1f).AddEvent(0.45f, "Step", 1f);
        var knife = new AnimationClip("Attack", 0.35f).AddEvent(0.18f, "Strike");
        var controller = new AnimatorController("Figure").AddParameter("Attack", AnimatorParameterType.Trigger);
        var walking = controller.AddState("Walk", walk);
        var attacking = controller.AddState("Attack", knife);
        // The trigger can interrupt whichever state is playing, but not restart an attack already
        // under way.
        controller.AddAnyStateTransition(attacking).When("Attack").CanTransitionToSelf = false;
        // An exit time of 1 lets the knife clip play through once before the walk resumes.
        attacking.AddTransition(walking).AfterExitTime(1f);

        var go = new GameObject("figure");
        go.Transform.Position = new Vector3(-3.2f, -6.2f, 0f);
        // Figure.Start looks the animator up on its own object, so both components belong on this
        // one.
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        var figure = go.AddComponent<Figure>();
        figure.SortingOrder = 4;

        var dust = new GameObject("dust");
        dust.Transform.SetParent(go.Transform, worldPositionStays: false);
        var puffs = dust.AddComponent<ParticleSystem>();
        // Emits nothing by itself; Figure asks for puffs from its event methods.
        puffs.PlayOnAwake = false;
        // World space leaves the puffs where they were dropped while the figure, their parent,
        // walks on.
        puffs.SimulationSpace = ParticleSimulationSpace.World;
        puffs.Shape = ParticleShapeKind.Point;
        puffs.StartSpeed = new MinMaxFloat(0.2f, 0.6f);
        puffs.StartLifetime = new MinMaxFloat(0.4f, 0.7f);
        puffs.StartSize = new MinMaxFloat(0.14f, 0.26f);
        puffs.StartColor = Cream.WithAlpha(0.5f);
        puffs.ColorOverLifetime = Fade(0.3f);
        puffs.SizeOverLifetime = AnimationCurve.Linear(0f, 0.6f, 1f, 1.6f);
        puffs.SortingOrder = 3;
        figure.Dust = puffs;

        // The last point equals the figure's starting position, so the path closes and each loop
        // starts without a jump.
        var route = new[]
        {
            new Vector3(0f, -8f, 0f), new Vector3(3.4f, -6.6f, 0f), new Vector3(1.8f, -4.4f, 0f),
            new Vector3(-1.4f, -5.6f, 0f), new Vector3(-3.2f, -6.2f, 0f),
        };
        go.Transform.PathTo(route, 7f).SetEase(Ease.Linear).SetLoops(-1);
        // Sets the trigger every 1.6 seconds; the attack takes 0.35 of them, which leaves about
        // 1.25 seconds of walking between swings.
        new Sequence().AppendInterval(1.6f).AppendCallback(() => animator.SetTrigger("Attack")).SetLoops(-1).SetTarget(go);
    }

    /// <summary>Full colour until <paramref name="holdUntil"/> of the life, then fading out.</summary>
    private static Gradient Fade(float holdUntil)
    {
        // The single white key leaves the hue unchanged over life, so only alpha varies: with
        // 0.65, a particle living 1 second begins to fade after 0.65.
        var gradient = new Gradient();
        gradient.SetKeys(new[] { new GradientColorKey(Color.White, 0f) }, new[] { new GradientAlphaKey(1f, holdUntil), new GradientAlphaKey(0f, 1f) });
        return gradient;
    }

    /// <summary>
    /// Draws the shadow first so the filled circle covers most of it. Screen y grows upwards, so a
    /// radius of 100 puts the shadow 12 pixels right and 22 down.
    /// </summary>
    private static void ShadowedCircle(DrawList list, Vector2 centre, float radius, Color fill)
    {
        list.Circle(centre + new Vector2(radius * 0.12f, -radius * 0.22f), radius * 1.04f, Shadow);
        list.Circle(centre, radius, fill);
    }

    private sealed class FloorTiles : Renderer
    {
        protected override bool Draw(RenderContext context)
        {
            var view = context.Camera.ViewBounds;
            var size = context.ToPixels(1.2f);
            // Rounding down to a whole tile includes the one cut by the view's edge: a left edge
            // of -5.4 starts at tile -5, whose corner is at -6. Tiles are counted from the world
            // origin, so the pattern stays put if the camera moves.
            for (var x = MathF.Floor(view.XMin / 1.2f); x * 1.2f < view.XMax; x++)
            {
                for (var y = MathF.Floor(view.YMin / 1.2f); y * 1.2f < view.YMax; y++)
                {
                    // Addition binds before the mask, so this tests whether x + y is even,
                    // negative sums included. Skipped cells show the camera's background as the
                    // checkerboard's other colour.
                    if (((int)x + (int)y & 1) == 0)
                        continue;
                    var corner = context.ToScreen(new Vector3(x * 1.2f, y * 1.2f, 0f));
                    // A 3 pixel inset on each side leaves a 6 pixel gap between tile bounds.
                    context.List.Rect(new Engine.Rect(corner.X + 3, corner.Y + 3, size - 6, size - 6), FloorTile, 10f);
                }
            }
            return true;
        }
    }

    private sealed class Captions : Renderer
    {
        private string _line = "";

        protected override void Start()
        {
            // Types the line out over 1.6 seconds and holds it for 1.2. The getter returns an
            // empty string, so every loop reveals from nothing. Real time keeps it running
            // whatever the time scale.
            new Sequence()
                .Append(Tween.To(() => "", v => _line = v, "tweens, particles, animator", 1.6f).SetEase(Ease.Linear))
                .AppendInterval(1.2f)
                .SetLoops(-1)
                .SetRealTime();
        }

        protected override bool Draw(RenderContext context)
        {
            var list = context.List;
            // Fixed pixels, centred on a screen 1080 wide: 60 + 960 leaves 60 on the right. This
            // dark strip lies 12 pixels lower than the panel drawn over it and shows as its bottom
            // edge.
            list.Rect(new Engine.Rect(60, 1660, 960, 200), new Color(0f, 0f, 0f, 0.22f), 40f);
            list.Rect(new Engine.Rect(60, 1672, 960, 200), Color.FromHex("#313a4f"), 40f);
            list.Text("motion", new Vector2(540, 1800), 88, Cream);
            list.Text(_line, new Vector2(540, 1712), 40, Accents[1]);
            return true;
        }
    }

    private sealed class Lane : Renderer
    {
        public string Label = "";
        public float Y;

        protected override bool Draw(RenderContext context)
        {
            // The ends repeat the start and end x of the token's tween in BuildEaseLanes, so
            // change them together. Eases that overshoot, such as OutBack, carry the token briefly
            // past the end.
            var from = context.ToScreen(new Vector3(-3.6f, Y, 0f));
            var to = context.ToScreen(new Vector3(3.9f, Y, 0f));
            context.List.Line(from, to, 10f, Track);
            context.List.Circle(from, 9f, Track);
            context.List.Circle(to, 9f, Track);
            context.List.Text(Label, from + new Vector2(-20f, 52f), 30, Cream.WithAlpha(0.7f), TextAnchor.MiddleLeft);
            return true;
        }
    }

    private sealed class Token : Renderer
    {
        public Color Fill = Color.White;

        protected override bool Draw(RenderContext context)
        {
            var centre = context.ToScreen(Transform.Position);
            var radius = context.ToPixels(0.34f);
            ShadowedCircle(context.List, centre, radius, Fill);
            context.List.Circle(centre + new Vector2(-radius * 0.3f, radius * 0.3f), radius * 0.28f, Color.White.WithAlpha(0.35f));
            return true;
        }
    }

    private sealed class Gem : Renderer
    {
        /// <summary>
        /// Driven by the count tween in BuildGem and read by Draw for the label.
        /// </summary>
        public int Shown;

        protected override bool Draw(RenderContext context)
        {
            var list = context.List;
            var centre = context.ToScreen(Transform.Position);
            // One axis is enough because the punch is equal on all three.
            var scale = Transform.LocalScale.X;
            var turn = Transform.LocalEulerAngles.Z * Mathf.Deg2Rad;
            Span<Vector2> points = stackalloc Vector2[6];
            Span<Vector2> facet = stackalloc Vector2[3];
            var reach = context.ToPixels(0.8f) * scale;
            for (var i = 0; i < points.Length; i++)
            {
                // Corner 0 points straight up at zero turn, and the rest follow counterclockwise
                // in steps of 60 degrees.
                var angle = turn + MathF.PI / 2f + i * MathF.PI / 3f;
                // Corners 0 and 3, top and bottom, reach further than the other four, which makes
                // the hexagon taller than wide.
                var stretch = i % 3 == 0 ? 1.15f : 0.85f;
                points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * stretch;
            }
            // Shifts the shared buffer for the shadow; the loop after the draw shifts it back,
            // since the body and the facets need the true corners.
            for (var i = 0; i < points.Length; i++)
                points[i] += new Vector2(8f, -16f);
            list.Polygon(points, Shadow);
            for (var i = 0; i < points.Length; i++)
                points[i] -= new Vector2(8f, -16f);
            list.Polygon(points, Accents[3]);
            // The centre stays in slot 0 for both facets. Corners 0 and 1 give the light one at
            // the upper left, 3 and 4 the dark one at the lower right.
            facet[0] = centre;
            facet[1] = points[0];
            facet[2] = points[1];
            list.Polygon(facet, Color.White.WithAlpha(0.28f));
            facet[1] = points[3];
            facet[2] = points[4];
            list.Polygon(facet, new Color(0f, 0f, 0f, 0.18f));
            list.Text($"+ {Shown}", centre + new Vector2(0f, -context.ToPixels(1.35f)), 46, Cream);
            return true;
        }
    }

    private sealed class Basin : Renderer
    {
        protected override bool Draw(RenderContext context)
        {
            var centre = context.ToScreen(Transform.Position);
            ShadowedCircle(context.List, centre, context.ToPixels(0.62f), Color.FromHex("#3d4a63"));
            context.List.Circle(centre, context.ToPixels(0.44f), Color.FromHex("#6fb7e8").WithAlpha(0.8f));
            context.List.Circle(centre, context.ToPixels(0.16f), Cream);
            return true;
        }
    }

    private sealed class Figure : Renderer
    {
        public ParticleSystem? Dust;
        private Animator? _animator;
        private Vector3 _last;
        /// <summary>
        /// Heading in radians, kept while the figure stands still.
        /// </summary>
        private float _facing;

        protected override void Start()
        {
            _animator = GetComponent<Animator>();
            _last = Transform.Position;
        }

        /// <summary>
        /// Takes the heading from the distance moved since the last frame, so it follows the path
        /// tween without knowing the route.
        /// </summary>
        protected override void LateUpdate()
        {
            var moved = Transform.Position - _last;
            // The squared limit means 0.001 units. Smaller moves keep the old heading, as Atan2 of
            // a zero move would turn the figure to the right.
            if (moved.LengthSquared() > 1e-6f)
                _facing = MathF.Atan2(moved.Y, moved.X);
            _last = Transform.Position;
        }

        public void Step(object? side)
        {
            Dust?.Emit(3);
        }

        /// <summary>
        /// Comes at 0.18 of the 0.35 second clip, just as the swing in Draw peaks.
        /// </summary>
        public void Strike()
        {
            Dust?.Emit(6);
        }

        protected override bool Draw(RenderContext context)
        {
            var list = context.List;
            var info = _animator?.CurrentStateInfo ?? default;
            var progress = info.PassProgress;
            var centre = context.ToScreen(Transform.Position);
            var unit = context.ToPixels(1.6f);
            var forward = new Vector2(MathF.Cos(_facing), MathF.Sin(_facing));
            // Forward turned a quarter left, so adding it moves to the figure's left and
            // subtracting it to the right.
            var side = new Vector2(-forward.Y, forward.X);

            var walking = info.IsName("Walk");
            // One full sine wave per pass of the clip: the feet take this offset with opposite
            // signs, so one leads while the other trails.
            var stride = walking ? MathF.Sin(progress * MathF.Tau) * 0.22f : 0f;
            list.Circle(centre + new Vector2(unit * 0.06f, -unit * 0.1f), unit * 0.46f, Shadow);
            list.Circle(centre + (forward * stride + side * 0.17f) * unit, unit * 0.13f, Color.FromHex("#2b2f3a"));
            list.Circle(centre + (-forward * stride - side * 0.17f) * unit, unit * 0.13f, Color.FromHex("#2b2f3a"));

            // The knife hand swings through an arc in front of the body while attacking.
            var swing = info.IsName("Attack") ? MathF.Sin(progress * MathF.PI) : 0f;
            // The hand rests 1.1 radians to the right of the heading and swings to 0.8 left of it
            // at mid-clip. The half sine is back at 0 by the end, so the return to walking shows
            // no jump.
            var handAngle = _facing - 1.1f + swing * 1.9f;
            var hand = centre + new Vector2(MathF.Cos(handAngle), MathF.Sin(handAngle)) * unit * (0.42f + swing * 0.18f);
            var bladeTip = hand + new Vector2(MathF.Cos(handAngle + 0.3f), MathF.Sin(handAngle + 0.3f)) * unit * (0.32f + swing * 0.12f);
            list.Line(hand, bladeTip, unit * 0.07f, Color.FromHex("#d9dde6"));

            // Later shapes cover earlier ones: the body hides the inner parts of the feet, and the
            // hand, drawn last, covers the blade's near end.
            list.Circle(centre, unit * 0.4f, Accents[2]);
            list.Circle(centre - side * unit * 0.2f + forward * unit * 0.02f, unit * 0.15f, Color.FromHex("#c45444"));
            list.Circle(centre + forward * unit * 0.08f, unit * 0.22f, Color.FromHex("#e9c8a4"));
            list.Circle(centre - forward * unit * 0.04f, unit * 0.2f, Color.FromHex("#4a3a33"));
            list.Circle(hand, unit * 0.09f, Color.FromHex("#e9c8a4"));
            return true;
        }
    }
}
