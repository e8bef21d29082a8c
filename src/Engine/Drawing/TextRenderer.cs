using System.Numerics;

namespace Engine;

/// <summary>Text standing in the room at its object's position, <see cref="Size"/> world units high.</summary>
public sealed class TextRenderer : WorldRenderer
{
    public string Text { get; set; } = "";

    /// <summary>Line height in world units.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>A rough box: the text's length times half its height each way; enough for culling.</summary>
    public override Rect Bounds
    {
        get
        {
            var p = Transform.Position.XY();
            var reach = MathF.Max(1, Text.Length) * Size;
            return new Rect(p.X - reach, p.Y - reach, reach * 2f, reach * 2f);
        }
    }

    protected override void DrawVisible(RenderContext context)
    {
        if (Text.Length == 0)
            return;
        context.List.Text(Text, context.ToScreen(Transform.Position), context.ToPixels(Size), Color * Tint, Anchor);
    }
}
