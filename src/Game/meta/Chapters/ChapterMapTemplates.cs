/*
 * Builds the chapter map's pieces in code: the level row, the ends below and above the map, and
 * the decorations. Each public builder carries a Template attribute with its path and returns the
 * root of a new object tree. BuildRow also wires the ChapterListItem and its buttons, which later
 * fill themselves through Init and Refresh. Parts are added from back to front, so the order of
 * the calls decides what covers what.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.VisualEffects;
using Color = Engine.Color;

namespace Game.Meta.Chapters;

/// <summary>The chapter map's templates: the row of ten levels, the pieces below and above the map, and the decorations.</summary>
public static partial class ChapterMapTemplates
{
    public const string RowPath = "ChapterMap/Row";
    public const string BottomPath = "ChapterMap/Bottom";
    public const string TopPath = "ChapterMap/Top";
    /// <summary>
    /// Part of each decoration's template path, so a change here renames them all.
    /// </summary>
    public const string DecorationFolder = "ChapterMap/Prefab/Chapter1/";
    public const float RowWidth = 1080f;
    /// <summary>
    /// Equals ChapterList.itemHeight, the height the list is given for a row; the two must change
    /// together.
    /// </summary>
    public const float RowHeight = 1920f;
    public const float ButtonSize = 168f;
    /// <summary>
    /// The disc is smaller than the button's own rect, and its half, 75, is the radius used for the
    /// light's and sprites' proportions.
    /// </summary>
    public const float DiscSize = 150f;
    /// <summary>
    /// Matches ChapterList.levelNumPerItem. A smaller number here would leave some of a row's
    /// levels without a button.
    /// </summary>
    public const int ButtonsPerRow = 10;
    public const float BottomHeight = 520f;
    public const float TopHeight = 420f;
    public const float MarkerBob = 20f;

    /// <summary>
    /// The shared anchor for whatever is measured from a row's foot, the same point
    /// ChapterListItem.CentreOf measures from.
    /// </summary>
    private static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>Where a row's buttons sit when its map info gives no places: a walk winding up the field.</summary>
    public static Vector2 FallbackButtonPosition(int place) =>
        new(280f * MathF.Sin(place * MathF.PI / 3f), 130f + place * 185f);

    [Template(RowPath)]
    public static GameObject BuildRow()
    {
        var root = RectTransform.Create("ChapterRow").Place(BottomCentre, BottomCentre, Vector2.Zero, new Vector2(RowWidth, RowHeight), BottomCentre);
        var item = root.GameObject.AddComponent<ChapterListItem>();
        item.bg = Widgets.Paint(Widgets.Fill("field", root), Palette.FieldA);
        // ChapterListItem picks one of these by chapter number, so their order is the order in
        // which chapters change colour. The first equals the field's starting paint.
        item.BgSprites = new[] { Palette.FieldA, Palette.FieldB, Palette.FieldC, Palette.FieldD };
        PaintTufts(root);
        item.pathContent = Widgets.Fill("path", root);
        var dots = new List<Image>();
        // Ten buttons have nine steps between them, which makes 9 * 5 = 45 dots. LayPath counts
        // through them in this order.
        for (var i = 0; i < (ButtonsPerRow - 1) * ChapterListItem.DotsPerStep; i++)
        {
            var dot = Widgets.Panel("dot", item.pathContent, Vector2.Zero, new Vector2(24f, 24f), Palette.Path, 12f);
            // LayPath writes positions measured from the row's bottom centre, so the dots must be
            // anchored there; with another anchor the whole path would be shifted.
            dot.RectTransform.AnchorMin = dot.RectTransform.AnchorMax = BottomCentre;
            dots.Add(dot);
        }
        item.pathDots = dots.ToArray();
        // Comes after the path and before the buttons, so decorations can cover dots but not
        // levels. It must hold nothing else, since ClearDecorations empties it on each refill.
        item.decorateContent = Widgets.Fill("decorations", root);
        var buttons = new ChapterListItem_LevelBtn[ButtonsPerRow];
        for (var p = 0; p < ButtonsPerRow; p++)
            buttons[p] = BuildLevelButton(root, p);
        // The array index is the place in the row: ChapterListItem gives button p the level
        // minLevel + p, and the path joins neighbours in this order.
        item.levelButtons = buttons;
        return root.GameObject;
    }

    [Template(BottomPath)]
    public static GameObject BuildBottom()
    {
        var root = RectTransform.Create("MapStart").Place(BottomCentre, BottomCentre, Vector2.Zero, new Vector2(RowWidth, BottomHeight), BottomCentre);
        // The field the map starts on, with the road out of the castle gate.
        Widgets.Paint(Widgets.Fill("meadow", root), Palette.FieldA);
        Widgets.Panel("road", root, new Vector2(0f, -70f), new Vector2(150f, 380f), Palette.Path, 40f);
        Widgets.Panel("wall", root, new Vector2(0f, 150f), new Vector2(RowWidth, 120f), Palette.Wall, 0f, 20f);
        // The nine merlons stand 120 apart from -480 to 480, even on both sides of the centre.
        for (var i = 0; i < 9; i++)
            HomeIcons.Shape("merlon", root, new Vector2(-480f + i * 120f, 232f), 64f, Palette.Wall, 10f);
        // Added after the road and the wall, so the dark opening covers both where they meet.
        Widgets.Panel("gate", root, new Vector2(0f, 150f), new Vector2(200f, 150f), Palette.Night, 60f);
        foreach (var x in new[] { -150f, 150f })
            HomeIcons.Shape("torch", root, new Vector2(x, 160f), 34f, Palette.Light, 17f);
        return root.GameObject;
    }

    [Template(TopPath)]
    public static GameObject BuildTop()
    {
        var root = RectTransform.Create("MapEnd").Place(BottomCentre, BottomCentre, Vector2.Zero, new Vector2(RowWidth, TopHeight), BottomCentre);
        Widgets.Paint(Widgets.Fill("sky", root), Palette.Night);
        var keep = Widgets.Panel("keep", root, new Vector2(0f, -40f), new Vector2(420f, 260f), Palette.Wall, 12f, 24f);
        // The towers come after the keep and overlap its sides: the keep reaches 210 from the
        // centre, and each tower spans 105 to 235.
        foreach (var x in new[] { -170f, 170f })
            Widgets.Panel("tower", root, new Vector2(x, 10f), new Vector2(130f, 340f), Palette.CardRim, 14f, 16f);
        Widgets.Panel("door", root, new Vector2(0f, -110f), new Vector2(110f, 120f), Palette.Night, 50f);
        HomeIcons.Shape("light", root, new Vector2(0f, 60f), 60f, Palette.Light, 30f);
        return root.GameObject;
    }

    [Template(DecorationFolder + "Tree")]
    public static GameObject BuildTree()
    {
        var root = Decoration("Tree", 200f);
        // A corner radius of half the size makes each of these shapes a circle. The shadow has the
        // crown's size and shows only where its offset pushes it out from under the crown.
        HomeIcons.Shape("shadow", root, new Vector2(14f, -18f), 170f, Palette.Shadow, 85f);
        HomeIcons.Shape("crown", root, Vector2.Zero, 170f, Palette.LeafDark, 85f);
        HomeIcons.Shape("leaf", root, new Vector2(-22f, 20f), 120f, Palette.Leaf, 60f);
        HomeIcons.Shape("shine", root, new Vector2(-36f, 40f), 44f, Color.Lerp(Palette.Leaf, Palette.Text, 0.25f), 22f);
        return root.GameObject;
    }

    [Template(DecorationFolder + "Bush")]
    public static GameObject BuildBush()
    {
        var root = Decoration("Bush", 150f);
        // Each entry is x, y and size. As shadow and leaf are added in pairs, a later clump also
        // throws its shadow over the earlier ones.
        foreach (var (x, y, s) in new[] { (-34f, -6f, 80f), (30f, -10f, 76f), (0f, 18f, 86f) })
        {
            HomeIcons.Shape("shadow", root, new Vector2(x + 8f, y - 10f), s, Palette.Shadow, s / 2f);
            HomeIcons.Shape("leaf", root, new Vector2(x, y), s, Palette.Leaf, s / 2f);
        }
        return root.GameObject;
    }

    [Template(DecorationFolder + "Rock")]
    public static GameObject BuildRock()
    {
        var root = Decoration("Rock", 140f);
        Widgets.Panel("shadow", root, new Vector2(10f, -12f), new Vector2(130f, 90f), Palette.Shadow, 40f);
        Widgets.Panel("rock", root, Vector2.Zero, new Vector2(130f, 90f), Palette.StoneDark, 40f);
        Widgets.Panel("top", root, new Vector2(-8f, 10f), new Vector2(96f, 56f), Palette.Stone, 28f);
        return root.GameObject;
    }

    [Template(DecorationFolder + "Pond")]
    public static GameObject BuildPond()
    {
        var root = Decoration("Pond", 240f);
        // The radius is half the height, which gives the bank fully round ends. The water is 28
        // narrower and 26 lower, leaving a rim of 14 at the sides and 13 above and below.
        Widgets.Panel("bank", root, Vector2.Zero, new Vector2(240f, 150f), Palette.Path, 75f);
        Widgets.Panel("water", root, Vector2.Zero, new Vector2(212f, 124f), Palette.Water, 62f);
        Widgets.Panel("glint", root, new Vector2(-40f, 24f), new Vector2(70f, 16f), Palette.WaterLight, 8f);
        return root.GameObject;
    }

    [Template(DecorationFolder + "Lamp")]
    public static GameObject BuildLamp()
    {
        var root = Decoration("Lamp", 160f);
        // The glow goes in first, so the post and the flame stay clear in front of it.
        HomeIcons.Shape("glow", root, new Vector2(0f, 30f), 150f, Palette.Light.WithAlpha(0.18f), 75f);
        Widgets.Panel("post", root, new Vector2(0f, -20f), new Vector2(16f, 110f), Palette.Wall, 6f, 8f);
        HomeIcons.Shape("flame", root, new Vector2(0f, 40f), 40f, Palette.Light, 20f);
        return root.GameObject;
    }

    private static RectTransform Decoration(string name, float size) =>
        RectTransform.Create(name).Place(BottomCentre, BottomCentre, Vector2.Zero, new Vector2(size, size));

    /// <summary>Darker grass patches at fixed places, so every row reads as one field.</summary>
    private static void PaintTufts(RectTransform root)
    {
        for (var i = 0; i < 14; i++)
        {
            // The multiplier scatters the patches without a random source: i = 0, 1, 2 and 3 give
            // x = -500, -103, 294 and -309. The result stays between -500 and 499, inside the
            // row's half width of 540.
            var x = (i * 397 % 1000) - 500f;
            // The remainder is taken before 80 is added. With 14 patches the product reaches only
            // 1703, so y climbs steadily from 80 to 1783; from the fifteenth on it would wrap to
            // the foot.
            var y = 80f + i * 131 % 1800;
            // Widths cycle through 120, 160 and 200 and heights through 60 and 90, so the pattern
            // of sizes repeats every six patches.
            var tuft = Widgets.Panel("tuft", root, Vector2.Zero, new Vector2(120f + i % 3 * 40f, 60f + i % 2 * 30f), Palette.Shadow.WithAlpha(0.1f), 30f);
            tuft.RectTransform.AnchorMin = tuft.RectTransform.AnchorMax = BottomCentre;
            tuft.RectTransform.AnchoredPosition = new Vector2(x, y);
        }
    }

    private static ChapterListItem_LevelBtn BuildLevelButton(RectTransform row, int place)
    {
        // The fallback place holds until ChapterListItem.ApplyAnchors moves this rect. Place 0 is
        // at (0, 130), place 1 at about (242, 315) and place 9 at (0, 1795), still inside the
        // row's 1920.
        var rect = RectTransform.Create("level" + place, row).Place(BottomCentre, BottomCentre, FallbackButtonPosition(place), new Vector2(ButtonSize, ButtonSize));
        // Added before the disc, so only a ring 28 wide shows around it. Refresh makes it visible
        // for the next level alone.
        var light = HomeIcons.Shape("light", rect, Vector2.Zero, DiscSize + 56f, Palette.Light.WithAlpha(0.35f), (DiscSize + 56f) / 2f);
        var disc = Widgets.Panel("disc", rect, Vector2.Zero, new Vector2(DiscSize, DiscSize), Color.White);
        var text = Widgets.Label("number", disc.RectTransform, "", 60f, Palette.Text);
        text.Bold = true;
        // A child of the button's rect and not of the disc, so it moves with the button but does
        // not take on the disc's scale.
        var marker = RectTransform.Create("next", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 130f), new Vector2(80f, 110f));
        HomeIcons.Emblem(marker, NextMarker);
        HomeIcons.Shape("eye", marker, new Vector2(0f, 8f), 26f, Palette.Ink, 13f);
        marker.GameObject.AddComponent<BobAnim>().height = MarkerBob;
        var lb = rect.GameObject.AddComponent<ChapterListItem_LevelBtn>();
        lb.button = disc.GameObject.AddComponent<Button>();
        lb.levelText = text;
        lb.typeImage = disc;
        lb.lightImage = light;
        lb.buttonDownEffect = disc.GameObject.AddComponent<ButtonDownEffect>();
        lb.unLockAnimObj = marker.GameObject;
        // Layout code moves this outer rect, which carries light, disc and marker along together.
        lb.rect = rect;
        // Refresh indexes the sprites by the number of the LevelBtnType, so the array must stay in
        // the order locking, unlock, complete. The property makes a new array on each read.
        lb.typeSprites = LevelSprites;
        return lb;
    }

    /// <summary>The marker over the next level: a gold pin.</summary>
    private static readonly IconPart[] NextMarker =
    {
        new("head", new Vector2(0f, 8f), 66f, Palette.Gold, 33f),
        new("point", new Vector2(0f, -34f), 44f, Palette.Gold, 6f, 45f),
    };

    /// <summary>The discs by button type: a stone with a padlock, the gold disc to play with its arrow, and a passed level's green disc for its number.</summary>
    private static Sprite[] LevelSprites =>
    [
        SpritePainter.Disc("level-locked", (int)DiscSize, Palette.Locked, Palette.LockedDark, PaintPadlock),
        SpritePainter.Disc("level-next", (int)DiscSize, Palette.Gold, Color.Lerp(Palette.Gold, Palette.Ink, 0.35f), PaintPlay),
        SpritePainter.Disc("level-passed", (int)DiscSize, Palette.Hero, Palette.HeroDark),
    ];

    private static void PaintPadlock(Painter painter, Vector2 centre, float radius)
    {
        var ink = Palette.LockedDark;
        // Here y grows downwards, so the shackle's negative offset lifts it above the body. It is
        // drawn first, and the body then covers its lower part.
        painter.StrokeCircle(centre + new Vector2(0f, -radius * 0.12f), radius * 0.26f, radius * 0.12f, ink);
        painter.FillRoundedRect(Rect.FromMinMax(centre + new Vector2(-radius * 0.36f, -radius * 0.08f), centre + new Vector2(radius * 0.36f, radius * 0.42f)), radius * 0.1f, ink);
        // Painted in the disc's own face colour, so it reads as a hole through the lock's body.
        painter.FillCircle(centre + new Vector2(0f, radius * 0.14f), radius * 0.08f, Palette.Locked);
    }

    private static void PaintPlay(Painter painter, Vector2 centre, float radius)
    {
        // For a radius of 75 this is 27: the arrow's back edge stands 18.9 left of the centre and
        // its tip 27 right of it.
        var r = radius * 0.36f;
        painter.FillPolygon([centre + new Vector2(-r * 0.7f, -r), centre + new Vector2(r, 0f), centre + new Vector2(-r * 0.7f, r)], Palette.Text);
    }
}
