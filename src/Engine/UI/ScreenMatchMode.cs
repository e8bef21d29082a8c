namespace Engine.UI;

/// <summary>How a screen of another shape than the reference is matched.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width and the height, by <see cref="CanvasScaler.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,
    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,
    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
