/*
 * Builds the advert props of a level, their effects and their dialogs in code; the builders with a
 * Template attribute are registered under its resource path. Prop assembles a prop lying in a
 * room, and Burst the particle effect that the props and the video prop dialog load by path.
 * VideoProp and GameAddHp lay out a card and hand its parts to the dialog component through its
 * public fields. Bubble is called directly with a parent and wires the three tips that
 * ShowAdPropBubble switches and moves.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Physics;
using Engine.UI;
using Game.Hero.AdProps;
using Game.Hero.Presentation;
using Game.Map.Art;
using Game.Shell.Art;
using Game.Shell.Buttons;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>The advert props lying in a room, their full-screen bursts, and the video prop and add-health dialogs.</summary>
public static partial class AdPropTemplates
{
    /// <summary>
    /// Serves both as the Template path of HpBurst and as the path that Prop and VideoProp load, so
    /// the builder and its users stay in step.
    /// </summary>
    public const string HpBurstPath = "Effect/AdPropHeal";
    public const string SpeedBurstPath = "Effect/AdPropSpeed";
    public const float TriggerRadius = 0.45f;
    public const string NoVideoKey = "shop_no_video";

    /// <summary>
    /// The nameof ties the path to the enum member, so renaming a member also renames the path its
    /// prop is loaded by.
    /// </summary>
    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddHp))]
    private static GameObject AddHp() => Prop(AdPropType.AddHp);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddMoveSpeed))]
    private static GameObject AddMoveSpeed() => Prop(AdPropType.AddMoveSpeed);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddHpSmall))]
    private static GameObject AddHpSmall() => Prop(AdPropType.AddHpSmall);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddHpTool))]
    private static GameObject AddHpTool() => Prop(AdPropType.AddHpTool);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddMoveSpeedTool))]
    private static GameObject AddMoveSpeedTool() => Prop(AdPropType.AddMoveSpeedTool);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddHpToolSmall))]
    private static GameObject AddHpToolSmall() => Prop(AdPropType.AddHpToolSmall);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.AddHpDialog))]
    private static GameObject AddHpDialog() => Prop(AdPropType.AddHpDialog);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.MysteryMan))]
    private static GameObject MysteryMan() => Prop(AdPropType.MysteryMan);

    [Template(AdPropRes.PropFolder + nameof(AdPropType.Mask))]
    private static GameObject Mask() => Prop(AdPropType.Mask);

    [Template(HpBurstPath)]
    private static GameObject HpBurst() => Burst("AdPropHeal", Palette.Heart, Palette.Light);

    /// <summary>The sparkle round the hero when a heal tool is given.</summary>
    [Template(HeroTemplates.HeroHealPath)]
    private static GameObject HeroHeal() => TemplateKit.Burst(new GameObject("HeroHeal"), LabelTemplates.HeroFill, LevelArt.Wing, 18, 1.4f, 0.14f, TemplateKit.FlyingOrder).GameObject;

    [Template(SpeedBurstPath)]
    private static GameObject SpeedBurst() => Burst("AdPropSpeed", LevelArt.Shoe, LevelArt.Wing);

    /// <summary>The video prop offer: the prop's picture, what it does, the video, 5 gems and no thanks.</summary>
    [Template("Dialogs/" + DialogType.VideoPropDialog)]
    private static GameObject VideoProp()
    {
        var dialog = DialogTemplates.CardDialog<VideoPropDialog>(DialogType.VideoPropDialog, new Vector2(840f, 980f), out var root, out var card);
        dialog.mask = dialog.panelImg;
        // The group sits on the card and not on the root, so fading it takes the card's contents
        // along and leaves the rest of the root as it is.
        dialog.canvasGroup = card.GameObject.AddComponent<CanvasGroup>();
        // Narrow enough to keep a two-line title clear of the close button in the corner.
        dialog.title = Line(card, "title", 380f, 72f, Palette.Text, 620f);
        dialog.title.Bold = true;
        // Made before the icon at the same centre, since later siblings draw over earlier ones. A
        // corner radius of 150 on a 300 square makes it a full disc.
        Widgets.Panel("halo", card, new Vector2(0f, 130f), new Vector2(300f, 300f), Palette.CardLight, 150f);
        dialog.icon = Widgets.Panel("icon", card, new Vector2(0f, 130f), new Vector2(48f, 48f), Color.White);
        dialog.hpSprite = AdPropArt.Icon(AdPropType.AddHp);
        dialog.hpSmallSprite = AdPropArt.Icon(AdPropType.AddHpSmall);
        dialog.speedSprite = AdPropArt.Icon(AdPropType.AddMoveSpeed);
        dialog.maskSprite = AdPropArt.Icon(AdPropType.Mask);
        dialog.propText = Line(card, "text", -90f, 46f, Palette.TextDim);
        dialog.animParticlePrefab_HP = Resources.LoadTemplate(HpBurstPath);
        dialog.animParticlePrefab_Speed = Resources.LoadTemplate(SpeedBurstPath);
        dialog.adRewardButton = AdTemplates.RewardButton(card, new Vector2(0f, -230f), new Vector2(460f, 124f), AdViewIDType.BufferVideo, AdButtonIDType.BufferVideo, NoVideoKey);
        // Wired to the reward and not to the press, so AdRewardEvent does not run merely because
        // the button was touched.
        dialog.Bind(dialog.adRewardButton.onRewarded, dialog.AdRewardEvent);
        var gem = Widgets.Panel("gems", card, new Vector2(0f, -380f), new Vector2(300f, 110f), Palette.Accept, 55f, 12f);
        HomeIcons.Gem(gem.RectTransform, new Vector2(-60f, 0f), 60f);
        var price = Widgets.Label("price", gem.RectTransform, VideoPropDialog.GemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 54f, Palette.Ink);
        price.RectTransform.LocalPosition = new Vector3(40f, 0f, 0f);
        price.Bold = true;
        dialog.expendDiamondBtn = gem.GameObject.AddComponent<Button>();
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(380f, 450f));
        return root.GameObject;
    }

    /// <summary>The add-health offer: the energy bar, the free heal (then the video), the smaller gem heal and close.</summary>
    [Template("Dialogs/" + DialogType.GameAddHpDialog)]
    private static GameObject GameAddHp()
    {
        var dialog = DialogTemplates.CardDialog<GameAddHpDialog>(DialogType.GameAddHpDialog, new Vector2(840f, 960f), out var root, out var card);
        dialog.titleText = Line(card, "title", 370f, 70f, Palette.Text);
        dialog.titleText.Bold = true;
        var heart = Widgets.Panel("heart", card, new Vector2(0f, 180f), new Vector2(200f, 200f), Color.White);
        heart.Sprite = AdPropArt.Icon(AdPropType.AddHpTool);
        dialog.propSprite = heart.Sprite;
        Widgets.Panel("barBack", card, new Vector2(0f, 20f), new Vector2(560f, 56f), Palette.Ink, 28f);
        var fill = Widgets.Panel("bar", card, new Vector2(0f, 20f), new Vector2(540f, 40f), Color.White, 20f);
        // RefreshView shows the share through FillAmount, which needs a Filled image: a share of
        // 0.5 leaves 270 of the 540 units visible.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        dialog.hpImage = fill;
        dialog.hpSprites = HpBarSprites();
        fill.Sprite = dialog.hpSprites[0];
        dialog.hpText = Widgets.Label("count", card, "", 40f, Palette.Text);
        dialog.hpText.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 20f), new Vector2(540f, 56f));
        dialog.hpText.Bold = true;
        dialog.freeButton = Widgets.PillButton("free", card, "", new Vector2(0f, -160f), new Vector2(460f, 124f), Palette.Accept);
        dialog.freeBtnText = dialog.freeButton.GameObject.GetComponentInChildren<Text>();
        // Hidden by default and in the same spot as the video button: SetContext swaps the two
        // while FIRST_ADD_HP_GAME is not set, so they do not show together.
        dialog.freeButton.GameObject.SetActive(false);
        // A holder round the reward button, so that one SetActive hides the button together with
        // whatever RewardButton builds beside it.
        var video = RectTransform.Create("videoButton", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -160f), new Vector2(460f, 124f));
        dialog.videoButton = video.GameObject;
        dialog.adRewardButton = AdTemplates.RewardButton(video, Vector2.Zero, new Vector2(460f, 124f), AdViewIDType.AddHp, AdButtonIDType.AddHp, NoVideoKey);
        dialog.videoBtnText = AdTemplates.Caption(dialog.adRewardButton);
        dialog.onLoadVideoBtnText = dialog.adRewardButton.unVideoButton?.GameObject.GetComponentInChildren<Text>();
        dialog.Bind(dialog.adRewardButton.onRewarded, dialog.AdRewardEvent);
        var gem = Widgets.Panel("gems", card, new Vector2(0f, -320f), new Vector2(300f, 100f), Palette.Gem, 50f, 10f);
        Widgets.Label("caption", gem.RectTransform, "+" + GameAddHpDialog.GemHeal, 48f, Palette.Ink).Bold = true;
        dialog.diamondButton = gem.GameObject.AddComponent<Button>();
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(380f, 440f));
        return root.GameObject;
    }

    /// <summary>The screen-edge bubbles of the display: left, right and bottom, each a round white tip with the prop's picture.</summary>
    public static ShowAdPropBubble Bubble(RectTransform root)
    {
        // Anchors from corner to corner with no offset make the layer cover its parent. LateUpdate
        // needs that, as it turns shares of the view into positions with this layer's width and
        // height. The layer stays active while the tips come and go, so LateUpdate keeps running.
        var layer = RectTransform.Create("adPropBubble", root).Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var bubbles = layer.GameObject.AddComponent<ShowAdPropBubble>();
        (bubbles.leftBubble, bubbles.leftImage) = Tip(layer, "left", new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(-45f, 0f));
        (bubbles.rightBubble, bubbles.rightImage) = Tip(layer, "right", new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(45f, 0f));
        (bubbles.bottomBubble, bubbles.bottomImage) = Tip(layer, "bottom", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(0f, -45f));
        bubbles.hearth = AdPropArt.Icon(AdPropType.AddHp);
        bubbles.hearthSmall = AdPropArt.Icon(AdPropType.AddHpSmall);
        bubbles.moveSpeed = AdPropArt.Icon(AdPropType.AddMoveSpeed);
        bubbles.mask = AdPropArt.Icon(AdPropType.Mask);
        return bubbles;
    }

    // A bubble pointing at its edge: a white disc with a pointer, and the picture on it.
    private static (GameObject, Image) Tip(RectTransform layer, string name, Vector2 anchor, Vector2 at, Vector2 point)
    {
        // Both anchors are one point on an edge, so the size stays 130 square and positions count
        // from that point. LateUpdate changes just the coordinate along the edge and keeps the
        // inset of 90 given by Bubble.
        var rect = RectTransform.Create(name, layer).Place(anchor, anchor, at, new Vector2(130f, 130f));
        var pointer = Widgets.Panel("pointer", rect, Vector2.Zero, new Vector2(80f, 80f), Palette.Light, 10f);
        pointer.RectTransform.AnchoredPosition = point;
        // A turned 80 square has its corner about 57 from its centre; shifted 45 towards the edge,
        // it reaches about 102 from the tip's centre, so some 37 stick out of the disc of radius
        // 65. The disc is made afterwards and covers the inner part.
        pointer.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        Widgets.Panel("disc", rect, Vector2.Zero, new Vector2(130f, 130f), Palette.Light, 65f, 16f);
        var image = Widgets.Panel("image", rect, Vector2.Zero, new Vector2(84f, 84f), Color.White);
        rect.GameObject.SetActive(false);
        return (rect.GameObject, image);
    }

    /// <summary>
    /// A kind's prop: its picture on a pad and a trigger the hero walks into. It fades in without particles:
    /// every particle system draws on the shared random numbers as it wakes, and a prop must not change the
    /// draws the monsters make.
    /// </summary>
    private static GameObject Prop(AdPropType type)
    {
        var go = new GameObject("AdProp" + type);
        // Switched off while it is put together, so that AdProp does not start up before its type,
        // renderer and templates are set. Switching it on has to stay the last step.
        go.SetActive(false);
        var art = TemplateKit.Child(go, "art");
        var sprite = art.AddComponent<SpriteRenderer>();
        sprite.Sprite = AdPropArt.Prop(type);
        sprite.Size = MapPainter.PropSize(sprite.Sprite);
        // One step above the map's props, so the advert prop is not drawn beneath them.
        sprite.SortingOrder = MapTemplates.PropOrder + 1;
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = TriggerRadius;
        trigger.IsTrigger = true;
        var prop = go.AddComponent<AdProp>();
        prop.myType = type;
        prop.propRender = sprite;
        prop.heartImg = art;
        prop.iconSprite = AdPropArt.Icon(type);
        prop.animParticlePrefab_HP = Resources.LoadTemplate(HpBurstPath);
        prop.animParticlePrefab_Speed = Resources.LoadTemplate(SpeedBurstPath);
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// Adds the settings of a full-screen effect to TemplateKit.Burst. ScreenBurst sets a scale of
    /// 900 on the instance, so the sizes here are small.
    /// </summary>
    private static GameObject Burst(string name, Color from, Color to)
    {
        var go = new GameObject(name);
        var system = TemplateKit.Burst(go, from, to, 40, 0.9f, 0.05f, TemplateKit.FlyingOrder);
        // ScreenBurst holds the level's time before it plays the effect, so particles on the
        // scaled clock would stand still.
        system.UseUnscaledTime = true;
        system.ShapeRadius = 0.3f;
        return go;
    }

    /// <summary>
    /// The order has to match GameAddHpDialog.SpriteIndex: 50 of 100 energy is a share of 0.5,
    /// which gives index 1 and the gold fill, while 30 of 100 gives index 2.
    /// </summary>
    private static Sprite?[] HpBarSprites() => new Sprite?[]
    {
        LevelArt.Icon("adprop/bar-high", (p, b) => p.Clear(LabelTemplates.HeroFill)),
        LevelArt.Icon("adprop/bar-mid", (p, b) => p.Clear(Palette.Gold)),
        LevelArt.Icon("adprop/bar-low", (p, b) => p.Clear(Palette.Heart)),
    };

    /// <summary>
    /// The text starts empty for the dialog to fill. The box is 2.4 times the text size high, 172.8
    /// for size 72, which leaves room for a second line; the default width of 740 keeps 50 free on
    /// both sides of an 840 card.
    /// </summary>
    private static Text Line(RectTransform card, string name, float y, float size, Color color, float width = 740f)
    {
        var rect = RectTransform.Create(name, card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y), new Vector2(width, size * 2.4f));
        return Widgets.Label(name, rect, "", size, color);
    }
}
