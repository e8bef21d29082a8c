/*
 * Paints the shop's gem packs, coin exchanges and video badge in code, with no image files.
 * GemPacks and CoinPacks turn each entry of a layout table into a sprite, so array order follows
 * table order. Paint sits between them and the drawing: it looks a picture up by name and runs the
 * drawing code only when the library lacks it. Drawing works in pixels from a centre point with y
 * growing downwards, and later shapes cover earlier ones.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Color = Engine.Color;

namespace Game.Commerce.Shop;

/// <summary>The shop's pictures, painted once: gem piles growing with the pack and coin stacks growing with the exchange.</summary>
public static class ShopIcons
{
    /// <summary>
    /// Side of the square canvas in pixels. The offsets and sizes below are fixed pixel values
    /// measured from the centre, so a new Size moves the middle but does not scale the drawing.
    /// </summary>
    public const int Size = 192;

    private static readonly Color GemDark = Color.FromHex("#3f8fc4");
    private static readonly Color GemLight = Color.FromHex("#b8e6ff");
    private static readonly Color CoinDark = Color.FromHex("#b9822c");
    private static readonly Color Pouch = Color.FromHex("#8a5a3c");
    private static readonly Color PouchDark = Color.FromHex("#5f3d29");

    /// <summary>Each pack's gems as (offset from the centre, size); the two largest packs sit in a pouch and a chest.</summary>
    private static readonly (Vector2 At, float Size)[][] GemPiles =
    {
        new[] { (new Vector2(0f, 6f), 64f) },
        new[] { (new Vector2(-24f, 14f), 52f), (new Vector2(26f, 8f), 58f) },
        new[] { (new Vector2(-36f, 22f), 48f), (new Vector2(36f, 22f), 48f), (new Vector2(0f, -2f), 60f) },
        new[] { (new Vector2(-46f, 28f), 44f), (new Vector2(46f, 28f), 44f), (new Vector2(-16f, 8f), 52f), (new Vector2(22f, -10f), 56f) },
        new[] { (new Vector2(-40f, -20f), 44f), (new Vector2(0f, -36f), 50f), (new Vector2(40f, -20f), 44f) },
        new[] { (new Vector2(-50f, -30f), 42f), (new Vector2(-12f, -46f), 48f), (new Vector2(28f, -40f), 46f), (new Vector2(60f, -24f), 40f) },
    };

    /// <summary>Coins per stack of each exchange, the stacks side by side.</summary>
    private static readonly int[][] CoinStacks = { new[] { 3 }, new[] { 4, 3 }, new[] { 4, 6, 3 } };

    /// <summary>The gem pack pictures in pack order.</summary>
    public static Sprite[] GemPacks() => Enumerable.Range(0, GemPiles.Length).Select(i => Paint($"shop/gems-{i}", p => GemPack(p, i))).ToArray();

    /// <summary>The exchange pictures in exchange order.</summary>
    public static Sprite[] CoinPacks() => Enumerable.Range(0, CoinStacks.Length).Select(i => Paint($"shop/coins-{i}", p => CoinPack(p, i))).ToArray();

    /// <summary>A small play badge for the free-video row.</summary>
    public static Sprite VideoBadge() => Paint("shop/video", p =>
    {
        // The canvas centre, (96, 96). The plate reaches 70 pixels to each side and 50 up and down
        // from it.
        var c = new Vector2(Size / 2f);
        p.FillRoundedRect(new Rect(c.X - 70f, c.Y - 50f, 140f, 100f), 22f, Palette.Decline);
        // The play triangle points right: its left edge is at -18 and its tip at +30, which puts
        // its centre of mass at -2, close to the middle of the plate.
        p.FillPolygon(new[] { c + new Vector2(-18f, -28f), c + new Vector2(30f, 0f), c + new Vector2(-18f, 28f) }, Palette.Text);
    });

    /// <summary>
    /// The name is the identity of a picture: a second call with a registered name returns the
    /// earlier sprite and ignores the paint action. Two different drawings therefore need different
    /// names.
    /// </summary>
    private static Sprite Paint(string name, Action<Painter> paint)
    {
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        // Registering the new sprite is what lets the next call with this name return early.
        var sprite = new Sprite(name, SpriteCache.Get(name, Size, Size, paint));
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    private static void GemPack(Painter p, int index)
    {
        // The pile's centre is (96, 106), 10 pixels below the middle of the canvas.
        var c = new Vector2(Size / 2f, Size / 2f + 10f);
        // Indexes 4 and 5 are tied to the last two rows of GemPiles, whose gems sit higher to rise
        // out of the container. Reordering the table means changing these cases too.
        if (index == 4)
        {
            p.FillCircle(c + new Vector2(0f, 22f), 62f, PouchDark);
            p.FillCircle(c + new Vector2(0f, 18f), 56f, Pouch);
            p.FillRoundedRect(new Rect(c.X - 40f, c.Y - 30f, 80f, 16f), 8f, PouchDark);
        }
        else if (index == 5)
        {
            p.FillRoundedRect(new Rect(c.X - 78f, c.Y - 20f, 156f, 84f), 12f, PouchDark);
            p.FillRoundedRect(new Rect(c.X - 70f, c.Y - 12f, 140f, 68f), 8f, Pouch);
            p.FillRoundedRect(new Rect(c.X - 80f, c.Y - 30f, 160f, 22f), 8f, Palette.Gold);
            p.FillRoundedRect(new Rect(c.X - 12f, c.Y - 2f, 24f, 30f), 6f, Palette.Gold);
        }
        // Gems come after the container so that they lie over it, and in table order, so a later
        // gem overlaps an earlier one.
        foreach (var (at, size) in GemPiles[index])
            Gem(p, c + at, size);
    }

    private static void Gem(Painter p, Vector2 c, float size)
    {
        // Table sizes are enlarged by a quarter before use. A size of 64 becomes 80, which gives a
        // half width of 40, a top at -24, a girdle at -6.4 and a tip at 36.
        size *= 1.25f;
        var w = size * 0.5f;
        var top = -size * 0.3f;
        var girdle = -size * 0.08f;
        var tip = size * 0.45f;
        // Three layers from back to front: the dark outline, the inset body and a light facet at
        // the upper left. The insets of 4 and 6 pixels do not grow with the gem.
        p.FillPolygon(new[] { c + new Vector2(-w, girdle), c + new Vector2(-w * 0.55f, top), c + new Vector2(w * 0.55f, top), c + new Vector2(w, girdle), c + new Vector2(0f, tip) }, GemDark);
        p.FillPolygon(new[] { c + new Vector2(-w * 0.82f, girdle), c + new Vector2(-w * 0.45f, top + 4f), c + new Vector2(w * 0.45f, top + 4f), c + new Vector2(w * 0.82f, girdle), c + new Vector2(0f, tip - 6f) }, Palette.Gem);
        p.FillPolygon(new[] { c + new Vector2(-w * 0.4f, top + 6f), c + new Vector2(0f, top + 6f), c + new Vector2(-w * 0.15f, girdle + 4f), c + new Vector2(-w * 0.6f, girdle) }, GemLight);
    }

    private static void CoinPack(Painter p, int index)
    {
        var stacks = CoinStacks[index];
        var c = new Vector2(Size / 2f, Size / 2f + 24f);
        const float gap = 50f;
        for (var s = 0; s < stacks.Length; s++)
        {
            // Centres the row of stacks on x = 0: two stacks stand at -25 and 25, three at -50, 0
            // and 50.
            var x = (s - (stacks.Length - 1) / 2f) * gap;
            for (var k = 0; k < stacks[s]; k++)
            {
                // Coins go from the bottom up, 14 pixels apart, so each covers part of the one
                // below. The sixth coin of a stack sits 70 pixels above the first.
                var at = c + new Vector2(x, -k * 14f);
                p.FillRoundedRect(new Rect(at.X - 26f, at.Y - 4f, 52f, 18f), 9f, CoinDark);
                p.FillRoundedRect(new Rect(at.X - 26f, at.Y - 10f, 52f, 16f), 8f, Palette.Coin);
            }
        }
    }
}
