/*
 * Draws each advert prop kind from plain shapes, once as a map piece and once as a display icon.
 * Both public methods hand their painter a callback into the same Paint routine, and only its
 * inRoom flag differs, so a change to a shape shows in both pictures. Paint works from back to
 * front: shadow and pad, then the picture, then the badge. Nearly all sizes are fractions of the
 * rectangle's width, and y grows downward.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.AdProps;
using Game.Map.Art;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Level;

/// <summary>The advert props drawn flat: a pick-up on a round pad, the advert kinds with a gold play badge, the merchant in his hood.</summary>
public static class AdPropArt
{
    public static readonly Color Pad = Color.FromHex("#f4ead2");
    public static readonly Color PadRim = Color.FromHex("#c9b98e");
    public static readonly Color Kit = Color.FromHex("#f4f1e8");
    public static readonly Color Cloak = Color.FromHex("#5d4a8a");
    public static readonly Color CloakDark = Color.FromHex("#3f3163");
    public static readonly Color Skin = Color.FromHex("#f3c9a0");

    /// <summary>The picture of a kind lying in the room.</summary>
    public static PixelImage Prop(AdPropType type) => MapPainter.Prop("adprop/" + type, 1, 1, (p, b) => Paint(p, b, type, inRoom: true));

    /// <summary>The same picture for the display and the dialogs (no pad, no shadow).</summary>
    public static Sprite Icon(AdPropType type) => LevelArt.Icon("adprop/" + type, (p, b) => Paint(p, b, type, inRoom: false));

    /// <summary>
    /// Later shapes cover earlier ones, so the order of the calls matters. A kind with no case gets
    /// no picture: only the pad in the room, and nothing at all as an icon.
    /// </summary>
    private static void Paint(Painter p, Rect b, AdPropType type, bool inRoom)
    {
        var c = b.Center;
        if (inRoom && type != AdPropType.MysteryMan)
        {
            p.SoftCircleShadow(c + new Vector2(3f, 8f), b.Width * 0.4f, 7f, Palette.Shadow);
            // The rim is a larger disc under the pad, so only its edge shows: at width 100 the
            // radii are 42 and 36, leaving a ring of 6.
            p.FillCircle(c, b.Width * 0.42f, PadRim);
            p.FillCircle(c, b.Width * 0.36f, Pad);
        }
        var heart = new Rect(c.X - b.Width * 0.5f, c.Y - b.Height * 0.5f, b.Width, b.Height);
        switch (type)
        {
            case AdPropType.AddHp:
            case AdPropType.AddHpTool:
                LevelArt.PaintHeart(p, heart, Palette.Heart, LevelArt.HeartRim);
                break;
            case AdPropType.AddHpSmall:
            case AdPropType.AddHpToolSmall:
                // The small heart differs from the full one only in scale, keeping the same centre
                // and colours.
                LevelArt.PaintHeart(p, Shrink(heart, 0.72f), Palette.Heart, LevelArt.HeartRim);
                break;
            case AdPropType.AddMoveSpeed:
            case AdPropType.AddMoveSpeedTool:
                LevelArt.PaintShoe(p, c);
                break;
            case AdPropType.AddHpDialog:
                // Its height also comes from the width, so the case keeps its proportions in a
                // rectangle that is not square.
                p.FillRoundedRect(new Rect(c.X - b.Width * 0.3f, c.Y - b.Width * 0.22f, b.Width * 0.6f, b.Width * 0.46f), b.Width * 0.08f, Kit);
                p.FillRoundedRect(new Rect(c.X - b.Width * 0.06f, c.Y - b.Width * 0.16f, b.Width * 0.12f, b.Width * 0.34f), 2f, Palette.Heart);
                p.FillRoundedRect(new Rect(c.X - b.Width * 0.17f, c.Y - b.Width * 0.05f, b.Width * 0.34f, b.Width * 0.12f), 2f, Palette.Heart);
                break;
            case AdPropType.Mask:
                p.FillCircle(c, b.Width * 0.27f, Palette.LeafDark);
                p.FillCircle(c + new Vector2(-b.Width * 0.12f, -b.Width * 0.1f), b.Width * 0.14f, Palette.Leaf);
                p.FillCircle(c + new Vector2(b.Width * 0.12f, -b.Width * 0.1f), b.Width * 0.14f, Palette.Leaf);
                p.FillCircle(c + new Vector2(-b.Width * 0.1f, b.Width * 0.02f), b.Width * 0.05f, Palette.Ink);
                p.FillCircle(c + new Vector2(b.Width * 0.1f, b.Width * 0.02f), b.Width * 0.05f, Palette.Ink);
                break;
            case AdPropType.MysteryMan:
                PaintMerchant(p, b, inRoom);
                return;
        }
        // The tool kinds share these pictures but get no badge, which is what tells the two apart.
        if (type is AdPropType.AddHp or AdPropType.AddHpSmall or AdPropType.AddMoveSpeed or AdPropType.Mask)
        {
            var badge = c + new Vector2(b.Width * 0.27f, -b.Width * 0.27f);
            p.FillCircle(badge, b.Width * 0.13f, Palette.Gold);
            var s = b.Width * 0.06f;
            // At width 100, s is 6 and the farthest corner lies about 7.3 from the badge's centre,
            // inside its radius of 13.
            p.FillPolygon(new[] { badge + new Vector2(-s * 0.7f, -s), badge + new Vector2(s, 0f), badge + new Vector2(-s * 0.7f, s) }, Palette.Ink);
        }
    }

    // A hooded merchant with a coin purse and a question above his head.
    private static void PaintMerchant(Painter p, Rect b, bool inRoom)
    {
        var c = b.Center;
        var w = b.Width;
        if (inRoom)
            p.SoftCircleShadow(c + new Vector2(3f, w * 0.3f), w * 0.3f, 7f, Palette.Shadow);
        p.FillPolygon(new[] { c + new Vector2(-w * 0.3f, w * 0.36f), c + new Vector2(w * 0.3f, w * 0.36f), c + new Vector2(w * 0.12f, -w * 0.1f), c + new Vector2(-w * 0.12f, -w * 0.1f) }, Cloak);
        p.FillCircle(c + new Vector2(0f, -w * 0.14f), w * 0.19f, CloakDark);
        // The face sits slightly lower than the hood's centre, so more of the hood shows above it
        // than below.
        p.FillCircle(c + new Vector2(0f, -w * 0.11f), w * 0.12f, Skin);
        p.FillCircle(c + new Vector2(-w * 0.045f, -w * 0.11f), w * 0.02f, Palette.Ink);
        p.FillCircle(c + new Vector2(w * 0.045f, -w * 0.11f), w * 0.02f, Palette.Ink);
        p.FillCircle(c + new Vector2(w * 0.2f, w * 0.22f), w * 0.1f, Palette.Gold);
        p.FillCircle(c + new Vector2(w * 0.2f, w * 0.22f), w * 0.05f, Palette.Coin);
        p.FillCircle(c + new Vector2(w * 0.26f, -w * 0.36f), w * 0.11f, Palette.Light);
        // The bar ends at 0.34 of the width above centre and the dot starts at 0.325, which leaves
        // a narrow gap between them.
        p.FillRoundedRect(new Rect(c.X + w * 0.235f, c.Y - w * 0.44f, w * 0.05f, w * 0.1f), 2f, Palette.Guard);
        p.FillCircle(c + new Vector2(w * 0.26f, -w * 0.3f), w * 0.025f, Palette.Guard);
    }

    /// <summary>
    /// Scales about the centre: a width of 100 at 0.72 becomes 72, with 14 free on either side.
    /// </summary>
    private static Rect Shrink(Rect r, float f)
    {
        var c = r.Center;
        return new Rect(c.X - r.Width * f * 0.5f, c.Y - r.Height * f * 0.5f, r.Width * f, r.Height * f);
    }
}
