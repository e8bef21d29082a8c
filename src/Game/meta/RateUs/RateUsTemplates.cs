/*
 * Builds the object trees of the star-rating, store-rating and notification prompts. Each template
 * method has CardDialog make the root, the card and the dialog component, then lays widgets on the
 * card and stores those the dialog drives in its fields before returning the root. No handler is
 * attached here: the dialogs bind the buttons and the slider in SetContext, which reads the fields
 * filled here. Star, Heart and Bell paint the pictures the templates share out among them.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Color = Engine.Color;

namespace Game.Meta.RateUs;

/// <summary>The rating and notification prompts in the game's flat style.</summary>
public static partial class RateUsTemplates
{
    /// <summary>
    /// Keys of the texts fixed while building. The rating prompt's description and the store
    /// prompt's title have none here, as their dialogs set them in SetContext.
    /// </summary>
    public const string TitleKey = "rateus_title";
    public const string SubmitKey = "rateus_submit";
    public const string StoreMessageKey = "rateus_store_message";
    public const string StoreOkKey = "rateus_store_ok";
    public const string LaterKey = "rateus_later";
    public const string NotifyTitleKey = "notify_title";
    public const string NotifyMessageKey = "notify_message";
    public const string NotifyAllowKey = "notify_allow";
    public const float StarSize = 120f;
    /// <summary>
    /// Measured from centre to centre, so stars 120 wide stand 16 apart.
    /// </summary>
    public const float StarGap = 136f;

    /// <summary>
    /// The lit stars go into imageStar, which the dialog switches on and off as the slider moves;
    /// the rest of the card stays as built.
    /// </summary>
    [Template("Dialogs/" + DialogType.RateUsDialog)]
    private static GameObject RateUs()
    {
        var dialog = DialogTemplates.CardDialog<RateUsDialog>(DialogType.RateUsDialog, new Vector2(840f, 880f), out var root, out var card);
        Heart(card, new Vector2(0f, 250f));
        KeyedWidgets.Line("title", card, TitleKey, 90f, 60f, Palette.Text).Bold = true;
        // Five cells of 136 make the row 680 wide, one cell per star. The slider on this row
        // depends on that: a value of 0.5 gives 2.5, rounded up to 3, and the middle of the row is
        // the third star.
        var row = RectTransform.Create("stars", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -70f), new Vector2(StarGap * RateUsDialog.StarCount, StarSize + 20f));
        for (var i = 0; i < RateUsDialog.StarCount; i++)
        {
            // Centres the row on zero: for five stars the offsets are -272, -136, 0, 136 and 272.
            var at = new Vector2((i - (RateUsDialog.StarCount - 1) / 2f) * StarGap, 0f);
            // The empty star stays in place and the lit one is laid over it at the same spot, so
            // hiding the lit star is enough to show an unlit one.
            Widgets.Panel("empty" + i, row, at, new Vector2(StarSize, StarSize), Palette.CardLight).Sprite = Star(false);
            var lit = Widgets.Panel("star" + i, row, at, new Vector2(StarSize, StarSize), Color.White);
            lit.Sprite = Star(true);
            // The index must run from left to right, because the dialog lights the entries below
            // the chosen count.
            dialog.imageStar[i] = lit.GameObject;
        }
        dialog.starSlider = row.GameObject.AddComponent<Slider>();
        Widgets.Paint(row, Color.Clear);
        // Built without a key, since the dialog fills in the text itself and starts it at zero
        // alpha.
        dialog.describeText = KeyedWidgets.Line("describe", card, null, -190f, 40f, Palette.TextDim);
        dialog.submitButton = KeyedWidgets.Pill("submit", card, SubmitKey, new Vector2(0f, -310f), Palette.Accept, 420f);
        dialog.submitBtnRect = (RectTransform)dialog.submitButton.Transform;
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(380f, 400f));
        return root.GameObject;
    }

    /// <summary>
    /// The stars here are only a picture, so none is handed to the dialog.
    /// </summary>
    [Template("Dialogs/" + DialogType.RateUsFor5StarDialog)]
    private static GameObject RateInStore()
    {
        var dialog = DialogTemplates.CardDialog<RateUsFor5StarDialog>(DialogType.RateUsFor5StarDialog, new Vector2(840f, 820f), out var root, out var card);
        var stars = RectTransform.Create("stars", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 230f), new Vector2(StarGap * 5f, StarSize));
        // A shallow arch at four fifths of the size: centres 108.8 apart, the outer two lowered by
        // 18 and the middle one raised by 14. The 2 in the offset is the middle index of five
        // stars and must change with StarCount.
        for (var i = 0; i < RateUsDialog.StarCount; i++)
            Widgets.Panel("star" + i, stars, new Vector2((i - 2f) * StarGap * 0.8f, i is 0 or 4 ? -18f : i is 2 ? 14f : 0f), new Vector2(StarSize * 0.8f, StarSize * 0.8f), Color.White).Sprite = Star(true);
        dialog.titleText = KeyedWidgets.Line("title", card, null, 80f, 60f, Palette.Text);
        dialog.titleText.Bold = true;
        KeyedWidgets.Line("message", card, StoreMessageKey, -40f, 42f, Palette.TextDim);
        dialog.cancelButton = KeyedWidgets.Pill("later", card, LaterKey, new Vector2(-190f, -270f), Palette.CardLight);
        dialog.OKButton = KeyedWidgets.Pill("rate", card, StoreOkKey, new Vector2(190f, -270f), Palette.Accept);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(380f, 370f));
        return root.GameObject;
    }

    /// <summary>
    /// The later pill and the close cross fill separate fields, but the dialog gives both the same
    /// cancel handler.
    /// </summary>
    [Template("Dialogs/" + DialogType.NotificationGuideDialog)]
    private static GameObject Notifications()
    {
        var dialog = DialogTemplates.CardDialog<NotificationGuideDialog>(DialogType.NotificationGuideDialog, new Vector2(840f, 820f), out var root, out var card);
        Bell(card, new Vector2(0f, 230f));
        KeyedWidgets.Line("title", card, NotifyTitleKey, 70f, 60f, Palette.Text).Bold = true;
        KeyedWidgets.Line("message", card, NotifyMessageKey, -50f, 42f, Palette.TextDim);
        dialog.cancelBtn = KeyedWidgets.Pill("later", card, LaterKey, new Vector2(-190f, -270f), Palette.CardLight);
        dialog.confirmBtn = KeyedWidgets.Pill("allow", card, NotifyAllowKey, new Vector2(190f, -270f), Palette.Accept);
        dialog.closeBtn = Widgets.CloseButton(card, new Vector2(380f, 370f));
        return root.GameObject;
    }

    /// <summary>
    /// Each look has its own icon name. The lit star is painted gold for a white panel; the empty
    /// one is painted white and gets its shade from the panel's colour.
    /// </summary>
    private static Sprite Star(bool lit) => Game.Level.LevelArt.Icon(lit ? "rateus/star" : "rateus/star_empty", (p, b) =>
        p.FillPolygon(Shapes.Star(b.Center, b.Width * 0.46f, b.Width * 0.2f), lit ? Palette.Gold : Color.White));

    // A big heart on a soft disc.
    private static void Heart(RectTransform card, Vector2 at)
    {
        // A corner radius of 110, half the side, makes the square a disc. It is created first so
        // that the picture lies on top.
        Widgets.Panel("halo", card, at, new Vector2(220f, 220f), Palette.CardLight, 110f);
        Widgets.Panel("heart", card, at, new Vector2(170f, 170f), Color.White).Sprite = Game.Level.LevelArt.Icon("rateus/heart", (p, b) =>
            Game.Level.LevelArt.PaintHeart(p, b, Palette.Heart, Game.Level.LevelArt.HeartRim));
    }

    // A bell on a soft disc.
    private static void Bell(RectTransform card, Vector2 at)
    {
        Widgets.Panel("halo", card, at, new Vector2(220f, 220f), Palette.CardLight, 110f);
        Widgets.Panel("bell", card, at, new Vector2(170f, 170f), Color.White).Sprite = Game.Level.LevelArt.Icon("rateus/bell", (p, b) =>
        {
            // Offsets in this painter grow downwards, unlike the card positions above: the knob is
            // at -28 and the clapper at +36.
            var c = b.Center;
            p.FillCircle(c + new Vector2(0f, -28f), 8f, Palette.Gold);
            p.FillPolygon(new[] { c + new Vector2(-30f, 22f), c + new Vector2(-22f, -18f), c + new Vector2(0f, -28f), c + new Vector2(22f, -18f), c + new Vector2(30f, 22f) }, Palette.Gold);
            // Covers 18 to 30 below the centre, hiding the foot of the body at 22. The clapper
            // comes last and overlaps the rim's lower edge by 3.
            p.FillRoundedRect(new Rect(c.X - 38f, c.Y + 18f, 76f, 12f), 6f, Palette.Gold);
            p.FillCircle(c + new Vector2(0f, 36f), 9f, Palette.Light);
        });
    }
}
