/*
 * Checks the camera's mapping between world and pixels and the order in which renderers draw.
 * Marker renderers append their label to a shared journal when drawn, so one step of the host
 * yields the draw order as a list. Cameras go by Depth; within a camera, renderers go by
 * SortingLayer, then SortingOrder. The 1080 x 1920 screen and an orthographic size of 9.6 give a
 * round 100 pixels per unit.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Drawing;

public sealed class CameraDrawingTests : IDisposable
{
    private readonly GameHost _host = HeadlessHost.Create(screenWidth: 1080, screenHeight: 1920);

    public void Dispose() => _host.Shutdown();

    private sealed class Marker : Renderer
    {
        public string Label = "";
        /// <summary>
        /// Must be set before the first step, since Draw uses it without a null check.
        /// </summary>
        public List<string>? Journal;

        protected override bool Draw(RenderContext context)
        {
            Journal!.Add(Label);
            context.List.Circle(context.ToScreen(Transform.Position), context.ToPixels(0.5f), Color.White);
            return true;
        }
    }

    /// <summary>
    /// The default mask of -1 has all bits set, so the camera draws every object layer.
    /// </summary>
    private static Camera NewCamera(float depth, int mask = -1)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.Depth = depth;
        camera.CullingMask = mask;
        return camera;
    }

    [Fact]
    public void Camera_maps_world_units_to_screen_pixels_both_ways()
    {
        var camera = NewCamera(0);
        camera.Transform.Position = new Vector3(10, 5, -10);

        var screen = camera.WorldToScreenPoint(new Vector3(11, 5, 0));

        // The orthographic size is half the view height: 1920 / (2 * 9.6) = 100. A point one unit
        // right of the camera is thus 100 pixels right of the middle, 540 + 100 = 640.
        Assert.Equal(100f, camera.PixelsPerUnit, 3);
        Assert.Equal(new Vector3(640, 960, 0), screen);
        Assert.Equal(new Vector3(11, 5, 0), camera.ScreenToWorldPoint(screen));
        var view = camera.ViewBounds;
        // X and Y are the lowest corner of the view: 10 - 10.8 / 2 = 4.6 and 5 - 9.6 = -4.6.
        Assert.Equal(4.6f, view.X, 3);
        Assert.Equal(-4.6f, view.Y, 3);
        Assert.Equal(10.8f, view.Width, 3);
        Assert.Equal(19.2f, view.Height, 3);
    }

    [Fact]
    public void Renderers_draw_per_camera_in_depth_then_sorting_order_and_respect_culling_masks()
    {
        var journal = new List<string>();
        // The camera with the greater depth is created first, so creation order alone would give
        // the wrong result. Its mask lets through object layer 5 only.
        NewCamera(depth: 1, mask: 1 << 5);
        NewCamera(depth: 0);
        Marker Add(string label, int layer, int order, int objectLayer = 0)
        {
            var marker = new GameObject(label) { Layer = objectLayer }.AddComponent<Marker>();
            marker.Label = label;
            marker.SortingLayer = layer;
            marker.SortingOrder = order;
            marker.Journal = journal;
            return marker;
        }
        Add("top", 1, 0);
        Add("front", 0, 5);
        Add("back", 0, -1);
        var hud = Add("hud", 0, 0, objectLayer: 5);
        var hidden = Add("hidden", 0, 0);
        hidden.GameObject.SetActive(false);

        _host.Step(HeadlessHost.FixedStep);

        // The depth 0 camera draws all four visible markers, "top" last because its layer outranks
        // any order; then the depth 1 camera draws "hud" once more.
        Assert.Equal(new[] { "back", "hud", "front", "top", "hud" }, journal);
        Assert.True(hud.WasDrawnThisFrame);
        Assert.False(hidden.WasDrawnThisFrame);
        Assert.Equal(DrawKind.Clear, _host.DrawList[0].Kind);
    }

    [Fact]
    public void A_changed_sorting_order_or_layer_and_a_renderer_going_live_out_of_order_take_their_place_next_frame()
    {
        var journal = new List<string>();
        NewCamera(depth: 0);
        Marker Add(string label, int order)
        {
            var marker = new GameObject(label).AddComponent<Marker>();
            marker.Label = label;
            marker.SortingOrder = order;
            marker.Journal = journal;
            return marker;
        }
        var a = Add("a", 0);
        var b = Add("b", 1);
        var c = Add("c", 2);
        _host.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "a", "b", "c" }, journal);

        journal.Clear();
        a.SortingOrder = 3;
        _host.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "b", "c", "a" }, journal);

        journal.Clear();
        c.SortingLayer = -1;
        // Shares order 1 with b but went live later, so it is drawn after b.
        Add("d", 1);
        _host.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "c", "b", "d", "a" }, journal);

        journal.Clear();
        b.GameObject.SetActive(false);
        // Changed while the object is inactive, so the new order has to be picked up when it goes
        // live again.
        b.SortingOrder = 9;
        b.GameObject.SetActive(true);
        _host.Step(HeadlessHost.FixedStep);
        Assert.Equal(new[] { "c", "d", "a", "b" }, journal);

        journal.Clear();
        // Adds forty renderers in falling order, 0 down to -39, so each belongs before the one
        // added just before it. All land between c, on layer -1, and d, at order 1.
        for (var i = 0; i < 40; i++)
            Add($"m{i}", -i);
        _host.Step(HeadlessHost.FixedStep);
        Assert.Equal(Enumerable.Range(0, 40).Reverse().Select(i => $"m{i}").Prepend("c").Concat(new[] { "d", "a", "b" }), journal);
    }
}
