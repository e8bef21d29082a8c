/*
 * Builds three object trees in code: the two-card choice dialog, the guide overlay and the tip
 * bubble. Each public build method is tagged with a template path, creates a root, puts the
 * controlling component in place, fills that component's fields with the parts it creates, and
 * returns the root object. Card builds one choice card and Line one centred text, and both work
 * only on the parent passed in. The controllers work through these fields, so a part that is left
 * unassigned is out of their reach.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.Presentation;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.PreLevel;

/// <summary>The item choice before a level with its two cards, the hint that points at a card, and the skill tip bubble.</summary>
public static partial class PreLevelTemplates
{
    public const string GuidePath = "Guide/SelectSkillGuide";

    /// <summary>
    /// Also sizes the guide's target, so the highlight keeps matching a card when this changes.
    /// </summary>
    public static readonly Vector2 CardSize = new(360f, 480f);
    private static readonly Color Unmarked = Palette.CardLight;
    private static readonly Color Marked = Color.FromHex("#4d6a8c");
    private static readonly Color LockShade = Palette.Card;

    [Template("Dialogs/" + DialogType.SelectSkillDialog)]
    public static GameObject BuildSelectSkillDialog()
    {
        var dialog = DialogTemplates.CardDialog<SelectSkillDialog>(DialogType.SelectSkillDialog, new Vector2(900f, 1100f), out var root, out var card);
        // GetShowAnimation fades a CanvasGroup on the dialog object or its viewTransform, and
        // skips the fade when it finds none.
        card.GameObject.AddComponent<CanvasGroup>();
        dialog.levelText = Line(card, "level", 440f, 70f, Palette.Text);
        dialog.levelText.Bold = true;
        dialog.selectSkillText = Line(card, "choice", 340f, 44f, Palette.TextDim);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(400f, 500f));

        // Two cards and the 60 gap used by the stack below: 360 * 2 + 60 = 780, which fits the 900
        // wide dialog.
        var row = RectTransform.Create("cards", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(CardSize.X * 2f + 60f, CardSize.Y));
        Widgets.Stack<HorizontalLayoutGroup>(row, 60f, TextAnchor.MiddleCenter);
        dialog.itemParent = row;
        var first = Card(row, "first");
        var second = Card(row, "second");
        // The links can be set only once both cards exist; each card then knows its counterpart.
        first.otherItem = second;
        second.otherItem = first;
        // SetContext pairs this array with the skill rows by index, so the order here decides
        // which card shows which skill.
        dialog.showSkillItems = new[] { first, second };

        dialog.startButton = Widgets.PillButton("start", card, "", new Vector2(0f, -420f), new Vector2(460f, 140f), Palette.Accept);
        // The label starts empty and takes its text from the key; inside a level SetContext finds
        // this LocalizedText and switches it to the restart key.
        dialog.startText = LocalizedText.Attach(dialog.startButton.GameObject.GetComponentInChildren<Text>()!, LocalizedConstant.other_start);
        return root.GameObject;
    }

    /// <summary>
    /// Stacks a skill face and a lock panel on the same rect; the card starts unlocked and
    /// unmarked, with the face active and the lock hidden.
    /// </summary>
    private static SelectSkillItem Card(RectTransform row, string name)
    {
        var rect = RectTransform.Create(name, row).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize);
        var item = rect.GameObject.AddComponent<SelectSkillItem>();
        // 24 larger than the card in both directions, so a 12 wide gold rim shows around bg.
        item.selectImage = Widgets.Panel("mark", rect, Vector2.Zero, CardSize + new Vector2(24f, 24f), Palette.Gold, 48f, 24f);
        item.bgImage = Widgets.Panel("bg", rect, Vector2.Zero, CardSize, Unmarked, 40f, 16f);
        // Index 0 is the plain colour and index 1 the marked one; bg is created with the colour at
        // index 0.
        item.selectSprites = new List<Color> { Unmarked, Marked };
        item.selectImage.GameObject.SetActive(false);

        var face = Widgets.Fill("skill", rect);
        item.showSkill = face.GameObject;
        HomeIcons.Shape("halo", face, new Vector2(0f, 80f), 200f, Palette.Ink.WithAlpha(0.25f), 100f);
        item.skillImage = Widgets.Panel("icon", face, new Vector2(0f, 80f), new Vector2(170f, 170f), Color.White);
        item.titleText = Line(face, "title", -60f, 42f, Palette.Text);
        item.titleText.Bold = true;
        item.skillValueText = Line(face, "effect", -130f, 50f, Palette.Gold);
        item.skillValueText.Bold = true;
        item.countBg = Widgets.Panel("count", face, new Vector2(120f, 190f), new Vector2(110f, 70f), Palette.Ink.WithAlpha(0.8f), 35f);
        item.countText = Widgets.Label("text", item.countBg.RectTransform, "0", 42f, Palette.Text);
        item.countText.Bold = true;
        // Shares the position (120, 190) with the count badge, and both start active, so they
        // overlap until one is hidden.
        item.addImage = HomeIcons.Shape("add", face, new Vector2(120f, 190f), 76f, Palette.Accept, 38f);
        // Two crossed bars, 44 by 12 and 12 by 44, form the plus sign.
        Widgets.Panel("bar", item.addImage.RectTransform, Vector2.Zero, new Vector2(44f, 12f), Palette.Ink, 6f);
        Widgets.Panel("bar", item.addImage.RectTransform, Vector2.Zero, new Vector2(12f, 44f), Palette.Ink, 6f);

        var locked = Widgets.Panel("lock", rect, Vector2.Zero, CardSize, LockShade, 40f);
        item.showLock = locked.GameObject;
        HomeIcons.Padlock(locked.RectTransform, new Vector2(0f, 60f), 120f, Palette.TextDim);
        item.lockLevel = Line(locked.RectTransform, "level", -100f, 48f, Palette.Text);
        item.lockLevel.Bold = true;
        locked.GameObject.SetActive(false);

        // Sits on the card's root rather than the icon, so the button belongs to the full 360 by
        // 480 rect.
        item.selectButton = rect.GameObject.AddComponent<Button>();
        Widgets.Paint(rect, Color.Clear);
        return item;
    }

    [Template(GuidePath)]
    public static GameObject BuildSelectSkillGuide()
    {
        // Ten above the dialogs' order, so the guide draws over the choice dialog.
        var root = Widgets.ScreenCanvas("SelectSkillGuide", DialogTemplates.DialogSortingOrder + 10);
        var guide = root.GameObject.AddComponent<SelectSkillGuide>();
        var target = Widgets.Panel("target", root, Vector2.Zero, CardSize, Palette.Light.WithAlpha(0.18f), 40f);
        guide.guideButton = target.GameObject.AddComponent<Button>();
        var hand = HomeIcons.Shape("hand", root, Vector2.Zero, 120f, HeroArt.Skin, 60f);
        // Child of the hand, so it follows when the hand is moved.
        HomeIcons.Shape("finger", hand.RectTransform, new Vector2(30f, 70f), 50f, HeroArt.Skin, 25f);
        guide.hand = hand.GameObject;
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.SkillTipDialog)]
    public static GameObject BuildSkillTipDialog()
    {
        var root = Widgets.ScreenCanvas(DialogType.SkillTipDialog, DialogTemplates.ToastSortingOrder);
        var dialog = root.GameObject.AddComponent<SkillTipDialog>();
        var bubble = Widgets.Panel("bubble", root, new Vector2(0f, 520f), new Vector2(760f, 240f), Palette.Cloud, 60f, 24f);
        // Centred on the bubble's bottom edge (240 / 2 = 120 down) and turned 45 degrees, so its
        // lower half sticks out as a point.
        var tail = Widgets.Panel("tail", bubble.RectTransform, new Vector2(0f, -120f), new Vector2(48f, 48f), Palette.Cloud, 8f);
        tail.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        dialog.bg = bubble.RectTransform;
        dialog.skillTitle = Line(bubble.RectTransform, "title", 50f, 54f, Palette.Ink);
        dialog.skillTitle.Bold = true;
        dialog.skillTip = Line(bubble.RectTransform, "tip", -45f, 40f, Palette.CardLight);
        // Only the bubble is hidden, taking tail and texts with it; the root carrying the dialog
        // component stays active.
        bubble.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Wraps the label in a named holder, 40 narrower than the parent: the 760 bubble gives 720. A
    /// parent with no positive SizeDelta.X, as a stretched rect can have, gets 700. Height is 1.5
    /// times the font size, so size 44 gives 66.
    /// </summary>
    private static Text Line(RectTransform parent, string name, float y, float size, Color color)
        => Widgets.Label("text", RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(parent.SizeDelta.X > 0f ? parent.SizeDelta.X - 40f : 700f, size * 1.5f)), "", size, color);
}
