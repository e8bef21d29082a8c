/*
 * Builds the node tree of the level-up dialog on a card and hands the parts that change to the
 * UserLevelUpDialog component through its fields, so renaming a node here does not break those
 * links. The level and points texts start empty and the progress bar starts at zero width. Badge,
 * Chevron and Spark draw the ornaments from plain rounded panels.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.UserLevel;

/// <summary>The level-up dialog: a gold badge with a rising chevron, the level reached, the points gained and the way to the next level.</summary>
public static partial class UserLevelTemplates
{
    public const float BarWidth = 600f;
    public const float BarHeight = 36f;
    private const float BadgeSize = 300f;

    [Template("Dialogs/" + UserLevelUpDialog.UserLevelUpDialogName)]
    public static GameObject BuildUserLevelUpDialog()
    {
        var dialog = DialogTemplates.CardDialog<UserLevelUpDialog>(UserLevelUpDialog.UserLevelUpDialogName, new Vector2(820f, 980f), out var root, out var card);

        Badge(card, new Vector2(0f, 230f));
        dialog.levelText = Line("level", card, -20f, 84f, Palette.Text);
        dialog.levelText.Bold = true;

        var gained = RectTransform.Create("gained", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -130f), new Vector2(520f, 90f));
        Spark(gained, new Vector2(-170f, 0f));
        dialog.expText = Widgets.Label("exp", gained, "", 64f, Palette.Accept);
        dialog.expText.Bold = true;

        var track = Widgets.Panel("track", card, new Vector2(0f, -240f), new Vector2(BarWidth, BarHeight), Palette.Ink, BarHeight / 2f);
        // Anchor and pivot both sit at the middle of the track's left end, so a change of width
        // moves only the right end: 0 is empty, 300 is half and BarWidth is full.
        var fill = RectTransform.Create("fill", track.RectTransform)
            .Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, BarHeight), new Vector2(0f, 0.5f));
        Widgets.Paint(fill, Palette.Accept, BarHeight / 2f);
        dialog.progressFill = fill;
        // The full width goes along with the fill, so the bar's scale stays equal to the track's
        // when BarWidth changes.
        dialog.progressWidth = BarWidth;

        var ok = Widgets.PillButton("ok", card, LocalizedText.Text(LocalizedConstant.other_ok), new Vector2(0f, -380f), new Vector2(420f, 120f), Palette.Accept);
        // The caption already has its text from the button call; this component holds the same key
        // so that the text can follow a change of language. The button must contain a Text, or
        // this line throws.
        var caption = ok.GameObject.GetComponentInChildren<Text>()!.GameObject.AddComponent<LocalizedText>();
        caption.localizedKey = LocalizedConstant.other_ok;
        caption.refreshWhenLangChanged = true;
        dialog.dialogCloseButton = ok;
        return root.GameObject;
    }

    private static Text Line(string name, RectTransform card, float y, float size, Color color)
    {
        // The placed rect and the label inside it share one name; the label's Text is returned,
        // not the rect.
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(720f, 110f));
        return Widgets.Label(name, rect, "", size, color);
    }

    /// <summary>A gold medal with a dark face and two chevrons pointing up.</summary>
    private static void Badge(RectTransform card, Vector2 position)
    {
        var rim = Widgets.Panel("badge", card, position, new Vector2(BadgeSize, BadgeSize), Palette.Gold, BadgeSize / 2f, 30f);
        // The face is 44 smaller than the rim, which leaves a gold ring 22 wide; a radius of half
        // the size makes both round.
        var face = Widgets.Panel("face", rim.RectTransform, Vector2.Zero, new Vector2(BadgeSize - 44f, BadgeSize - 44f), Palette.CardLight, (BadgeSize - 44f) / 2f);
        Chevron(face.RectTransform, new Vector2(0f, 38f), Palette.Gold);
        Chevron(face.RectTransform, new Vector2(0f, -38f), Palette.Light);
    }

    private static void Chevron(RectTransform parent, Vector2 tip, Color color)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The left bar is turned by 35 degrees and the right one by -35, so their inner ends
            // rise and overlap in the middle. Swapping the signs would point the chevron down.
            var bar = Widgets.Panel("chevron", parent, tip + new Vector2(side * 38f, -14f), new Vector2(108f, 30f), color, 15f);
            bar.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, side * -35f);
        }
    }

    /// <summary>A four-pointed spark beside the gained points.</summary>
    private static void Spark(RectTransform parent, Vector2 position)
    {
        foreach (var (angle, length) in new[] { (0f, 64f), (90f, 64f), (45f, 34f), (-45f, 34f) })
        {
            // Each bar is centred on the position and so forms two opposite rays: the 64 long bars
            // make the upright cross, the thinner 34 long ones the short diagonals.
            var ray = Widgets.Panel("spark", parent, position, new Vector2(length, length > 40f ? 14f : 10f), Palette.Gold, 6f);
            ray.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        }
        var core = Widgets.Panel("spark-core", parent, position, new Vector2(22f, 22f), Palette.Light, 11f);
    }
}
