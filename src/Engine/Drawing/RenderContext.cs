using System.Numerics;

namespace Engine;

/// <summary>
/// What a renderer draws with: the camera it is drawn for, the list it adds to, the world area drawn and
/// how world points map onto the list (the camera's screen pixels, or world units for a recorded picture).
/// </summary>
public readonly struct RenderContext
{
    private readonly Vector2 _centre;
    private readonly Vector2 _halfScreen;

    public RenderContext(Camera camera, DrawList list)
    {
        Camera = camera;
        List = list;
        View = camera.ViewBounds;
        _centre = camera.ViewCenter.XY();
        PixelsPerUnit = camera.PixelsPerUnit;
        _halfScreen = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
    }

    /// <summary>Drawing in world units (a point maps onto itself) for <paramref name="camera"/>, limited to <paramref name="view"/>.</summary>
    internal RenderContext(Camera camera, DrawList list, Rect view)
    {
        Camera = camera;
        List = list;
        View = view;
        _centre = Vector2.Zero;
        PixelsPerUnit = 1f;
        _halfScreen = Vector2.Zero;
    }

    public Camera Camera { get; }

    public DrawList List { get; }

    /// <summary>The part of the room drawn; renderers wholly outside it are skipped.</summary>
    public Rect View { get; }

    /// <summary>List units (screen pixels) per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>A world point in the list's units.</summary>
    public Vector2 ToScreen(Vector3 world)
        => new((world.X - _centre.X) * PixelsPerUnit + _halfScreen.X, (world.Y - _centre.Y) * PixelsPerUnit + _halfScreen.Y);

    /// <summary>A length in world units in the list's units.</summary>
    public float ToPixels(float worldLength) => worldLength * PixelsPerUnit;
}
