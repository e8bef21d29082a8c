/*
 * Builds the energy screens' object trees and fills the component fields that the dialogs and the
 * bar work with. Each dialog builder starts from DialogTemplates.CardDialog, which yields the
 * dialog component, the root to return and the card that holds the content; Title, Line and Offer
 * lay out the repeated rows. Texts that depend on state are created empty and get their values
 * later, from a LocalizedText or from the component. The strength bar also loads the spent-heart
 * badge by its path, so that constant ties two builders together.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Commerce.Ads;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Commerce.Energy;

/// <summary>The energy dialogs, the energy bar and the flying plus-heart, drawn flat: rounded cards, hearts and a pill-shaped bar.</summary>
public static partial class EnergyTemplates
{
    public const string AddHpItemPath = "Effects/AddHpItem";
    public const string StrengthBarPath = "Energy/StrengthBar";
    public const string RemoveHeartPath = "Effects/RemoveHeart";
    public const string EnergyTitleKey = "energy_title";
    /// <summary>
    /// The add-hp dialog uses this as its full track width, but the strength bar makes its track
    /// 120 narrower and its plate 160 wider, so a change moves both layouts.
    /// </summary>
    public const float BarWidth = 560f;
    /// <summary>
    /// Half of this is the corner radius of the tracks and fills, which gives them round ends.
    /// </summary>
    public const float BarHeight = 44f;

    [Template("Dialogs/" + DialogType.BuyStrengthDialog)]
    public static GameObject BuildBuyStrengthDialog()
    {
        // Content goes onto the card, but the root is what must be returned, since the card is
        // only a part of it.
        var dialog = DialogTemplates.CardDialog<BuyStrengthDialog>(DialogType.BuyStrengthDialog, new Vector2(820f, 900f), out var root, out var card);
        LocalizedText.Attach(Title(card, 330f), EnergyTitleKey, showNow: true);
        HomeIcons.Heart(card, new Vector2(0f, 150f), 200f);
        // The captions come from the dialog's own constants, so the row shows "+20" and "40", the
        // same numbers the click handler uses.
        dialog.useDiamondBtn = Offer(card, -60f, "+" + BuyStrengthDialog.DiamondHearts, BuyStrengthDialog.DiamondPrice.ToString(CultureInfo.InvariantCulture), Palette.Gem, out dialog.diamondAddHeartCountText, out dialog.useDiamondBtnText);
        dialog.watchVideoBtn = Offer(card, -250f, "+" + BuyStrengthDialog.VideoHearts, "", Palette.Accept, out dialog.videoAddHeartCountText, out dialog.adTimesText);
        // The price caption was passed empty because this row costs nothing; the localized "free"
        // text takes its place.
        LocalizedText.Attach(dialog.adTimesText!, LocalizedConstant.other_free, showNow: true);
        // The card is 820 by 900, so this centre lies 40 units in from the top and right edges; a
        // resized card needs a new offset.
        dialog.closeBtn = Widgets.CloseButton(card, new Vector2(370f, 410f));
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.AddHpDialog)]
    public static GameObject BuildAddHpDialog()
    {
        var dialog = DialogTemplates.CardDialog<AddHpDialog>(DialogType.AddHpDialog, new Vector2(820f, 1000f), out var root, out var card);
        dialog.title = Title(card, 390f);
        HomeIcons.Heart(card, new Vector2(0f, 200f), 220f);
        var track = Widgets.Panel("track", card, new Vector2(0f, 20f), new Vector2(BarWidth, BarHeight), Palette.Ink, BarHeight / 2f);
        // The fill has the same size and corners as the track and is cut by FillAmount rather than
        // resized: at a share of 0.5, 280 of its 560 units show. That needs the Filled type set
        // below.
        dialog.hpImage = Widgets.Panel("fill", track.RectTransform, Vector2.Zero, new Vector2(BarWidth, BarHeight), Palette.Heart, BarHeight / 2f);
        dialog.hpImage.Type = ImageType.Filled;
        dialog.hpImage.FillMethod = FillMethod.Horizontal;
        dialog.hpText = Widgets.Label("hp", track.RectTransform, "", 34f, Palette.Text);
        dialog.hpText.Bold = true;
        dialog.nextText = Line(card, "next", -60f, 38f, Palette.TextDim);
        dialog.hpTimeText = Line(card, "time", -115f, 44f, Palette.Light);
        dialog.diamondButton = Widgets.PillButton("diamond", card, "", new Vector2(0f, -250f), new Vector2(460f, 130f), Palette.Gem);
        // The button makes its own label, so it is looked up among the children; SetContext then
        // writes the refill text with the price into it.
        dialog.getBtnText = dialog.diamondButton.GameObject.GetComponentInChildren<Text>();
        dialog.freeButton = Widgets.LocalizedPillButton("free", card, LocalizedConstant.other_free, new Vector2(0f, -410f), new Vector2(460f, 120f), Palette.Accept);
        // The free and video buttons share one spot and size, so only one may be visible. Hidden
        // is the resting state, and SetContext swaps the two while the free refill is still open.
        dialog.freeButton.GameObject.SetActive(false);
        var video = AdTemplates.RewardButton<AdRewardButton>(card, new Vector2(0f, -410f), new Vector2(460f, 120f), AdViewIDType.AddHp, AdButtonIDType.LiveRefill);
        // The reward is wired here, while the dialog's other buttons are bound in SetContext;
        // without this link a watched video would add no hearts.
        dialog.Bind(video.onRewarded, dialog.AdRewardEvent);
        dialog.videoButton = video.GameObject;
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(370f, 460f));
        return root.GameObject;
    }

    /// <summary>The plus-heart that flies into the energy label.</summary>
    [Template(AddHpItemPath)]
    public static GameObject BuildAddHpItem()
    {
        var holder = RectTransform.Create("addHp").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(90f, 90f));
        HomeIcons.Heart(holder, Vector2.Zero, 80f);
        var plus = Widgets.Label("plus", holder, "+", 56f, Palette.Text);
        plus.Bold = true;
        // Moves the sign from the middle to the heart's upper right, still inside the 90 by 90
        // holder, whose half side is 45.
        plus.RectTransform.LocalPosition = new Vector3(34f, 30f, 0f);
        return holder.GameObject;
    }

    /// <summary>The badge that drops in when hearts are spent.</summary>
    [Template(RemoveHeartPath)]
    public static GameObject BuildRemoveHeart()
    {
        var rect = RectTransform.Create("removeHeart").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(260f, 110f));
        // The corner of 55 is half the height of 110, so the badge is a pill.
        var badge = Widgets.Paint(rect, Palette.Card, 55f, 16f);
        // Starts fully transparent, heart and text included, so whatever shows the badge has to
        // raise this alpha.
        badge.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        HomeIcons.Heart(badge.RectTransform, new Vector2(-60f, 0f), 70f);
        Widgets.Label("minus", badge.RectTransform, "-1", 54f, Palette.Decline, margin: new Vector2(-90f, 0f)).Bold = true;
        return badge.GameObject;
    }

    /// <summary>The energy bar with its count, count-down and add button.</summary>
    [Template(StrengthBarPath)]
    public static GameObject BuildStrengthBar()
    {
        // The plate is 720 wide, and the corner of 70 painted below is half its height of 140.
        var bar = RectTransform.Create("StrengthBar").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(BarWidth + 160f, 140f));
        Widgets.Paint(bar, Palette.Card, 70f, 20f);
        var view = bar.GameObject.AddComponent<StrengthView>();
        // Works out to x = -290, which is 70 in from the plate's left edge at -360; the add button
        // mirrors it at 290.
        HomeIcons.Heart(bar, new Vector2(-(BarWidth + 160f) / 2f + 70f, 0f), 80f);
        var track = Widgets.Panel("track", bar, new Vector2(10f, 10f), new Vector2(BarWidth - 120f, BarHeight), Palette.Ink, BarHeight / 2f);
        view.fillImg = Widgets.Panel("fill", track.RectTransform, Vector2.Zero, new Vector2(BarWidth - 120f, BarHeight), Palette.Heart, BarHeight / 2f);
        view.fillImg.Type = ImageType.Filled;
        view.fillImg.FillMethod = FillMethod.Horizontal;
        var marker = Widgets.Panel("marker", track.RectTransform, Vector2.Zero, new Vector2(16f, BarHeight + 16f), Palette.Text, 8f);
        view.progressRect = marker.RectTransform;
        // The marker's travel, measured from the centre of its parent track: the track is 440
        // wide, so it runs from -220 to 220. These limits must follow the track's width.
        view.miniProgressX = -(BarWidth - 120f) / 2f;
        view.maxProgressX = (BarWidth - 120f) / 2f;
        view.heartCountText = Widgets.Label("count", track.RectTransform, "", 32f, Palette.Text);
        view.heartCountText.Bold = true;
        // The label takes no position of its own, so this rect carries it. Its top at -24 leaves
        // 12 units below the track, whose bottom is at -12.
        var down = RectTransform.Create("countDown", bar).Place(Widgets.Centre, Widgets.Centre, new Vector2(10f, -44f), new Vector2(300f, 40f));
        view.countText = Widgets.Label("text", down, "", 30f, Palette.TextDim);
        view.addButton = Widgets.PillButton("add", bar, "+", new Vector2((BarWidth + 160f) / 2f - 70f, 0f), new Vector2(96f, 96f), Palette.Accept);
        // Hands the view the badge template, which is not placed in the bar here.
        view.removeHeartBg = Resources.LoadTemplate(RemoveHeartPath);
        return bar.GameObject;
    }

    private static Text Title(RectTransform card, float y)
    {
        var title = Line(card, "title", y, 64f, Palette.Text);
        title.Bold = true;
        return title;
    }

    /// <summary>
    /// Wraps the label in a placed rect, centred on the card at height y. The width of 720 leaves
    /// 50 units on either side of an 820 card.
    /// </summary>
    private static Text Line(RectTransform card, string name, float y, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(720f, 80f));
        return Widgets.Label(name, rect, "", size, color);
    }

    /// <summary>
    /// Builds one row of the buy dialog: heart, amount and button. The two labels go out through
    /// the out parameters, so the caller can store them straight in the dialog's fields. Rows are
    /// 160 high, so callers at -60 and -250 leave a gap of 30.
    /// </summary>
    private static Button Offer(RectTransform card, float y, string hearts, string price, Color color, out Text? heartsText, out Text? priceText)
    {
        var row = Widgets.Panel("offer", card, new Vector2(0f, y), new Vector2(700f, 160f), Palette.CardLight, 30f, 12f);
        HomeIcons.Heart(row.RectTransform, new Vector2(-280f, 0f), 70f);
        heartsText = Widgets.Label("hearts", row.RectTransform, hearts, 54f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(-400f, 0f));
        heartsText.Bold = true;
        heartsText.RectTransform.LocalPosition = new Vector3(-40f, 0f, 0f);
        var button = Widgets.PillButton("buy", row.RectTransform, price, new Vector2(190f, 0f), new Vector2(260f, 110f), color);
        // Fetches the label that the button created for itself, so the caption can be changed
        // later.
        priceText = button.GameObject.GetComponentInChildren<Text>();
        return button;
    }
}
