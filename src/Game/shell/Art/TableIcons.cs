/*
 * Turns a table row's path into a 128 by 128 sprite through one public lookup. A path that the
 * sprite library lacks is matched to a painting routine, which gets a painter and the picture's
 * centre, and the result is registered so that later lookups stop at the library. The routines
 * share no changing state and differ only in the shapes they lay down. Each paints from back to
 * front, so the order of its calls decides what stays visible. Offsets are pixels from the centre,
 * with negative y upwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Shell.Art;

/// <summary>
/// The pictures that table rows name by path (a bounty's portraits, the shop items' icons), painted in code the
/// first time they are asked for and kept in the sprite library under that path.
/// </summary>
public static class TableIcons
{
    /// <summary>
    /// Side of the square picture in pixels. The routines' offsets and radii are fixed numbers
    /// chosen for 128, so another size would move the centre but leave the drawings at their
    /// present scale.
    /// </summary>
    private const int Size = 128;

    private static readonly Color Coat = Color.FromHex("#b8443a");
    private static readonly Color CoatDark = Color.FromHex("#7c2a25");
    /// <summary>
    /// Shared by the captain, alchemist, hackbuteer and elder, so a change here shows on four
    /// portraits.
    /// </summary>
    private static readonly Color Skin = Color.FromHex("#e8b48a");
    private static readonly Color Smoke = Color.FromHex("#b9c0cc");
    private static readonly Color SmokeDark = Color.FromHex("#8a93a3");
    private static readonly Color Hat = Color.FromHex("#4a4f66");
    private static readonly Color HatRim = Color.FromHex("#5f6680");
    private static readonly Color LeafLight = Color.FromHex("#9bd46e");
    /// <summary>
    /// Used for the pharaoh's shoulders and also for the bandage strip.
    /// </summary>
    private static readonly Color Cloth = Color.FromHex("#f1e2c4");
    private static readonly Color Sheet = Color.FromHex("#b9a6d9");
    private static readonly Color SheetDark = Color.FromHex("#6f5a96");
    /// <summary>
    /// Colours both the ghost's lantern and the elder's orb while their bounty is open.
    /// </summary>
    private static readonly Color Lantern = Color.FromHex("#7be0a0");
    private static readonly Color Fuse = Color.FromHex("#f29b38");
    private static readonly Color Lapis = Color.FromHex("#2f4f9e");
    private static readonly Color Sand = Color.FromHex("#d9a94e");
    private static readonly Color Hood = Color.FromHex("#3f7a52");
    private static readonly Color HoodDark = Color.FromHex("#28543a");
    private static readonly Color Potion = Color.FromHex("#d35bd0");
    private static readonly Color Steel = Color.FromHex("#8f9bb0");
    private static readonly Color Robe = Color.FromHex("#5a4a8a");
    private static readonly Color Beard = Color.FromHex("#eceff4");

    /// <summary>
    /// Maps the exact path, case included, to its routine. The two paths of a bounty share one
    /// routine and differ only in the done flag. Entries are set through the indexer, so a repeated
    /// key would silently replace the earlier one instead of throwing. Nothing is painted while the
    /// table is built; the chest colours too are made only when their entry runs.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter, Vector2>> Painters = new(StringComparer.Ordinal)
    {
        ["Icons/Task/Bounty/Captain/Normal"] = (p, c) => Captain(p, c, false),
        ["Icons/Task/Bounty/Captain/Done"] = (p, c) => Captain(p, c, true),
        ["Icons/Task/Bounty/Ghost/Normal"] = (p, c) => Ghost(p, c, false),
        ["Icons/Task/Bounty/Ghost/Done"] = (p, c) => Ghost(p, c, true),
        ["Icons/Task/Bounty/Pharaoh/Normal"] = (p, c) => Pharaoh(p, c, false),
        ["Icons/Task/Bounty/Pharaoh/Done"] = (p, c) => Pharaoh(p, c, true),
        ["Icons/Task/Bounty/Alchemist/Normal"] = (p, c) => Alchemist(p, c, false),
        ["Icons/Task/Bounty/Alchemist/Done"] = (p, c) => Alchemist(p, c, true),
        ["Icons/Task/Bounty/Hackbuteer/Normal"] = (p, c) => Hackbuteer(p, c, false),
        ["Icons/Task/Bounty/Hackbuteer/Done"] = (p, c) => Hackbuteer(p, c, true),
        ["Icons/Task/Bounty/Elder/Normal"] = (p, c) => Elder(p, c, false),
        ["Icons/Task/Bounty/Elder/Done"] = (p, c) => Elder(p, c, true),
        ["Icons/Skill/Camouflage"] = Bush,
        ["Icons/Skill/Smoke"] = SmokeCloud,
        ["Icons/Skill/Bomb"] = Bomb,
        ["Icons/Skill/Slow"] = Hourglass,
        ["Icons/Skill/Heal"] = Bandage,
        ["Icons/Skill/Speed"] = Boot,
        ["Icons/Box/Wood"] = (p, c) => Chest(p, c, Color.FromHex("#a8703e"), Color.FromHex("#6b4424")),
        ["Icons/Box/Silver"] = (p, c) => Chest(p, c, Color.FromHex("#8d97ad"), Color.FromHex("#d9dee8")),
        ["Icons/Box/Gold"] = (p, c) => Chest(p, c, Color.FromHex("#c2453c"), Palette.Gold),
        ["Icons/Box/Crate"] = Crate,
    };

    /// <summary>The picture at that path, painted on first use; none when the game paints none for it.</summary>
    public static Sprite? Find(string path)
    {
        // A sprite already registered under the path wins, whoever registered it, and the routine
        // for that path does not run.
        if (SpriteLibrary.Contains(path))
            return SpriteLibrary.Get(path);
        // An unknown path gives null and registers nothing, so the caller must be ready for a
        // missing picture.
        if (!Painters.TryGetValue(path, out var paint))
            return null;
        // The centre handed to the routine is half the size on both axes, (64, 64), and everything
        // is drawn relative to it.
        var sprite = new Sprite(path, SpriteCache.Get(path, Size, Size, p => paint(p, new Vector2(Size / 2f))));
        // Without this step the library check above would miss on the next call and a second
        // sprite would be made for the same path.
        SpriteLibrary.Register(sprite);
        return sprite;
    }

    // A captain in his red coat and plumed hat; a finished bounty greys him out under a green tick.
    private static void Captain(Painter p, Vector2 c, bool done)
    {
        // The dark disc behind each portrait goes down first. Its radius of 62 leaves 2 pixels
        // free on each side of the 128 pixel picture.
        p.FillCircle(c, 62f, Palette.Ink);
        // The shoulders end 66 below the centre, at y 130, which is 2 pixels past the picture's
        // bottom edge.
        p.FillRoundedRect(new Rect(c.X - 46f, c.Y + 16f, 92f, 50f), 24f, done ? Palette.StoneDark : CoatDark);
        p.FillRoundedRect(new Rect(c.X - 30f, c.Y + 16f, 60f, 40f), 18f, done ? Palette.Stone : Coat);
        foreach (var y in new[] { 28f, 42f })
            p.FillCircle(c + new Vector2(0f, y), 4f, Palette.Gold);
        // Only the coat, face and plume turn grey when done; the buttons, mask, eyes, hat and hat
        // band keep their colours.
        p.FillCircle(c + new Vector2(0f, -2f), 26f, done ? Palette.Stone : Skin);
        // The mask must follow the face and precede the eyes, or the eyes would be hidden.
        p.FillRoundedRect(new Rect(c.X - 16f, c.Y - 8f, 32f, 10f), 5f, Palette.Ink);
        foreach (var x in new[] { -8f, 8f })
            p.FillCircle(c + new Vector2(x, -3f), 3f, Palette.Light);
        // The brim spans 30 to 18 above the centre and so covers the top of the head, which
        // reaches 28 above it.
        p.FillPolygon(new[] { c + new Vector2(-46f, -18f), c + new Vector2(46f, -18f), c + new Vector2(26f, -30f), c + new Vector2(-26f, -30f) }, HatRim);
        p.FillRoundedRect(new Rect(c.X - 24f, c.Y - 52f, 48f, 26f), 10f, Hat);
        p.FillRoundedRect(new Rect(c.X - 24f, c.Y - 32f, 48f, 6f), 3f, Palette.Gold);
        p.FillPolygon(new[] { c + new Vector2(14f, -50f), c + new Vector2(40f, -58f), c + new Vector2(24f, -40f) }, done ? Palette.Stone : Palette.Light);
        // The tick comes last so that no part of the portrait covers it.
        if (done)
            Tick(p, c);
    }

    // The bounty ghost: a violet sheet with a green lantern; a finished bounty greys it out under a green tick.
    private static void Ghost(Painter p, Vector2 c, bool done)
    {
        p.FillCircle(c, 62f, Palette.Ink);
        var sheet = done ? Palette.Stone : Sheet;
        var fold = done ? Palette.StoneDark : SheetDark;
        // The zigzag hem is painted before the sheet. The sheet ends 34 below the centre, so the
        // folds show mainly as the points beneath that line, down to 46.
        p.FillPolygon(new[] { c + new Vector2(-34f, 0f), c + new Vector2(34f, 0f), c + new Vector2(38f, 44f), c + new Vector2(22f, 34f), c + new Vector2(8f, 46f), c + new Vector2(-8f, 34f), c + new Vector2(-22f, 46f), c + new Vector2(-38f, 38f) }, fold);
        p.FillCircle(c + new Vector2(0f, -6f), 34f, sheet);
        // As wide as the head circle, 68 pixels, and starting at its centre line, so the two join
        // without a step.
        p.FillRoundedRect(new Rect(c.X - 34f, c.Y - 6f, 68f, 40f), 6f, sheet);
        foreach (var x in new[] { -12f, 12f })
            p.FillCircle(c + new Vector2(x, -10f), 7f, Palette.Ink);
        p.FillCircle(c + new Vector2(40f, 18f), 12f, done ? Palette.StoneDark : Lantern);
        // The cap ends 6 below the centre, just where the lantern's top edge lies (18 - 12), so it
        // sits on the lantern.
        p.FillRoundedRect(new Rect(c.X + 34f, c.Y - 2f, 12f, 8f), 3f, Palette.Wall);
        if (done)
            Tick(p, c);
    }

    // The pharaoh: a striped gold-and-lapis headdress over linen shoulders; a finished bounty greys it out under a green tick.
    private static void Pharaoh(Painter p, Vector2 c, bool done)
    {
        p.FillCircle(c, 62f, Palette.Ink);
        var gold = done ? Palette.Stone : Palette.Gold;
        var stripe = done ? Palette.StoneDark : Lapis;
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y + 18f, 88f, 46f), 22f, done ? Palette.StoneDark : Cloth);
        p.FillPolygon(new[] { c + new Vector2(-40f, -28f), c + new Vector2(40f, -28f), c + new Vector2(44f, 40f), c + new Vector2(-44f, 40f) }, gold);
        // These stripes run the full width, and the crown and face painted afterwards cover their
        // middles, leaving stripes at the sides of the head.
        foreach (var y in new[] { -10f, 6f, 22f })
            p.FillRoundedRect(new Rect(c.X - 44f, c.Y + y, 88f, 7f), 3f, stripe);
        p.FillCircle(c + new Vector2(0f, -30f), 36f, gold);
        // This stripe has to come after the crown circle, which would otherwise hide it.
        p.FillRoundedRect(new Rect(c.X - 38f, c.Y - 42f, 76f, 7f), 3f, stripe);
        p.FillCircle(c + new Vector2(0f, -4f), 24f, done ? Palette.Stone : Sand);
        foreach (var x in new[] { -9f, 9f })
        {
            p.FillRoundedRect(new Rect(c.X + x - 7f, c.Y - 10f, 14f, 6f), 3f, Palette.Ink);
            p.FillCircle(c + new Vector2(x, -6f), 2.5f, Palette.Light);
        }
        p.FillRoundedRect(new Rect(c.X - 4f, c.Y + 14f, 8f, 16f), 3f, stripe);
        p.FillPolygon(new[] { c + new Vector2(-6f, -66f), c + new Vector2(6f, -66f), c + new Vector2(4f, -54f), c + new Vector2(-4f, -54f) }, done ? Palette.StoneDark : Palette.Decline);
        if (done)
            Tick(p, c);
    }

    // The alchemist: a green hood over a shadowed face, a violet flask held up; a finished bounty greys it out under a green tick.
    private static void Alchemist(Painter p, Vector2 c, bool done)
    {
        p.FillCircle(c, 62f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y + 16f, 88f, 48f), 22f, done ? Palette.StoneDark : HoodDark);
        p.FillCircle(c + new Vector2(0f, -8f), 36f, done ? Palette.Stone : Hood);
        // The greys are swapped here compared with the other portraits: the face takes the darker
        // one so that it still stands out from the grey hood.
        p.FillCircle(c + new Vector2(0f, -2f), 22f, done ? Palette.StoneDark : Skin);
        // Lays a strip of hood over the brow. It covers 26 to 14 above the centre, while the face
        // reaches up to 24.
        p.FillRoundedRect(new Rect(c.X - 22f, c.Y - 26f, 44f, 12f), 6f, done ? Palette.Stone : Hood);
        foreach (var x in new[] { -8f, 8f })
            p.FillCircle(c + new Vector2(x, -4f), 3f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X + 28f, c.Y + 2f, 8f, 12f), 3f, Palette.Light);
        // The flask's bulb starts 9 below the centre and overlaps the last 5 pixels of the neck,
        // which ends at 14, so no gap shows.
        p.FillCircle(c + new Vector2(32f, 22f), 13f, done ? Palette.Stone : Potion);
        if (done)
            Tick(p, c);
    }

    // The hackbuteer: a steel helmet and a long gun across the chest; a finished bounty greys it out under a green tick.
    private static void Hackbuteer(Painter p, Vector2 c, bool done)
    {
        p.FillCircle(c, 62f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y + 16f, 88f, 48f), 22f, done ? Palette.StoneDark : CoatDark);
        p.FillCircle(c + new Vector2(0f, -2f), 24f, done ? Palette.Stone : Skin);
        p.FillPolygon(new[] { c + new Vector2(-34f, -16f), c + new Vector2(34f, -16f), c + new Vector2(22f, -40f), c + new Vector2(-22f, -40f) }, done ? Palette.StoneDark : Steel);
        // Brim and helmet share one steel colour, but take different greys when done so that the
        // brim stays visible.
        p.FillRoundedRect(new Rect(c.X - 40f, c.Y - 20f, 80f, 8f), 4f, done ? Palette.Stone : Steel);
        foreach (var x in new[] { -8f, 8f })
            p.FillCircle(c + new Vector2(x, -2f), 3f, Palette.Ink);
        // A slanted bar about 10 pixels thick, rising to the right; it follows the shoulders so
        // that it lies across the chest.
        p.FillPolygon(new[] { c + new Vector2(-46f, 44f), c + new Vector2(-40f, 52f), c + new Vector2(46f, 14f), c + new Vector2(40f, 6f) }, done ? Palette.Stone : Palette.Wall);
        if (done)
            Tick(p, c);
    }

    // The elder: a violet robe, a long white beard and a glowing orb; a finished bounty greys it out under a green tick.
    private static void Elder(Painter p, Vector2 c, bool done)
    {
        p.FillCircle(c, 62f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 44f, c.Y + 14f, 88f, 50f), 22f, done ? Palette.StoneDark : Robe);
        p.FillCircle(c + new Vector2(0f, -10f), 24f, done ? Palette.Stone : Skin);
        // The beard narrows from 40 pixels to 16. When done it takes the same grey as the face and
        // brow, so the three merge into one shape.
        p.FillPolygon(new[] { c + new Vector2(-20f, -2f), c + new Vector2(20f, -2f), c + new Vector2(8f, 40f), c + new Vector2(-8f, 40f) }, done ? Palette.Stone : Beard);
        p.FillRoundedRect(new Rect(c.X - 22f, c.Y - 36f, 44f, 10f), 5f, done ? Palette.Stone : Beard);
        foreach (var x in new[] { -8f, 8f })
            p.FillCircle(c + new Vector2(x, -12f), 3f, Palette.Ink);
        p.FillCircle(c + new Vector2(38f, -20f), 12f, done ? Palette.StoneDark : Lantern);
        if (done)
            Tick(p, c);
    }

    // A chest seen from the front: lid and body in the wood colour, bands and lock in the trim colour.
    private static void Chest(Painter p, Vector2 c, Color wood, Color trim)
    {
        p.SoftRectShadow(new Rect(c.X - 46f, c.Y - 26f, 92f, 72f), 10f, 8f, Palette.SoftShadow);
        // This trim-coloured plate forms the rim and the seam: the lid ends 4 above the centre and
        // the body starts 2 below it, so 6 pixels of plate show between them.
        p.FillRoundedRect(new Rect(c.X - 48f, c.Y - 34f, 96f, 76f), 12f, trim);
        p.FillRoundedRect(new Rect(c.X - 42f, c.Y - 28f, 84f, 24f), 8f, wood);
        p.FillRoundedRect(new Rect(c.X - 42f, c.Y + 2f, 84f, 34f), 8f, wood);
        // The values are left edges of bands 6 wide, so -26 and 20 give bands from -26 to -20 and
        // from 20 to 26, mirrored about the centre.
        foreach (var x in new[] { -26f, 20f })
            p.FillRoundedRect(new Rect(c.X + x, c.Y - 34f, 6f, 76f), 2f, trim);
        // The lock is painted over the seam, and the trim plate on it is inset by 4 pixels to
        // leave a dark border.
        p.FillRoundedRect(new Rect(c.X - 11f, c.Y - 10f, 22f, 26f), 5f, Palette.Ink);
        p.FillRoundedRect(new Rect(c.X - 7f, c.Y - 6f, 14f, 18f), 4f, trim);
    }

    private static void Crate(Painter p, Vector2 c)
    {
        var wood = Color.FromHex("#b98a52");
        var dark = Color.FromHex("#7d5a32");
        p.SoftRectShadow(new Rect(c.X - 40f, c.Y - 36f, 80f, 80f), 8f, 8f, Palette.SoftShadow);
        p.FillRoundedRect(new Rect(c.X - 42f, c.Y - 42f, 84f, 84f), 8f, dark);
        // The wood is 16 pixels smaller than the dark square beneath it, which leaves a frame 8
        // pixels wide.
        p.FillRoundedRect(new Rect(c.X - 34f, c.Y - 34f, 68f, 68f), 4f, wood);
        // The brace's corners lie on the edges of the wood, so it runs into the frame at the top
        // left and bottom right.
        p.FillPolygon(new[] { c + new Vector2(-34f, -26f), c + new Vector2(-26f, -34f), c + new Vector2(34f, 26f), c + new Vector2(26f, 34f) }, dark);
    }

    /// <summary>
    /// One six-cornered outline makes both strokes of the tick. It keeps its green whatever is
    /// beneath it, and the portraits call it only for a finished bounty.
    /// </summary>
    private static void Tick(Painter p, Vector2 c) =>
        p.FillPolygon(new[] { c + new Vector2(-30f, 0f), c + new Vector2(-16f, -12f), c + new Vector2(-4f, 4f), c + new Vector2(30f, -34f), c + new Vector2(42f, -22f), c + new Vector2(-4f, 28f) }, Palette.Accept);

    private static void Bush(Painter p, Vector2 c)
    {
        p.SoftCircleShadow(c + new Vector2(3f, 8f), 40f, 8f, Palette.SoftShadow);
        // All the dark circles are painted before any leaf circle, so the 3 pixel rim shows only
        // round the joined outline and not between the clumps. Both lists must stay the same for
        // the rim to fit.
        foreach (var (at, r) in new[] { (new Vector2(-22f, 8f), 26f), (new Vector2(22f, 8f), 26f), (new Vector2(0f, -14f), 30f) })
            p.FillCircle(c + at, r + 3f, Palette.LeafDark);
        foreach (var (at, r) in new[] { (new Vector2(-22f, 8f), 26f), (new Vector2(22f, 8f), 26f), (new Vector2(0f, -14f), 30f) })
            p.FillCircle(c + at, r, Palette.Leaf);
        p.FillCircle(c + new Vector2(-10f, -26f), 9f, LeafLight);
    }

    private static void SmokeCloud(Painter p, Vector2 c)
    {
        // Uses the same two passes as the bush: wider dark circles first, then the puffs, with
        // matching lists.
        foreach (var (at, r) in new[] { (new Vector2(-26f, 10f), 24f), (new Vector2(24f, 12f), 22f), (new Vector2(0f, -12f), 30f) })
            p.FillCircle(c + at, r + 3f, SmokeDark);
        foreach (var (at, r) in new[] { (new Vector2(-26f, 10f), 24f), (new Vector2(24f, 12f), 22f), (new Vector2(0f, -12f), 30f) })
            p.FillCircle(c + at, r, Smoke);
    }

    private static void Bomb(Painter p, Vector2 c)
    {
        p.SoftCircleShadow(c + new Vector2(3f, 10f), 38f, 8f, Palette.SoftShadow);
        p.FillCircle(c + new Vector2(0f, 12f), 36f, Palette.Ink);
        p.FillCircle(c + new Vector2(-12f, 0f), 10f, Palette.StoneDark);
        // The neck overlaps the top 6 pixels of the body, which begins 24 above the centre, so the
        // two stay joined.
        p.FillRoundedRect(new Rect(c.X - 10f, c.Y - 32f, 20f, 14f), 4f, Palette.StoneDark);
        p.FillPolygon(new[] { c + new Vector2(2f, -32f), c + new Vector2(18f, -44f), c + new Vector2(22f, -38f), c + new Vector2(8f, -28f) }, Palette.Wall);
        // The spark follows the cord so that it covers the cord's far end.
        p.FillPolygon(Shapes.Star(c + new Vector2(22f, -44f), 12f, 5f), Fuse);
    }

    private static void Hourglass(Painter p, Vector2 c)
    {
        p.FillRoundedRect(new Rect(c.X - 36f, c.Y - 48f, 72f, 12f), 5f, Palette.Wall);
        p.FillRoundedRect(new Rect(c.X - 36f, c.Y + 36f, 72f, 12f), 5f, Palette.Wall);
        // One outline makes both bulbs, pinched to 8 pixels at the centre and meeting the bars
        // exactly 36 above and below it.
        p.FillPolygon(new[] { c + new Vector2(-28f, -36f), c + new Vector2(28f, -36f), c + new Vector2(4f, 0f), c + new Vector2(28f, 36f), c + new Vector2(-28f, 36f), c + new Vector2(-4f, 0f) }, Palette.WaterLight);
        // The sand must stay within the glass: 20 above the centre the glass is about 17 wide to
        // each side and the sand 16.
        p.FillPolygon(new[] { c + new Vector2(-16f, -20f), c + new Vector2(16f, -20f), c + new Vector2(0f, -2f) }, Palette.Gold);
        p.FillPolygon(new[] { c + new Vector2(0f, 14f), c + new Vector2(22f, 34f), c + new Vector2(-22f, 34f) }, Palette.Gold);
    }

    private static void Bandage(Painter p, Vector2 c)
    {
        // The corner radius is half the height, 22 of 44, which makes the ends fully round.
        p.FillRoundedRect(new Rect(c.X - 46f, c.Y - 22f, 92f, 44f), 22f, Cloth);
        p.FillRoundedRect(new Rect(c.X - 18f, c.Y - 22f, 36f, 44f), 6f, Palette.CardRim);
        // Two bars of 10 by 28 and 28 by 10, both centred on the picture, form the cross.
        p.FillRoundedRect(new Rect(c.X - 5f, c.Y - 14f, 10f, 28f), 3f, Palette.Heart);
        p.FillRoundedRect(new Rect(c.X - 14f, c.Y - 5f, 28f, 10f), 3f, Palette.Heart);
    }

    private static void Boot(Painter p, Vector2 c)
    {
        p.FillRoundedRect(new Rect(c.X - 30f, c.Y - 36f, 28f, 56f), 10f, Palette.GuardDark);
        // The foot is painted over the last 12 pixels of the shaft, so the lighter colour hides
        // the shaft's rounded end.
        p.FillRoundedRect(new Rect(c.X - 30f, c.Y + 8f, 64f, 26f), 12f, Palette.Guard);
        p.FillPolygon(new[] { c + new Vector2(-2f, -30f), c + new Vector2(40f, -44f), c + new Vector2(30f, -18f), c + new Vector2(-2f, -12f) }, Palette.Light);
        // This streak and the next are triangles pointing left, away from the toe.
        p.FillPolygon(new[] { c + new Vector2(-44f, 0f), c + new Vector2(-34f, -6f), c + new Vector2(-34f, 6f) }, Palette.TextDim);
        p.FillPolygon(new[] { c + new Vector2(-48f, 20f), c + new Vector2(-36f, 14f), c + new Vector2(-36f, 26f) }, Palette.TextDim);
    }
}
