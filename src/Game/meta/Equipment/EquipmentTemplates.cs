/*
 * Assembles the equipment page, the bag tiles and the fuse tile as object trees in code, each
 * marked with its Template path. A builder makes the root, hangs children below it in drawing
 * order, later ones on top, and stores the parts that change in the fields of the component it
 * adds. Texts stay empty and colours provisional until later code, such as EquipmentItem.Init
 * through ItemLook, fills them. Tile and FuseTile share Face and LevelPill; the page is put
 * together from Figure, SlotAnchor, Header and Grid.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Equipments;
using Game.Meta.Home;
using Game.Meta.Tabs;
using Game.Shell.Art;
using Game.Shell.Counters;
using Model;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Equipment;

/// <summary>
/// The equipment page and its item tiles: the hero on a lit card with three slots either side, the attack and
/// health line, and below it the bag (sortable, with the fuse button) and the scrolls in grids of four.
/// </summary>
public static partial class EquipmentTemplates
{
    public const string EquipmentItemPath = "EquipmentItem/EquipmentItem";
    public const string MaterialItemPath = "EquipmentItem/MaterialItem";
    public const string FuseItemPath = "EquipmentItem/FuseEquipmentItem";
    /// <summary>
    /// Slot anchors, item frames and the fuse mask share this side, so a tile placed in a slot
    /// matches the empty look beneath it.
    /// </summary>
    public const float TileSize = 176f;
    public const float CellSize = 200f;
    /// <summary>
    /// Four cells of 200 take 800 of this width, and Grid spreads the remaining 120 over the three
    /// gaps.
    /// </summary>
    public const float GridWidth = 920f;
    /// <summary>
    /// The two header keys serve twice, as the text key of the title and as the name of the row
    /// object.
    /// </summary>
    public const string BagKey = "equip_bag";
    public const string ScrollsKey = "equip_scrolls";
    public const string FuseKey = "equip_fuse";

    private static readonly Color Skin = Color.FromHex("#e8b48a");
    /// <summary>
    /// Used as the scroll content's pivot: with the top edge fixed, added rows lengthen the content
    /// downwards only.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The six slot anchors on the hero card, in anchor order, with the kind whose outline an empty slot shows.</summary>
    private static readonly (Vector2 At, EquipType Kind)[] Slots =
    {
        (new Vector2(-370f, 0f), EquipType.Gloves),
        (new Vector2(-370f, 175f), EquipType.Cap),
        (new Vector2(-370f, -175f), EquipType.Shoes),
        (new Vector2(370f, 175f), EquipType.Cloak),
        (new Vector2(370f, 0f), EquipType.Ring),
        (new Vector2(370f, -175f), EquipType.Ring),
    };

    /// <summary>The hero figure's parts, back to front: name, place, size, colour, rounding and the kind it dresses (none: not dressed).</summary>
    private static readonly (string Name, Vector2 At, Vector2 Size, Color Color, float Radius, EquipType? Kind)[] FigureParts =
    {
        ("cloak", new Vector2(0f, -40f), new Vector2(210f, 250f), Palette.HeroDark, 70f, EquipType.Cloak),
        ("footL", new Vector2(-44f, -178f), new Vector2(70f, 40f), Palette.Ink, 20f, EquipType.Shoes),
        ("footR", new Vector2(44f, -178f), new Vector2(70f, 40f), Palette.Ink, 20f, EquipType.Shoes),
        ("body", new Vector2(0f, -60f), new Vector2(150f, 190f), Palette.Hero, 60f, null),
        ("belt", new Vector2(0f, -90f), new Vector2(150f, 22f), Palette.HeroDark, 8f, null),
        ("handL", new Vector2(-96f, -70f), new Vector2(52f, 52f), Skin, 26f, EquipType.Gloves),
        ("handR", new Vector2(96f, -70f), new Vector2(52f, 52f), Skin, 26f, EquipType.Gloves),
        ("hood", new Vector2(0f, 88f), new Vector2(150f, 150f), Palette.HeroDark, 75f, EquipType.Cap),
        ("face", new Vector2(0f, 76f), new Vector2(108f, 100f), Skin, 50f, null),
        ("mask", new Vector2(0f, 84f), new Vector2(112f, 30f), Palette.Ink, 14f, null),
        ("eyeL", new Vector2(-22f, 84f), new Vector2(16f, 12f), Palette.Light, 6f, null),
        ("eyeR", new Vector2(22f, 84f), new Vector2(16f, 12f), Palette.Light, 6f, null),
    };

    /// <summary>The tick on a picked item: a short and a long stroke.</summary>
    private static readonly IconPart[] Tick =
    {
        new("short", new Vector2(-8f, -3f), new Vector2(16f, 7f), Palette.Ink, 3f, -45f),
        new("long", new Vector2(5f, 1f), new Vector2(28f, 7f), Palette.Ink, 3f, 50f),
    };

    /// <summary>
    /// The three blocks are stacked by hand around the page centre: the card covers y 20 to 560,
    /// the stats line -62 to 22 and the bag -740 to -80. A change to one height means moving its
    /// neighbours.
    /// </summary>
    [Template(HomeTabTemplates.EquipmentPage)]
    public static GameObject BuildEquipmentPage()
    {
        var root = RectTransform.Create("EquipmentPage").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(1080f, 1920f));
        var page = root.GameObject.AddComponent<AchievementsPage>();
        Widgets.Cover("floor", root, Palette.Night);

        var card = Widgets.Panel("hero", root, new Vector2(0f, 290f), new Vector2(1000f, 540f), Palette.Card, 48f, 36f).RectTransform;
        HomeIcons.Shape("halo", card, new Vector2(0f, 10f), 420f, Palette.CardLight, 210f);
        Widgets.Panel("floorLight", card, new Vector2(0f, -190f), new Vector2(300f, 70f), Palette.Light.WithAlpha(0.16f), 35f);
        // Despite its name, the camera field receives the figure's own object, the one that
        // carries ChangeMaterial.
        page.camera = Figure(card);
        // An anchor's index here is its row in Slots, so reordering that table also reorders
        // EquipmentPos. ToArray runs the lazy Select at once, creating each anchor a single time.
        page.EquipmentPos = Slots.Select((slot, i) => SlotAnchor(card, i, slot.At, slot.Kind)).ToArray();

        var line = Widgets.Panel("stats", root, new Vector2(0f, -20f), new Vector2(760f, 84f), Palette.Ink.WithAlpha(0.85f), 42f, 12f);
        page.HPhanAtcTxt = Widgets.Label("value", line.RectTransform, "", 40f, Palette.Text);
        page.HPhanAtcTxt.Bold = true;

        var view = RectTransform.Create("bag", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -410f), new Vector2(1000f, 660f));
        Widgets.Paint(view, Palette.Card, 40f, 24f);
        // Clips the rows that scroll beyond the bag's 1000 by 660 area.
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<OneDirectionScrollRect>();
        scroll.Horizontal = false;
        // Anchored along the view's top edge from left to right, so the width follows the view;
        // the zero height is replaced by the size fitter below.
        var content = RectTransform.Create("content", view).Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero, Top);
        var layout = Widgets.Stack<VerticalLayoutGroup>(content, 10f, TextAnchor.UpperCenter);
        // The 40 at the bottom leaves room under the last row of scrolls when the list is scrolled
        // to its end.
        layout.Padding = new RectOffset(0, 0, 10, 40);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Content = content;
        scroll.Viewport = view;
        page.scrollRect = scroll;
        page.verticalLayoutGroup = layout;

        // The vertical stack places rows in the order they are created: bag header, collection,
        // empty hint, scrolls header, materials. Moving a call moves its row.
        var header = Header(content, BagKey, 110f);
        // Sort spans x 35 to 265 in the row and the fuse button starts at 275, so only 10
        // separates them; widening either means shifting the other.
        var sort = Widgets.Panel("sort", header, new Vector2(150f, 0f), new Vector2(230f, 80f), Palette.CardLight, 40f, 10f);
        page.SortTxt = Widgets.Label("caption", sort.RectTransform, "", 34f, Palette.Text);
        page.SortTxt.Bold = true;
        page.SortBtn = sort.GameObject.AddComponent<Button>();
        page.FuseBtn = Widgets.LocalizedPillButton("fuse", header, FuseKey, new Vector2(370f, 0f), new Vector2(190f, 80f), Palette.Gold);
        page.collectionParent = Grid(content, "collection");
        var empty = RectTransform.Create("empty", content).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(GridWidth, 120f));
        Widgets.LocalizedLabel("text", empty, HomeTexts.GearHint, 36f, Palette.TextDim);
        // The page gets the whole row and not just the label, so hiding it also frees its 120 of
        // height in the stack. It is left active here.
        page.collectionEmpty = empty.GameObject;
        Header(content, ScrollsKey, 90f);
        page.MaterialsParent = Grid(content, "materials");
        return root.GameObject;
    }

    [Template(EquipmentItemPath)]
    public static GameObject BuildEquipmentItem() => Tile("EquipmentItem", pressable: true).GameObject;

    /// <summary>
    /// Same build as the equipment tile apart from the object name; EquipmentItem.Init tells a
    /// material by its quality and then shows a bare count.
    /// </summary>
    [Template(MaterialItemPath)]
    public static GameObject BuildMaterialItem() => Tile("MaterialItem", pressable: true).GameObject;

    /// <summary>
    /// Built without a parent and at zero, as the root of its own tree; FuseTile takes both as
    /// arguments for callers that place a tile directly.
    /// </summary>
    [Template(FuseItemPath)]
    public static GameObject BuildFuseItem() => FuseTile(null, "FuseEquipmentItem", Vector2.Zero).GameObject;

    /// <summary>
    /// An item's tile: a frame in its rarity's colour, its picture on a dark face, a dot of its kind's colour and
    /// its level; pressable tiles open the item dialog.
    /// </summary>
    public static EquipmentItem Tile(string name, bool pressable, Transform? parent = null)
    {
        // A template root has no parent, so null may be passed on here; the exclamation mark only
        // quiets the nullable check.
        var frame = Widgets.Panel(name, parent!, Vector2.Zero, new Vector2(TileSize, TileSize), Palette.CardRim, 30f, 12f);
        var item = frame.GameObject.AddComponent<EquipmentItem>();
        // The frame itself is the rarity image: CardRim shows only until ItemLook recolours it.
        // Face covers all but 9 on each side, which leaves the colour visible as a rim.
        item.qualityImg = frame;
        Face(frame.RectTransform, out item.icon, out item.typeImg);
        item.levelTxt = LevelPill(frame.RectTransform);
        // Without a button infoBtn stays null, and nameTxt is null on each of these tiles, so code
        // using them has to allow for that.
        if (pressable)
            item.infoBtn = frame.GameObject.AddComponent<Button>();
        return item;
    }

    /// <summary>A tile of the fuse dialog: the item tile with its name under it and a mask for items that cannot be picked.</summary>
    public static FuseEquipmentItem FuseTile(Transform? parent, string name, Vector2 at)
    {
        // The cell reaches from -115 to 115 and the frame, raised by 22, from -66 to 110. That
        // leaves 49 below the frame for the name strip of 40.
        var cell = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(CellSize, 230f));
        var item = cell.GameObject.AddComponent<FuseEquipmentItem>();
        // A transparent graphic across the whole cell gives the button a press area that includes
        // the name and not just the frame.
        Widgets.Paint(cell, Color.Clear);
        item.infoBtn = cell.GameObject.AddComponent<Button>();
        var frame = Widgets.Panel("frame", cell, new Vector2(0f, 22f), new Vector2(TileSize, TileSize), Palette.CardRim, 30f, 12f);
        item.qualityImg = frame;
        Face(frame.RectTransform, out item.icon, out item.typeImg);
        item.levelTxt = LevelPill(frame.RectTransform);
        var label = RectTransform.Create("name", cell).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(CellSize, 40f));
        item.nameTxt = Widgets.Label("text", label, "", 26f, Palette.Text);
        // Created after the face and level so that it darkens both, and before the tick, which
        // must stay readable on top: SetPicked shows mask and tick together.
        item.mask = Widgets.Panel("mask", frame.RectTransform, Vector2.Zero, new Vector2(TileSize, TileSize), Palette.Ink.WithAlpha(0.7f), 30f);
        item.mask.GameObject.SetActive(false);
        var tick = Widgets.Panel("picked", frame.RectTransform, new Vector2(56f, 56f), new Vector2(52f, 52f), Palette.Accept, 26f, 8f);
        foreach (var stroke in Tick)
            stroke.Draw(tick.RectTransform);
        item.pickedMark = tick.GameObject;
        // Mask and tick both start hidden, matching a new item's picked value of false.
        tick.GameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Creation order matters: the dark face lies under the picture, and the kind dot comes last so
    /// the picture cannot hide it. The icon is white so that its sprite keeps its own colours.
    /// </summary>
    private static void Face(RectTransform frame, out Image icon, out Image kind)
    {
        Widgets.Panel("face", frame, Vector2.Zero, new Vector2(TileSize - 18f, TileSize - 18f), Palette.FloorDark, 24f);
        icon = Widgets.Panel("icon", frame, new Vector2(0f, 8f), new Vector2(130f, 130f), Color.White);
        kind = Widgets.Panel("kind", frame, new Vector2(-58f, 58f), new Vector2(24f, 24f), Palette.TextDim, 12f);
    }

    /// <summary>
    /// Must be called after Face: the pill's top at -45 overlaps the icon's bottom at -57, and
    /// being created later it is drawn over the picture.
    /// </summary>
    private static Text LevelPill(RectTransform frame)
    {
        var pill = Widgets.Panel("level", frame, new Vector2(0f, -66f), new Vector2(108f, 42f), Palette.Ink.WithAlpha(0.9f), 21f);
        var text = Widgets.Label("text", pill.RectTransform, "", 30f, Palette.Text);
        text.Bold = true;
        return text;
    }

    /// <summary>
    /// Builds every row of FigureParts but registers only those with a kind, so body, belt, face,
    /// mask and eyes keep their colours whatever is worn. Paired parts such as handL and handR
    /// become two entries of one type.
    /// </summary>
    private static GameObject Figure(RectTransform card)
    {
        var figure = RectTransform.Create("figure", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(300f, 420f));
        var dress = figure.GameObject.AddComponent<ChangeMaterial>();
        var parts = new List<MaterialItem>();
        foreach (var (name, at, size, color, radius, kind) in FigureParts)
        {
            var image = Widgets.Panel(name, figure, at, size, color, radius, name == "cloak" ? 18f : 0f);
            // The initializer adds the part's colour to the list MaterialItem already holds,
            // making it entry 0, the bare look; further looks have to come after it.
            if (kind is { } dressed)
                parts.Add(new MaterialItem { type = dressed, render = image, materials = { color } });
        }
        dress.items = parts.ToArray();
        return figure.GameObject;
    }

    /// <summary>
    /// Returns the outer anchor, with the empty look as its first child, so a tile added to the
    /// anchor later is drawn over the outline.
    /// </summary>
    private static RectTransform SlotAnchor(RectTransform card, int index, Vector2 at, EquipType kind)
    {
        var anchor = RectTransform.Create("slot" + index, card).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(TileSize, TileSize));
        var empty = Widgets.Panel("empty", anchor, Vector2.Zero, new Vector2(TileSize, TileSize), Palette.FloorDark, 30f);
        var outline = Widgets.Panel("outline", empty.RectTransform, Vector2.Zero, new Vector2(120f, 120f), Color.White.WithAlpha(0.35f));
        outline.Sprite = EquipIcons.Outline(kind);
        return anchor;
    }

    /// <summary>
    /// Returns the row so that the caller can add buttons beside the title, as the bag header does;
    /// the position is zero because the stack sets it.
    /// </summary>
    private static RectTransform Header(RectTransform content, string titleKey, float height)
    {
        var row = RectTransform.Create(titleKey, content).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(GridWidth, height));
        var label = Widgets.LocalizedLabel("title", row, titleKey, 50f, Palette.Text, TextAnchor.MiddleLeft);
        label.Bold = true;
        return row;
    }

    /// <summary>
    /// The starting height of one cell gives way to the fitter's: five items make two rows, 2 x 200
    /// + 20 = 420.
    /// </summary>
    private static RectTransform Grid(RectTransform content, string name)
    {
        var grid = RectTransform.Create(name, content).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(GridWidth, CellSize));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(CellSize, CellSize);
        // The column gap is derived, (920 - 800) / 3 = 40, so the four columns fill GridWidth
        // exactly. The 4 here has to agree with ConstraintCount.
        layout.Spacing = new Vector2((GridWidth - 4 * CellSize) / 3f, 20f);
        layout.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        // Keeps a partly filled last row starting at the left, in line with the columns above.
        layout.ChildAlignment = TextAnchor.UpperLeft;
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return grid;
    }
}
