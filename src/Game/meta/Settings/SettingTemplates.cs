/*
 * Builds the settings card from top to bottom and stores each control in the SettingDialog field
 * that drives it. SwitchRow adds a switch to the plain Row, which in turn draws its icon through
 * DrawGlyph and Bit; the language row uses Row directly. Fixed captions are attached to
 * localization keys here, while the switch states, the language name and the version are left
 * empty for the dialog's SetContext. One running y value places the rows and the feedback button,
 * so their order in the code is their order on the card.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Settings;

/// <summary>The settings dialog's template: a card of switch rows, the language, feedback and the version.</summary>
public static partial class SettingTemplates
{
    public const string TitleKey = "settings_title";
    public const string MusicKey = "settings_music";
    public const string SoundKey = "settings_sound";
    public const string NotificationKey = "settings_notification";
    public const string VibrationKey = "settings_vibration";
    public const string FeedbackKey = "settings_feedback";
    public const float RowWidth = 740f;
    public const float RowHeight = 130f;
    /// <summary>
    /// Centre to centre, which leaves a gap of 30 between rows 130 high.
    /// </summary>
    public const float RowStep = 160f;

    [Template("Dialogs/" + DialogType.SettingDialog)]
    public static GameObject BuildSettingDialog()
    {
        var dialog = DialogTemplates.CardDialog<SettingDialog>(DialogType.SettingDialog, new Vector2(860f, 1360f), out var root, out var card);

        // The body is larger than its caption and is itself the tap target, since the dialog
        // counts taps on the title.
        var titleBody = RectTransform.Create("title", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 580f), new Vector2(520f, 110f));
        // The English caption is only the starting text; the key attached below supplies the
        // localized one.
        var title = Widgets.Label("caption", titleBody, "Settings", 66f, Palette.Text);
        title.Bold = true;
        LocalizedText.Attach(title, TitleKey);
        dialog.titleBtn = Tappable(titleBody);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(360f, 610f));

        // Each later row lowers y by 160 as its argument is evaluated: music 400, sound 240,
        // notification 80, vibration -80, language -240. The feedback button then lands at -430.
        // One more row would push it to -590, where it would overlap the version at -610.
        var y = 400f;
        (dialog.musicButton, dialog.closeMusicImage, dialog.isMusicOn) = SwitchRow(card, "music", MusicKey, y, Glyph.Note);
        (dialog.soundButton, dialog.closeSoundImage, dialog.isSoundOn) = SwitchRow(card, "sound", SoundKey, y -= RowStep, Glyph.Speaker);
        (dialog.notificationButton, dialog.closeNotificationImage, dialog.isNotificationOn) = SwitchRow(card, "notification", NotificationKey, y -= RowStep, Glyph.Bell);
        (dialog.vibrationButton, dialog.closeVibrationImage, dialog.isVibrationOn) = SwitchRow(card, "vibration", VibrationKey, y -= RowStep, Glyph.Phone);

        var language = Row(card, "language", LocalizationTemplates.TitleKey, y -= RowStep, Glyph.Globe);
        // Belongs to the row and not to the button beside it, so the name remains when the dialog
        // hides the button.
        dialog.languageTxt = Widgets.Label("name", language, "", 44f, Palette.Light, TextAnchor.MiddleRight, new Vector2(80f, 0f));
        dialog.languageButton = Widgets.PillButton("change", language, "", new Vector2(260f, 0f), new Vector2(200f, 90f), Palette.Gold);

        dialog.feedbackButton = Widgets.PillButton("feedback", card, "Contact us", new Vector2(0f, y - 190f), new Vector2(520f, 120f), Palette.Gold);
        // Relies on the pill button having a text child; without one there would be nothing to
        // attach the key to.
        LocalizedText.Attach(dialog.feedbackButton.GameObject.GetComponentInChildren<Text>()!, FeedbackKey);

        var versionBody = RectTransform.Create("version", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -610f), new Vector2(400f, 80f));
        dialog.version = Widgets.Label("text", versionBody, "", 36f, Palette.TextDim);
        // The version needs its own tap area because the dialog counts its taps separately from
        // the title's.
        dialog.versionBtn = Tappable(versionBody);
        return root.GameObject;
    }

    /// <summary>A switch row: its icon and name, and a pill whose grey off mark covers it while the switch is off.</summary>
    private static (Button, Image, Text) SwitchRow(RectTransform card, string name, string key, float y, Glyph glyph)
    {
        var row = Row(card, name, key, y, glyph);
        // Spans 150 to 350 from the row's centre, inside the row's half width of 370. The radius
        // of 43 is half the height and rounds the ends fully.
        var pill = Widgets.Panel("switch", row, new Vector2(250f, 0f), new Vector2(200f, 86f), Palette.Accept, 43f, 8f);
        // Has the pill's exact size, so it hides the accept colour completely while the switch is
        // off.
        var off = Widgets.Panel("off", pill.RectTransform, Vector2.Zero, new Vector2(200f, 86f), Palette.Locked, 43f);
        // Created after the off mark so that the word stays readable on top of it in both states.
        var state = Widgets.Label("state", pill.RectTransform, "", 38f, Palette.Ink);
        state.Bold = true;
        // The whole pill is the button. The order of the three values matters, as the caller
        // unpacks them straight into the dialog's fields.
        return (pill.GameObject.AddComponent<Button>(), off, state);
    }

    private static RectTransform Row(RectTransform card, string name, string key, float y, Glyph glyph)
    {
        var row = Widgets.Panel(name, card, new Vector2(0f, y), new Vector2(RowWidth, RowHeight), Palette.CardLight, 30f, 10f);
        // Covers -342 to -258 from the row's centre; the radius of 42 makes it a disc.
        var disc = Widgets.Panel("icon", row.RectTransform, new Vector2(-300f, 0f), new Vector2(84f, 84f), Palette.Night, 42f);
        DrawGlyph(disc.RectTransform, glyph);
        // The label stretches with the row, less 370, and is shifted left by 55. In a row 740 wide
        // it runs from -240 to 130, which is 18 clear of the icon and 20 clear of the switch.
        var label = Widgets.Label("name", row.RectTransform, "", 44f, Palette.Text, TextAnchor.MiddleLeft);
        // From beside the icon to short of the switch, so a long name shrinks rather than running under it.
        label.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-55f, 0f), new Vector2(-370f, 0f));
        LocalizedText.Attach(label, key);
        return row.RectTransform;
    }

    /// <summary>The row icons, drawn from a few flat shapes.</summary>
    private static void DrawGlyph(RectTransform disc, Glyph glyph)
    {
        // Shapes are placed from the disc's centre with y upwards, and later ones cover earlier
        // ones, so the order within a case matters.
        var c = Palette.Light;
        switch (glyph)
        {
            case Glyph.Note:
                Bit(disc, new Vector2(-8f, -14f), new Vector2(24f, 20f), c, 10f);
                Bit(disc, new Vector2(2f, 6f), new Vector2(6f, 40f), c, 3f);
                // The flag at the top of the stem, the only shape here that is tilted.
                Bit(disc, new Vector2(12f, 22f), new Vector2(22f, 8f), c, 4f, -30f);
                break;
            case Glyph.Speaker:
                Bit(disc, new Vector2(-14f, 0f), new Vector2(16f, 22f), c, 3f);
                Bit(disc, new Vector2(-2f, 0f), new Vector2(16f, 40f), c, 4f);
                Bit(disc, new Vector2(18f, 0f), new Vector2(6f, 26f), c, 3f);
                break;
            case Glyph.Bell:
                Bit(disc, new Vector2(0f, 4f), new Vector2(34f, 36f), c, 16f);
                // The rim crosses the foot of the body, and the clapper is set below it.
                Bit(disc, new Vector2(0f, -12f), new Vector2(46f, 8f), c, 4f);
                Bit(disc, new Vector2(0f, -22f), new Vector2(12f, 10f), c, 5f);
                break;
            case Glyph.Phone:
                Bit(disc, Vector2.Zero, new Vector2(28f, 46f), c, 6f);
                // Painted in the disc's own colour, so the screen looks cut out of the light body.
                // The two bars that follow stand clear of the body on either side.
                Bit(disc, new Vector2(0f, 2f), new Vector2(20f, 32f), Palette.Night, 3f);
                Bit(disc, new Vector2(-24f, 0f), new Vector2(4f, 20f), c, 2f);
                Bit(disc, new Vector2(24f, 0f), new Vector2(4f, 20f), c, 2f);
                break;
            case Glyph.Globe:
                Bit(disc, Vector2.Zero, new Vector2(46f, 46f), c, 23f);
                // Two dark shapes over a light circle: an upright oval and a bar across the
                // middle, which read as the globe's lines.
                Bit(disc, Vector2.Zero, new Vector2(20f, 44f), Palette.Night, 10f);
                Bit(disc, Vector2.Zero, new Vector2(46f, 4f), Palette.Night, 2f);
                break;
        }
    }

    private static void Bit(RectTransform parent, Vector2 at, Vector2 size, Color color, float radius, float angle = 0f)
    {
        // A radius of half the shorter side gives a disc or a pill, as with size 46 and radius 23.
        var bit = Widgets.Panel("bit", parent, at, size, color, radius);
        // Turns the shape in the plane of the card, in degrees; zero leaves it upright.
        bit.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, angle);
    }

    /// <summary>A label area that takes taps without looking like a button.</summary>
    private static Button Tappable(RectTransform area)
    {
        // The image gives the area a surface to receive taps, and zero alpha keeps it unseen.
        var hit = area.GameObject.AddComponent<Image>();
        hit.Color = new Color(0f, 0f, 0f, 0f);
        var button = area.GameObject.AddComponent<Button>();
        // Without a transition, a press causes no change of look that would give the area away.
        button.TransitionKind = Selectable.Transition.None;
        return button;
    }

    /// <summary>
    /// Each value needs its own case in DrawGlyph, which has no default: a new one without a case
    /// would leave its disc empty.
    /// </summary>
    private enum Glyph
    {
        Note,
        Speaker,
        Bell,
        Phone,
        Globe,
    }
}
