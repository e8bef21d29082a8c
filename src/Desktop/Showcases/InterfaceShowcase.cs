/*
 * Builds one static page of interface widgets from code, with no templates, and leaves a few
 * tweens running on it. Build first paints three sprites into the sprite library, because later
 * sections refer to them by name only, then adds each section as a child of one canvas. The
 * sections share a fixed colour palette and are put together from three helpers: Box for a
 * coloured rectangle, Label for text filling its parent and PillButton for a button made of both.
 * No state is kept between calls apart from the registered sprites.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Desktop.Showcases;

/// <summary>Every interface widget in the game's flat style: panels, bars, buttons, toggles, a slider, fills, a scrolling list, an input line, three scripts.</summary>
internal sealed class InterfaceShowcase : IShowcase
{
    private static readonly Color Backdrop = Color.FromHex("#1d2333");
    private static readonly Color Panel = Color.FromHex("#2b3350");
    private static readonly Color PanelLight = Color.FromHex("#3a4468");
    private static readonly Color Ink = Color.FromHex("#f4f1e8");
    private static readonly Color Muted = Color.FromHex("#a9b0c8");
    private static readonly Color Gold = Color.FromHex("#f2b84b");
    private static readonly Color Mint = Color.FromHex("#5fc9a8");
    private static readonly Color Coral = Color.FromHex("#e86f5c");
    /// <summary>
    /// Translucent tint that Box gives to its soft shadows.
    /// </summary>
    private static readonly Color Shade = new(0.03f, 0.04f, 0.08f, 0.55f);

    private const float ToastDelaySeconds = 0.4f;
    private const float ToastFadeSeconds = 0.25f;

    /// <summary>
    /// Library keys: PaintSprites registers the sprites under these names, and images find them
    /// again through SpriteName.
    /// </summary>
    private const string DiscSprite = "showcase/disc";
    private const string PanelSprite = "showcase/panel";
    private const string DotsSprite = "showcase/dots";

    public string Name => "interface";

    /// <summary>A smooth disc (radial fills of it make rings) and a nine-sliced rounded panel with a rim.</summary>
    private static void PaintSprites()
    {
        // The library outlives a single Build, so a second one skips the painting. The disc is
        // registered in the same pass as the other two sprites and its presence stands for all
        // three.
        if (SpriteLibrary.Contains(DiscSprite))
            return;
        const int disc = 128;
        var image = new PixelImage(DiscSprite, disc, disc);
        for (var y = 0; y < disc; y++)
        {
            for (var x = 0; x < disc; x++)
            {
                // Distance is measured from the pixel's centre, hence the half. Alpha is 64 minus
                // that distance, clamped, which gives a soft edge one pixel wide: full at 63 or
                // less, half at 63.5, nothing from 64 outwards.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(disc / 2f));
                image.SetPixel(x, y, Color.White.WithAlpha(Mathf.Clamp01(disc / 2f - d)));
            }
        }
        SpriteLibrary.Register(new Sprite(DiscSprite, image));

        const int size = 64;
        const float radius = 24f;
        var panel = new PixelImage(PanelSprite, size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance to a rounded rectangle: qx and qy are how far the pixel lies outside
                // the inner 16 x 16 core (32 - 24 = 8 each way from the middle), and zero within
                // it. Halfway up the left edge, x = 0 gives 31.5 - 8 = 23.5 and qy is 0, so d is
                // 23.5. In the very corner both are 23.5, d is about 33 and the pixel is clear.
                var qx = MathF.Max(MathF.Abs(x + 0.5f - size / 2f) - (size / 2f - radius), 0f);
                var qy = MathF.Max(MathF.Abs(y + 0.5f - size / 2f) - (size / 2f - radius), 0f);
                var d = MathF.Sqrt(qx * qx + qy * qy);
                var inside = Mathf.Clamp01(radius - d);
                // The rim fades in between d = 20 and d = 21 and then holds to the edge, where the
                // colour is 80 percent mint over the dark fill.
                var rim = Mathf.Clamp01(d - (radius - 4f));
                panel.SetPixel(x, y, Color.Lerp(Color.FromHex("#11151f"), Mint, rim * 0.8f).WithAlpha(inside));
            }
        }
        // The border equals the corner radius, so slicing keeps the round corners unscaled and
        // stretches only the 16 pixel middle. Changing the radius changes both together.
        SpriteLibrary.Register(new Sprite(PanelSprite, panel, border: new Vector4(radius, radius, radius, radius)));

        const int tile = 40;
        var dots = new PixelImage(DotsSprite, tile, tile);
        for (var y = 0; y < tile; y++)
        {
            for (var x = 0; x < tile; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(tile / 2f));
                // PanelLight within 4 pixels of the tile's centre, white from 5 outwards and a
                // blend between. The dot stays well inside the 40 pixel tile, so repeats join
                // without a seam.
                dots.SetPixel(x, y, Color.Lerp(Color.White, PanelLight, Mathf.Clamp01(5f - d)));
            }
        }
        SpriteLibrary.Register(new Sprite(DotsSprite, dots));
    }

    /// <summary>A tiny room plan: floor tiles, walls and the hero's dot.</summary>
    private static PixelImage Minimap()
    {
        // Twelve cells of 16 pixels make a 192 x 192 image.
        const int cells = 12;
        const int cell = 16;
        var map = new PixelImage("showcase/minimap", cells * cell, cells * cell);
        for (var cy = 0; cy < cells; cy++)
        {
            for (var cx = 0; cx < cells; cx++)
            {
                // Walls are the outer ring, a partition in column 6 over rows 3 to 8, and a stub
                // in row 4 reaching from the left edge through column 3.
                var wall = cx == 0 || cy == 0 || cx == cells - 1 || cy == cells - 1 || (cx == 6 && cy is > 2 and < 9) || (cy == 4 && cx < 4);
                var color = wall ? PanelLight : (cx + cy) % 2 == 0 ? Color.FromHex("#46507a") : Color.FromHex("#414a72");
                // The two marked cells override the floor colour; both lie on floor, so no wall is
                // hidden by them.
                if (cx == 3 && cy == 8)
                    color = Gold;
                if (cx == 9 && cy == 3)
                    color = Coral;
                // Spreads the cell's one colour over its block of pixels: cell (3, 8) fills x 48
                // to 63 and y 128 to 143.
                for (var y = 0; y < cell; y++)
                {
                    for (var x = 0; x < cell; x++)
                        map.SetPixel(cx * cell + x, cy * cell + y, color);
                }
            }
        }
        return map;
    }

    /// <summary>
    /// The sprites must be registered before the sections that name them. The toast goes in after
    /// the list because later siblings draw on top, and its band from 280 to 370 above the bottom
    /// edge lies within the list's 230 to 870.
    /// </summary>
    public void Build(Scene scene)
    {
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Backdrop;

        PaintSprites();
        var root = RectTransform.Create("canvas");
        root.GameObject.AddComponent<CanvasScaler>();
        root.GameObject.AddComponent<Canvas>();

        TopBar(root);
        ProfileCard(root);
        Controls(root);
        List(root);
        Console(root);
        Toast(root);
    }

    /// <summary>A toast as the game shows one: it fades in over the list, stays its time on real time, fades out and is gone.</summary>
    private static void Toast(RectTransform root)
    {
        var toast = Box("toast", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 280), new Vector2(560, 90), Ink, 45f, 20f, new Vector2(0.5f, 0f));
        Label(toast, "Сохранено · 已保存 · Saved", 36, Backdrop).Bold = true;
        var group = toast.GameObject.AddComponent<CanvasGroup>();
        // Lets presses pass through the toast to the list rows behind it.
        group.BlocksRaycasts = false;
        // Starts clear, otherwise the toast would be visible during the delay before its fade
        // begins.
        group.Alpha = 0f;
        // Steps run one after another: 0.4 seconds of waiting, 0.25 fading in, the game toast's
        // own ShowSeconds, 0.25 fading out, then the object is destroyed. The whole run therefore
        // lasts 0.9 seconds plus ShowSeconds.
        new Sequence()
            .AppendInterval(ToastDelaySeconds)
            .Append(group.FadeTo(1f, ToastFadeSeconds))
            .AppendInterval(Game.Shell.Dialogs.Toast.ShowSeconds)
            .Append(group.FadeTo(0f, ToastFadeSeconds))
            .AppendCallback(() => EngineObject.Destroy(toast.GameObject))
            .SetRealTime()
            .SetTarget(toast.GameObject);
    }

    /// <summary>
    /// Makes a rectangle with an Image and returns it for further children. When both anchors are
    /// the same point, size is the actual size; when they differ, it is added to the stretched
    /// extent, so zero fills the parent and a negative value insets it. A shadow component is added
    /// only for a shadow above zero: 28 gives a softness of 28 and a drop of 14 units downwards.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Color color, float radius = 0f, float shadow = 0f, Vector2? pivot = null)
    {
        var rect = RectTransform.Create(name, parent).Place(anchorMin, anchorMax, position, size, pivot);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        if (shadow > 0f)
        {
            var soft = rect.GameObject.AddComponent<Shadow>();
            soft.EffectColor = Shade;
            soft.EffectDistance = new Vector2(0f, -shadow * 0.5f);
            soft.Softness = shadow;
        }
        return rect;
    }

    /// <summary>
    /// Stretches the text over its whole parent. The margin is negated into the size, so it is
    /// taken off the total width and height and not off each side: (60, 0) leaves the text 60 units
    /// narrower overall.
    /// </summary>
    private static Text Label(Transform parent, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? margin = null)
    {
        var rect = RectTransform.Create("label", parent).Place(Vector2.Zero, Vector2.One, Vector2.Zero, -(margin ?? Vector2.Zero));
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>
    /// A corner radius of half the height turns the ends into half circles, 55 for a button 110
    /// high. The text also names the object. The button is returned so that the caller can change
    /// its state.
    /// </summary>
    private static Button PillButton(Transform parent, string text, Color color, Vector2 position, Vector2 size)
    {
        var rect = Box(text, parent, new Vector2(0.5f), new Vector2(0.5f), position, size, color, size.Y / 2f, 16f);
        var label = Label(rect, text, 40, Backdrop);
        label.Bold = true;
        var button = rect.GameObject.AddComponent<Button>();
        // Each click gives a brief 8 percent scale bounce lasting 0.3 seconds.
        button.OnClick.AddListener(() => rect.Transform.PunchScale(new Vector3(0.08f), 0.3f));
        return button;
    }

    private static void TopBar(RectTransform root)
    {
        // Anchored across the full top edge, so a width of 0 means the canvas width while 170 is
        // the real height; the pivot at the top makes the bar hang down from it.
        var bar = Box("top bar", root, new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 170), Panel, 0f, 24f, new Vector2(0.5f, 1f));
        var pattern = bar.GetComponent<Image>()!;
        pattern.SpriteName = DotsSprite;
        pattern.Type = ImageType.Tiled;
        var gems = Box("gems", bar, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(300, 90), PanelLight, 45f, 0f, new Vector2(1, 0.5f));
        var gem = Box("gem", gems, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(54, 54), Mint, 14f);
        // Turned by 45 degrees, the rounded square reads as a diamond.
        gem.LocalEulerAngles = new Vector3(0, 0, 45);
        Label(gems, "16777K+", 40, Ink, TextAnchor.MiddleRight, new Vector2(60, 0)).Bold = true;
        var level = Box("level", bar, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(110, 110), Gold, 55f, 0f, new Vector2(0, 0.5f));
        Label(level, "27", 52, Backdrop).Bold = true;
        var exp = Box("exp", bar, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(170, -10), new Vector2(420, 26), PanelLight, 13f, 0f, new Vector2(0, 0.5f));
        // The fill covers the whole bar and FillAmount decides how much of it is drawn: 0.62 of
        // 420 units is about 260.
        var fill = Box("fill", exp, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Gold, 13f).GetComponent<Image>()!;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.62f;
        var title = Label(bar, "Tovrick", 56, Ink, TextAnchor.MiddleLeft, Vector2.Zero);
        // Label stretched the title over the whole bar; this second placement replaces that with a
        // fixed 420 x 70 box above the experience bar.
        title.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(170, 35), new Vector2(420, 70), new Vector2(0, 0.5f));
        title.Bold = true;
        var outline = title.GameObject.AddComponent<Outline>();
        outline.EffectColor = Backdrop;
        outline.EffectDistance = new Vector2(3, 3);
    }

    private static void ProfileCard(RectTransform root)
    {
        var card = Box("card", root, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -220), new Vector2(980, 330), Panel, 36f, 28f, new Vector2(0.5f, 1f));
        var ring = Box("ring", card, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(220, 220), PanelLight, 110f, 0f, new Vector2(0, 0.5f));
        // The ring is three stacked siblings: a pale disc, this radial fill and a smaller disc in
        // the card's colour. The last one covers the middle and leaves a band (220 - 170) / 2 = 25
        // units wide, so their order matters.
        var arc = Box("arc", ring, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Coral).GetComponent<Image>()!;
        arc.SpriteName = DiscSprite;
        arc.Type = ImageType.Filled;
        arc.FillMethod = FillMethod.Radial360;
        arc.FillOrigin = 2;
        arc.FillAmount = 0.7f;
        // Swings between 0.7 and 0.95 without end, two seconds each way.
        arc.FillTo(0.95f, 2f).SetLoops(-1, LoopType.Yoyo);
        Box("hole", ring, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(170, 170), Panel, 85f);
        Label(ring, "70%", 48, Ink).Bold = true;

        var map = RectTransform.Create("minimap", card).Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(190, 190), new Vector2(1, 0.5f));
        map.GameObject.AddComponent<RawImage>().Texture = Minimap();

        // Stretched over the card less 520 x 60, which leaves 460 x 270 for the text between the
        // ring on the left and the minimap on the right.
        var column = RectTransform.Create("lines", card).Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(20, 0), new Vector2(-520, -60));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 8;
        // Lines keep their own height and sit together at the middle left instead of being spread
        // over the column.
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        Line(column, "<b>Охотник</b> в тени", 50, Ink);
        Line(column, "潜行者 · 第三章 · 关卡 27", 36, Gold);
        Line(column, "Sight cones, <color=#5fc9a8>alarms</color> and chases", 32, Muted);
    }

    /// <summary>
    /// The fitter sets the height from the text, so lines of different font sizes stack without a
    /// height being passed in.
    /// </summary>
    private static void Line(Transform parent, string text, float size, Color color)
    {
        var rect = RectTransform.Create("line", parent);
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleLeft;
        var fitter = rect.GameObject.AddComponent<ContentSizeFitter>();
        fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
    }

    private static void Controls(RectTransform root)
    {
        var panel = Box("controls", root, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -600), new Vector2(980, 420), Panel, 36f, 28f, new Vector2(0.5f, 1f));
        PillButton(panel, "Play", Gold, new Vector2(-250, 120), new Vector2(380, 110));
        var disabled = PillButton(panel, "Locked", Muted, new Vector2(230, 120), new Vector2(380, 110));
        disabled.Interactable = false;

        var tabs = RectTransform.Create("tabs", panel).Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -10), new Vector2(860, 90));
        var row = tabs.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16;
        var group = tabs.GameObject.AddComponent<ToggleGroup>();
        string[] names = { "Music", "Звук", "震动" };
        for (var i = 0; i < names.Length; i++)
        {
            // Anchors, position and size are left at zero because the row's layout group arranges
            // the tabs.
            var tab = Box(names[i], tabs, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, PanelLight, 45f);
            var mark = Box("on", tab, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-12, -12), Mint, 40f).GetComponent<Image>()!;
            var label = Label(tab, names[i], 38, Ink);
            label.Bold = true;
            var toggle = tab.GameObject.AddComponent<Toggle>();
            toggle.Graphic = mark;
            toggle.Group = group;
            // Set after the graphic and the group, so that the mark and the group's one-at-a-time
            // rule are in place when the state changes. Only the middle tab starts on.
            toggle.IsOn = i == 1;
        }

        var track = Box("slider", panel, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -140), new Vector2(800, 28), PanelLight, 14f);
        var fillArea = RectTransform.Create("fill area", track).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var fill = Box("fill", fillArea, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Coral, 14f);
        var handleArea = RectTransform.Create("handle area", track).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // The slider drives the handle's horizontal anchors to a single point, so 64 is its width,
        // while its height is the track's 28 plus 36, also 64. With a radius of 32 that makes a
        // circle.
        var handle = Box("handle", handleArea, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(64, 36), Ink, 32f, 10f);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Assigned after both rects, so the value has a fill and a handle to move.
        slider.Value = 0.65f;
    }

    private static void List(RectTransform root)
    {
        var frame = Box("list", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(980, 640), Panel, 36f, 28f, new Vector2(0.5f, 0f));
        var view = RectTransform.Create("viewport", frame).Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-40, -40));
        view.GameObject.AddComponent<RectMask2D>();
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        // Pinned to the viewport's top edge with a top pivot, so the content grows downwards as
        // rows are added. Its height starts at 0 and comes from the fitter below: 16 rows of 120
        // plus 15 gaps of 14 make 2130 units, against a viewport 600 high.
        var content = RectTransform.Create("content", view).Place(new Vector2(0, 1), Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1f));
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 14;
        column.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = frame.GameObject.AddComponent<ScrollRect>();
        scroll.Viewport = view;
        scroll.Content = content;
        scroll.Horizontal = false;
        string[] tasks = { "Knife 3 guards unseen", "Пройти уровень без тревоги", "收集 50 枚金币", "Beat the chapter boss", "Открыть сундук", "不被发现通过房间", "Reach user level 10", "Купить снаряжение" };
        // Sixteen rows from eight texts, so each text appears twice; badge colours repeat every
        // three rows.
        for (var i = 0; i < 16; i++)
        {
            var row = Box($"task {i}", content, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, PanelLight, 24f);
            // The row's box has no size of its own; this is the height the column and the fitter
            // reckon with.
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 120;
            var dot = Box("badge", row, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(64, 64), i % 3 == 0 ? Gold : i % 3 == 1 ? Mint : Coral, 0f, 0f, new Vector2(0, 0.5f));
            dot.GetComponent<Image>()!.SpriteName = DiscSprite;
            Label(dot, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 34, Backdrop).Bold = true;
            // The margin narrows the label and the shift of 45 moves it right, clear of the badge,
            // which spans 30 to 94 from the row's left edge.
            Label(row, tasks[i % tasks.Length], 38, Ink, TextAnchor.MiddleLeft, new Vector2(150, 0)).RectTransform.AnchoredPosition = new Vector2(45, 0);
            var claim = Box("claim", row, new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(160, 72), Mint, 36f, 0f, new Vector2(1, 0.5f));
            Label(claim, "Claim", 32, Backdrop).Bold = true;
            claim.GameObject.AddComponent<Button>();
        }
        // Once laid out, start a little way down so the mask's clipping shows.
        Tween.After(0.05f, () => scroll.VerticalNormalizedPosition = 0.93f);
    }

    private static void Console(RectTransform root)
    {
        // White leaves the sprite's own dark fill and mint rim untinted.
        var line = Box("console", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(980, 110), Color.White, 0f, 0f, new Vector2(0.5f, 0f));
        var frame = line.GetComponent<Image>()!;
        frame.SpriteName = PanelSprite;
        frame.Type = ImageType.Sliced;
        // Typed text and hint share the same place; the input field shows the hint only while its
        // text is empty.
        var text = Label(line, "", 38, Mint, TextAnchor.MiddleLeft, new Vector2(60, 0));
        var hint = Label(line, "type a command…", 38, Muted, TextAnchor.MiddleLeft, new Vector2(60, 0));
        var input = line.GameObject.AddComponent<InputField>();
        input.TextComponent = text;
        input.Placeholder = hint;
        // Set once the text component and placeholder are connected, so the field can show it and
        // hide the hint.
        input.Text = "> help";
        input.ActivateInputField();
    }
}
