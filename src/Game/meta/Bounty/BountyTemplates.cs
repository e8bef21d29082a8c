/*
 * Builds the object trees for the bounty board, its two kinds of card and the bounty level's
 * finish screen, and hands the parts to fields on the dialog and card components. Those components
 * later put in the bounty's own texts, portraits and alphas, so the builders set only layout,
 * fixed captions and starting looks. Building the board loads both card templates by the path
 * constants their builders are tagged with. Each card builder runs Card, then Portrait, then its
 * own parts, then Finish; the order matters because later steps use the headImg that Portrait
 * creates.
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

namespace Game.Meta.Bounty;

/// <summary>The bounty screen and its cards, drawn in the game's flat style.</summary>
public static partial class BountyTemplates
{
    public const string ItemPath = "Bounty/BountyItem";
    public const string AnonymousItemPath = "Bounty/BountyAnonymousItem";
    public const string TitleKey = "bounty_board_title";
    public const string UnknownNameKey = "bounty_unknown_name";
    public const string LockedKey = "talent_lock";

    /// <summary>
    /// The height also sets the gap in the board's column, which is BountyDialog.CardStride less
    /// this height, so a taller card narrows the gap and the stride stays the same.
    /// </summary>
    public static readonly Vector2 CardSize = new(960f, 400f);
    public const float HeaderHeight = 150f;

    /// <summary>The page reaches up under the navigation bar's pills, over the tab bar and the chosen tab's raised back.</summary>
    public const float TopInset = 116f;
    public const float ColumnTop = 40f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    /// <summary>
    /// Offsets are from the card's centre. The ring is 264 + 28 = 292 wide, so it spans x -446 to
    /// -154, inside the card's left edge at -480 and clear of the texts that start at TextLeft,
    /// -120.
    /// </summary>
    private static readonly Vector2 PortraitAt = new(-300f, 0f);
    private const float PortraitSize = 264f;
    private const float TextLeft = -120f;
    private const float TextWidth = 560f;
    private const float StampSize = 176f;

    /// <summary>How far the finish screen's level-end lines sit below their usual place, under the portrait.</summary>
    private const float FinishPortraitDrop = 350f;

    /// <summary>The header's emblem: a target over the board's title.</summary>
    private static readonly IconPart[] Target =
    {
        new("target", Vector2.Zero, 84f, Palette.Guard, 42f), new("ring", Vector2.Zero, 56f, Palette.Card, 28f),
        new("inner", Vector2.Zero, 32f, Palette.Guard, 16f), new("eye", Vector2.Zero, 12f, Palette.Text, 6f),
    };

    /// <summary>
    /// A page over the home screen between the navigation bar and the bottom bar (both stay in reach): a
    /// header with the title and the close button, and the scrolling column of cards under it.
    /// </summary>
    [Template("Dialogs/" + DialogType.BountyDialog)]
    public static GameObject BuildBountyDialog()
    {
        var root = Widgets.ScreenCanvas(DialogType.BountyDialog, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<BountyDialog>();
        // The page stretches with the screen. Its height loses both bars and its centre moves by
        // half their difference, which leaves exactly BottomBarHeight free below and TopInset free
        // above.
        var page = RectTransform.Create("page", root).Place(Vector2.Zero, Vector2.One,
            new Vector2(0f, (HomeScene.BottomBarHeight - TopInset) / 2f), new Vector2(0f, -(HomeScene.BottomBarHeight + TopInset)));
        dialog.panelImg = Widgets.Paint(page, Palette.Night, presses: true);
        dialog.viewTransform = page;

        // The column gives up the header's 150 units at the top: it is 150 shorter than the page
        // and sits 75 lower, so its bottom edge still meets the page's.
        var view = RectTransform.Create("column", page).Place(Vector2.Zero, Vector2.One, new Vector2(0f, -HeaderHeight / 2f), new Vector2(0f, -HeaderHeight));
        Widgets.Paint(view, Palette.FloorDark);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The height starts at 0 and comes from the fitter below, which follows the cards stacked
        // inside. With anchors and pivot at the top centre, added cards lengthen the list
        // downwards and the first one stays in place.
        var content = RectTransform.Create("cards", view).Place(Top, Top, Vector2.Zero, new Vector2(CardSize.X, 0f), Top);
        var column = Widgets.Stack<VerticalLayoutGroup>(content, BountyDialog.CardStride - CardSize.Y, TextAnchor.UpperCenter);
        column.Padding = new RectOffset(0, 0, (int)ColumnTop, (int)ColumnTop);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.Viewport = view;
        scroll.Content = content;
        dialog.scrollRect = scroll;
        dialog.verticalLayoutGroup = column;
        dialog.bountyItemParent = content;

        var header = RectTransform.Create("header", page).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -HeaderHeight / 2f), new Vector2(0f, HeaderHeight));
        Widgets.Paint(header, Palette.Card, 0f, 20f, presses: true);
        HomeIcons.Emblem(header, Target).RectTransform.AnchoredPosition = new Vector2(-300f, 0f);
        var title = LocalizedText.Attach(Widgets.Label("title", header, "", 62f, Palette.Text), TitleKey, showNow: true);
        title.Bold = true;
        dialog.closeButton = Widgets.CloseButton(header, new Vector2(440f, 0f));

        // BountyDialog gets the two card templates here, already loaded; a path that differs from
        // the one on the card's builder would break this link.
        dialog.bountyItem = Resources.LoadTemplate(ItemPath);
        dialog.anonymousItem = Resources.LoadTemplate(AnonymousItemPath);
        return root.GameObject;
    }

    /// <summary>
    /// A bounty's card: the portrait in a gold ring with its done layer, the name, level and line, the reward
    /// pill, the stamp that lands on it and the cover of a bounty not yet reached.
    /// </summary>
    [Template(ItemPath)]
    public static GameObject BuildBountyItem()
    {
        var (card, item) = Card("BountyItem", Palette.Card);
        item.bgImg = card;
        item.clickBtn = card.GameObject.AddComponent<Button>();
        // This must come before the done layer, which is made a child of item.headImg.
        Portrait(card.RectTransform, item, Palette.Gold);
        var headAnim = RectTransform.Create("done", item.headImg!.RectTransform).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The group starts at 0 so that the plain portrait shows. BountyItem raises it to 1 at
        // once for a collected bounty, or fades it in under the stamp when a reward is taken.
        item.headAnimGroup = headAnim.GameObject.AddComponent<CanvasGroup>();
        item.headAnimGroup.Alpha = 0f;
        item.headAnim = Widgets.Paint(headAnim, Color.White, PortraitSize / 2f);

        // The three lines are stacked without overlap by centre and height: the name covers y 93
        // to 163, the level 41 to 91 and the description -32 to 40. The reward pill begins below
        // them, at -76.
        item.nameText = TextLine(card.RectTransform, "name", 128f, 70f, 52f, Palette.Text);
        item.nameText.Bold = true;
        item.levelText = TextLine(card.RectTransform, "level", 66f, 50f, 38f, Palette.Gold);
        item.descText = TextLine(card.RectTransform, "desc", 4f, 72f, 30f, Palette.TextDim);

        // The centre is TextLeft plus half the pill's width of 300, so its left edge lines up with
        // the texts. The group on it lets icon and amount fade as one, and BountyItem also starts
        // the reward's flight from its position.
        var reward = Widgets.Panel("reward", card.RectTransform, new Vector2(TextLeft + 150f, -118f), new Vector2(300f, 84f), Palette.Ink, 42f);
        item.coinGroup = reward.GameObject.AddComponent<CanvasGroup>();
        item.coinSprites = new[] { RewardSprites.Coin() };
        // The order counts: BountyItem uses entry 0 as the icon of a gem reward, and entry 1 in
        // Awake as the sealed gem on the cover.
        item.gemSprites = new[] { RewardSprites.Diamond(), BountyArt.SealedGem() };
        var icon = RectTransform.Create("icon", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(-100f, 0f), new Vector2(64f, 64f));
        item.coinImage = Widgets.Paint(icon, Color.White);
        item.coinImage.Sprite = item.coinSprites[0];
        var amount = RectTransform.Create("amount", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(40f, 0f), new Vector2(200f, 80f));
        item.coinText = Widgets.Label("amount", amount, "", 46f, Palette.Gold);
        item.coinText.Bold = true;

        // The stamp needs this parent of its own because DropStamp moves it to local position
        // zero. The parent holds the resting place and the tilt; placed straight on the card, the
        // stamp would land at the card's centre.
        var landing = RectTransform.Create("stamp", card.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(335f, -122f), new Vector2(StampSize, StampSize));
        landing.LocalEulerAngles = new Vector3(0f, 0f, -14f);
        var stamp = RectTransform.Create("doneImg", landing).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(StampSize, StampSize));
        item.doneImg = Widgets.Paint(stamp, Color.White.WithAlpha(0f));
        item.doneImg.Sprite = BountyArt.Stamp();

        // Added last so that it lies over all the other parts. BountyItem.SetData sets its group
        // to 0 for an unlocked bounty and to 1 for a locked one.
        Cover(card.RectTransform, item);
        return Finish(card);
    }

    /// <summary>A card of a bounty further on: an unknown hunter, "???" and its hiding level unknown.</summary>
    [Template(AnonymousItemPath)]
    public static GameObject BuildAnonymousItem()
    {
        // This card has no button, reward pill, stamp or cover, so those BountyItem fields stay
        // null, and BountyItem's null checks must be kept for it.
        var (card, item) = Card("BountyAnonymousItem", Palette.Card);
        item.bgImg = card;
        Portrait(card.RectTransform, item, Palette.Locked);
        Widgets.Label("mark", item.headImg!.RectTransform, "?", 150f, Palette.Locked).Bold = true;
        // The name is a fixed caption and is not stored in item.nameText, so BountyItem.ShowTexts
        // can't replace it with a bounty's title.
        LocalizedText.Attach(TextLine(card.RectTransform, "name", 80f, 80f, 54f, Palette.TextDim), UnknownNameKey, showNow: true).Bold = true;
        item.levelText = TextLine(card.RectTransform, "level", 10f, 56f, 40f, Palette.Locked);
        // BountyItem.Awake reads entry 1 for unlockCoinImage and skips it unless there are at
        // least two sprites, so the diamond must stay in front even though this card shows no
        // reward.
        item.gemSprites = new[] { RewardSprites.Diamond(), BountyArt.SealedGem() };
        var sealedGem = RectTransform.Create("sealed", card.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(TextLeft + 40f, -110f), new Vector2(72f, 72f));
        item.unlockCoinImage = Widgets.Paint(sealedGem, Color.White);
        return Finish(card);
    }

    /// <summary>
    /// Makes the parentless root of a card with its BountyItem. The result has no portrait yet, so
    /// it isn't ready for Finish.
    /// </summary>
    private static (Image Card, BountyItem Item) Card(string name, Color color)
    {
        var rect = RectTransform.Create(name).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize);
        var card = Widgets.Paint(rect, color, 44f, 22f);
        var item = rect.GameObject.AddComponent<BountyItem>();
        item.Rect = rect;
        return (card, item);
    }

    /// <summary>
    /// Gives the card its unknown heads and shows the first. Portrait must have set headImg, and
    /// the list must not be empty. Awake later picks one of the heads at random, which stays
    /// visible when a bounty has no portrait of its own.
    /// </summary>
    private static GameObject Finish(Image card)
    {
        var item = card.GameObject.GetComponent<BountyItem>()!;
        item.defaultHeads = BountyArt.UnknownHeads();
        item.headImg!.Sprite = item.defaultHeads[0];
        return card.GameObject;
    }

    /// <summary>The bounty level's finish screen: the hunted monster's portrait under the title, the stamp over it, and the level-end card below.</summary>
    [Template("Dialogs/" + DialogType.LevelFinishTargetDialog)]
    public static GameObject BuildLevelFinishTargetDialog()
    {
        var size = new Vector2(880f, 1640f);
        var dialog = Game.Level.LevelDialogTemplates.LevelEndCard<LevelFinishTargetDialog, Game.Level.LevelFinishTargetDialogContext>(DialogType.LevelFinishTargetDialog, size, FinishPortraitDrop, out var root, out var card);
        dialog.titleText!.Color = Palette.Gold;
        dialog.titleText.Bold = true;
        // The portrait's centre is 330 below the card's top edge: 1640 / 2 - 330 = 490 above the
        // centre. FinishPortraitDrop makes room for it, so change the two together.
        var at = new Vector2(0f, size.Y / 2f - 330f);
        var ring = Widgets.Panel("ring", card, at, new Vector2(PortraitSize + 28f, PortraitSize + 28f), Palette.Gold, (PortraitSize + 28f) / 2f, 14f);
        var head = RectTransform.Create("head", ring.RectTransform).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(PortraitSize, PortraitSize));
        dialog.headImg = Widgets.Paint(head, Color.White, PortraitSize / 2f);
        // The layer's alpha is left alone here, as LevelFinishTargetDialog.SetUpPortrait sets it
        // to 0 before the opening.
        var done = RectTransform.Create("done", head).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        dialog.headAnimGroup = done.GameObject.AddComponent<CanvasGroup>();
        dialog.headAnim = Widgets.Paint(done, Color.White, PortraitSize / 2f);
        var landing = RectTransform.Create("stamp", card).Place(Widgets.Centre, Widgets.Centre, at + new Vector2(170f, -110f), new Vector2(StampSize, StampSize));
        landing.LocalEulerAngles = new Vector3(0f, 0f, -14f);
        var stamp = RectTransform.Create("doneImg", landing).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(StampSize, StampSize));
        dialog.doneImg = Widgets.Paint(stamp, Color.White.WithAlpha(0f));
        dialog.doneImg.Sprite = BountyArt.Stamp();
        // SetUpPortrait stores the opening's two beats in this helper and GetShowAnimation raises
        // them; without it the texts and the stamp would not be triggered.
        dialog.animatorActionHelper = card.GameObject.AddComponent<Game.Hero.Presentation.AnimatorActionHelper>();
        return root.GameObject;
    }

    /// <summary>
    /// The corner radius is half the side for both ring and head, which makes them circles, and the
    /// ring shows 14 units around the head. The head's sprite is left for Finish to set.
    /// </summary>
    private static void Portrait(RectTransform card, BountyItem item, Color ringColor)
    {
        var ring = Widgets.Panel("ring", card, PortraitAt, new Vector2(PortraitSize + 28f, PortraitSize + 28f), ringColor, (PortraitSize + 28f) / 2f, 14f);
        var head = RectTransform.Create("head", ring.RectTransform).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(PortraitSize, PortraitSize));
        item.headImg = Widgets.Paint(head, Color.White, PortraitSize / 2f);
    }

    /// <summary>The cover of a bounty not reached yet: an unknown hunter, a padlock and the gem it hides.</summary>
    private static void Cover(RectTransform card, BountyItem item)
    {
        var cover = Widgets.Fill("cover", card);
        Widgets.Paint(cover, Palette.LockedDark, 44f);
        item.unknownCanvasGroup = cover.GameObject.AddComponent<CanvasGroup>();
        // Same place and size as the real portrait, so it hides that portrait exactly.
        var hunter = Widgets.Panel("hunter", cover, PortraitAt, new Vector2(PortraitSize, PortraitSize), Color.White, PortraitSize / 2f);
        hunter.Sprite = BountyArt.UnknownHeads()[0];
        Widgets.Label("mark", hunter.RectTransform, "?", 150f, Palette.Locked).Bold = true;
        HomeIcons.Padlock(cover, new Vector2(TextLeft + 90f, 40f), 110f, Palette.Locked);
        var caption = RectTransform.Create("caption", cover).Place(Widgets.Centre, Widgets.Centre, new Vector2(TextLeft + 90f, -70f), new Vector2(300f, 70f));
        LocalizedText.Attach(Widgets.Label("caption", caption, "", 44f, Palette.Locked), LockedKey, showNow: true).Bold = true;
        var gem = RectTransform.Create("gem", cover).Place(Widgets.Centre, Widgets.Centre, new Vector2(330f, 0f), new Vector2(96f, 96f));
        // No sprite is set here; BountyItem.Awake puts in the sealed gem from gemSprites.
        item.unlockCoinImage = Widgets.Paint(gem, Color.White);
    }

    /// <summary>
    /// Here y is the line's centre measured from the card's centre. The box's centre is x -120 +
    /// 560 / 2 = 160, so each line runs from -120 to 440, 40 short of the card's right edge.
    /// </summary>
    private static Text TextLine(RectTransform card, string name, float y, float height, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(TextLeft + TextWidth / 2f, y), new Vector2(TextWidth, height));
        return Widgets.Label(name, rect, "", size, color, TextAnchor.MiddleLeft);
    }
}
