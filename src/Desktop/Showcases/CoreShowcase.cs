/*
 * Sets up a camera, a turning hub with six pulsing dots parented to it, and one renderer that
 * draws fixed shapes. The dots never move themselves: the hub's rotation carries them, and each
 * Draw converts the resulting world position to the screen.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Desktop.Showcases;

/// <summary>The engine core: objects in a hierarchy turning under a camera, routines and every draw command.</summary>
internal sealed class CoreShowcase : IShowcase
{
    public string Name => "core";

    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = new Engine.Color(0.13f, 0.15f, 0.2f);

        var hub = new GameObject("hub").AddComponent<Orbit>();
        hub.Speed = 40f;
        // Places the moons 60 degrees apart, from 0 to 300, with their offsets scaled by 4.
        // Colours alternate, even indices taking the first.
        for (var i = 0; i < 6; i++)
        {
            var moon = new GameObject($"moon {i}").AddComponent<Dot>();
            moon.Transform.SetParent(hub.Transform, worldPositionStays: false);
            moon.Transform.LocalPosition = new Vector3(Mathf.DirectionOf(i * 60f) * 4f, 0f);
            moon.Fill = Engine.Color.FromHex(i % 2 == 0 ? "#f2b84b" : "#5fc9a8");
        }
        new GameObject("primitives").AddComponent<Primitives>();
    }

    private sealed class Orbit : Behaviour
    {
        public float Speed;

        /// <summary>
        /// Speed is an angle per second; scaling by the frame's time keeps the turn independent of
        /// frame rate.
        /// </summary>
        protected override void Update() => Transform.RotateZ(Speed * Time.DeltaTime);
    }

    private sealed class Dot : Renderer
    {
        public Engine.Color Fill = Engine.Color.White;
        private float _pulse = 1f;

        protected override void Start() => StartRoutine(Pulse());

        /// <summary>
        /// Switches the size in steps every half second, between 0.6 * 1.25 = 0.75 and 0.6 world
        /// units of radius. The yields are what let this endless loop hand control back.
        /// </summary>
        private IEnumerator Pulse()
        {
            while (true)
            {
                _pulse = 1.25f;
                yield return new WaitForSeconds(0.5f);
                _pulse = 1f;
                yield return new WaitForSeconds(0.5f);
            }
        }

        protected override bool Draw(RenderContext context)
        {
            var centre = context.ToScreen(Transform.Position);
            var radius = context.ToPixels(0.6f * _pulse);
            // The translucent circle goes first so that the coloured one covers all but its
            // shifted edge.
            context.List.Circle(centre + new Vector2(0, -8), radius, new Engine.Color(0, 0, 0, 0.25f));
            context.List.Circle(centre, radius, Fill * Tint);
            return true;
        }
    }

    private sealed class Primitives : Renderer
    {
        protected override bool Draw(RenderContext context)
        {
            var list = context.List;
            list.Rect(new Engine.Rect(90, 1580, 900, 220), new Engine.Color(0.2f, 0.23f, 0.3f), 36f);
            list.Text("engine core", new Vector2(540, 1690), 96, Engine.Color.White);
            list.Line(new Vector2(140, 300), new Vector2(940, 300), 12f, Engine.Color.FromHex("#e86f5c"));
            // Six points at one radius of 140, 60 degrees apart from 90, make a regular hexagon.
            Span<Vector2> star = stackalloc Vector2[6];
            for (var i = 0; i < star.Length; i++)
                star[i] = new Vector2(540, 960) + Mathf.DirectionOf(90f + i * 60f) * 140f;
            list.Polygon(star, Engine.Color.FromHex("#8c7ae6"));
            return true;
        }
    }
}
