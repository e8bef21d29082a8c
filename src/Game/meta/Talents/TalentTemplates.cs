/*
 * Builds the node trees of three templates: the talent screen, the item it copies for its talent
 * rows, and the dialog that shows a draw's result. The builders lay out widgets at fixed offsets
 * and hand them to the fields of the dialog or item component, which later fills the empty texts
 * and reacts to presses. The screen loads the item template by its path constant, and
 * TalentShowView then copies it into the grid body. No talent data is read here, so a widget left
 * out of its field stays beyond the reach of the component's code.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Meta.Home;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Talents;

/// <summary>
/// The talent screen, its item and the draw's result. The screen lies between the home screen's top bar
/// and its bottom bar, so the coins stay in sight and the bottom bar still moves between its entries.
/// </summary>
public static partial class TalentTemplates
{
    /// <summary>
    /// Names the item template in its attribute and in the screen's load call, so both follow one
    /// constant.
    /// </summary>
    public const string ItemPath = "Talents/TalentItem";
    public const string HintKey = "talent_buy_hint";
    public const string LevelCaptionKey = "talent_level_caption";

    public static readonly Vector2 ItemSize = new(300f, 380f);
    public static readonly Vector2 GridSpacing = new(40f, 100f);
    public static readonly Vector2 BubbleSize = new(440f, 176f);
    /// <summary>
    /// Measured from the item's top edge to the bubble's top edge: 196 less the bubble's height of
    /// 176 leaves a gap of 20 above the item. A taller bubble needs a larger lift, or it covers the
    /// item.
    /// </summary>
    public const float BubbleLift = 196f;

    /// <summary>Where the screen begins: just under the coin pills, over the tabs that rise into the top bar.</summary>
    public const float TopInset = HomeScene.NavBarHeight - 34f;

    /// <summary>
    /// Used as both the lower and the upper anchor, these points make a widget keep its own size
    /// and hang from the middle of an edge. Offsets from Top therefore run negative to go down,
    /// those from Bottom positive to go up.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    private static readonly Color FirstLine = Color.FromHex("#2d4f7c");
    private static readonly Color SecondLine = Color.FromHex("#6a3346");
    /// <summary>
    /// At 0.78 the lock panel still lets 22 percent of the item beneath show through.
    /// </summary>
    private static readonly Color FirstLock = Color.FromHex("#0d1c30").WithAlpha(0.78f);
    private static readonly Color SecondLock = Color.FromHex("#240b13").WithAlpha(0.78f);
    private static readonly Color Glow = Palette.Light;
    private static readonly Color Bubble = Palette.Cloud;

    /// <summary>The arrow between an effect's old and new value.</summary>
    private static readonly IconPart[] Arrow =
    {
        new("shaft", new Vector2(-8f, 0f), new Vector2(40f, 14f), Palette.Gold, 7f),
        new("headUp", new Vector2(10f, 9f), new Vector2(30f, 12f), Palette.Gold, 6f, -40f),
        new("headDown", new Vector2(10f, -9f), new Vector2(30f, 12f), Palette.Gold, 6f, 40f),
    };

    [Template("Dialogs/" + DialogType.TalentShowView)]
    public static GameObject BuildTalentShowView()
    {
        var root = Widgets.ScreenCanvas(DialogType.TalentShowView, DialogTemplates.DialogSortingOrder);
        // The page fills the canvas less both insets. Half their difference moves its centre and
        // their sum shortens it: insets of 200 below and 100 above would shift it up by 50 and
        // take 300 off its height, so its edges land on the two bars.
        var page = RectTransform.Create("page", root).Place(Vector2.Zero, Vector2.One,
            new Vector2(0f, (HomeScene.BottomBarHeight - TopInset) / 2f), new Vector2(0f, -(HomeScene.BottomBarHeight + TopInset)));
        var floor = Widgets.Paint(page, Palette.Night, presses: true);
        var view = Widgets.Fill("view", page);
        var dialog = root.GameObject.AddComponent<TalentShowView>();
        dialog.panelImg = floor;
        dialog.viewTransform = view;

        // Made before the header and the board, so that these lie over the stars.
        Stars(view);
        var header = RectTransform.Create("header", view).Place(Top, Top, new Vector2(0f, -86f), new Vector2(1080f, 172f));
        Widgets.Paint(header, Palette.Card, 0f, 20f);
        HomeIcons.Star(header, new Vector2(-400f, 0f), 90f, Palette.Gold);
        dialog.levelText = Widgets.Label("title", header, "", 64f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        // In the 1080 wide header this leaves a label of 440, running from -200 to 240 about the
        // centre, between the star and the close button.
        dialog.levelText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(20f, 0f), new Vector2(-640f, 0f));
        dialog.levelText.Bold = true;
        dialog.closeButton = Widgets.CloseButton(header, new Vector2(450f, 0f));

        Widgets.Panel("board", view, new Vector2(0f, 120f), new Vector2(1040f, 1000f), Palette.Card.WithAlpha(0.55f), 56f);
        // Three columns and two rows come to 980 by 860, which leaves 30 at the sides and 70 above
        // and below inside the board. The body must stay without children here: the view makes its
        // items only while the body holds fewer children than there are talent rows.
        var body = RectTransform.Create("body", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 120f),
            new Vector2(ItemSize.X * 3f + GridSpacing.X * 2f, ItemSize.Y * 2f + GridSpacing.Y));
        var grid = body.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = ItemSize;
        // Only a starting value: on opening, the view scales the vertical part by the screen's
        // height over 1920, so a height of 2400 turns 100 into 125. The body's own size does not
        // follow.
        grid.Spacing = GridSpacing;
        grid.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        // The body's width above is worked out for three columns, so a change of this count has to
        // be carried over to it.
        grid.ConstraintCount = TalentItem.ItemsPerLine;
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        dialog.body = body;
        dialog.gridLayoutGroup = grid;
        dialog.talentItemTemplate = Resources.LoadTemplate(ItemPath);

        var hint = Widgets.Label("hint", view, "", 40f, Palette.TextDim);
        hint.RectTransform.Place(Bottom, Bottom, new Vector2(0f, 300f), new Vector2(900f, 70f));
        LocalizedText.Attach(hint, HintKey);

        var buy = Widgets.Panel("buy", view, Vector2.Zero, new Vector2(560f, 150f), Palette.Gold, 75f, 18f);
        // The panel is first made about the centre, then anchored to the bottom edge. It spans 95
        // to 245 above that edge, and the hint begins at 265.
        buy.RectTransform.Place(Bottom, Bottom, new Vector2(0f, 170f), new Vector2(560f, 150f));
        HomeIcons.Shape("coinBack", buy.RectTransform, new Vector2(-170f, 0f), 116f, Palette.Ink.WithAlpha(0.3f), 58f);
        HomeIcons.Coin(buy.RectTransform, new Vector2(-170f, 0f), 96f);
        var price = Widgets.Label("price", buy.RectTransform, "", 64f, Palette.Text, TextAnchor.MiddleLeft);
        // The label runs from -100 to 220 about the button's centre, which clears the disc behind
        // the coin, ending at -112.
        price.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(60f, 0f), new Vector2(-240f, 0f));
        price.Bold = true;
        price.GameObject.AddComponent<Outline>().EffectColor = Palette.Ink;
        dialog.coin = price;
        // The view sets the price's and the button's colours to these stored ones times a tint.
        // They have to match what was painted here; left at their white default, the gold button
        // would turn white at the first refresh.
        dialog.coinColor = price.Color;
        dialog._buyBtnImg = buy;
        dialog.buyButtonColor = buy.Color;
        dialog._buyBtn = buy.GameObject.AddComponent<Button>();
        return root.GameObject;
    }

    [Template(ItemPath)]
    public static GameObject BuildTalentItem()
    {
        var rect = RectTransform.Create("TalentItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, ItemSize);
        Widgets.Paint(rect, Color.Clear);
        var item = rect.GameObject.AddComponent<TalentItem>();
        // Reaches 18 beyond the item on all sides, so the glows of two neighbours in a line, 40
        // apart, still leave 4 between them. Made before the background, which covers its middle.
        var ring = Widgets.Panel("glow", rect, Vector2.Zero, ItemSize + new Vector2(36f, 36f), Glow, 56f, 30f);
        var glow = rect.GameObject.AddComponent<SelectGlow>();
        glow.ring = ring;
        item.selectParticle = glow;
        item.selectImage = ring;

        item.Bg = Widgets.Panel("bg", rect, Vector2.Zero, ItemSize, FirstLine, 40f, 16f);
        // The template cannot know which line a copy will stand in, so it carries the colours of
        // both. The copy learns its index only when the view calls SetContent.
        item.blueUnlock = FirstLine;
        item.redUnlock = SecondLine;
        item.blueLock = FirstLock;
        item.redLock = SecondLock;
        HomeIcons.Shape("halo", rect, new Vector2(0f, 78f), 186f, Palette.Ink.WithAlpha(0.25f), 93f);
        item._icon = HomeIcons.Shape("icon", rect, new Vector2(0f, 78f), TalentIcons.Size, Color.Clear, 0f);

        var nameRect = RectTransform.Create("name", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -54f), new Vector2(280f, 64f));
        item._name = Widgets.Label("text", nameRect, "", 44f, Palette.Text);
        item._name.Bold = true;

        var pill = Widgets.Panel("level", rect, new Vector2(0f, -132f), new Vector2(200f, 66f), Palette.Ink.WithAlpha(0.7f), 33f);
        // The chip spans -96 to -16 in the pill and the count's box -15 to 95, so neither can grow
        // without moving the other.
        var chip = Widgets.Panel("caption", pill.RectTransform, new Vector2(-56f, 0f), new Vector2(80f, 52f), Palette.Cloud, 26f);
        item._level = Widgets.Label("text", chip.RectTransform, "", 32f, TalentItem.FirstLineLevel);
        item._level.Bold = true;
        LocalizedText.Attach(item._level, LevelCaptionKey);
        var count = RectTransform.Create("count", pill.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(40f, 0f), new Vector2(110f, 60f));
        item._levelCount = Widgets.Label("text", count, "0", 40f, TalentItem.FirstLineCount);
        item._levelCount.Bold = true;

        // Made after the face, name and level so that it covers them, but before the bubble, which
        // stays clear of the lock. The padlock sits at the icon's height.
        item.hide = Widgets.Panel("lock", rect, Vector2.Zero, ItemSize, FirstLock, 40f);
        HomeIcons.Padlock(item.hide.RectTransform, new Vector2(0f, 78f), 96f, Palette.TextDim);

        var bubble = RectTransform.Create("bubble", rect).Place(Top, Top, new Vector2(0f, BubbleLift), BubbleSize, Top);
        item.bubbleBg = Widgets.Paint(bubble, Bubble, 32f, 18f);
        // One group over the background, tail and both texts lets the bubble fade as a whole.
        item.bubbleCanvasGroup = bubble.GameObject.AddComponent<CanvasGroup>();
        item.bubbleTail = Widgets.Panel("tail", bubble, Vector2.Zero, new Vector2(36f, 36f), Bubble, 6f).RectTransform;
        item.bubbleTail.Place(Bottom, Bottom, Vector2.Zero, new Vector2(36f, 36f));
        // Turned by 45 degrees, the square centred on the bubble's lower edge shows its lower half
        // as a point. Half its diagonal is about 25, enough to bridge the gap of 20 to the item.
        item.bubbleTail.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var bubbleName = RectTransform.Create("name", bubble).Place(Top, Top, new Vector2(0f, -44f), new Vector2(400f, 60f));
        item.bubbleText_name = Widgets.Label("text", bubbleName, "", 40f, Palette.Ink);
        item.bubbleText_name.Bold = true;
        var bubbleDesc = RectTransform.Create("desc", bubble).Place(Bottom, Bottom, new Vector2(0f, 56f), new Vector2(400f, 80f));
        item.bubbleText_desc = Widgets.Label("text", bubbleDesc, "", 34f, Palette.CardLight);

        item._Btn = rect.GameObject.AddComponent<Button>();
        return rect.GameObject;
    }

    [Template("Dialogs/" + DialogType.SelectTalentEndDialog)]
    public static GameObject BuildSelectTalentEndDialog()
    {
        var dialog = DialogTemplates.CardDialog<SelectTalentEndDialog>(DialogType.SelectTalentEndDialog, new Vector2(840f, 1040f), out var root, out var card);

        var titleRect = RectTransform.Create("title", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 420f), new Vector2(720f, 110f));
        dialog.title = Widgets.Label("text", titleRect, "", 72f, Palette.Text);
        dialog.title.Bold = true;

        var iconRect = RectTransform.Create("iconBg", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 170f), new Vector2(340f, 340f));
        // The glow, halo and icon hang under this group and so share its alpha.
        dialog.iconBg = iconRect.GameObject.AddComponent<CanvasGroup>();
        HomeIcons.Shape("glow", iconRect, Vector2.Zero, 330f, Palette.Gold.WithAlpha(0.4f), 165f);
        HomeIcons.Shape("halo", iconRect, Vector2.Zero, 270f, Palette.CardLight, 135f);
        dialog.icon = HomeIcons.Shape("icon", iconRect, Vector2.Zero, TalentIcons.Size, Color.Clear, 0f);
        // Scales the transform and leaves the icon at the size the grid items use, so whatever is
        // drawn under it grows along.
        dialog.icon.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);

        var level = Widgets.Panel("level", card, new Vector2(0f, -40f), new Vector2(260f, 84f), Palette.Gold, 42f, 10f);
        dialog.levelText = Widgets.Label("text", level.RectTransform, "", 50f, Palette.Ink);
        dialog.levelText.Bold = true;

        // The rows are 110 high and 125 apart, which leaves 15 between them; the second ends at
        // -340, 20 above the button's top edge.
        dialog.talentPresentOne = EffectRow(card, "effectOne", -160f);
        dialog.talentPresentTwo = EffectRow(card, "effectTwo", -285f);
        // These fields point at the first row's own widgets, not at copies, so a text written
        // through either path shows in that row.
        dialog.presentText = dialog.talentPresentOne.presentText;
        dialog.oldNumText = dialog.talentPresentOne.oldNumText;
        dialog.newNumText = dialog.talentPresentOne.newNumText;
        dialog.arrow = dialog.talentPresentOne.arrow;

        dialog.closeButton = Widgets.PillButton("ok", card, LocalizedText.Text(LocalizedConstant.other_ok), new Vector2(0f, -420f), new Vector2(420f, 120f), Palette.Accept);
        // The lookup relies on PillButton placing a Text under the button. The button is made with
        // a finished text, and attaching the key ties its label to the localized entry as well.
        LocalizedText.Attach(dialog.closeButton.GameObject.GetComponentInChildren<Text>()!, LocalizedConstant.other_ok);
        return root.GameObject;
    }

    /// <summary>One effect: its text at the left, the old value, an arrow and the new value at the right.</summary>
    private static TalentAdd EffectRow(RectTransform card, string name, float y)
    {
        var row = Widgets.Panel(name, card, new Vector2(0f, y), new Vector2(720f, 110f), Palette.CardLight, 30f);
        var add = row.GameObject.AddComponent<TalentAdd>();
        add.presentText = Widgets.Label("present", row.RectTransform, "", 42f, Palette.Text, TextAnchor.MiddleLeft);
        // The label is 660 wide and runs on beneath the numbers. The old value's box starts at 65,
        // so an effect text has 395 units before it reaches that box.
        add.presentText.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-60f, 0f));
        add.oldNumText = Number(row.RectTransform, "old", 130f, Palette.TextDim);
        add.arrow = HomeIcons.Emblem(RectTransform.Create("arrow", row.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(216f, 0f), new Vector2(40f, 40f)), Arrow);
        add.newNumText = Number(row.RectTransform, "new", 300f, Palette.Accept);
        return add;
    }

    private static Text Number(RectTransform row, string name, float x, Color color)
    {
        var rect = RectTransform.Create(name, row).Place(Widgets.Centre, Widgets.Centre, new Vector2(x, 0f), new Vector2(130f, 90f));
        var label = Widgets.Label("text", rect, "", 42f, color);
        label.Bold = true;
        // A value wider than its box of 130 stays on one line instead of breaking into two.
        label.Wrap = false;
        return label;
    }

    /// <summary>A few faint stars over the screen's floor.</summary>
    private static void Stars(RectTransform view)
    {
        // Offsets count from the view's centre and do not scale with the screen. All but the star
        // at (0, -420) lie behind the board and show through its 0.55 alpha.
        foreach (var (x, y, size) in new[] { (-420f, 560f, 26f), (380f, 610f, 20f), (-300f, -330f, 18f), (450f, -250f, 24f), (0f, -420f, 14f), (-470f, 40f, 16f), (480f, 160f, 18f) })
            HomeIcons.Star(view, new Vector2(x, y), size, Palette.TextDim.WithAlpha(0.35f));
    }
}
