/*
 * Builds the level's display as one canvas. Hud creates the root and its GameHUD, then hands both
 * to one builder per section; each builder makes its widgets and writes the ones GameHUD will
 * drive into its fields. The prop bar and the chest get components of their own and need only the
 * root. Pieces created later are drawn over earlier ones, so the order of the calls is also the
 * order of the layers. Positions are in reference pixels from a screen corner or edge, and several
 * sections are spaced to fit beside each other.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Hero.Presentation;
using Game.Shell.Art;
using Game.Shell.Counters;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// The level's heads-up display on the 1080 × 1920 reference: across the top the hero's kill-power dial, the
/// health bar and the coins on the left, the goal in the middle and the pause button on the right; the prop
/// bar below them; and the full-screen layers of the "found" flash and the slow-motion dimming.
/// </summary>
public static partial class HudTemplates
{
    public const string HudPath = "Level/Hud";
    public const int HudSortingOrder = 10;
    /// <summary>
    /// Health places the bar with these and Fill rounds its ends by the height, so both follow a
    /// change here.
    /// </summary>
    public const float BarWidth = 420f;
    public const float BarHeight = 46f;

    /// <summary>Reference pixels the display covers at the top of the screen: its shade and everything on it.</summary>
    public const float TopCover = 300f;

    public static readonly Color BarBack = Palette.Ink.WithAlpha(0.85f);
    public static readonly Color BarTrail = Color.FromHex("#f4f1e8");
    /// <summary>
    /// Handed to GameHUD as hpSprites, running from green to red. The first is the colour of the
    /// full bar at the start, so the order matters.
    /// </summary>
    public static readonly Color[] HealthColors = { Color.FromHex("#6fd17a"), Color.FromHex("#f2c14b"), Color.FromHex("#e8604f") };

    /// <summary>The hero's hooded face in the kill-power dial, seen from the front.</summary>
    private static readonly IconPart[] HeroFace =
    {
        new("face", Vector2.Zero, 120f, Palette.HeroDark, 60f),
        new("hood", new Vector2(0f, 6f), 96f, Palette.Hero, 48f),
        new("visor", new Vector2(0f, 4f), new Vector2(66f, 24f), Palette.Ink, 12f),
        new("eyeA", new Vector2(-14f, 4f), 10f, Palette.Text, 5f),
        new("eyeB", new Vector2(14f, 4f), 10f, Palette.Text, 5f),
    };

    /// <summary>
    /// Anchors with y pointing up, so pieces hung from the top have negative y offsets, and those
    /// at the right edge negative x offsets too.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    [Template(HudPath)]
    private static GameObject Hud()
    {
        var root = Widgets.ScreenCanvas("GameHUD", HudSortingOrder);
        var hud = root.GameObject.AddComponent<GameHUD>();
        hud.selfRectTransform = root;
        hud.hpSprites = HealthColors;
        // Both full-screen layers come first, so the gauges are drawn over them, and both start at
        // zero alpha so nothing shows until it is raised.
        hud.darkMaskImg = Layer(root, "darkMask", Palette.FadeDark.WithAlpha(0f));
        // White leaves the sprite's own red unchanged, so raising the alpha is enough to show the
        // flash.
        hud.findPlayer = Layer(root, "found", Color.White.WithAlpha(0f));
        hud.findPlayer.Sprite = FoundVignette();
        // Rises to full in the first quarter and falls back over the rest. It starts and ends at
        // zero, so a flash leaves no tint behind.
        hud.playerGetDamageCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(1f, 0f));
        // Has no size: it only marks the middle of the screen.
        hud.UICenter = RectTransform.Create("centre", root).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, Vector2.Zero);
        // The anchors span the full width, so the width given is zero extra. The centre is half of
        // TopCover down, which puts the upper edge exactly at the top of the screen.
        var shade = RectTransform.Create("topShade", root).Place(TopLeft, TopRight, new Vector2(0f, -TopCover / 2f), new Vector2(0f, TopCover));
        Widgets.Paint(shade, Palette.Ink.WithAlpha(0.35f));

        Dial(root, hud);
        Health(root, hud);
        Coins(root, hud);
        Goal(root, hud);
        hud.pauseButton = PauseButton(root);
        TimeLimit(root, hud);
        hud.showItemAnim = root.GameObject.AddComponent<ShowItemAnim>();
        hud.showItemAnim.parentRect = root;
        hud.showItemAnim.addHpItemPre = Resources.LoadTemplate(LabelTemplates.FlyingIconPath);
        Props(root);
        Chests(root);
        AdPropTemplates.Bubble(root);
        return root.GameObject;
    }

    /// <summary>The hero's hooded face in a ring that fills with kill power.</summary>
    private static void Dial(RectTransform root, GameHUD hud)
    {
        var dial = Widgets.Panel("power", root, Vector2.Zero, new Vector2(150f, 150f), Palette.Ink, 75f, 14f);
        dial.RectTransform.Place(TopLeft, TopLeft, new Vector2(105f, -112f), new Vector2(150f, 150f));
        // As wide as the dial, and created before the face. The face is 120 across against 150, so
        // a band of 15 stays visible around it for the ring.
        var gauge = Widgets.Panel("gauge", dial.RectTransform, Vector2.Zero, new Vector2(150f, 150f), Palette.Guard);
        gauge.Sprite = LevelArt.Ring();
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Radial360;
        gauge.FillOrigin = 2;
        // Starts from GameHUD's base value instead of zero, so the template agrees with the class
        // that drives the gauge.
        gauge.FillAmount = GameHUD.GaugeBase;
        hud.killMonsterPower = gauge;
        HomeIcons.Emblem(dial.RectTransform, HeroFace);
    }

    /// <summary>The health bar: a trailing light fill behind the coloured one, the numbers on top, a heart at its end.</summary>
    private static void Health(RectTransform root, GameHUD hud)
    {
        var bar = Widgets.Panel("health", root, Vector2.Zero, new Vector2(BarWidth, BarHeight), BarBack, BarHeight / 2f, 10f);
        // Half the width is added because Place takes the centre: the left edge stays at 205
        // whatever BarWidth is, 25 to the right of the dial, which ends at 180.
        bar.RectTransform.Place(TopLeft, TopLeft, new Vector2(205f + BarWidth / 2f, -82f), new Vector2(BarWidth, BarHeight));
        var fade = bar.GameObject.AddComponent<SliderFade>();
        // The trail must be created before the fill, or it would cover the coloured part.
        fade.downImage = Fill(bar.RectTransform, "trail", BarTrail);
        fade.upImage = Fill(bar.RectTransform, "fill", HealthColors[0]);
        fade.RawValue = 1f;
        hud.hpBar = fade;
        hud.hpBarImage = fade.upImage;
        hud.hpText = Widgets.Label("value", bar.RectTransform, "", 32f, Palette.Text);
        hud.hpText.Bold = true;
        // The numbers lie over green, red or the pale trail in turn, and the dark outline keeps
        // them readable on each.
        hud.hpText.GameObject.AddComponent<Outline>().EffectColor = Palette.Ink;
        HomeIcons.Heart(bar.RectTransform, new Vector2(-BarWidth / 2f - 6f, 0f), 62f);
    }

    private static void Coins(RectTransform root, GameHUD hud)
    {
        var pill = Widgets.Panel("coins", root, Vector2.Zero, new Vector2(210f, 64f), BarBack, 32f, 8f);
        // 105 is half the pill's width, so its left edge is at 205, in line with the health bar
        // above.
        pill.RectTransform.Place(TopLeft, TopLeft, new Vector2(205f + 105f, -150f), new Vector2(210f, 64f));
        HomeIcons.Coin(pill.RectTransform, new Vector2(-72f, 0f), 48f);
        hud.coinText = Widgets.Label("amount", pill.RectTransform, "0", 36f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(0f, 0f));
        // Stretched to the pill, then 90 narrower and moved right by 34: the text runs from -26 to
        // 94 around the pill's middle. The coin ends at -48, so the two do not touch.
        hud.coinText.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(34f, 0f), new Vector2(-90f, 0f));
        hud.coinText.Bold = true;
    }

    /// <summary>The goal: its icon in a ring that pulses, and the progress under it.</summary>
    private static void Goal(RectTransform root, GameHUD hud)
    {
        // Moved 150 right of the middle to make room for the health bar. At the reference width of
        // 1080 the ring's left edge is at 540 + 150 - 65 = 625, just where the bar ends.
        var goal = RectTransform.Create("goal", root).Place(Top, Top, new Vector2(150f, -104f), new Vector2(150f, 150f));
        hud.passTargetParent = goal;
        var ring = Widgets.Panel("ring", goal, Vector2.Zero, new Vector2(130f, 130f), Palette.Card, 65f, 12f);
        Widgets.Panel("rim", ring.RectTransform, Vector2.Zero, new Vector2(112f, 112f), Palette.CardLight, 56f);
        // The normal and the task icon share the same place, so one of them has to be inactive;
        // the task icon starts hidden.
        var normal = RectTransform.Create("normal", goal).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(96f, 96f));
        hud.normalLevelObj = normal.GameObject;
        hud.passNormalLevelImg = Widgets.Paint(normal, Color.White);
        hud.monsterSprite = LevelArt.GuardIcon();
        hud.diamondSprite = LevelArt.DiamondIcon();
        // The guard icon is only the starting picture; both sprites are kept in fields so that
        // GameHUD can swap them.
        hud.passNormalLevelImg.Sprite = hud.monsterSprite;
        var task = RectTransform.Create("task", goal).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(96f, 96f));
        hud.taskLevelImgObj = task.GameObject;
        hud.passTaskLevelImg = Widgets.Paint(task, Color.White);
        task.GameObject.SetActive(false);
        var plate = Widgets.Panel("progress", goal, new Vector2(0f, -92f), new Vector2(150f, 54f), Palette.Ink.WithAlpha(0.85f), 27f);
        hud.passLevelText = Widgets.Label("text", plate.RectTransform, "0/0", 38f, Palette.Light);
        hud.passLevelText.Bold = true;
    }

    private static Button PauseButton(RectTransform root)
    {
        var body = Widgets.Panel("pause", root, Vector2.Zero, new Vector2(116f, 116f), Palette.Card, 58f, 12f);
        body.RectTransform.Place(TopRight, TopRight, new Vector2(-88f, -104f), new Vector2(116f, 116f));
        // Two bars 18 wide, centred 16 either side of the middle, leave a gap of 14.
        foreach (var x in new[] { -16f, 16f })
            Widgets.Panel("bar", body.RectTransform, new Vector2(x, 0f), new Vector2(18f, 54f), Palette.Text, 6f);
        return body.GameObject.AddComponent<Button>();
    }

    private static void TimeLimit(RectTransform root, GameHUD hud)
    {
        // Uses the same 150 offset as the goal so that it stands in the goal's column; move the
        // two together.
        var group = RectTransform.Create("timeLimit", root).Place(Top, Top, new Vector2(150f, -232f), new Vector2(160f, 56f));
        Widgets.Paint(group, Palette.Ink.WithAlpha(0.8f), 28f);
        hud.timeLimitGroup = group;
        hud.timeLimitText = Widgets.Label("text", group, "", 36f, Palette.Text);
    }

    /// <summary>The prop bar over the whole screen; its first child is the row of icons under the dial.</summary>
    private static void Props(RectTransform root)
    {
        var layer = Widgets.Fill("PropBar", root);
        var bar = layer.GameObject.AddComponent<PropBar>();
        // Needs the canvas already on the root, so the root must come from Widgets.ScreenCanvas
        // before this runs.
        bar.myCanvas = root.GameObject.GetComponent<Canvas>();
        bar.propPrefab = Resources.LoadTemplate(LabelTemplates.PropIconPath);
        // The pivot is at the left edge, so the row starts at 40 and extends to the right. It
        // reaches down to 275, still within the 300 of TopCover.
        var row = RectTransform.Create("icons", layer).Place(TopLeft, TopLeft, new Vector2(40f, -230f), new Vector2(700f, 90f), new Vector2(0f, 0.5f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14f;
        // With stretching and size control off, the icons keep their own size and line up from the
        // left, 14 apart.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
    }

    private static void Chests(RectTransform root)
    {
        // The component goes on the root and not on the chest, because the chest starts inactive
        // and a component on it would be inactive as well.
        var box = root.GameObject.AddComponent<CollectBox>();
        // Anchored at the lower left corner, so its position counts from that corner of the
        // screen.
        var chest = RectTransform.Create("chest", root).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(96f, 96f));
        box.collectBox = Widgets.Paint(chest, Color.White);
        box.collectBox.Sprite = new Sprite("level/hud/chest", LevelArt.Chest());
        chest.GameObject.SetActive(false);
    }

    private static Image Fill(RectTransform bar, string name, Color color)
    {
        // Ten smaller than the bar in both directions, which leaves a margin of 5 all round. The
        // corner radius of (46 - 10) / 2 = 18 keeps the ends round.
        var rect = RectTransform.Create(name, bar).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f));
        var image = Widgets.Paint(rect, color, (BarHeight - 10f) / 2f);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 1f;
        return image;
    }

    private static Image Layer(RectTransform root, string name, Color color)
    {
        var image = Widgets.Paint(Widgets.Fill(name, root), color);
        return image;
    }

    /// <summary>Red at the screen's edges fading to clear in the middle: the flash of being found.</summary>
    private static Sprite FoundVignette()
    {
        const string name = "level/hud/found";
        // Once registered, the sprite is reused, so the pixels are painted and the name is
        // registered only the first time.
        if (SpriteLibrary.Contains(name))
            return SpriteLibrary.Get(name)!;
        // 54 by 96 has the proportions of 1080 by 1920, so each pixel covers a square of 20
        // reference pixels; a soft gradient needs no more detail.
        var image = SpriteCache.Get(name, 54, 96, p =>
        {
            for (var y = 0; y < 96; y++)
            {
                for (var x = 0; x < 54; x++)
                {
                    // Distance from the middle, near 0 at the centre and near 1 at the edge,
                    // measured at the pixel's centre. Column 0 gives |0.5 / 27 - 1|, about 0.98,
                    // and column 26 about 0.02.
                    var dx = MathF.Abs((x + 0.5f) / 27f - 1f);
                    var dy = MathF.Abs((y + 0.5f) / 48f - 1f);
                    // Taking the larger distance makes a rectangular frame that follows the
                    // screen's edges. Up to 0.6 the result is clear; 0.98 gives about 0.95, and so
                    // an alpha of about 0.72.
                    var edge = Mathf.Clamp01((MathF.Max(dx, dy) - 0.6f) / 0.4f);
                    p.Image.SetPixel(x, y, Palette.Guard.WithAlpha(edge * 0.75f));
                }
            }
            // The pixels were written straight to the image and not through the painter's own
            // shapes, so the image is told of the change once, after the loops.
            p.Image.MarkChanged();
        });
        var sprite = new Sprite(name, image);
        SpriteLibrary.Register(sprite);
        return sprite;
    }
}
