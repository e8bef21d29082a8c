namespace Engine;

/// <summary>
/// The logical screen in interface pixels, origin at the bottom left, y up. The desktop letterboxes
/// it into the window; the reference shape is portrait 1080 × 1920.
/// </summary>
public static class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static int Width { get; private set; } = ReferenceWidth;

    public static int Height { get; private set; } = ReferenceHeight;

    private static Rect? _safeArea;

    /// <summary>The part of the screen clear of notches and rounded corners; the whole screen unless the platform sets it.</summary>
    public static Rect SafeArea => _safeArea ?? new Rect(0f, 0f, Width, Height);

    /// <summary>Sets the safe area reported by the platform; none returns to the whole screen.</summary>
    public static void SetSafeArea(Rect? area) => _safeArea = area;

    /// <summary>Raised after the logical screen changes size.</summary>
    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
