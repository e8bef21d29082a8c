/*
 * Builds the quit, new-mission and story dialogs and the new-missions hand as object trees,
 * without data. Each builder creates a root, adds the component that will drive it, draws the
 * parts and stores the ones that component needs in its public fields before returning the root
 * object. Line and Pill make the texts and buttons, while Door, Guard, Hero, Keep and Cloud
 * compose pictures from rounded panels. Later siblings cover earlier ones, so reordering calls
 * changes what is visible.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Dialogs;

/// <summary>The story, quit and new-mission dialogs, drawn in the game's flat style.</summary>
public static partial class MetaDialogTemplates
{
    public const string QuitYesKey = "quit_yes";
    public const string QuitNoKey = "quit_no";
    public const string StoryNextKey = "story_next";
    public const string MissionRewardKey = "mission_reward";
    /// <summary>
    /// A template path, unlike the localization keys above it.
    /// </summary>
    public const string NewMissionGuidePath = "Home/NewMissionGuide";

    [Template("Dialogs/" + DialogType.QuitDialog)]
    public static GameObject BuildQuitDialog()
    {
        var dialog = DialogTemplates.CardDialog<QuitDialog>(DialogType.QuitDialog, new Vector2(840f, 900f), out var root, out var card);

        // The door is 300 high around y 210, so it ends at 60, just above the title's box, whose
        // top is at 35.
        Door(card, new Vector2(0f, 210f));
        Line("title", card, "quit_title", -20f, 72f, Palette.Text).Bold = true;
        Line("message", card, "quit_message", -130f, 44f, Palette.TextDim);
        // Two default pills of 340 at x -190 and 190 leave a gap of 40 between them and 60 to each
        // side of the 840 wide card; a wider pill needs new positions.
        dialog.noButton = Pill("no", card, QuitNoKey, new Vector2(-190f, -320f), Palette.Accept);
        dialog.yesButton = Pill("yes", card, QuitYesKey, new Vector2(190f, -320f), Palette.Decline);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(380f, 410f));
        return root.GameObject;
    }

    /// <summary>The new-missions hand: above the bottom bar's bounty button, pointing at it.</summary>
    [Template(NewMissionGuidePath)]
    public static GameObject BuildNewMissionGuide()
    {
        // Anchors from zero to one with zero size stretch the root over its parent, so the hand
        // below can be anchored to the lower left corner at any screen size.
        var root = RectTransform.Create("NewMissionGuide").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var guide = root.GameObject.AddComponent<NewMissionGuide>();
        // Taking the height from the home scene's constant keeps the hand at the bar when the bar
        // is resized: its centre is 70 above the bar's height and it is 150 tall, so its lower
        // edge dips 5 below that height.
        var hand = RectTransform.Create("hand", root).Place(Vector2.Zero, Vector2.Zero, new Vector2(250f, Home.HomeScene.BottomBarHeight + 70f), new Vector2(150f, 150f));
        Widgets.Paint(hand, Color.White).Sprite = Game.Level.GuideTemplates.Hand();
        hand.GameObject.AddComponent<Game.Shell.VisualEffects.BobAnim>();
        guide.guideHand = hand.GameObject;
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.NewMissionDialog)]
    public static GameObject BuildNewMissionDialog()
    {
        var dialog = DialogTemplates.CardDialog<NewMissionDialog>(DialogType.NewMissionDialog, new Vector2(860f, 1100f), out var root, out var card);
        dialog.mainPanel = card.GameObject.AddComponent<CanvasGroup>();

        // A corner radius of half the side turns the square into a disc: 160 for the frame of 320,
        // 136 for the head of 272, leaving a ring of 24.
        var frame = Widgets.Panel("portrait", card, new Vector2(0f, 300f), new Vector2(320f, 320f), Palette.CardLight, 160f, 24f);
        dialog.headImage = Widgets.Panel("head", frame.RectTransform, Vector2.Zero, new Vector2(272f, 272f), Palette.Ink, 136f);
        Guard(dialog.headImage.RectTransform);

        // A null key leaves the label empty and unlocalized, since the name and the goal belong to
        // the mission and are not fixed texts.
        dialog.nameText = Line("name", card, null, 60f, 68f, Palette.Text);
        dialog.nameText.Bold = true;
        dialog.levelText = Line("goal", card, null, -50f, 44f, Palette.TextDim);

        var reward = Widgets.Panel("reward", card, new Vector2(0f, -200f), new Vector2(560f, 130f), Palette.Ink, 65f);
        // Caption, icon and amount share one row of the 560 wide panel: the caption covers x -270
        // to -30, the icon is centred at 40 and the amount covers 85 to 265, inside the panel's
        // edge at 280.
        var caption = RectTransform.Create("caption", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(-150f, 0f), new Vector2(240f, 110f));
        LocalizedText.Attach(Widgets.Label("caption", caption, "", 40f, Palette.TextDim), MissionRewardKey, showNow: true);
        // One image serves both currencies, so the dialog is given both sprites to choose from;
        // the coin shows until another is set.
        dialog.coinSprite = RewardSprites.Coin();
        dialog.diamondSprite = RewardSprites.Diamond();
        var icon = RectTransform.Create("icon", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(40f, 0f), new Vector2(RewardSprites.Size, RewardSprites.Size));
        dialog.rewardImage = Widgets.Paint(icon, Color.White);
        dialog.rewardImage.Sprite = dialog.coinSprite;
        var amount = RectTransform.Create("amount", reward.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(175f, 0f), new Vector2(180f, 110f));
        dialog.rewardText = Widgets.Label("amount", amount, "", 56f, Palette.Gold, TextAnchor.MiddleLeft);
        dialog.rewardText.Bold = true;

        dialog.startButton = Pill("start", card, LocalizedConstant.other_start, new Vector2(0f, -400f), Palette.Accept, 460f);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(390f, 510f));
        return root.GameObject;
    }

    /// <summary>
    /// The story fills the screen instead of using a card, so the canvas, its sorting order and the
    /// dialog component are set up here. Scenery, hero and words go under the view, while the tap
    /// area and the next button sit directly on the root and do not follow the view when it moves
    /// or fades.
    /// </summary>
    [Template("Dialogs/" + DialogType.StoryDialog)]
    public static GameObject BuildStoryDialog()
    {
        var root = Widgets.ScreenCanvas(DialogType.StoryDialog, DialogTemplates.DialogSortingOrder);
        var dialog = root.GameObject.AddComponent<StoryDialog>();
        var view = Widgets.Fill("view", root);
        view.GameObject.AddComponent<CanvasGroup>();
        dialog.viewTransform = view;

        Widgets.Paint(Widgets.Fill("night", view), Palette.Night);
        // Anchored to the top centre: a height of 840 centred 420 below the edge makes the sky
        // touch the top of the view. The clouds are its children and move with it.
        var sky = RectTransform.Create("sky", view).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(1600f, 840f));
        Widgets.Paint(sky, Palette.Sky);
        foreach (var (x, y, w) in new[] { (-520f, 120f, 300f), (-80f, 220f, 240f), (360f, 90f, 340f), (700f, 240f, 220f) })
            Cloud(sky, new Vector2(x, y), w);
        dialog.sky = sky;
        Keep(view);
        // Made after the sky and the keep but before the hero and the bubble, so raising its alpha
        // darkens the scenery alone. It starts fully transparent.
        dialog.mask = Widgets.Paint(Widgets.Fill("mask", view), Palette.FadeDark.WithAlpha(0f));

        dialog.anim = Hero(view, new Vector2(-300f, -560f));
        // The bubble opens mirrored, so its rounding comes from a sliced sprite that survives the flip.
        var bubble = Widgets.Panel("bubble", view, new Vector2(60f, 40f), new Vector2(840f, 540f), Color.White);
        bubble.Sprite = SpritePainter.RoundedPanel("Dialogs/StoryBubble", Palette.Cloud, Palette.CloudShade, 56f, 6f);
        bubble.Type = ImageType.Sliced;
        // A square of 90 turned by 45 degrees, centred on the bubble's lower edge at -270, so
        // about 64 of its point sticks out and the rest merges with the fill. As a child it flips
        // with the bubble: mirrored left to right, it lands at x 60 - 280 = -220, near the hero at
        // -300.
        var tail = Widgets.Panel("tail", bubble.RectTransform, new Vector2(280f, -270f), new Vector2(90f, 90f), Palette.Cloud, 12f);
        tail.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        dialog.bubble = bubble.RectTransform;
        // The words share the bubble's centre but hang on the view, so flipping the bubble does
        // not mirror the text. Their box leaves 50 free at the sides and 40 above and below; move
        // both together.
        var words = RectTransform.Create("words", view).Place(Widgets.Centre, Widgets.Centre, new Vector2(60f, 40f), new Vector2(740f, 460f));
        dialog.presentText = Widgets.Label("story", words, "", 50f, Palette.Ink);

        // The clear image gives the button a surface to be pressed on across the whole screen. The
        // next button is made after it and so lies on top, taking its own presses.
        var tapAnywhere = Widgets.Paint(Widgets.Fill("tap", root), Color.Clear);
        dialog.nextButton = tapAnywhere.GameObject.AddComponent<Button>();
        dialog.showNextButton = Pill("next", root, StoryNextKey, new Vector2(0f, -820f), Palette.Accept);
        return root.GameObject;
    }

    /// <summary>
    /// Makes a centred line of text at height y in a box of 740 by 110. With a key the label is
    /// localized at once; with null it stays empty for the dialog to fill.
    /// </summary>
    private static Text Line(string name, RectTransform card, string? key, float y, float size, Color color)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(740f, 110f));
        var label = Widgets.Label(name, rect, "", size, color);
        if (key is not null)
            LocalizedText.Attach(label, key, showNow: true);
        return label;
    }

    /// <summary>
    /// The button is built with the text of the key, then its label is tied to the same key. The
    /// pill must contain a Text, as the lookup is not checked for null.
    /// </summary>
    private static Button Pill(string name, Transform parent, string key, Vector2 position, Color color, float width = 340f)
    {
        var button = Widgets.PillButton(name, parent, LocalizedText.Text(key), position, new Vector2(width, 124f), color);
        LocalizedText.Attach(button.GameObject.GetComponentInChildren<Text>()!, key, showNow: true);
        return button;
    }

    /// <summary>An open door with light spilling from it: the way out.</summary>
    private static void Door(RectTransform parent, Vector2 position)
    {
        Widgets.Panel("frame", parent, position, new Vector2(220f, 300f), Palette.Wall, 24f, 20f);
        Widgets.Panel("opening", parent, position + new Vector2(0f, -10f), new Vector2(170f, 260f), Palette.Light, 14f);
        // The leaf covers x -95 to 15 of an opening that runs from -85 to 85, so a strip of light
        // 70 wide stays visible on the right.
        var leaf = Widgets.Panel("leaf", parent, position + new Vector2(-40f, -10f), new Vector2(110f, 260f), Palette.CardRim, 12f, 12f);
        Widgets.Panel("knob", leaf.RectTransform, new Vector2(-30f, 0f), new Vector2(22f, 22f), Palette.Gold, 11f);
    }

    /// <summary>A hooded guard seen from above: the mission's default portrait.</summary>
    private static void Guard(RectTransform parent)
    {
        // Drawn from back to front: the hood overlaps the shoulders, and the eyes must follow the
        // visor or it would hide them.
        Widgets.Panel("shoulders", parent, new Vector2(0f, -70f), new Vector2(210f, 110f), Palette.GuardDark, 55f);
        Widgets.Panel("hood", parent, new Vector2(0f, 20f), new Vector2(150f, 150f), Palette.Guard, 75f, 12f);
        Widgets.Panel("visor", parent, new Vector2(0f, 20f), new Vector2(110f, 36f), Palette.Ink, 18f);
        foreach (var x in new[] { -26f, 26f })
            Widgets.Panel("eye", parent, new Vector2(x, 20f), new Vector2(18f, 18f), Palette.Light, 9f);
    }

    /// <summary>The hero in a teal cloak, looking up at the bubble.</summary>
    private static GameObject Hero(RectTransform parent, Vector2 position)
    {
        // The other parts are children of the body, so whoever moves the returned object moves the
        // whole figure.
        var body = Widgets.Panel("hero", parent, position, new Vector2(300f, 300f), Palette.HeroDark, 150f, 30f);
        Widgets.Panel("hood", body.RectTransform, new Vector2(0f, 40f), new Vector2(200f, 200f), Palette.Hero, 100f, 14f);
        Widgets.Panel("face", body.RectTransform, new Vector2(20f, 60f), new Vector2(120f, 90f), Palette.Ink, 45f);
        // The eyes centre on x 22 and y 70, right of and above the hood's centre at 0 and 40,
        // which turns the gaze towards the bubble.
        foreach (var x in new[] { -2f, 46f })
            Widgets.Panel("eye", body.RectTransform, new Vector2(x, 70f), new Vector2(20f, 20f), Palette.Text, 10f);
        var blade = Widgets.Panel("blade", body.RectTransform, new Vector2(150f, -40f), new Vector2(110f, 18f), Palette.Stone, 9f);
        blade.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        return body.GameObject;
    }

    /// <summary>The fallen keep against the sky: walls, towers and one lit window.</summary>
    private static void Keep(RectTransform parent)
    {
        // Stretched across the full width and resting on the bottom edge, 1000 high. The towers
        // are placed from the view's centre instead, so how far the two overlap depends on the
        // view's height.
        var ground = RectTransform.Create("ground", parent).Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 500f), new Vector2(0f, 1000f));
        Widgets.Paint(ground, Palette.FloorDark);
        // The height cancels out of the base: the centre is h / 2 - 100, so each tower stands at y
        // -100. The first, 620 high, is centred at 210 and reaches 520.
        foreach (var (x, w, h) in new[] { (-380f, 180f, 620f), (0f, 520f, 420f), (380f, 180f, 560f) })
            Widgets.Panel("tower", parent, new Vector2(x, 320f + h / 2f - 420f), new Vector2(w, h), Palette.Wall, 10f, 16f);
        // Sits on the right tower, which is also at x 380 and reaches up to 460; moving that tower
        // means moving the window.
        Widgets.Panel("window", parent, new Vector2(380f, 300f), new Vector2(50f, 80f), Palette.Light, 25f);
    }

    /// <summary>
    /// Sizes, offsets and radii are all shares of the width, so a cloud keeps its shape at any
    /// size. A width of 300 gives a pill of 300 by 102 with a puff of 132 by 90 set 36 left and 42
    /// up, rising 36 above the pill.
    /// </summary>
    private static void Cloud(RectTransform sky, Vector2 position, float width)
    {
        Widgets.Panel("cloud", sky, position, new Vector2(width, width * 0.34f), Palette.Cloud, width * 0.17f);
        Widgets.Panel("puff", sky, position + new Vector2(-width * 0.12f, width * 0.14f), new Vector2(width * 0.44f, width * 0.3f), Palette.Cloud, width * 0.15f);
    }
}
