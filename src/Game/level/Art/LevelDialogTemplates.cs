/*
 * Builds the object trees of the level's dialogs and banners as factories registered by path
 * through the Template attribute. A factory makes the canvas or card, adds the dialog component
 * and stores in its fields the texts, images and buttons the dialog works with; fixed captions get
 * a localisation key, and changing texts start empty. LevelEndCard lays out the failed and the
 * level-clear screen, which then add their own parts to the fields it has filled, so it must run
 * first. Strip serves the start and clear banners, Banner the boss and reward ones, and Row, Line
 * and Pill supply common pieces. Positions are measured from the card's middle, with y upwards.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The level's dialogs and banners in the game's flat style: level start and clear, the revive offer, the failed screen, the pause and the leave question.</summary>
public static partial class LevelDialogTemplates
{
    public const string ClearBannerKey = "level_clear_banner";
    public const string ReviveTitleKey = "level_revive_title";
    public const string ReviveVideoKey = "level_revive_video_none";
    public const string PausedKey = "level_paused";
    public const string ResumeKey = "level_resume";
    public const string HomeKey = "level_home";
    public const string LeaveTitleKey = "level_leave_title";
    public const string LeaveMessageKey = "level_leave_message";
    public const string BossBannerKey = "level_boss_banner";
    public const string RewardBannerKey = "level_reward_banner";
    public const float StripHeight = 220f;
    public const string PauseBuffItemPath = "Level/PauseBuffItem";
    public const string LevelClearItemPath = "Level/LevelClearItem";
    public const string SelectTerrainKey = "level_select_terrain";
    public const float SkillsHeight = 440f;

    /// <summary>The pause row shows this many whole cards; a run that took more scrolls it.</summary>
    public const int CardsInView = 5;
    public const float CardSize = 124f;
    public const float CardGap = 20f;
    public const int CardMargin = 30;
    /// <summary>
    /// Five cards, the four gaps between them and a margin at both ends: 620 + 80 + 60 = 760. That
    /// leaves 30 a side on the 820 wide pause card, so a sixth card in view would need a wider card
    /// too.
    /// </summary>
    public const float SkillsWidth = CardsInView * CardSize + (CardsInView - 1) * CardGap + 2 * CardMargin;
    public const float BubbleWidth = 420f;
    public const float BubbleHeight = 190f;

    [Template("Dialogs/" + LevelStartAnimDialog.DialogId)]
    private static GameObject LevelStart()
    {
        var root = Widgets.ScreenCanvas(LevelStartAnimDialog.DialogId, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<LevelStartAnimDialog>();
        // Strip also fills the dialog's canvas group and tip fields, so the dialog depends on this
        // call for more than the returned rect.
        var strip = Strip(root, dialog, Palette.Ink.WithAlpha(0.9f), Palette.Light);
        dialog.levelText = Widgets.Label("level", strip, "", 96f, Palette.Light);
        dialog.levelText.Bold = true;
        return root.GameObject;
    }

    [Template("Dialogs/" + LevelClearAnimDialog.DialogId)]
    private static GameObject LevelClear()
    {
        var root = Widgets.ScreenCanvas(LevelClearAnimDialog.DialogId, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<LevelClearAnimDialog>();
        var strip = Strip(root, dialog, Palette.Accept, Palette.Text);
        // The banner's words are fixed, so the title is tied to a key and isn't stored in the
        // dialog, unlike the level text of the start banner.
        var title = LocalizedText.Attach(Widgets.Label("title", strip, "", 104f, Palette.Ink), ClearBannerKey, showNow: true);
        title.Bold = true;
        return root.GameObject;
    }

    /// <summary>The revive offer: the seconds left in a draining ring, the gem revive, a skip and the video button.</summary>
    [Template("Dialogs/" + CountDownDialog.DialogId)]
    private static GameObject CountDown()
    {
        // The card is 1060 high, so y runs from 530 at the top to -530 at the foot; the positions
        // below are chosen against that.
        var dialog = DialogTemplates.CardDialog<CountDownDialog>(CountDownDialog.DialogId, new Vector2(860f, 1060f), out var root, out var card);
        LocalizedText.Attach(Line(card, "title", 400f, 78f, Palette.Text), ReviveTitleKey, showNow: true).Bold = true;
        dialog.levelText = Line(card, "level", 310f, 46f, Palette.TextDim);
        // Groups ring, time disc, face and number under one rect, so the dialog can move or scale
        // the countdown as a whole.
        var body = RectTransform.Create("body", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 70f), new Vector2(340f, 340f));
        dialog.countDownBody = body;
        Widgets.Panel("ring", body, Vector2.Zero, new Vector2(320f, 320f), Palette.Ink, 160f);
        var fill = Widgets.Panel("time", body, Vector2.Zero, new Vector2(320f, 320f), Palette.Heart);
        // The panel is square, and the disc picture makes it round; the radial fill then shows a
        // sector of it, which is what drains.
        fill.Sprite = LevelArt.Disc();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        dialog.selectImage = fill;
        // Made after the time disc so that it covers its middle: 320 against 250 across leaves a
        // ring 35 wide.
        Widgets.Panel("face", body, Vector2.Zero, new Vector2(250f, 250f), Palette.CardLight, 125f);
        dialog.countDown = Widgets.Label("seconds", body, "", 150f, Palette.Text);
        dialog.countDown.Bold = true;
        // The gem and video buttons are 320 wide at -170 and 170, so they keep 20 between them.
        var gem = Widgets.Panel("gems", card, new Vector2(-170f, -240f), new Vector2(320f, 130f), Palette.Accept, 65f, 14f);
        HomeIcons.Gem(gem.RectTransform, new Vector2(-80f, 0f), 70f);
        dialog.diamonText = Widgets.Label("price", gem.RectTransform, "", 56f, Palette.Ink, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        // Replaces the label's first layout. Stretched over the 320 wide button, less 150 and
        // moved by 60, the price has the range -25 to 145, while the gem icon ends at -45.
        dialog.diamonText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(60f, 0f), new Vector2(-150f, 0f));
        dialog.diamonText.Bold = true;
        dialog.gemReviveBtn = gem.GameObject.AddComponent<Button>();
        dialog.adRewardButton = AdTemplates.RewardButton(card, new Vector2(170f, -240f), new Vector2(320f, 130f), AdViewIDType.Revive, AdButtonIDType.Revive, ReviveVideoKey);
        // Links the video button's reward to the dialog. The button is built by AdTemplates, which
        // is given no reference to the dialog, so without this line the reward wouldn't reach
        // AdRewardEvent from here.
        dialog.Bind(dialog.adRewardButton.onRewarded, dialog.AdRewardEvent);
        var skip = Widgets.Panel("skip", card, new Vector2(0f, -410f), new Vector2(200f, 90f), Palette.CardLight, 45f, 8f);
        // A literal caption without a localisation key, so it reads the same in each language.
        Widgets.Label("caption", skip.RectTransform, "-1s", 44f, Palette.Text).Bold = true;
        dialog.reduceTimeBtn = skip.GameObject.AddComponent<Button>();
        return root.GameObject;
    }

    /// <summary>The failed screen: level, chapter and caption, the rewards the run carries home with the greed share, skip and continue.</summary>
    [Template("Dialogs/" + LevelFinishDialog.DialogId)]
    private static GameObject LevelFinish()
    {
        var dialog = LevelEndCard<LevelFinishDialog, LevelFinishDialogContext>(LevelFinishDialog.DialogId, new Vector2(880f, 1260f), 0f, out var root, out _);
        // The shared card keeps its rows as plain transforms. The cast holds because Row makes
        // them from UI panels, and it would throw if a row were built any other way.
        dialog.coinOtherText = Bonus((RectTransform)dialog.coinGroup!);
        dialog.gemOtherText = Bonus((RectTransform)dialog.gemGroup!);
        return root.GameObject;
    }

    /// <summary>The fuller level-clear screen: the win, the rewards, the first chest with its count, and continue, each its own group to fade in.</summary>
    [Template("Dialogs/" + DialogType.LevelClearDialog)]
    private static GameObject LevelClearScreen()
    {
        var dialog = LevelEndCard<LevelClearDialog, LevelClearDialogContext>(DialogType.LevelClearDialog, new Vector2(880f, 1260f), 0f, out var root, out _);
        // The shared card leaves its title empty and dim; this screen gives it fixed words and the
        // accept colour.
        LocalizedText.Attach(dialog.titleText!, ClearBannerKey, showNow: true);
        dialog.titleText!.Color = Palette.Accept;
        dialog.titleText.Bold = true;
        dialog.winGroup = dialog.levelText!.GameObject.AddComponent<CanvasGroup>();
        // The coin row's parent is the stack that holds the three reward rows, so this group fades
        // coins, gems and chests together. The group put on the chest row below lies inside it,
        // which means the chests depend on both.
        dialog.rewardGroup = dialog.coinGroup!.Parent!.GameObject.AddComponent<CanvasGroup>();
        dialog.chestCanvasGroup = dialog.chestGroup!.GameObject.AddComponent<CanvasGroup>();
        dialog.continueGroup = dialog.continueBtn!.GameObject.AddComponent<CanvasGroup>();
        // The badge is the object of the chest count text, so switching it off hides the number
        // but leaves the row and its picture.
        dialog.chestBadge = dialog.chestText!.GameObject;
        return root.GameObject;
    }

    /// <summary>The choice of three rooms: three room pictures side by side under the title, each a button.</summary>
    [Template("Dialogs/" + DialogType.SelectTerrainDialog)]
    private static GameObject SelectTerrain()
    {
        var dialog = DialogTemplates.CardDialog<SelectTerrainDialog>(DialogType.SelectTerrainDialog, new Vector2(900f, 700f), out var root, out var card);
        // The group sits on the card and not on the root, so what lies outside the card isn't
        // governed by it.
        dialog.canvasGroup = card.GameObject.AddComponent<CanvasGroup>();
        LocalizedText.Attach(Line(card, "title", 240f, 64f, Palette.Text), SelectTerrainKey, showNow: true).Bold = true;
        var floors = new[] { Palette.FieldA, Palette.FieldB, Palette.FieldC, Palette.FieldD };
        for (var id = 1; id <= SelectTerrainDialog.RoomCount; id++)
        {
            // Picks two neighbouring colours of the four for the chequered floor, wrapping at the
            // end: room 1 gets A and B, room 4 gets D and A, room 5 starts over. Both are declared
            // inside the loop, so each delegate keeps its own pair.
            var (floor, other) = (floors[(id - 1) % floors.Length], floors[id % floors.Length]);
            // Room ids start at 1 and the array at 0. The id is part of the icon's name, because
            // Icon returns the stored picture for a name it already knows.
            dialog.terrainSprites[id - 1] = LevelArt.Icon("terrain/room" + id, (p, b) =>
            {
                p.FillRoundedRect(b, 10f, Palette.Wall);
                // On a 96 icon a wall of 8 a side leaves 80, so a cell is 20.
                var cell = (b.Width - 16f) / 4f;
                for (var x = 0; x < 4; x++)
                    for (var y = 0; y < 4; y++)
                        p.FillRoundedRect(new Rect(8f + x * cell, 8f + y * cell, cell, cell), 2f, (x + y) % 2 == 0 ? floor : other);
                // A leaf-coloured block over the two middle columns, painted after the floor: 40
                // by 10 at (28, 48).
                p.FillRoundedRect(new Rect(8f + cell, 8f + cell * 2f, cell * 2f, cell * 0.5f), 4f, Palette.LeafDark);
            });
        }
        for (var i = 0; i < SelectTerrainDialog.Choices; i++)
        {
            // With three choices the middles fall at -270, 0 and 270. Frames of 240 leave gaps of
            // 30, and the outer edges at 390 stay inside the card's 450. Another number of choices
            // would need a new offset to stay centred.
            var frame = Widgets.Panel("room" + i, card, new Vector2((i - 1) * 270f, -60f), new Vector2(240f, 240f), Palette.CardLight, 24f, 12f);
            // The picture starts without a sprite. Image and button with the same index belong to
            // the same frame, so the two arrays must be filled in step.
            dialog.images[i] = Widgets.Panel("picture", frame.RectTransform, Vector2.Zero, new Vector2(210f, 210f), Color.White);
            dialog.buttons[i] = frame.GameObject.AddComponent<Button>();
        }
        return root.GameObject;
    }

    /// <summary>A level-clear reward card: the picture, its amount under it, and the sign of a full chest store.</summary>
    [Template(LevelClearItemPath)]
    private static GameObject LevelClearCard()
    {
        var card = RectTransform.Create("LevelClearItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(LevelClearItem.NormalWidth, LevelClearItem.Height));
        var item = card.GameObject.AddComponent<LevelClearItem>();
        item.group = card.GameObject.AddComponent<CanvasGroup>();
        Widgets.Paint(card, Palette.CardLight, 28f, 10f);
        item.icon = Widgets.Panel("icon", card, new Vector2(0f, 20f), new Vector2(LevelClearItem.NormalWidth, LevelClearItem.Height), Color.White);
        // An index into this array means a kind of reward: 0 is coins and 1 is gems. The sprites
        // are new with each build, while the pixels under them come from LevelArt's store.
        item.sprites = new[] { new Sprite("level/clear/coin", LevelArt.Coin()), new Sprite("level/clear/gem", LevelArt.Gem()) };
        item.valueText = Widgets.Label("value", card, "", 44f, Palette.Gold);
        // Stretched along the card's lower edge: 60 high with its middle 30 up, the amount fills
        // the bottom 60.
        item.valueText.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 30f), new Vector2(0f, 60f));
        item.valueText.Bold = true;
        var sign = Widgets.Panel("full", card, new Vector2(50f, 60f), new Vector2(64f, 64f), Palette.Decline, 32f);
        Widgets.Label("mark", sign.RectTransform, "!", 48f, Palette.Text).Bold = true;
        // Stores the whole sign, plate and mark together, so one switch shows or hides both; it
        // starts hidden.
        item.fullSign = sign.GameObject;
        sign.GameObject.SetActive(false);
        return card.GameObject;
    }

    /// <summary>
    /// A level-end card: title, level, chapter and caption from the top, the reward caption and rows (coins, gems,
    /// chests) below them, continue at the foot and skip in the corner; <paramref name="drop"/> moves all but the
    /// title down to make room above.
    /// </summary>
    public static T LevelEndCard<T, TContext>(string name, Vector2 size, float drop, out RectTransform root, out RectTransform card)
        where T : LevelEndDialog<TContext>, new() where TContext : DialogContext
    {
        var dialog = DialogTemplates.CardDialog<T>(name, size, out root, out card);
        card.GameObject.AddComponent<CanvasGroup>();
        // Half the height, so the upper parts keep their distance from the top edge whatever the
        // size. A height of 1260 gives 630, which puts the title at 500 and, without a drop, the
        // level at 380.
        var top = size.Y / 2f;
        dialog.titleText = Line(card, "title", top - 130f, 64f, Palette.TextDim);
        dialog.levelText = Line(card, "level", top - 250f - drop, 150f, Palette.Text);
        dialog.levelText.Bold = true;
        dialog.chapterText = Line(card, "chapter", top - 360f - drop, 44f, Palette.TextDim);
        dialog.askText = Line(card, "ask", top - 460f - drop, 46f, Palette.Light);
        dialog.rewardText = LocalizedText.Attach(Line(card, "reward", top - 570f - drop, 42f, Palette.TextDim), LocalizedConstant.other_collect, showNow: true);
        // The box is 330 high, enough for three rows of 96 with two gaps of 14, which is 316. On a
        // 1260 card without a drop it spans 5 to -325.
        var rewards = RectTransform.Create("rewards", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, top - 790f - drop), new Vector2(520f, 330f));
        // The stack places the rows, which is why Row gives them no position of their own.
        Widgets.Stack<VerticalLayoutGroup>(rewards, 14f, TextAnchor.UpperCenter);
        dialog.coinGroup = Row(rewards, "coins", out dialog.coinText, p => HomeIcons.Coin(p, new Vector2(-120f, 0f), 76f));
        dialog.gemGroup = Row(rewards, "gems", out dialog.gemText, p => HomeIcons.Gem(p, new Vector2(-120f, 0f), 80f));
        // Filled by the callback that Row runs before it returns, so it's set by the time it is
        // copied to the dialog below.
        Image? chestImage = null;
        dialog.chestGroup = Row(rewards, "chests", out dialog.chestText, p =>
        {
            var chest = RectTransform.Create("chest", p).Place(Widgets.Centre, Widgets.Centre, new Vector2(-120f, 0f), new Vector2(84f, 84f));
            chestImage = Widgets.Paint(chest, Color.White);
            chestImage.Sprite = new Sprite("level/dialog/chest", LevelArt.Chest());
        });
        dialog.chestImg = chestImage;
        // Lies at the row's right half, from 30 to 230 of the 260 there, and is aligned right,
        // away from the amount that starts at the left.
        var chestLabel = RectTransform.Create("name", (RectTransform)dialog.chestGroup).Place(Widgets.Centre, Widgets.Centre, new Vector2(130f, 0f), new Vector2(200f, 80f));
        dialog.chestName = Widgets.Label("name", chestLabel, "", 30f, Palette.TextDim, TextAnchor.MiddleRight);
        // Measured from the foot, so the drop doesn't move it. On a 1260 card its upper edge is at
        // -418 and the rewards box ends at -325, so a drop of more than 93 would push the box onto
        // the button.
        dialog.continueBtn = Pill(card, "continue", LocalizedConstant.other_continue, new Vector2(0f, -top + 150f), Palette.Accept, 460f);
        // Follows both dimensions of the card: on 880 by 1260 its middle is at (360, 560), which
        // leaves 25 to the right and upper edges. It ignores the drop as well.
        var skip = Widgets.Panel("skip", card, new Vector2(size.X / 2f - 80f, top - 70f), new Vector2(110f, 90f), Palette.CardLight, 45f, 8f);
        Widgets.Label("arrows", skip.RectTransform, ">>", 48f, Palette.Text).Bold = true;
        dialog.skipBtn = skip.GameObject.AddComponent<Button>();
        return dialog;
    }

    [Template("Dialogs/" + PauseDialog.DialogId)]
    private static GameObject Pause()
    {
        var dialog = DialogTemplates.CardDialog<PauseDialog>(PauseDialog.DialogId, new Vector2(820f, 1000f), out var root, out var card);
        card.GameObject.AddComponent<CanvasGroup>();
        // The same panel image goes into both fields, so a change made through either one shows on
        // the card.
        dialog.bg = dialog.panelImg;
        LocalizedText.Attach(Line(card, "title", 390f, 80f, Palette.Text), PausedKey, showNow: true).Bold = true;
        dialog.levelText = Line(card, "level", 300f, 46f, Palette.TextDim);
        var skills = RectTransform.Create("skills", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(SkillsWidth, SkillsHeight));
        Widgets.Paint(skills, Palette.Ink.WithAlpha(0.6f), 30f);
        // Cuts off cards that scroll beyond the window. The bubbles are children of the cards and
        // are cut too, so they have to fit in the window's height.
        skills.GameObject.AddComponent<RectMask2D>();
        dialog.scrollRect = skills.GameObject.AddComponent<ScrollRect>();
        dialog.scrollRect.Vertical = false;
        dialog.scrollRect.Viewport = skills;
        // Anchored along the window's left side with the pivot on its left edge. The row takes the
        // window's height, starts with no width, and grows to the right.
        var row = RectTransform.Create("cards", skills).Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero, new Vector2(0f, 0.5f));
        dialog.scrollRect.Content = row;
        // Cards stand at the bottom to leave room for their bubble: 24 of padding, 124 of card, a
        // gap of 12 and 190 of bubble make 350 of the window's 440.
        Widgets.Stack<HorizontalLayoutGroup>(row, CardGap, TextAnchor.LowerLeft).Padding = new RectOffset(CardMargin, CardMargin, 0, 24);
        // Gives the row the width of its cards, which the scroll view needs as its range. Five
        // cards make 760, exactly the window; six make 904, so 144 can be scrolled.
        row.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        dialog.buffItem = Resources.LoadTemplate(PauseBuffItemPath);
        // Attached to the window and not to the row, so it neither scrolls nor takes a place among
        // the cards.
        dialog.noSkillsText = LocalizedText.Attach(Widgets.Label("none", skills, "", 40f, Palette.TextDim, margin: new Vector2(40f, 30f)), PauseDialog.NoSkillsKey, showNow: true);
        dialog.homeButton = Pill(card, "home", HomeKey, new Vector2(-190f, -370f), Palette.Decline);
        // Resuming is the dialog's close button, so this pill takes the place of a corner cross.
        dialog.closeButton = Pill(card, "resume", ResumeKey, new Vector2(190f, -370f), Palette.Accept);
        return root.GameObject;
    }

    /// <summary>A taken skill's card: its icon on a disc, and the bubble that pops over it naming the skill.</summary>
    [Template(PauseBuffItemPath)]
    private static GameObject PauseCard()
    {
        var card = RectTransform.Create("PauseBuffItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(CardSize, CardSize));
        var item = card.GameObject.AddComponent<PauseBuffItem>();
        // Half the size as the corner radius makes the card a disc. The button sits on this same
        // object, so the disc is what gets pressed.
        Widgets.Paint(card, Palette.CardLight, CardSize / 2f, 10f);
        item.clickButton = card.GameObject.AddComponent<Button>();
        item.icon = Widgets.Panel("icon", card, Vector2.Zero, new Vector2(CardSize * 0.72f, CardSize * 0.72f), Color.White);
        // The pivot is the bubble's lower middle, so it stands 12 above the card's upper edge, and
        // scaling it opens it upwards from there.
        var bubble = RectTransform.Create("bubble", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, CardSize / 2f + 12f), new Vector2(BubbleWidth, BubbleHeight), new Vector2(0.5f, 0f));
        item.bubbleCanvasGroup = bubble.GameObject.AddComponent<CanvasGroup>();
        item.bubbleBg = Widgets.Paint(bubble, Palette.Card, 24f, 12f);
        // The tail's middle is 10 below the bubble's lower edge and it is 22 high, so it overlaps
        // the bubble by 1, which closes the seam, and ends 21 below it.
        item.bubblesImg = Widgets.Panel("tail", bubble, new Vector2(0f, -BubbleHeight / 2f - 10f), new Vector2(34f, 22f), Palette.Card);
        // Painted with y downwards, so the wide side is on top and the point at the bottom. White
        // lets the panel's card colour through, which keeps tail and bubble alike.
        item.bubblesImg.Sprite = LevelArt.Icon("pause/tail", (p, b) =>
            p.FillPolygon(new[] { new Vector2(0f, 0f), new Vector2(b.Width, 0f), new Vector2(b.Width / 2f, b.Height) }, Color.White));
        item.bubbleText_name = Widgets.Label("name", bubble, "", 36f, Palette.Light, TextAnchor.UpperCenter, new Vector2(24f, 0f));
        // The name takes a band 56 high with its middle 34 under the upper edge, so from 6 to 62.
        item.bubbleText_name.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -34f), new Vector2(-28f, 56f));
        item.bubbleText_name.Bold = true;
        item.bubbleText_desc = Widgets.Label("desc", bubble, "", 30f, Palette.Text, TextAnchor.MiddleCenter, new Vector2(24f, 0f));
        // The description gets the rest: 190 less 70 is 120, moved down by 26, so it starts 61
        // under the upper edge, where the name ends.
        item.bubbleText_desc.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0f, -26f), new Vector2(-28f, -70f));
        return card.GameObject;
    }

    [Template("Dialogs/" + BackHomeDialog.DialogId)]
    private static GameObject BackHome()
    {
        var dialog = DialogTemplates.CardDialog<BackHomeDialog>(BackHomeDialog.DialogId, new Vector2(820f, 760f), out var root, out var card);
        LocalizedText.Attach(Line(card, "title", 230f, 68f, Palette.Text), LeaveTitleKey, showNow: true).Bold = true;
        LocalizedText.Attach(Line(card, "message", 60f, 44f, Palette.TextDim), LeaveMessageKey, showNow: true);
        // Staying is the accept pill on the left here and leaving is on the right, the reverse of
        // the pause card. The captions reuse the pause card's keys, so a change of those words
        // shows in both dialogs.
        dialog.noButton = Pill(card, "no", ResumeKey, new Vector2(-190f, -240f), Palette.Accept);
        dialog.yesButton = Pill(card, "yes", HomeKey, new Vector2(190f, -240f), Palette.Decline);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(370f, 340f));
        return root.GameObject;
    }

    /// <summary>The short lose screen: the level, the coins won and one button.</summary>
    [Template("Dialogs/" + LoseDialog.DialogId)]
    private static GameObject Lose()
    {
        var dialog = DialogTemplates.CardDialog<LoseDialog>(LoseDialog.DialogId, new Vector2(820f, 820f), out var root, out var card);
        dialog.levelText = Line(card, "level", 260f, 64f, Palette.Text);
        dialog.levelText.Bold = true;
        // No stack arranges this row, so it is placed by hand, 40 above the middle. The returned
        // transform is used for that alone, as the dialog keeps just the text.
        Row(card, "coins", out dialog.coinText, p => HomeIcons.Coin(p, new Vector2(-120f, 0f), 76f)).LocalPosition = new Vector3(0f, 40f, 0f);
        dialog.collectButton = Widgets.PillButton("collect", card, "", new Vector2(0f, -250f), new Vector2(420f, 124f), Palette.Accept);
        // The caption is empty and has no key, so the dialog holds on to the text to set it. The
        // pill hands back its button, hence the search among the children.
        dialog.collectText = dialog.collectButton.GameObject.GetComponentInChildren<Text>();
        return root.GameObject;
    }

    [Template(GameHUD.BossBannerPath)]
    private static GameObject BossBanner() => Banner("BossBanner", Palette.Guard, BossBannerKey);

    [Template(GameHUD.RewardBannerPath)]
    private static GameObject RewardBanner() => Banner("RewardBanner", Palette.Gold, RewardBannerKey);

    /// <summary>A glowing strip across the screen's middle naming the kind of level and its number.</summary>
    private static GameObject Banner(string name, Color color, string titleKey)
    {
        // Has no canvas of its own, unlike the dialogs; it stretches over whatever parent it is
        // put under.
        var root = RectTransform.Create(name).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var banner = root.GameObject.AddComponent<RewardLevelBannerAnim>();
        banner.allCanvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        // Spans the parent's width, 260 high with its middle 200 above the parent's, so it covers
        // 70 to 330 over the centre.
        var black = RectTransform.Create("black", root).Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 200f), new Vector2(0f, 260f));
        banner.blackImage = Widgets.Paint(black, Palette.Ink.WithAlpha(0.85f));
        var yellow = RectTransform.Create("yellow", black).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, -24f));
        // Painted with an alpha of 0, so it is invisible itself; it still carries the stripes and
        // gives the component an image to colour.
        banner.yellowImage = Widgets.Paint(yellow, Palette.Ink.WithAlpha(0f));
        // The two values are the lower and upper edge of the inner strip. That strip is 12 shorter
        // than the black one at either end and a stripe reaches 6 beyond it, so 6 of black remain
        // outside.
        foreach (var edge in new[] { 0f, 1f })
        {
            var stripe = RectTransform.Create("stripe", yellow).Place(new Vector2(0f, edge), new Vector2(1f, edge), Vector2.Zero, new Vector2(0f, 12f));
            Widgets.Paint(stripe, color);
        }
        var title = LocalizedText.Attach(Widgets.Label("title", black, "", 84f, color, margin: new Vector2(0f, 120f)), titleKey, showNow: true);
        title.RectTransform.AnchoredPosition = new Vector2(0f, 40f);
        title.Bold = true;
        banner.textOutline = title.GameObject.AddComponent<Outline>();
        banner.textOutline.EffectColor = Palette.Ink;
        banner.levelText = Widgets.Label("level", black, "", 54f, Palette.Text, margin: new Vector2(0f, 150f));
        banner.levelText.RectTransform.AnchoredPosition = new Vector2(0f, -60f);
        banner.levelTextOutline = banner.levelText.GameObject.AddComponent<Outline>();
        banner.levelTextOutline.EffectColor = Palette.Ink;
        return root.GameObject;
    }

    /// <summary>
    /// Builds the band shared by the start and clear banners, whatever their context type, and
    /// fills the two fields of the common base. The group is on the root, so it fades the band with
    /// its text.
    /// </summary>
    private static RectTransform Strip<T>(RectTransform root, StripBannerDialog<T> dialog, Color fill, Color edge) where T : StripBannerContext
    {
        dialog.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        var strip = RectTransform.Create("strip", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 160f), new Vector2(ProductOptions.DesignWidth, StripHeight));
        Widgets.Paint(strip, fill, 0f, 24f);
        // The edges are 12 high with their middles 6 inside the band, at 104 and -104, so they end
        // flush with its half height of 110.
        foreach (var y in new[] { StripHeight / 2f - 6f, -StripHeight / 2f + 6f })
            Widgets.Panel("edge", strip, new Vector2(0f, y), new Vector2(ProductOptions.DesignWidth, 12f), edge);
        // The start banner stores its band in this field too, despite the field's name.
        dialog.levelClearTip = strip;
        return strip;
    }

    /// <summary>A reward row: its icon and "+ amount" on a dark pill.</summary>
    private static Transform Row(RectTransform parent, string name, out Text amount, Action<RectTransform> icon)
    {
        var row = Widgets.Panel(name, parent, Vector2.Zero, new Vector2(520f, 96f), Palette.Ink, 48f);
        // Runs at once, before the amount is made, so the caller's picture is the row's first
        // child and anything it captures is ready on return.
        icon(row.RectTransform);
        amount = Widgets.Label("amount", row.RectTransform, "", 56f, Palette.Gold, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        // On a row 520 wide this leaves 260 for the amount, from -60 to 200. The coin icon ends at
        // -82, so they don't touch.
        amount.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(70f, 0f), new Vector2(-260f, 0f));
        amount.Bold = true;
        return row.Transform;
    }

    /// <summary>The greed skill's share at a reward row's right end, hidden until there is one.</summary>
    private static Text Bonus(RectTransform row)
    {
        // Covers 125 to 255 of the row's right half, which ends at 260; the text is aligned to
        // that end.
        var rect = RectTransform.Create("bonus", row).Place(Widgets.Centre, Widgets.Centre, new Vector2(190f, 0f), new Vector2(130f, 70f));
        var bonus = Widgets.Label("bonus", rect, "", 40f, Palette.Accept, TextAnchor.MiddleRight);
        bonus.Bold = true;
        bonus.GameObject.SetActive(false);
        return bonus;
    }

    /// <summary>
    /// One centred text line at a height measured from the card's middle. Its box is 1.6 times the
    /// font size, so a size of 150 gets 240, and 760 wide, which fits the narrowest card here, 820.
    /// </summary>
    private static Text Line(RectTransform card, string name, float y, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(760f, size * 1.6f));
        return Widgets.Label(name, rect, "", size, color);
    }

    /// <summary>
    /// Two pills of the default width at -190 and 190 keep 40 between them, which is how the
    /// two-button dialogs place them.
    /// </summary>
    private static Button Pill(RectTransform card, string name, string key, Vector2 position, Color color, float width = 340f)
    {
        var button = Widgets.PillButton(name, card, LocalizedText.Text(key), position, new Vector2(width, 124f), color);
        // The caption is set when the button is made, and the key is then attached to the same
        // text. This relies on PillButton creating a Text child, which the null-forgiving mark
        // takes for granted.
        LocalizedText.Attach(button.GameObject.GetComponentInChildren<Text>()!, key, showNow: true);
        return button;
    }
}
