/*
 * Builds the tutorial's four overlays as templates: the guide with its dot and hand, the words on
 * the floor, the prop hint and the callout card. Each template method makes a root, adds the
 * component that will run it, and stores the pieces that component needs in its fields; texts and
 * positions left empty or zero here are for that component to set. The floor words are world
 * objects measured in world units and drawn by sprite and text renderers, while the other three
 * are interface rectangles measured in pixels. Hand, PaintArrow and Words are the shared drawing
 * and building steps.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Localization;
using Game.Shell.VisualEffects;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The tutorial's overlays in the game's flat style: the first level's dot, hand, arrow and message, and a hint's callout.</summary>
public static partial class GuideTemplates
{
    public const string OkKey = "guide_ok";
    public const string PropGuidePath = "View/UIView/PropGuide";
    public const string PropHintKey = "guide_prop_hint";
    public const float DotSize = 120f;
    public const float TapSize = 220f;
    public const float CardWidth = 860f;
    public const float CardHeight = 260f;

    /// <summary>The floor words draw over the room's pieces and under the characters' marks.</summary>
    public const int WordsOrder = 40;

    [Template(GameHUD.GuideUIPath)]
    private static GameObject Overlay()
    {
        // Anchors from zero to one with no offset or extra size stretch the root over its whole
        // parent.
        var root = RectTransform.Create("GuideUI").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var guide = root.GameObject.AddComponent<GuideUI>();
        guide.parentRect = root;
        var message = Widgets.Panel("message", root, Vector2.Zero, new Vector2(920f, 170f), Palette.Ink.WithAlpha(0.88f), 40f, 16f);
        // Panel creates the box around the middle, so it is anchored again to the top edge, with
        // its centre 380 below. Place sets the size too, which is why it is repeated.
        message.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -380f), new Vector2(920f, 170f));
        guide.messagePanel = message.GameObject;
        guide.messageText = Widgets.Label("text", message.RectTransform, "", 46f, Palette.Text, margin: new Vector2(60f, 20f));

        // Both anchors are at the lower left corner, so the dot's position counts from that corner
        // of the overlay and not from its middle. The hand is anchored the same way.
        var dot = RectTransform.Create("dot", root).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(TapSize, TapSize));
        guide.dot = dot;
        guide.tapButton = dot.GameObject.AddComponent<Button>();
        // The clear disc gives the button an area 220 across, so a tap near the visible dot of 120
        // also counts.
        Widgets.Paint(dot, Color.Clear, TapSize / 2f);
        guide.dotImage = Widgets.Panel("glow", dot, Vector2.Zero, new Vector2(DotSize, DotSize), Palette.Light);
        guide.dotImage.Sprite = LevelArt.Ring();
        Widgets.Panel("rim", dot, Vector2.Zero, new Vector2(DotSize * 1.3f, DotSize * 1.3f), Palette.Light.WithAlpha(0.35f)).Sprite = LevelArt.Ring();
        // A child of the dot, so it moves along with it. Its lower edge is at 140 - 55 = 85 above
        // the dot's centre, clear of the rim, whose radius is 78.
        guide.arrow = Widgets.Panel("arrow", dot, new Vector2(0f, 140f), new Vector2(90f, 110f), Color.White);
        guide.arrow.Sprite = LevelArt.Icon("guide/arrow", PaintArrow);
        guide.arrow.GameObject.AddComponent<BobAnim>();

        var hand = RectTransform.Create("hand", root).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        guide.hand = hand;
        // Takes HandOffset back out, so a hand placed that far from a target shows its picture
        // relative to the target itself. The 120 wide picture then has its upper left corner, the
        // forefinger's side, 10 to the right and 20 below.
        var finger = Widgets.Panel("finger", hand, -GuideUI.HandOffset + new Vector2(70f, -80f), new Vector2(120f, 120f), Color.White);
        finger.Sprite = Hand();
        return root.GameObject;
    }

    /// <summary>The words on the first room's floor and the arrow that replaces them.</summary>
    [Template(GuideUI.GuideTextPath)]
    private static GameObject FloorWords()
    {
        var go = new GameObject("GuideText");
        var words = go.AddComponent<GuideText>();
        // Both lines are made at the parent's origin, so they would overlap if shown together.
        words.firstText = Words(go, "first", GuideUI.WalkTextKey);
        words.secondText = Words(go, "second", GuideUI.SneakTextKey);
        var arrow = new GameObject("arrow");
        arrow.Transform.SetParent(go.Transform, false);
        arrow.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var sprite = arrow.AddComponent<SpriteRenderer>();
        // The same drawing as the overlay's arrow, cached under its own name. SpriteCache hands
        // over only the painter, so the bounds PaintArrow needs are built here.
        sprite.Sprite = SpriteCache.Get("level/guide/floorarrow", LevelArt.IconSize, LevelArt.IconSize, p => PaintArrow(p, new Rect(0f, 0f, LevelArt.IconSize, LevelArt.IconSize)));
        sprite.Size = new Vector2(0.9f, 1.1f);
        sprite.SortingOrder = WordsOrder;
        words.arrow = arrow;
        return go;
    }

    /// <summary>The prop hint: the screen dimmed, the prop bar's place ringed and a line on what the props are for.</summary>
    [Template(PropGuidePath)]
    private static GameObject PropHint()
    {
        var root = RectTransform.Create("PropGuide").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var hint = root.GameObject.AddComponent<PropGuide>();
        // Sits on the root so that the dimming, the ring and the message can fade as one.
        hint.canvasGroup = root.GameObject.AddComponent<CanvasGroup>();
        Widgets.Cover("dim", root, Palette.Ink.WithAlpha(0.7f));
        // Anchored to the upper left corner like the prop row in HudTemplates, so it keeps to that
        // row on screens of other shapes. If the row moves, this must move too.
        var ring = RectTransform.Create("ring", root).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(120f, -300f), new Vector2(190f, 190f));
        Widgets.Paint(ring, Palette.Light).Sprite = LevelArt.Ring();
        var message = Widgets.Panel("message", root, new Vector2(0f, 300f), new Vector2(860f, 200f), Palette.Card, 40f, 16f);
        KeyedWidgets.Line("text", message.RectTransform, PropHintKey, 0f, 44f, Palette.Text, 780f);
        return root.GameObject;
    }

    [Template(GameHUD.GuidePanelPath)]
    private static GameObject Callout()
    {
        var root = RectTransform.Create("GuidePanel").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // Painted clear, so it changes nothing on screen, and created first so that the card and
        // its button lie above it.
        Widgets.Cover("block", root, Color.Clear);
        var panel = root.GameObject.AddComponent<GuidePanel>();
        var card = Widgets.Panel("card", root, Vector2.Zero, new Vector2(CardWidth, CardHeight), Palette.Card, 36f, 18f);
        panel.panel = card.RectTransform;
        // On the card and not the root, so a fade leaves the cover alone.
        panel.group = card.GameObject.AddComponent<CanvasGroup>();
        var pointer = Widgets.Panel("pointer", card.RectTransform, Vector2.Zero, new Vector2(90f, 80f), Color.White);
        // The painter's y runs downwards, so the wide edge is at the bottom and the tip points up.
        // It has the card's colour to look like part of it.
        pointer.Sprite = LevelArt.Icon("guide/pointer", (p, b) =>
            p.FillPolygon(new[] { new Vector2(6f, b.Height - 4f), new Vector2(b.Width - 6f, b.Height - 4f), new Vector2(b.Center.X, 8f) }, Palette.Card));
        panel.pointer = pointer.RectTransform;
        var badge = Widgets.Panel("badge", card.RectTransform, new Vector2(-CardWidth / 2f + 90f, 30f), new Vector2(110f, 110f), Palette.Light, 55f);
        Widgets.Label("mark", badge.RectTransform, "!", 76f, Palette.Ink).Bold = true;
        // The left edge of both texts, -430 + 170 = -260. The badge ends at -285, which leaves a
        // gap of 25.
        var left = -CardWidth / 2f + 170f;
        panel.titleText = Widgets.Label("title", card.RectTransform, "", 50f, Palette.Light, TextAnchor.MiddleLeft, Vector2.Zero);
        panel.titleText.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(left + 280f, 72f), new Vector2(560f, 76f));
        panel.titleText.Bold = true;
        panel.desText = Widgets.Label("text", card.RectTransform, "", 38f, Palette.Text, TextAnchor.UpperLeft, Vector2.Zero);
        // Place takes the centre, so half the width is added to left: the text runs from -260 to
        // 190. The button starts at 200 and shares part of its height, so a wider text would run
        // under it.
        panel.desText.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(left + 225f, -30f), new Vector2(450f, 130f));
        panel.closeButton = Widgets.PillButton("ok", card.RectTransform, LocalizedText.Text(OkKey), new Vector2(CardWidth / 2f - 130f, -CardHeight / 2f + 62f), new Vector2(200f, 90f), Palette.Accept);
        LocalizedText.Attach(panel.closeButton.GameObject.GetComponentInChildren<Text>()!, OkKey, showNow: true);
        return root.GameObject;
    }

    /// <summary>A hand pointing up and left with its forefinger.</summary>
    public static Sprite Hand() => LevelArt.Icon("guide/hand", (p, b) =>
    {
        // With y running downwards, the forefinger starts near the top left. The palm begins at
        // 40, before the finger ends at 54, so the two join without a gap.
        p.FillRoundedRect(new Rect(14f, 10f, 18f, 44f), 9f, LevelArt.Skin);
        p.FillRoundedRect(new Rect(12f, 40f, 62f, 46f), 18f, LevelArt.Skin);
        p.FillRoundedRect(new Rect(30f, 82f, 40f, 10f), 4f, Palette.Accept);
    });

    // A downward arrow: a shaft and its head.
    private static void PaintArrow(Engine.Painter p, Rect b)
    {
        var c = b.Center;
        // The shaft ends at 50 and the head begins at 44, an overlap that hides the seam. The tip
        // follows the height of the bounds, while the shaft's length is fixed.
        p.FillRoundedRect(new Rect(c.X - 12f, 6f, 24f, 44f), 8f, Palette.Light);
        p.FillPolygon(new[] { new Vector2(c.X - 36f, 44f), new Vector2(c.X + 36f, 44f), new Vector2(c.X, b.Height - 6f) }, Palette.Light);
    }

    /// <summary>
    /// The words are looked up when the object is built. Parenting without keeping the world
    /// position leaves the text at the parent's origin.
    /// </summary>
    private static GameObject Words(GameObject parent, string name, string key)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var text = go.AddComponent<TextRenderer>();
        text.Text = LocalizedText.Text(key);
        text.Size = 0.55f;
        text.Color = Palette.Text;
        text.SortingOrder = WordsOrder;
        return go;
    }
}
