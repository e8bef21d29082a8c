using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace Game.Shell.Art;

/// <summary>Paints the interface's few sprites in code: nine-sliced rounded panels with a soft rim, raised discs and fades.</summary>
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

    /// <summary>
    /// A round disc seen from above, raised on a darker lip, with <paramref name="emblem"/> painted on its
    /// face (given the face's centre and radius); registered once under its name.
    /// </summary>
    public static Sprite Disc(string name, int size, Color face, Color lip, Action<Painter, Vector2, float>? emblem = null)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var image = new PixelImage(name, size, size);
        var painter = new Painter(image);
        var radius = size / 2f - 6f;
        var centre = new Vector2(size / 2f, size / 2f - 4f);
        painter.FillCircle(centre + new Vector2(0f, 8f), radius, lip);
        painter.FillCircle(centre, radius, face);
        painter.StrokeCircle(centre, radius - 3f, 3f, Color.Lerp(face, Color.White, 0.25f));
        emblem?.Invoke(painter, centre, radius);
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    /// <summary>A strip of <paramref name="color"/> fading from opaque at its top to clear at its bottom; registered once.</summary>
    public static Sprite Fade(string name, Color color)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        const int height = 64;
        var image = new PixelImage(name, 4, height);
        for (var y = 0; y < height; y++)
        {
            var alpha = 1f - (y + 0.5f) / height;
            for (var x = 0; x < 4; x++)
                image.SetPixel(x, y, color.WithAlpha(color.A * alpha * alpha));
        }
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
