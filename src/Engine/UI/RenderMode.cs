namespace Engine.UI;

/// <summary>Where a canvas lives: over the screen, in front of a camera, or in the room.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}
