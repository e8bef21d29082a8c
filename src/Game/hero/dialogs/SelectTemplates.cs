/*
 * Builds, in code, the object trees of the level-skill dialogs and of the cards they use. Each
 * public builder carries a Template path, creates its rectangles and widgets, adds the dialog or
 * card component and fills that component's fields by hand, so a field added to a dialog needs its
 * assignment here. Texts that depend on the skill are left empty for the dialog to fill when it
 * opens. The private helpers make the shared pieces: offer cards, advert buttons with their twins,
 * text buttons and titles. The order of creation matters, since later siblings are drawn over
 * earlier ones.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.Skills;
using Game.Shell;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.VisualEffects;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>The level-skill dialogs: the offer of cards, the claim of one skill, and the master-skill choice.</summary>
public static partial class SelectTemplates
{
    /// <summary>
    /// Three cards and two wide gaps take 3 * 300 + 2 * 25 = 950 of the grid's 1040; two cards with
    /// the narrow gap take 2 * 300 + 116 = 716.
    /// </summary>
    public static readonly Vector2 RewardCardSize = new(300f, 470f);
    /// <summary>
    /// Shared by the free button, the video buttons and their twins; the caption widths and the
    /// play mark's place are worked out from it.
    /// </summary>
    public static readonly Vector2 ClaimButtonSize = new(460f, 124f);

    /// <summary>The free claim's two looks: plain, and beside a video button.</summary>
    public static readonly Color[] FreeLooks = { Palette.Accept, Color.FromHex("#7fd7b9") };

    public const string OfferTitleKey = "select_reward_title";
    public const string ClaimTitleKey = "select_reward_claim_title";
    /// <summary>
    /// Used by both dialogs for the decline, so a change of its text shows in the offer and in the
    /// claim.
    /// </summary>
    public const string NoThanksKey = "select_reward_no_thanks";
    public const string NoVideoKey = "select_reward_no_video";
    public const string MasterTitleKey = "master_skill_title";
    public const string MasterLearnedKey = "master_skill_learned";
    public const string MasterContinueKey = "master_skill_continue";

    /// <summary>
    /// The ribbon's own colour; its tails use the same colour darkened towards ink.
    /// </summary>
    private static readonly Color Ribbon = Color.FromHex("#c9953a");
    private static readonly Color NoAdvert = Palette.Locked;

    /// <summary>The offer: a ribbon title over three cards in a row, the video button (or its no-video twin) and a decline.</summary>
    [Template("Dialogs/" + DialogType.SelectRewardDialog)]
    public static GameObject BuildSelectReward()
    {
        var root = Widgets.ScreenCanvas(DialogType.SelectRewardDialog, DialogTemplates.DialogSortingOrder);
        // Alpha is forced to 1, so the offer hides the scene behind it completely.
        var backdrop = Widgets.Cover("backdrop", root, Palette.Backdrop with { A = 1f });
        var view = Widgets.Fill("view", root);
        view.GameObject.AddComponent<CanvasGroup>();
        // The component sits on the root, while the pieces that move hang under view.
        var dialog = root.GameObject.AddComponent<SelectRewardDialog>();
        dialog.panelImg = backdrop;
        dialog.viewTransform = view;
        dialog.titleText = RibbonTitle(view, new Vector2(0f, 470f), OfferTitleKey);
        var grid = RectTransform.Create("grid", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 40f), new Vector2(1040f, RewardCardSize.Y));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = RewardCardSize;
        // Only a starting value: FillItems sets the horizontal gap again from the number of cards
        // drawn and keeps the vertical one.
        layout.Spacing = new Vector2(SelectRewardDialog.WideSpacing, 0f);
        // Centring keeps a short offer in the middle when FillItems hides the unused cards.
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        dialog.gridLayoutGroup = layout;
        dialog.gridRectLayoutRect = grid;
        // All the slots are built once and FillItems hides those it does not need. ToArray
        // matters: a lazy sequence would build new cards each time it was read.
        dialog.selectRewardItems = Enumerable.Range(0, SelectRewardDialog.Slots).Select(i => RewardCard(grid, i)).ToArray();
        // The same cards in the same order, as the rectangles that SetContext shrinks and
        // OnShowScaleAnim springs back.
        dialog.itemRect = dialog.selectRewardItems.Select(c => (RectTransform)c.Transform).ToArray();
        // The cards end at 40 - 235 = -195 and this button starts at -330 + 62 = -268, which
        // leaves 73 between them. The group is hidden when the offer has no advert, and the grid
        // then drops by 55.
        var group = RectTransform.Create("btnGroup", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -330f), ClaimButtonSize);
        dialog.btnGroup = group.GameObject;
        // The out arguments write straight into the dialog's fields, so both the button and its
        // twin spring in with the cards.
        dialog.adButton = AdvertButton(group, "ad", Palette.Gold, out dialog.adBtnViewRect, out dialog.onLoadAdBtnViewRect);
        // Both captions are listed because SetupOffer writes the same words to each entry,
        // whichever of the two is on show.
        dialog.adTexts = new List<Text> { dialog.adButton.caption!, dialog.adButton.noAdvertCaption! };
        // Parented to view and not to the group, so the decline stays when SetupOffer hides the
        // advert button.
        dialog.noThanksButton = TextButton(view, "noThanks", NoThanksKey, new Vector2(0f, -560f));
        // Created last so that it lies over everything and takes the presses; OnShowScaleAnim
        // switches it off once the springs have ended.
        dialog.triggerMask = Widgets.Cover("triggerMask", root, Color.Clear).GameObject;
        return root.GameObject;
    }

    /// <summary>The claim: the skill's badge with its amount, its name and text, the free and video buttons and a decline.</summary>
    [Template("Dialogs/" + DialogType.SelectRewardClaimDialog)]
    public static GameObject BuildSelectRewardClaim()
    {
        var dialog = DialogTemplates.CardDialog<SelectRewardClaimDialog>(DialogType.SelectRewardClaimDialog, new Vector2(860f, 1100f), out var root, out var card);
        card.GameObject.AddComponent<CanvasGroup>();
        // The card's top edge is at 1100 / 2 = 550 and the ribbon spans 460 to 580, so it
        // straddles the edge.
        dialog.titleText = RibbonTitle(card, new Vector2(0f, 520f), ClaimTitleKey);
        // Glow, icon and amount hang under one rectangle, so a single spring on itemRect moves
        // them together.
        var item = RectTransform.Create("item", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 270f), new Vector2(300f));
        // Made before the icon, so its 330-wide rays show around the 230-wide picture instead of
        // covering it.
        var glow = Widgets.Panel("glow", item, Vector2.Zero, new Vector2(330f), Palette.Light);
        glow.Sprite = LevelSkillArt.Rays();
        dialog.iconImg = Widgets.Panel("icon", item, Vector2.Zero, new Vector2(230f), Color.White);
        // Centred near the icon's lower right corner, which lies at (115, -115), so the amount
        // overlaps the picture.
        var tag = Widgets.Panel("tag", item, new Vector2(112f, -92f), new Vector2(120f, 64f), Palette.Gold, 32f, 8f);
        dialog.tagText = Widgets.Label("tagText", tag.RectTransform, "", 38f, Palette.Ink);
        dialog.tagText.Bold = true;
        dialog.itemRect = item;
        // Holds the name and the description so that one Drop moves both. The name spans 15 to 95
        // and the description -100 to 10, so the description ends exactly at the bottom of this
        // 200-high box.
        var middle = RectTransform.Create("middleCenter", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(760f, 200f));
        dialog.middleCenter = middle;
        var name = RectTransform.Create("name", middle).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 55f), new Vector2(760f, 80f));
        dialog.nameText = Widgets.Label("nameText", name, "", 62f, Palette.Text);
        dialog.nameText.Bold = true;
        var desc = RectTransform.Create("desc", middle).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -45f), new Vector2(700f, 110f));
        dialog.descText = Widgets.Label("descText", desc, "", 40f, Palette.TextDim);
        // The text drops by up to 45 more than the buttons as the claim lays itself out; the gap keeps them apart.
        var buttons = RectTransform.Create("verticalLayout", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -345f), new Vector2(760f, 420f));
        // The children stack in the order they are created: free, video, decline. Even all three
        // would fit: 124 + 26 + 124 + 26 + 90 = 390 of 420.
        Widgets.Stack<VerticalLayoutGroup>(buttons, 26f, TextAnchor.UpperCenter);
        dialog.verticalLayout = buttons;
        // The caption stays empty here; SetContext writes the claim or upgrade wording into it.
        dialog.freeBtn = Widgets.PillButton("free", buttons, "", Vector2.Zero, ClaimButtonSize, FreeLooks[0]);
        dialog.freeBtnObject = dialog.freeBtn.GameObject;
        dialog.freeBtnImg = dialog.freeBtn.GameObject.GetComponent<Image>();
        // The dialog gets the shared array itself, not a copy, so writing to its entries would
        // change the looks for later claims too. Index 0 must stay the plain look and 1 the one
        // beside a video, as Layout passes those numbers.
        dialog.btnBgColors = FreeLooks;
        dialog.freeBtnRect = (RectTransform)dialog.freeBtn.Transform;
        dialog.claimBtnText = dialog.freeBtn.GameObject.GetComponentInChildren<Text>();
        // An extra holder keeps two switches apart: Layout turns the holder on or off, while
        // SelectRewardAdButton chooses between the button and its twin inside it.
        var video = RectTransform.Create("video", buttons).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, ClaimButtonSize);
        dialog.videoBtn = AdvertButton(video, "video", Palette.Gold, out dialog.videoBtnRect, out dialog.onLoadVideoBtnRect);
        dialog.videoBtnObject = video.GameObject;
        // These two are the same Text objects that SetCaption writes to, not further labels.
        dialog.videoBtnText = dialog.videoBtn.caption;
        dialog.unloadBtnText = dialog.videoBtn.noAdvertCaption;
        // Only the live button shines; the greyed twin gets no animation.
        var shine = dialog.videoBtnRect!.GameObject.AddComponent<FadeAndScanAnimation>();
        shine.selfRectTransform = dialog.videoBtnRect;
        // The dialog starts the shine itself after the pop, and only if the video button is on
        // show.
        shine.playOnAwake = false;
        dialog.adFadeAndScanAnimation = shine;
        // The fade group sits on a holder around the button, so ShowDeclineLater can hide and fade
        // the whole decline while it switches the button's presses separately.
        var thanks = RectTransform.Create("thanks", buttons).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(360f, 90f));
        dialog.thanksCanvasGroup = thanks.GameObject.AddComponent<CanvasGroup>();
        dialog.thanksBtn = TextButton(thanks, "thanksBtn", NoThanksKey, Vector2.Zero);
        dialog.triggerMask = Widgets.Cover("triggerMask", root, Color.Clear).GameObject;
        return root.GameObject;
    }

    /// <summary>
    /// Serves both as the Template path of BuildMasterCard and as the key by which the choice loads
    /// it, so the two cannot drift apart.
    /// </summary>
    public const string MasterCardPath = "Select/MasterSkillItem";
    public const string BuffCardPath = "Select/BuffSelectItem";
    /// <summary>
    /// Three cards with gaps of 30 take 3 * 310 + 2 * 30 = 990 of the 1040-wide content; a fourth
    /// would not fit.
    /// </summary>
    public static readonly Vector2 MasterCardSize = new(310f, 560f);

    /// <summary>
    /// The master-skill choice: a dark veil, the title, the row of cards, and the reveal's pieces (the light
    /// behind the chosen emblem, the emblem with its name, the second title and the close button).
    /// </summary>
    [Template("Dialogs/" + DialogType.SelectMasterSkillDialog)]
    public static GameObject BuildSelectMasterSkill()
    {
        var root = Widgets.ScreenCanvas(DialogType.SelectMasterSkillDialog, DialogTemplates.DialogSortingOrder);
        var mask = Widgets.Cover("mask", root, Palette.FadeDark);
        var view = Widgets.Fill("view", root);
        var dialog = root.GameObject.AddComponent<SelectMasterSkillDialog>();
        dialog.mask = mask;
        dialog.viewTransform = view;
        // The cards are not built here: the dialog receives their template, and content below
        // starts empty.
        dialog.cardTemplate = Resources.LoadTemplate(MasterCardPath);
        dialog.titleText = Title(view, "titleText", MasterTitleKey, new Vector2(0f, 560f), Palette.Text);
        dialog.titleGroup = dialog.titleText.GameObject.AddComponent<CanvasGroup>();
        // Starts a whole design width right of centre and at alpha 0, so it stays out of sight
        // until it is moved in and made opaque.
        dialog.titleOverText = Title(view, "titleOverText", MasterLearnedKey, new Vector2(ProductOptions.DesignWidth, 1000f), Palette.Light);
        dialog.titleOverText.SetAlpha(0f);
        // Placed a sixth of the design height above centre, and created before the cards and the
        // emblem so that it shines from behind them.
        var light = RectTransform.Create("light", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, ProductOptions.DesignHeight / 6f), new Vector2(900f));
        dialog.lightTransform = light;
        dialog.light = Widgets.Paint(light, Color.White);
        dialog.light.Sprite = LevelSkillArt.Rays();
        dialog.rotateAnim = light.GameObject.AddComponent<RotateAnim>();
        dialog.rotateAnim.rotateRect = light;
        dialog.rotateAnim.rotateSpeed = 20f;
        var content = RectTransform.Create("content", view).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(1040f, MasterCardSize.Y));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = MasterCardSize;
        grid.Spacing = new Vector2(30f, 0f);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        dialog.content = content;
        dialog.layoutGroup = grid;
        // The emblem and its name share this rectangle, so moving or scaling it carries both.
        var skill = RectTransform.Create("skill", view).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(220f));
        dialog.skillTransform = skill;
        dialog.skillIcon = Widgets.Panel("skillIcon", skill, Vector2.Zero, new Vector2(200f), Color.White);
        // The icon ends 100 below the centre and the name begins at -140 + 30 = -110, which leaves
        // 10 between them.
        var name = RectTransform.Create("skillName", skill).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -140f), new Vector2(500f, 60f));
        dialog.skillName = Widgets.Label("skillName", name, "", 40f, Palette.Text);
        dialog.skillName.Bold = true;
        dialog.closeButton = Widgets.LocalizedPillButton("close", view, MasterContinueKey, new Vector2(0f, -820f), new Vector2(520f, 120f), Palette.Gold);
        return root.GameObject;
    }

    /// <summary>A master card: a dark face that turns gold when picked, the stairs' emblem bobbing over its shadow in a glow, its name and text.</summary>
    [Template(MasterCardPath)]
    public static GameObject BuildMasterCard()
    {
        var rootRect = RectTransform.Create("MasterSkillItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, MasterCardSize);
        var item = rootRect.GameObject.AddComponent<MasterSkillItem>();
        item.canvasGroup = rootRect.GameObject.AddComponent<CanvasGroup>();
        // The grid positions the outer rectangle; this inner one can be moved or scaled without
        // the layout putting it back.
        var card = RectTransform.Create("root", rootRect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, MasterCardSize);
        item.root = card;
        var bg = Widgets.Panel("bg", card, Vector2.Zero, MasterCardSize, Palette.CardRim, 36f, 16f);
        // The face is 16 smaller each way, 294 by 544, so a rim of 8 shows on every side.
        Widgets.Panel("face", bg.RectTransform, Vector2.Zero, MasterCardSize - new Vector2(16f), Palette.Card, 30f);
        item.bg = bg.GameObject.AddComponent<CanvasGroup>();
        // The picked look lies over the dark one at the same size. Each has its own CanvasGroup,
        // so one can fade without the other, and this one starts at alpha 0.
        var gold = Widgets.Panel("newBG", card, Vector2.Zero, MasterCardSize, Palette.Gold, 36f, 16f);
        Widgets.Panel("face", gold.RectTransform, Vector2.Zero, MasterCardSize - new Vector2(16f), Color.FromHex("#4a3a22"), 30f);
        item.newBG = gold.GameObject.AddComponent<CanvasGroup>();
        item.newBG.Alpha = 0f;
        // Shares the icon's centre and is created first, so its rays form a glow around the icon.
        item.particle = Widgets.Panel("particle", card, new Vector2(0f, 150f), new Vector2(250f), Color.White);
        item.particle.Sprite = LevelSkillArt.Rays();
        // A sibling of the icon and not its child, so it stays in place while the icon moves. The
        // icon ends at 150 - 85 = 65 and the shadow starts at 42.
        item.iconShadow = Widgets.Panel("iconShadow", card, new Vector2(0f, 30f), new Vector2(120f, 24f), Palette.SoftShadow, 12f);
        item.icon = Widgets.Panel("icon", card, new Vector2(0f, 150f), new Vector2(170f), Color.White);
        item.icon.Sprite = LevelSkillArt.Icon(null);
        var name = RectTransform.Create("name", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -40f), new Vector2(280f, 70f));
        item.nameText = Widgets.Label("nameText", name, "", 42f, Palette.Text);
        item.nameText.Bold = true;
        var des = RectTransform.Create("des", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -150f), new Vector2(270f, 140f));
        item.desText = Widgets.Label("desText", des, "", 32f, Palette.TextDim);
        item.masterBtn = bg.GameObject.AddComponent<Button>();
        return rootRect.GameObject;
    }

    /// <summary>A plain buff card: its badge ("ico") over its name ("Text").</summary>
    [Template(BuffCardPath)]
    public static GameObject BuildBuffCard()
    {
        var card = Widgets.Paint(RectTransform.Create("BuffSelectItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, SupplyTemplates.CardSize), Palette.CardLight, 32f, 10f);
        // This child and the label take their names from BuffSelectItem's constants, and no field
        // is assigned here as it is for the master card; a child added under a literal name would
        // lose that link.
        Widgets.Panel(BuffSelectItem.IconChild, card.RectTransform, new Vector2(0f, 60f), new Vector2(170f), Color.White);
        var name = RectTransform.Create("name", card.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -110f), new Vector2(280f, 110f));
        Widgets.Label(BuffSelectItem.TextChild, name, "", 40f, Palette.Text).Bold = true;
        card.GameObject.AddComponent<Button>();
        card.GameObject.AddComponent<BuffSelectItem>();
        return card.GameObject;
    }

    /// <summary>One offer card: a frame in the skill's colour around a dark face with its badge, name and short text.</summary>
    private static SelectRewardItem RewardCard(RectTransform grid, int index)
    {
        // The position is zero because the grid places the card. The rim colour is only a start:
        // Init tints the frame by the skill's kind.
        var frame = Widgets.Panel("card" + index, grid, Vector2.Zero, RewardCardSize, Palette.CardRim, 36f, 16f);
        var item = frame.GameObject.AddComponent<SelectRewardItem>();
        item.frame = frame;
        // Leaves 8 of the frame visible on each side, which is where the kind's colour shows.
        var face = Widgets.Panel("face", frame.RectTransform, Vector2.Zero, RewardCardSize - new Vector2(16f), Palette.Card, 30f);
        Widgets.Panel("shine", face.RectTransform, new Vector2(0f, 120f), new Vector2(250f, 190f), Palette.CardLight, 28f);
        item.icon = Widgets.Panel("icon", face.RectTransform, new Vector2(0f, 120f), new Vector2(170f), Color.White);
        // The rows run downwards without touching: icon 35 to 205, name -55 to 15, intro -160 to
        // -60, tap line -210 to -170, inside a face that ends at -227.
        var name = RectTransform.Create("name", face.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -20f), new Vector2(270f, 70f));
        item.nameText = Widgets.Label("nameText", name, "", 40f, Palette.Text);
        item.nameText.Bold = true;
        var intro = RectTransform.Create("intro", face.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -110f), new Vector2(260f, 100f));
        item.introText = Widgets.Label("introText", intro, "", 32f, Palette.TextDim);
        var tap = RectTransform.Create("tap", face.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -190f), new Vector2(260f, 40f));
        // Init sets this line to empty text, so it takes up room without showing words.
        item.tapText = Widgets.Label("tapText", tap, "", 28f, Palette.TextDim);
        // Hung on the frame after the face, so it lies over the card's upper right corner; Init
        // shows it only for a video-only skill.
        var mark = Widgets.Panel("videoMark", frame.RectTransform, new Vector2(112f, 200f), new Vector2(72f), Color.White);
        mark.Sprite = LevelSkillArt.VideoMark();
        item.videoMark = mark.GameObject;
        // On the frame itself, so the whole card is the press area; Init binds the handler each
        // time the card is filled.
        item.button = frame.GameObject.AddComponent<Button>();
        return item;
    }

    /// <summary>A video button with its play mark, and its greyed twin that says no video is ready.</summary>
    private static SelectRewardAdButton AdvertButton(RectTransform holder, string name, Color color, out RectTransform? view, out RectTransform? twinView)
    {
        var advert = holder.GameObject.AddComponent<SelectRewardAdButton>();
        var button = Widgets.PillButton(name, holder, "", Vector2.Zero, ClaimButtonSize, color);
        advert.button = button;
        advert.caption = button.GameObject.GetComponentInChildren<Text>();
        // The caption stretches with its button: 460 - 130 = 330 wide and shifted right by 40, it
        // starts at -125, clear of the play mark that ends at -136. It also follows when the claim
        // copies another size onto the button.
        advert.caption!.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(40f, 0f), new Vector2(-130f, 0f));
        Play(button.Transform);
        // Same holder, centre and size as the button, so swapping one for the other moves nothing
        // on the screen.
        var twin = Widgets.Panel(name + "Unloaded", holder, Vector2.Zero, ClaimButtonSize, NoAdvert, ClaimButtonSize.Y / 2f, 14f);
        advert.noAdvertView = twin.GameObject;
        // Raised by 14 to leave room for the note below; the width and the shift match the live
        // caption, so the words stay in line when the two swap.
        var caption = RectTransform.Create("caption", twin.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(40f, 14f), new Vector2(ClaimButtonSize.X - 130f, 60f));
        advert.noAdvertCaption = Widgets.Label("caption", caption, "", ClaimButtonSize.Y * 0.32f, Palette.TextDim);
        var note = RectTransform.Create("note", twin.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(40f, -28f), new Vector2(ClaimButtonSize.X - 130f, 36f));
        // This note is fixed and localized, while the caption above it changes through SetCaption.
        Widgets.LocalizedLabel("noVideo", note, NoVideoKey, 26f, Palette.TextDim.WithAlpha(0.8f));
        Play(twin.Transform).Color = Palette.TextDim;
        // Both rectangles go back to the caller because the dialogs spring the two alike,
        // whichever is active.
        view = (RectTransform)button.Transform;
        twinView = twin.RectTransform;
        return advert;
    }

    /// <summary>
    /// Puts the mark 62 in from the button's left end: -230 + 62 = -168, so it spans -200 to -136.
    /// It returns the image so that the twin can tint it grey.
    /// </summary>
    private static Image Play(Transform button)
    {
        var mark = Widgets.Panel("play", button, new Vector2(-ClaimButtonSize.X / 2f + 62f, 0f), new Vector2(64f), Color.White);
        mark.Sprite = LevelSkillArt.VideoMark();
        return mark;
    }

    private static Button TextButton(Transform parent, string name, string captionKey, Vector2 at)
    {
        var rect = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(360f, 90f));
        Widgets.LocalizedLabel("caption", rect, captionKey, 40f, Palette.TextDim);
        // A clear image gives the words a 360 by 90 surface for the button without drawing a face.
        Widgets.Paint(rect, Color.Clear);
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>A bold title placed by its own rectangle, so moving it moves the words.</summary>
    private static Text Title(Transform parent, string name, string key, Vector2 at, Color color)
    {
        var label = Widgets.LocalizedLabel(name, parent, key, 66f, color);
        // Replaces the label's default placement, so callers can move or fade the title through
        // its own rectangle.
        label.RectTransform.Place(Widgets.Centre, Widgets.Centre, at, new Vector2(900f, 100f));
        label.Bold = true;
        return label;
    }

    /// <summary>A gold ribbon with a title on it.</summary>
    private static Text RibbonTitle(Transform parent, Vector2 at, string titleKey)
    {
        var holder = RectTransform.Create("title", parent).Place(Widgets.Centre, Widgets.Centre, at, new Vector2(640f, 120f));
        // The tails are centred on the ribbon's ends, 640 / 2 = 320 either side and 24 lower. They
        // are made first, so the ribbon covers their inner halves and 55 sticks out at each end.
        foreach (var side in new[] { -1f, 1f })
            Widgets.Panel("tail", holder, new Vector2(side * 320f, -24f), new Vector2(110f, 90f), Color.Lerp(Ribbon, Palette.Ink, 0.3f), 18f);
        var ribbon = Widgets.Panel("ribbon", holder, Vector2.Zero, new Vector2(640f, 120f), Ribbon, 24f, 14f);
        // Parented to the ribbon and returned alone: the dialog can change the words, while the
        // ribbon stays where the template put it.
        var label = Widgets.LocalizedLabel("title", ribbon.RectTransform, titleKey, 60f, Palette.Text);
        label.Bold = true;
        return label;
    }
}
