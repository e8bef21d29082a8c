using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Art;
using Model;

namespace Game.Meta.Equipment;

/// <summary>
/// The pictures of equipment, painted in code the first time they are asked for and kept under "Equips/" and
/// the id: each kind has its shape, each rarity its colour; a scroll is a parchment tied with its kind's colour.
/// </summary>
public static class EquipIcons
{
    public const string Folder = "Equips/";
    private const int Size = 128;

    private static readonly Color Parchment = Color.FromHex("#ecd9a8");
    private static readonly Color ParchmentDark = Color.FromHex("#b89a5c");

    /// <summary>Rarity colours by quality, Material first.</summary>
    private static readonly Color[] QualityColors =
    {
        Color.FromHex("#d9c08a"),
        Color.FromHex("#9aa6c2"),
        Color.FromHex("#5fc98a"),
        Color.FromHex("#4f9fe8"),
        Color.FromHex("#b07be8"),
        Color.FromHex("#f2a23b"),
    };

    /// <summary>Each kind's own colour, worn by its scroll's ribbon and the empty slot's outline.</summary>
    private static readonly Color[] KindColors =
    {
        Color.FromHex("#b9a6d9"), Palette.Decline, Palette.Gem, Palette.Accept, Palette.Light,
    };

    private static readonly Action<Painter, Vector2, Color, Color>[] KindPainters = { Cap, Gloves, Ring, Cloak, Shoes };

    public static Color QualityColor(EquipQuality quality) => QualityColors[Math.Clamp((int)quality, 0, QualityColors.Length - 1)];

    public static Color KindColor(EquipType type) => KindColors[Math.Clamp((int)type - 1, 0, KindColors.Length - 1)];

    /// <summary>The picture of the item or material; the plain shape of its kind when the table has no row for it.</summary>
    public static Sprite Find(int id)
    {
        var name = Folder + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var row = GameModelManager.Instance.GetEquipById(id);
        var type = row?.EquipType ?? EquipType.Cap;
        var quality = row?.Quality ?? EquipQuality.Common;
        var sprite = new Sprite(name, SpriteCache.Get(name, Size, Size, p => Paint(p, type, quality)));
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    /// <summary>The faint outline of a kind that an empty slot shows.</summary>
    public static Sprite Outline(EquipType type)
    {
        var name = Folder + "empty/" + type;
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        var shade = Palette.CardRim;
        var sprite = new Sprite(name, SpriteCache.Get(name, Size, Size, p => KindPainter(type)(p, new Vector2(Size / 2f), shade, Color.Lerp(shade, Palette.Card, 0.5f))));
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    private static Action<Painter, Vector2, Color, Color> KindPainter(EquipType type) =>
        KindPainters[Math.Clamp((int)type - 1, 0, KindPainters.Length - 1)];

    private static void Paint(Painter p, EquipType type, EquipQuality quality)
    {
        var c = new Vector2(Size / 2f);
        if (quality == EquipQuality.Material)
        {
            Scroll(p, c, KindColor(type));
            return;
        }
        var main = QualityColor(quality);
        p.SoftCircleShadow(c + new Vector2(2f, 8f), 42f, 10f, Palette.SoftShadow);
        KindPainter(type)(p, c, main, Color.Lerp(main, Palette.Ink, 0.4f));
        if (quality >= EquipQuality.Perfect)
            p.FillPolygon(Shapes.Star(c + new Vector2(38f, -40f), 13f, 5f), Palette.Light);
    }

    // A hood seen from the front: a dome with a dark opening and a trim band.
    private static void Cap(Painter p, Vector2 c, Color main, Color dark)
    {
        p.FillCircle(c + new Vector2(0f, -4f), 42f, dark);
        p.FillCircle(c + new Vector2(0f, -6f), 38f, main);
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y + 14f, 88f, 26f), 12f, dark);
        p.FillRoundedRect(new Rect(c.X - 40f, c.Y + 16f, 80f, 18f), 9f, main);
        p.FillCircle(c + new Vector2(0f, 6f), 22f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 22f, c.Y + 6f, 44f, 18f), 4f, Palette.Ink);
        p.FillCircle(c + new Vector2(-14f, -24f), 8f, Palette.Text.WithAlpha(0.45f));
    }

    // A glove: palm and fingers in the main colour, a thumb to the side and a dark cuff.
    private static void Gloves(Painter p, Vector2 c, Color main, Color dark)
    {
        for (var i = 0; i < 4; i++)
            p.FillRoundedRect(new Rect(c.X - 30f + i * 15f, c.Y - 46f + MathF.Abs(i - 1.5f) * 5f, 13f, 44f), 6.5f, main);
        p.FillRoundedRect(new Rect(c.X - 32f, c.Y - 20f, 62f, 48f), 14f, main);
        p.FillPolygon(new[] { c + new Vector2(28f, -4f), c + new Vector2(48f, -22f), c + new Vector2(54f, -12f), c + new Vector2(32f, 14f) }, main);
        p.FillRoundedRect(new Rect(c.X - 34f, c.Y + 24f, 66f, 22f), 8f, dark);
        p.FillRoundedRect(new Rect(c.X - 20f, c.Y - 6f, 34f, 6f), 3f, dark);
    }

    // A band with a cut gem on top.
    private static void Ring(Painter p, Vector2 c, Color main, Color dark)
    {
        p.StrokeCircle(c + new Vector2(0f, 12f), 32f, 12f, dark);
        p.StrokeCircle(c + new Vector2(0f, 10f), 32f, 8f, Palette.Gold);
        p.FillPolygon(new[] { c + new Vector2(-22f, -26f), c + new Vector2(-12f, -42f), c + new Vector2(12f, -42f), c + new Vector2(22f, -26f), c + new Vector2(0f, -6f) }, dark);
        p.FillPolygon(new[] { c + new Vector2(-18f, -27f), c + new Vector2(-10f, -39f), c + new Vector2(10f, -39f), c + new Vector2(18f, -27f), c + new Vector2(0f, -11f) }, main);
        p.FillPolygon(new[] { c + new Vector2(-10f, -36f), c + new Vector2(0f, -36f), c + new Vector2(-6f, -26f) }, Palette.Text.WithAlpha(0.6f));
    }

    // A cloak hanging from a clasp, widening to its hem.
    private static void Cloak(Painter p, Vector2 c, Color main, Color dark)
    {
        p.FillPolygon(new[] { c + new Vector2(-22f, -40f), c + new Vector2(22f, -40f), c + new Vector2(48f, 46f), c + new Vector2(-48f, 46f) }, dark);
        p.FillPolygon(new[] { c + new Vector2(-18f, -36f), c + new Vector2(18f, -36f), c + new Vector2(42f, 42f), c + new Vector2(-42f, 42f) }, main);
        p.FillPolygon(new[] { c + new Vector2(-4f, -30f), c + new Vector2(4f, -30f), c + new Vector2(10f, 42f), c + new Vector2(-10f, 42f) }, dark.WithAlpha(0.6f));
        p.FillRoundedRect(new Rect(c.X - 28f, c.Y - 48f, 56f, 16f), 8f, dark);
        p.FillCircle(c + new Vector2(0f, -40f), 8f, Palette.Gold);
    }

    // A boot seen from the side, toe to the right.
    private static void Shoes(Painter p, Vector2 c, Color main, Color dark)
    {
        p.FillRoundedRect(new Rect(c.X - 30f, c.Y - 44f, 32f, 70f), 10f, main);
        p.FillRoundedRect(new Rect(c.X - 30f, c.Y + 6f, 70f, 30f), 14f, main);
        p.FillRoundedRect(new Rect(c.X - 32f, c.Y + 30f, 76f, 12f), 6f, dark);
        p.FillRoundedRect(new Rect(c.X - 34f, c.Y - 46f, 40f, 14f), 6f, dark);
        p.FillPolygon(new[] { c + new Vector2(-46f, -20f), c + new Vector2(-34f, -26f), c + new Vector2(-34f, -14f) }, Palette.Text.WithAlpha(0.7f));
        p.FillPolygon(new[] { c + new Vector2(-50f, 4f), c + new Vector2(-34f, -2f), c + new Vector2(-34f, 10f) }, Palette.Text.WithAlpha(0.5f));
    }

    // A rolled parchment tied with a ribbon of its kind's colour.
    private static void Scroll(Painter p, Vector2 c, Color ribbon)
    {
        p.SoftRectShadow(new Rect(c.X - 40f, c.Y - 30f, 80f, 68f), 10f, 8f, Palette.SoftShadow);
        p.FillRoundedRect(new Rect(c.X - 36f, c.Y - 34f, 72f, 68f), 6f, Parchment);
        foreach (var y in new[] { -40f, 30f })
        {
            p.FillRoundedRect(new Rect(c.X - 44f, c.Y + y, 88f, 14f), 7f, ParchmentDark);
            p.FillRoundedRect(new Rect(c.X - 42f, c.Y + y + 2f, 84f, 8f), 4f, Parchment);
        }
        foreach (var y in new[] { -16f, -4f, 8f })
            p.FillRoundedRect(new Rect(c.X - 24f, c.Y + y, 48f, 4f), 2f, ParchmentDark);
        p.FillRoundedRect(new Rect(c.X - 8f, c.Y - 34f, 16f, 68f), 4f, ribbon);
        p.FillCircle(c + new Vector2(0f, 18f), 10f, Color.Lerp(ribbon, Palette.Ink, 0.3f));
    }
}
