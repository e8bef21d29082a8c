/*
 * Checks how a canvas's mode and sorting decide where its graphics lie, what is drawn last and who
 * receives a press. The fixture supplies the host, a root canvas and taps at pixel positions.
 * Clicks are collected by button listeners and compared with world corners or with the frame's
 * draw commands, so that drawing and input are seen to agree.
 */
using System.Numerics;
using Engine.UI;
using static Engine.Tests.UI.UIFixture;

namespace Engine.Tests.UI;

public sealed class CanvasModeTests
{
    [Fact]
    public void A_camera_canvas_lies_in_world_units_yet_maps_and_takes_presses_like_an_overlay()
    {
        using var ui = new UIFixture(540, 960);
        var camera = new GameObject("ui camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        // An off-centre position, so that corners computed without the camera's own offset would
        // not match.
        camera.Transform.Position = new Vector3(30, -4, 0);
        var canvas = ui.MakeCanvas("camera canvas", sortingOrder: 1);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        var clicks = 0;
        // Anchored to the bottom left in canvas units. At a scale of 0.5 it covers pixels 50 to
        // 150 across and 100 to 150 up, which is why the checks below probe x at 149 and 151.
        var rect = Make("button", canvas.RectTransform, Vector2.Zero, Vector2.Zero, new Vector2(100, 200), new Vector2(200, 100), Vector2.Zero);
        rect.GameObject.AddComponent<Image>();
        rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        ui.Host.Step(1f / 60f);

        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // 540 × 960 pixels over 19.2 units: 50 pixels a unit; the canvas scale is 0.5.
        Assert.Equal(30 - 5.4f + 1f, corners[0].X, 3);
        Assert.Equal(-4 - 9.6f + 2f, corners[0].Y, 3);
        Assert.True(Vector2.Distance(new Vector2(50, 100), RectTransform.WorldToScreenPoint(corners[0], camera)) < 1e-3f);

        ui.Tap(new Vector2(100, 120));
        Assert.Equal(1, clicks);
        Assert.True(rect.ContainsScreenPoint(new Vector2(149, 149), camera));
        Assert.False(rect.ContainsScreenPoint(new Vector2(151, 120), camera));
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_takes_presses_above_higher_canvases()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var high = ui.MakeCanvas("high", sortingOrder: 5);
        var below = Centred("high button", high.RectTransform, Vector2.Zero, new Vector2(300, 300));
        below.GameObject.AddComponent<Image>();
        below.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("high"));
        // Same centre and size as the button on the other canvas, so one tap lies on both and
        // sorting alone decides which is clicked.
        var page = Centred("page", ui.Root, Vector2.Zero, new Vector2(300, 300));
        page.GameObject.AddComponent<Image>();
        page.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("page"));
        var pageCanvas = page.GameObject.AddComponent<Canvas>();
        pageCanvas.OverrideSorting = true;
        pageCanvas.SortingOrder = 9;

        ui.Tap(new Vector2(540, 960));
        Assert.Equal(new[] { "page" }, clicks);
        var rects = ui.Host.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Rect).ToArray();
        Assert.Equal(2, rects.Length);
        // The page is drawn last: its own order 9 puts it over the canvas of order 5.
        page.GetComponent<Image>()!.Color = Color.Red;
        // A new frame is needed for the changed colour to reach the draw list.
        ui.Host.Step(1f / 60f);
        var last = ui.Host.DrawList.Commands.ToArray().Last(c => c.Kind == DrawKind.Rect).Color;
        Assert.True(last.R > 0.9f && last.G == 0f, $"the page should draw last, got {last}");

        // Without the override the page sorts with its parent canvas again, below order 5, so the
        // same tap now goes to the other button.
        pageCanvas.OverrideSorting = false;
        ui.Tap(new Vector2(540, 960));
        Assert.Equal("high", clicks[^1]);
    }
}
