namespace Engine;

/// <summary>The flat shapes a shape renderer draws.</summary>
public enum ShapeKind
{
    Circle,
    Rectangle,
    /// <summary>A regular polygon of <see cref="ShapeRenderer.Sides"/> sides.</summary>
    Polygon,
}
