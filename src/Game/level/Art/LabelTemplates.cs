/*
 * Builds the widget trees the level shows over its characters and flies across the screen, as
 * factory methods registered by path through the Template attribute. Each factory creates a root,
 * adds the behaviour component, fills that component's fields with the children it has just made,
 * and returns the root object. Two templates pull in another by path: the label layer takes the
 * damage label and the health bar takes the grid mark, so those paths must match their attributes.
 * Texts start empty, and parts shown on demand are switched off after their references are stored.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Hero.Presentation;
using Game.Shell.Art;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The level's small widgets: floating labels, health bars over characters, prop icons and the flying item icon.</summary>
public static partial class LabelTemplates
{
    public const string DamageLabelPath = "View/UIView/DamageLabel";
    public const string HpBarsPath = "Level/HpBars";
    public const string GridMarkPath = "View/UIView/HpGridMark";
    public const string PropIconPath = "Level/PropIcon";
    public const string FlyingIconPath = "View/UIView/AddHpItem";
    public const int LabelSortingOrder = 20;
    public const int BarSortingOrder = 5;
    /// <summary>
    /// Shared by the four strips, the grid mark and the cure light (8 more, so 24), which keeps
    /// them in proportion when it changes.
    /// </summary>
    public const float BarHeight = 16f;

    /// <summary>A bar's length before the hero's maximum health sets it: three units of health.</summary>
    public const float StartWidth = 90f;

    public const float HealthPerUnit = 50f;

    public static readonly Color EnemyFill = Color.FromHex("#e8604f");
    public static readonly Color HeroFill = Color.FromHex("#6fd17a");
    public static readonly Color ExtraFill = Color.FromHex("#7fb3dc");

    /// <summary>
    /// Used as both anchors of a rect, so its position is measured from the parent's corner and not
    /// from its middle.
    /// </summary>
    private static readonly Vector2 Corner = Vector2.Zero;

    [Template(GameHUD.LableUIViewPath)]
    private static GameObject LabelLayer()
    {
        var root = Widgets.ScreenCanvas("LableUIView", LabelSortingOrder);
        var view = root.GameObject.AddComponent<LableUIView>();
        view.canvas = root.GameObject.GetComponent<Canvas>();
        // The damage label is kept as a template, while the four counters below are built here as
        // children of the canvas.
        view.dmgLable = Resources.LoadTemplate(DamageLabelPath);
        view.coinCollectLable = Counter(root, "coins", Palette.Coin, new Sprite("level/label/coin", LevelArt.Coin()));
        view.diamondCollectLable = Counter(root, "gems", Palette.Gem, new Sprite("level/label/gem", LevelArt.Gem()));
        view.addHpLable = Counter(root, "health", Palette.Heart, new Sprite("level/label/heart", LevelArt.Heart()));
        // Speed has no picture, so its plate carries the number alone, and it is the one counter
        // flagged to show a percentage.
        view.addMoveSpeedLable = Counter(root, "speed", Palette.WaterLight, null);
        view.addMoveSpeedLable.showPercent = true;
        return root.GameObject;
    }

    [Template(DamageLabelPath)]
    private static GameObject DamageLabel()
    {
        var rect = RectTransform.Create("DamageLabel").Place(Corner, Corner, Vector2.Zero, new Vector2(240f, 80f));
        var label = rect.GameObject.AddComponent<UIDamageLable>();
        label.selfRect = rect;
        label.textDmg = Widgets.Label("text", rect, "", 52f, Color.White);
        label.textDmg.Bold = true;
        // The outline goes on the text's own object, and both are stored so that text and outline
        // can be changed separately.
        label.textOutline = label.textDmg.GameObject.AddComponent<Outline>();
        label.textOutline.EffectColor = Palette.Ink;
        return rect.GameObject;
    }

    /// <summary>
    /// The path is composed from the pool's name, so renaming the pool moves this template with it.
    /// </summary>
    [Template("Effect/" + ReduceHpLable.PoolName)]
    private static GameObject HealthLabel()
    {
        var rect = RectTransform.Create("ReduceHpLable").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(220f, 80f));
        var label = rect.GameObject.AddComponent<ReduceHpLable>();
        label.rect = rect;
        label.group = rect.GameObject.AddComponent<CanvasGroup>();
        label.reduceText = Widgets.Label("text", rect, "", 56f, Color.White);
        label.reduceText.Bold = true;
        label.outline = label.reduceText.GameObject.AddComponent<Outline>();
        label.outline.EffectColor = Palette.Ink;
        // Centred 90 left of the middle and 48 wide, the shield covers -114 to -66 and so sits at
        // the left end of the 220 wide label. It starts hidden, with its reference already stored.
        var shield = Widgets.Panel("shield", rect, new Vector2(-90f, 0f), new Vector2(48f, 56f), Palette.Stone, 14f);
        label.shield = shield;
        shield.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Holds the canvas and its layer component alone; the bars have their own template under
    /// HpBarLayer.BarPath.
    /// </summary>
    [Template(HpBarsPath)]
    private static GameObject HpBars()
    {
        var root = Widgets.ScreenCanvas("HpBars", BarSortingOrder);
        root.GameObject.AddComponent<HpBarLayer>();
        return root.GameObject;
    }

    /// <summary>A health bar: dark background, light trailing fill, blue extra fill and the coloured health, with grid marks and a cure light.</summary>
    [Template(HpBarLayer.BarPath)]
    private static GameObject HealthBar()
    {
        var rect = RectTransform.Create("UIHPBar").Place(Corner, Corner, Vector2.Zero, new Vector2(120f, 40f));
        var bar = rect.GameObject.AddComponent<UIHPBar>();
        bar.selfRect = rect;
        bar.selfCanvasGroup = rect.GameObject.AddComponent<CanvasGroup>();
        // The order is an index: 0 is the hero's colour, 1 the enemy's. Swapping them would swap
        // the sides' colours for whoever picks by that index.
        bar.barFillSprites = new[] { HeroFill, EnemyFill };
        var body = RectTransform.Create("bar", rect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, Vector2.One);
        var helper = body.GameObject.AddComponent<UIBarHelper>();
        // A unit of the bar per 50 health: the hero's 100 reads as a bar of two units with a mark between.
        helper.unitValue = HealthPerUnit;
        bar.barHelper = helper;
        // The strips are made from back to front: background, trail, extra, health. Reordering
        // these lines changes which one covers the others.
        helper.barBg = Strip(body, "bg", Palette.Ink.WithAlpha(0.85f), Widgets.Centre);
        // A pivot at the left middle holds the left end still when the width changes, so a fill
        // shrinks towards the left.
        helper.fillBg = Strip(body, "trail", Palette.Text, new Vector2(0f, 0.5f));
        helper.ExtrafillBg = Strip(body, "extra", ExtraFill, new Vector2(0f, 0.5f));
        bar.barFillImg = helper.fill = Strip(body, "fill", EnemyFill, new Vector2(0f, 0.5f));
        // The background is centred and 90 wide, so it spans -45 to 45. The fills hang from their
        // left edge and must start at -45 to line up with it.
        foreach (var fill in new[] { helper.fillBg, helper.ExtrafillBg, helper.fill })
            fill.RectTransform.AnchoredPosition = new Vector2(-StartWidth / 2f, 0f);
        helper.grid = Resources.LoadTemplate(GridMarkPath);
        var light = RectTransform.Create("light", body).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(12f, BarHeight + 8f));
        Widgets.Paint(light, Palette.Light.WithAlpha(0.85f), 6f);
        helper.light = light;
        light.GameObject.SetActive(false);
        // The number has a rect of its own, 26 above the bar's middle. The helper gets that rect,
        // while the bar gets the text inside it.
        var text = RectTransform.Create("number", body).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 26f), new Vector2(140f, 36f));
        bar.textHP = Widgets.Label("value", text, "", 28f, Palette.Text);
        bar.textHP.Bold = true;
        bar.textHP.GameObject.AddComponent<Outline>().EffectColor = Palette.Ink;
        helper.text = text;
        return rect.GameObject;
    }

    [Template(GridMarkPath)]
    private static GameObject GridMark()
    {
        var rect = RectTransform.Create("mark").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(3f, BarHeight));
        Widgets.Paint(rect, Palette.Ink.WithAlpha(0.8f));
        return rect.GameObject;
    }

    /// <summary>One icon of the prop bar: a round plate, the picture, a radial fill and a count.</summary>
    [Template(PropIconPath)]
    private static GameObject PropIcon()
    {
        // A corner radius of 42 on an 84 square makes the plate a full circle.
        var rect = RectTransform.Create("PropIcon").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(84f, 84f));
        var item = rect.GameObject.AddComponent<PlayerPropItem>();
        item.canvasGroup = rect.GameObject.AddComponent<CanvasGroup>();
        Widgets.Paint(rect, Palette.Card, 42f, 8f);
        // Pictures are looked up by position, so the order of LevelArt.PropIcons is part of the
        // contract with this item.
        item.propSprites = LevelArt.PropIcons();
        item.progressSprites = new Sprite?[] { null, null };
        var picture = RectTransform.Create("icon", rect).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(64f, 64f));
        item.propImage = Widgets.Paint(picture, Color.White);
        var fill = Widgets.Panel("progress", rect, Vector2.Zero, new Vector2(84f, 84f), Palette.Ink.WithAlpha(0.45f));
        // The disc is white, so the panel's translucent ink colour is what shows; the radial fill
        // then cuts it to a sector.
        fill.Sprite = LevelArt.Disc();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        fill.FillClockwise = false;
        item.propProgress = fill;
        fill.GameObject.SetActive(false);
        // Centred 30 right and 30 down with a half size of 20, the count disc reaches 50 from the
        // middle, 8 past the plate's edge.
        var count = Widgets.Panel("count", rect, new Vector2(30f, -30f), new Vector2(40f, 40f), Palette.Gold, 20f);
        item.progressText = Widgets.Label("value", count.RectTransform, "", 26f, Palette.Ink);
        item.progressText.Bold = true;
        item.progressText.GameObject.SetActive(false);
        return rect.GameObject;
    }

    [Template(FlyingIconPath)]
    private static GameObject FlyingIcon()
    {
        var rect = RectTransform.Create("AddHpItem").Place(Corner, Corner, Vector2.Zero, new Vector2(96f, 96f));
        Widgets.Paint(rect, Color.White);
        // Here the root itself is off, so whoever uses the icon has to switch it on as well as
        // give it a picture.
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Builds one collect counter under the layer's canvas. The plate is switched off and not the
    /// root, so the component on the root stays active while nothing is seen.
    /// </summary>
    private static UIDiamondCollectLable Counter(RectTransform root, string name, Color color, Sprite? icon)
    {
        var rect = RectTransform.Create(name, root).Place(Corner, Corner, Vector2.Zero, new Vector2(220f, 70f));
        var label = rect.GameObject.AddComponent<UIDiamondCollectLable>();
        label.rect = rect;
        var plate = Widgets.Panel("plate", rect, Vector2.Zero, new Vector2(200f, 64f), Palette.Ink.WithAlpha(0.75f), 32f);
        label.parentObj = plate.GameObject;
        if (icon is not null)
        {
            // The icon covers -90 to -42 on a plate whose left edge is at -100, which leaves a gap
            // of 10.
            var picture = RectTransform.Create("icon", plate.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(-66f, 0f), new Vector2(48f, 48f));
            var image = Widgets.Paint(picture, Color.White);
            image.Sprite = icon;
        }
        label.textNum = Widgets.Label("text", plate.RectTransform, "", 40f, color, TextAnchor.MiddleCenter, new Vector2(-40f, 0f));
        // Moves the number 20 to the right, clear of the icon; a counter without an icon gets the
        // same shift.
        label.textNum.RectTransform.AnchoredPosition = new Vector2(20f, 0f);
        label.textNum.Bold = true;
        plate.GameObject.SetActive(false);
        return label;
    }

    /// <summary>
    /// One layer of the health bar at its starting length, with ends rounded by half the height.
    /// The pivot decides from which point a later change of width grows.
    /// </summary>
    private static Image Strip(RectTransform parent, string name, Color color, Vector2 pivot)
    {
        var rect = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(StartWidth, BarHeight), pivot);
        var image = Widgets.Paint(rect, color, BarHeight / 2f);
        return image;
    }
}
