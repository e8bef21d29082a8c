/*
 * Sets up the host and root canvas that the interface tests run in, and offers helpers to place
 * elements, measure them on the screen and tap. A test holds it in a using declaration, so Dispose
 * shuts the host down even when an assertion throws. Placement and measuring are static because
 * they need nothing but the transforms passed in, while tapping goes through this instance's host.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless host with a screen canvas scaled from the 1080 × 1920 reference.</summary>
public sealed class UIFixture : IDisposable
{
    public static readonly Vector2 Reference = new(1080f, 1920f);

    public UIFixture(int width = 1080, int height = 1920, float match = 0f)
    {
        Host = HeadlessHost.Create(screenWidth: width, screenHeight: height);
        Canvas = MakeCanvas("canvas", 0, match);
    }

    public GameHost Host { get; }

    public Canvas Canvas { get; }

    public RectTransform Root => Canvas.RectTransform;

    /// <summary>
    /// Created without a parent, so each canvas is a root of its own and competes with the
    /// fixture's canvas by sorting order. A match of 0 scales by width, 1 by height.
    /// </summary>
    public Canvas MakeCanvas(string name, int sortingOrder, float match = 0f)
    {
        var rect = RectTransform.Create(name);
        var scaler = rect.GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = Reference;
        scaler.MatchWidthOrHeight = match;
        var canvas = rect.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element with the given anchors, anchored position and size.</summary>
    public static RectTransform Make(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
        => RectTransform.Create(name, parent).Place(anchorMin, anchorMax, position, size, pivot);

    /// <summary>
    /// Both anchors sit on the parent's middle, so position is an offset from there and size stays
    /// the same when the parent is resized.
    /// </summary>
    public static RectTransform Centred(string name, Transform parent, Vector2 position, Vector2 size)
        => Make(name, parent, new Vector2(0.5f), new Vector2(0.5f), position, size);

    public static Rect ScreenRect(RectTransform rect)
    {
        // Corners 0 and 2 are taken as the lower left and upper right, so the result describes
        // elements that are not rotated.
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return Rect.FromMinMax(corners[0].XY(), corners[2].XY());
    }

    /// <summary>
    /// Position and size are compared number by number with a strict limit, so a NaN in either
    /// rectangle fails the check.
    /// </summary>
    public static void Near(Rect expected, Rect actual, float tolerance = 0.01f)
        => Assert.True(MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"expected {expected}, got {actual}");

    /// <summary>
    /// One step handles both the press and the release, so callers can check for the click as soon
    /// as this returns.
    /// </summary>
    public void Tap(Vector2 screen)
    {
        Host.Input.Tap(screen);
        Host.Step(1f / 60f);
    }

    public void Dispose() => Host.Shutdown();
}
