using System.Numerics;

namespace Engine;

public enum CameraClearFlags
{
    SolidColor,
    /// <summary>Draws over what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>
/// An orthographic camera looking down at the room's plane. Its transform's x and y are the centre of
/// the view; <see cref="OrthographicSize"/> is half the view's height in world units.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical angle of view in degrees a perspective view of the same frame would have; drawing is orthographic.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Cameras draw from lowest depth to highest.</summary>
    public float Depth { get; set; }

    public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Bit mask of the object layers this camera draws.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The main camera: the first live one tagged "MainCamera", else the first live one.</summary>
    public static Camera? Main => GameHost.Current?.Renderers.Main;

    public float PixelsPerUnit => Screen.Height / (2f * OrthographicSize);

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The visible part of the plane in world units.</summary>
    public Rect ViewBounds
    {
        get
        {
            var halfHeight = OrthographicSize;
            var halfWidth = halfHeight * Aspect;
            var c = ViewCenter;
            return new Rect(c.X - halfWidth, c.Y - halfHeight, halfWidth * 2f, halfHeight * 2f);
        }
    }

    /// <summary>A world point in screen pixels (z keeps the world depth).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var c = ViewCenter;
        var ppu = PixelsPerUnit;
        return new Vector3((world.X - c.X) * ppu + Screen.Width / 2f, (world.Y - c.Y) * ppu + Screen.Height / 2f, world.Z);
    }

    /// <summary>A screen point in world units, on the plane z = screen.Z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = ViewCenter;
        var ppu = PixelsPerUnit;
        return new Vector3((screen.X - Screen.Width / 2f) / ppu + c.X, (screen.Y - Screen.Height / 2f) / ppu + c.Y, screen.Z);
    }

    /// <summary>A world point in the view's 0..1 space.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var screen = WorldToScreenPoint(world);
        return new Vector3(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
        => ScreenToWorldPoint(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z));

    /// <summary>A passing offset of the view in world units (a shake adds it); the transform stays put.</summary>
    public Vector2 ViewOffset { get; set; }

    /// <summary>The world point under a screen point as the steady view has it: an offset moves the picture, not the world under the finger.</summary>
    public Vector3 ScreenToSteadyWorldPoint(Vector3 screen) => ScreenToWorldPoint(screen) - new Vector3(ViewOffset, 0f);

    /// <summary>The world point at the middle of the view.</summary>
    public Vector3 ViewCenter => Transform.Position + new Vector3(ViewOffset, 0f);

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);

    /// <summary>Whether a world box meets the view; renderers outside it are skipped.</summary>
    public bool Sees(Rect worldBounds) => ViewBounds.Overlaps(worldBounds);

    internal override void OnLiveChanged(bool live) => GameHost.Require().Renderers.SetLive(this, live);
}
