using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Shell.Art;

/// <summary>Paints the interface's few sprites in code: nine-sliced rounded panels with a soft rim.</summary>
public static class SpritePainter
{
    /// <summary>A rounded panel of <paramref name="fill"/> with a rim of <paramref name="rim"/>, registered once under its name.</summary>
    public static Sprite RoundedPanel(string name, Color fill, Color rim, float radius = 24f, float rimWidth = 4f)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var size = (int)MathF.Ceiling(radius * 2f + 8f);
        var image = new PixelImage(name, size, size);
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var qx = MathF.Max(MathF.Abs(x + 0.5f - half) - (half - radius), 0f);
                var qy = MathF.Max(MathF.Abs(y + 0.5f - half) - (half - radius), 0f);
                var d = MathF.Sqrt(qx * qx + qy * qy);
                var inside = Mathf.Clamp01(radius - d);
                var edge = Mathf.Clamp01(d - (radius - rimWidth));
                image.SetPixel(x, y, Color.Lerp(fill, rim, edge).WithAlpha(inside));
            }
        }
        var sprite = new Sprite(name, image, border: new Vector4(radius + 2f));
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
