namespace Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-sliced: corners kept, edges and centre stretched.</summary>
    Sliced,
    /// <summary>Repeated at its native size.</summary>
    Tiled,
    /// <summary>Shown up to <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
