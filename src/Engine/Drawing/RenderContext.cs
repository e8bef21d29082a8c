using System.Numerics;

namespace Engine;

/// <summary>What a renderer draws with: the camera it is drawn for and the frame's draw list.</summary>
public readonly struct RenderContext
{
    public RenderContext(Camera camera, DrawList list)
    {
        Camera = camera;
        List = list;
    }

    public Camera Camera { get; }

    public DrawList List { get; }

    /// <summary>A world point in screen pixels.</summary>
    public Vector2 ToScreen(Vector3 world) => Camera.WorldToScreenPoint(world).XY();

    /// <summary>A length in world units in screen pixels.</summary>
    public float ToPixels(float worldLength) => worldLength * Camera.PixelsPerUnit;
}
