namespace Engine;

/// <summary>
/// The logical screen in interface pixels, origin at the bottom left, y up. The desktop letterboxes
/// it into the window; the design size (the host's options give it) is the shape canvases scale from.
/// </summary>
public static class Screen
{
    /// <summary>The interface's reference width, from the host's options.</summary>
    public static int DesignWidth { get; private set; } = 1;

    /// <inheritdoc cref="DesignWidth"/>
    public static int DesignHeight { get; private set; } = 1;

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    private static Rect? _safeArea;

    /// <summary>The part of the screen clear of notches and rounded corners; the whole screen unless the platform sets it.</summary>
    public static Rect SafeArea => _safeArea ?? new Rect(0f, 0f, Width, Height);

    /// <summary>Sets the safe area reported by the platform; none returns to the whole screen.</summary>
    public static void SetSafeArea(Rect? area) => _safeArea = area;

    /// <summary>Raised after the logical screen changes size.</summary>
    public static event Action? Resized;

    /// <summary>A new host's screen: its design size, its size (the design's unless given) and no safe area.</summary>
    internal static void Configure(HostOptions options)
    {
        DesignWidth = options.DesignWidth;
        DesignHeight = options.DesignHeight;
        Resize(options.ScreenWidth ?? options.DesignWidth, options.ScreenHeight ?? options.DesignHeight);
        SetSafeArea(null);
    }

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
