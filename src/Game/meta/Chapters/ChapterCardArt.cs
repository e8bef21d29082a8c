using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Map.Art;
using RoomGenerate;
using Color = Engine.Color;
using Rect = Engine.Rect;

namespace Game.Meta.Chapters;

/// <summary>
/// The carousel's chapter pictures, painted on first use in each chapter's theme colours: a patch of the
/// chapter's ground seen from above with a wall and hedges. "Chapter/chapter_N" in colour, "Chapter/gray_N" grey.
/// </summary>
public static class ChapterCardArt
{
    public const int Width = 240;
    public const int Height = 180;

    /// <summary>Each chapter's theme by its index: farms first, then snow, then desert, the night fort in snow.</summary>
    private static readonly ThemeType[] Themes =
    {
        ThemeType.FarmField, ThemeType.FarmField, ThemeType.FarmField, ThemeType.SnowField, ThemeType.SnowField, ThemeType.SnowField,
        ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField, ThemeType.DesertField, ThemeType.SnowField,
    };

    public static ThemeType ThemeOf(int chapter) => Themes[Math.Clamp(chapter - 1, 0, Themes.Length - 1)];

    /// <summary>The picture at that path, or none when the path names no chapter picture.</summary>
    public static Sprite? Find(string path)
    {
        if (SpriteLibrary.Contains(path))
            return SpriteLibrary.Get(path);
        var grey = path.StartsWith(ChapterItem.GreyPrefix, StringComparison.Ordinal);
        var number = path[(grey ? ChapterItem.GreyPrefix : ChapterItem.IconPrefix).Length..];
        if (!(grey || path.StartsWith(ChapterItem.IconPrefix, StringComparison.Ordinal)) || !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var chapter))
            return null;
        var colors = MapPalette.Of(ThemeOf(chapter));
        var sprite = new Sprite(path, SpriteCache.Get(path, Width, Height, p => Paint(p, colors, chapter, grey)));
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    private static void Paint(Painter p, ThemeColors c, int chapter, bool grey)
    {
        Color Tone(Color color) => grey ? Grey(color) : color;
        var all = new Rect(0f, 0f, Width, Height);
        p.FillRoundedRect(all, 28f, Tone(c.FloorDark));
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 6; x++)
            {
                if ((x + y) % 2 == 0)
                    p.FillRoundedRect(new Rect(12f + x * 36f, 16f + y * 38f, 34f, 36f), 6f, Tone(c.FloorLight));
            }
        }
        p.FillRoundedRect(new Rect(18f, 24f, Width - 36f, 26f), 8f, Tone(c.WallFace));
        p.FillRoundedRect(new Rect(18f, 20f, Width - 36f, 20f), 8f, Tone(c.WallTop));
        var rng = new Random(chapter * 7919);
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector2(30f + i * 60f + rng.Next(0, 16), 110f + rng.Next(-16, 30));
            p.FillCircle(at + new Vector2(3f, 5f), 20f, new Color(0f, 0f, 0f, 0.22f));
            p.FillCircle(at, 20f, Tone(c.HedgeRim));
            p.FillCircle(at - new Vector2(4f, 4f), 14f, Tone(c.Hedge));
        }
        p.FillCircle(new Vector2(Width * 0.5f, Height - 34f), 10f, Tone(c.Speck));
    }

    private static Color Grey(Color c)
    {
        var l = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return new Color(l, l, l, c.A);
    }
}
