/*
 * Builds the supply stations as map pieces and the widget trees of the dialogs for the angel, the
 * demon, the wheel and the buff reels. Each method marked with a template path makes one object
 * tree and returns its root. The station templates differ in the name and kind they pass to
 * Station, while the dialog templates get a root and a card from CardDialog and fill the card
 * through helpers for figures, titles, buff cards, prices and reels. Widgets the dialog must reach
 * later are stored in its fields as they are made; rewards, prices and button handling are not set
 * up here.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Map.Art;
using Game.Map.Terrain;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using static Game.Map.Art.TemplateKit;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Hero.Dialogs;

/// <summary>The supply stations as map pieces, and their three dialogs: the angel's choice, the demon's trade and the wheel.</summary>
public static partial class SupplyTemplates
{
    public const string AngelPath = "Terrian/Supply/Angel";
    public const string ArchangelPath = "Terrian/Supply/Archangel";
    public const string DemonPath = "Terrian/Supply/Demon";
    public const string TurntablePath = "Terrian/Supply/Turntable";
    /// <summary>
    /// The wheel's items are 170 wide and centred 205 from the hub, so they reach 290, inside the
    /// wheel's half size of 320. The pointer's height is derived from WheelSize as well.
    /// </summary>
    public const float WheelSize = 640f, SectorRadius = 205f;
    /// <summary>
    /// Shared by the holders, the buff cards and the cover over the hidden gift, so a new size
    /// keeps the cover matched to the card beneath it.
    /// </summary>
    public static readonly Vector2 CardSize = new(300f, 380f);

    /// <summary>
    /// These are localization keys, not shown text; they go to the localized label and button
    /// helpers.
    /// </summary>
    public const string AngelTitleKey = "supply_angel_title";
    public const string HiddenGiftKey = "supply_hidden_gift";
    public const string TakeKey = "supply_take";
    public const string DemonTitleKey = "supply_demon_title";
    public const string RejectKey = "supply_reject";
    public const string WheelTitleKey = "lottery_title";
    public const string SpinKey = "lottery_spin";
    public const string BackKey = "lottery_back";
    public const string LevelUpKey = "supply_level_up";

    /// <summary>
    /// An explicit static constructor runs once, before the first template method here runs, so the
    /// registration precedes the building of any piece. Reading one of the constants does not
    /// trigger it, since constants are compiled into their users.
    /// </summary>
    static SupplyTemplates() => LayerTool.Register();

    [Template(AngelPath)]
    private static GameObject Angel() => Station("Angel", SupplyType.AngleSupply);

    /// <summary>
    /// Has the same supply kind as the angel; the name passed here is what selects the other
    /// artwork in Station, so renaming it would change the look too.
    /// </summary>
    [Template(ArchangelPath)]
    private static GameObject Archangel() => Station("Archangel", SupplyType.AngleSupply);

    [Template(DemonPath)]
    private static GameObject Demon() => Station("Demon", SupplyType.EvilSupply);

    [Template(TurntablePath)]
    private static GameObject Turntable() => Station("Turntable", SupplyType.SpinSupply);

    /// <summary>A station: every kind's look (the chosen one shown), a trigger the size of its cell and the "?" bubble over it.</summary>
    private static GameObject Station(string name, SupplyType kind)
    {
        var (go, piece) = MapTemplates.Root<SupplyStationMono>(name);
        piece.type = ETerrainType.Terrain;
        var holder = Child(go, "station");
        var trigger = holder.AddComponent<SupplyStationTrigger>();
        // The order must follow the values of SupplyType, because a kind is the index of its look:
        // angel 0, demon 1, turntable 2. A new kind needs its entry at the matching index.
        var looks = new (string Name, PixelImage Image)[]
        {
            ("angel", SupplyArt.AngelStation(name == "Archangel")),
            ("demon", SupplyArt.DemonStation()),
            ("turntable", SupplyArt.TurntableStation()),
        };
        // ToArray runs the lazy Select at once and only once, so each look is created a single
        // time. All looks start hidden, and the kind is handed over further down.
        trigger.supplyObject = looks.Select(l =>
        {
            var look = Look(holder, l.Name, l.Image, MapTemplates.PropOrder);
            MapTemplates.Darkened(piece, look);
            look.GameObject.SetActive(false);
            return (GameObject?)look.GameObject;
        }).ToArray();
        trigger.collider = TriggerBox(holder, new Vector2(0.8f));
        var bubbleObject = Child(holder, "bubble");
        bubbleObject.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        // The sorting orders stack the bubble over the station's looks at PropOrder, and the label
        // at +3 over the bubble's back at +2.
        Look(bubbleObject, "back", SupplyArt.Bubble(), MapTemplates.PropOrder + 2, new Vector2(0.42f));
        var label = Child(bubbleObject, "label").AddComponent<TextRenderer>();
        label.Size = 0.3f;
        label.Color = Palette.Ink;
        label.SortingOrder = MapTemplates.PropOrder + 3;
        // The bubble component sits on the parent of back and label, so its pop scales both
        // together. The label gets no text here because UIBubble writes "?" into content when it
        // starts.
        trigger.bubble = bubbleObject.AddComponent<UIBubble>();
        trigger.bubble.content = label;
        // Called after the looks, the collider and the bubble are assigned, so the trigger has its
        // parts when it learns its kind.
        trigger.SetTriggerInfo(kind, true);
        piece.supplyStationTrigger = trigger;
        return MapTemplates.Finish(go);
    }

    /// <summary>
    /// The same DialogType constant forms the template path and is passed to CardDialog; keep the
    /// two equal when copying a dialog.
    /// </summary>
    [Template("Dialogs/" + DialogType.SupplySelectDialog)]
    private static GameObject AngelDialog()
    {
        var dialog = DialogTemplates.CardDialog<SupplySelectDialog>(DialogType.SupplySelectDialog, new Vector2(860f, 1140f), out var root, out var card);
        // Index 0 is the figure the dialog opens with; index 1 is the alternative that can replace
        // it on body.
        dialog.angleImgs = new Sprite?[] { SupplyArt.AngelFigure(false), SupplyArt.AngelFigure(true) };
        dialog.body = Figure(card, dialog.angleImgs[0]);
        Title(card, AngelTitleKey);
        // Cards 300 wide at -190 and 190 span -340 to -40 and 40 to 340, which leaves a gap of 80
        // between them.
        var left = RectTransform.Create("left", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(-190f, -70f), CardSize);
        var right = RectTransform.Create("right", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(190f, -70f), CardSize);
        dialog.buffItemLeft = BuffCard(left);
        dialog.buffItemRight = BuffCard(right);
        // Made after the left buff card, in the same holder and at the same size, so it lies over
        // the card and hides the gift. The canvas group lets cover and "?" fade as one, and the
        // button makes the whole cover clickable.
        var cover = Widgets.Panel("cover", left, Vector2.Zero, CardSize, Palette.CardRim, 32f, 10f);
        dialog.hideTransform = cover.GameObject.AddComponent<CanvasGroup>();
        Widgets.Label("mark", cover.RectTransform, "?", 180f, Palette.Text).Bold = true;
        dialog.leftRandomButton = cover.GameObject.AddComponent<Button>();
        var hint = RectTransform.Create("reveal", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(-190f, -300f), new Vector2(320f, 60f));
        dialog.buffText = Widgets.LocalizedLabel("buffText", hint, HiddenGiftKey, 40f, SupplyArt.Halo);
        // The button under the hidden gift is the dialog's closeButton. Its caption is fetched
        // from its children because the helper returns just the button, and is kept so the dialog
        // can change it.
        dialog.closeButton = Widgets.LocalizedPillButton("takeHidden", card, TakeKey, new Vector2(-190f, -420f), new Vector2(280f, 110f), Palette.Gold);
        dialog.closeText = dialog.closeButton.GameObject.GetComponentInChildren<Text>();
        dialog.rightHealButton = Widgets.LocalizedPillButton("take", card, TakeKey, new Vector2(190f, -420f), new Vector2(280f, 110f), Palette.Accept);
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.EvilSupplyDialog)]
    private static GameObject DemonDialog()
    {
        var dialog = DialogTemplates.CardDialog<EvilSupplyDialog>(DialogType.EvilSupplyDialog, new Vector2(860f, 1240f), out var root, out var card);
        Figure(card, SupplyArt.DemonFigure());
        Title(card, DemonTitleKey);
        var offer = RectTransform.Create("offer", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 40f), CardSize);
        dialog.evilBuffSelectItem = BuffCard(offer);
        var ability = RectTransform.Create("ability", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -180f), new Vector2(760f, 60f));
        dialog.abilityText = Widgets.Label("ability", ability, "", 40f, Palette.TextDim);
        var prices = RectTransform.Create("prices", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -380f), new Vector2(760f, 260f));
        // The layout group places the price buttons, which is why Price gives them a zero
        // position.
        Widgets.Stack<HorizontalLayoutGroup>(prices, 20f, TextAnchor.UpperCenter);
        dialog.content = prices;
        dialog.loseHpButton = Price(prices, "loseHp", out dialog.loseBloodText);
        dialog.loseAtkButton = Price(prices, "loseAtk", out dialog.loseAtkText);
        dialog.loseASpeedButton = Price(prices, "loseSpeed", out dialog.loseASpeedText);
        dialog.rejectButton = Widgets.LocalizedPillButton("reject", card, RejectKey, new Vector2(0f, -540f), new Vector2(300f, 100f), Palette.TextDim);
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.LotterySelectRewardDialogView)]
    private static GameObject WheelDialog()
    {
        var dialog = DialogTemplates.CardDialog<LotterySelectRewardDialogView>(DialogType.LotterySelectRewardDialogView, new Vector2(860f, 1240f), out var root, out var card);
        // The wheel reaches from -280 to 360, so the default title height of 1240 / 2 - 360 = 260
        // would fall on it; 500 clears it.
        Title(card, WheelTitleKey, 500f);
        dialog.coinSprite = SupplyArt.CoinIcon();
        var wheel = Widgets.Panel("lotterybg", card, new Vector2(0f, 40f), new Vector2(WheelSize), Color.White);
        wheel.Sprite = SupplyArt.Wheel();
        // The sector items are children of the wheel, so turning body carries them along, while
        // the pointer hangs on the card and stays still.
        dialog.body = wheel.RectTransform;
        for (var i = 0; i < SupplyArt.Sectors.Length; i++)
        {
            // Sector 0 is at the top and the rest follow counter-clockwise: i = 1 gives 150
            // degrees, about (-178, 103). The fixed step of 60 closes the circle with six sectors;
            // a seventh would land on the first.
            var a = (90f + 60f * i) * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * SectorRadius;
            var glow = Widgets.Panel("sector" + i, wheel.RectTransform, at, new Vector2(170f), Color.White);
            glow.Sprite = SupplyArt.Glow();
            // Turns the item so its own up points away from the hub; the amount at -70 therefore
            // lies on the hub's side of the icon, in every sector.
            glow.RectTransform.LocalEulerAngles = new Vector3(0f, 0f, 60f * i);
            var item = glow.GameObject.AddComponent<LotteryItem>();
            item.highlight = glow;
            item.icon = Widgets.Panel("icon", glow.RectTransform, Vector2.Zero, new Vector2(104f), Color.White);
            var amount = RectTransform.Create("amount", glow.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -70f), new Vector2(120f, 50f));
            item.amount = Widgets.Label("amount", amount, "", 40f, Palette.Ink);
            item.amount.Bold = true;
            item.dialog = dialog;
            // Items are added in sector order, so an item's list index times 60 is its angle from
            // the top.
            dialog.lotteryItems.Add(item);
        }
        // 40 + 320 - 10 = 350, ten units inside the wheel's upper edge and in line with sector 0
        // while the wheel is unturned.
        var pointer = Widgets.Panel("pointer", card, new Vector2(0f, 40f + WheelSize / 2f - 10f), new Vector2(90f), Color.White);
        pointer.Sprite = SupplyArt.Pointer();
        var glowBurst = Widgets.Panel("particle", card, Vector2.Zero, new Vector2(240f), Color.White.WithAlpha(0.5f));
        glowBurst.Sprite = SupplyArt.Glow();
        dialog.particle = glowBurst.Transform;
        dialog.startSpin = Widgets.LocalizedPillButton("StartSpin", card, SpinKey, new Vector2(0f, -470f), new Vector2(340f, 124f), Palette.Gold);
        // Shares its place and size with the spin button, so the two are meant to be shown in
        // turn; this method hides neither.
        dialog.back = Widgets.LocalizedPillButton("Back", card, BackKey, new Vector2(0f, -470f), new Vector2(340f, 124f), Palette.TextDim);
        return root.GameObject;
    }

    /// <summary>The buff reels: three windows side by side, each over a strip of three icons, its buff's name and its button.</summary>
    [Template("Dialogs/" + DialogType.BuffSelectOverView)]
    private static GameObject ReelsDialog()
    {
        var dialog = DialogTemplates.CardDialog<BuffSelectOverView>(DialogType.BuffSelectOverView, new Vector2(900f, 820f), out var root, out var card);
        dialog.view = card;
        // The default height would be 820 / 2 - 360 = 50, in the middle of the reels, whose row
        // ends at 240.
        Title(card, LevelUpKey, 310f);
        // Three columns of 260 with two gaps of 24 take 828 of the 840 width.
        var row = RectTransform.Create("reels", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -40f), new Vector2(840f, 560f));
        Widgets.Stack<HorizontalLayoutGroup>(row, 24f, TextAnchor.MiddleCenter);
        dialog.randomBuffItems = Enumerable.Range(0, BuffSelectOverView.Reels).Select(i => Reel(row, i)).ToArray();
        return root.GameObject;
    }

    private static RandomBuffItem Reel(RectTransform row, int index)
    {
        const float Icon = 180f;
        var column = RectTransform.Create("reel" + index, row).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(260f, 540f));
        var reel = column.GameObject.AddComponent<RandomBuffItem>();
        var window = Widgets.Panel("window", column, new Vector2(0f, 120f), new Vector2(230f, 230f), Palette.Ink, 28f);
        // Clips the strip to the window, so icons above the current one stay out of sight.
        window.GameObject.AddComponent<RectMask2D>();
        var strip = RectTransform.Create("strip", window.RectTransform).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(Icon, Icon));
        reel.buffParent = strip;
        reel.buffImageParents = new RectTransform[BuffSelectOverView.PerReel];
        reel.buffImages = new Image[BuffSelectOverView.PerReel];
        for (var i = 0; i < BuffSelectOverView.PerReel; i++)
        {
            // Holders are stacked upwards one icon apart, at 0, 180 and 360 for three. Holder 0 is
            // centred at first; moving the strip down by 180 centres holder 1. Holder and image
            // share an index in the two arrays.
            var holder = RectTransform.Create("holder" + i, strip).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, Icon * i), new Vector2(Icon, Icon));
            reel.buffImageParents[i] = holder;
            reel.buffImages[i] = Widgets.Panel("icon", holder, Vector2.Zero, new Vector2(Icon * 0.8f), Color.White);
        }
        reel.defultSprite = SupplyArt.BuffIcon(new Model.BuffModel());
        var label = RectTransform.Create("name", column).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -60f), new Vector2(260f, 100f));
        reel.name = Widgets.Label("name", label, "", 38f, Palette.Text);
        reel.name.Bold = true;
        reel.myButton = Widgets.LocalizedPillButton("take", column, TakeKey, new Vector2(0f, -200f), new Vector2(220f, 100f), Palette.Accept);
        return reel;
    }

    /// <summary>
    /// Centres the figure 190 below the card's top edge, so a card 1140 high gives 570 - 190 = 380.
    /// The card must already have its size.
    /// </summary>
    private static Image Figure(RectTransform card, Sprite? sprite)
    {
        var figure = Widgets.Panel("figure", card, new Vector2(0f, card.SizeDelta.Y / 2f - 190f), new Vector2(260f), Color.White);
        figure.Sprite = sprite;
        return figure;
    }

    /// <summary>
    /// Subtraction binds tighter than ??, so the 360 comes off only the default: a card 1140 high
    /// gives 210, while a passed y is used as it stands.
    /// </summary>
    private static void Title(RectTransform card, string key, float? y = null)
    {
        var rect = RectTransform.Create("title", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, y ?? card.SizeDelta.Y / 2f - 360f), new Vector2(760f, 90f));
        Widgets.LocalizedLabel("title", rect, key, 60f, Palette.Text).Bold = true;
    }

    /// <summary>A buff card: its icon over its name.</summary>
    private static SupplySelectItem BuffCard(RectTransform holder)
    {
        var back = Widgets.Panel("card", holder, Vector2.Zero, CardSize, Palette.CardLight, 32f, 10f);
        // The item component goes on the caller's holder, not on the panel drawn inside it, so the
        // holder stands for the whole card.
        var item = holder.GameObject.AddComponent<SupplySelectItem>();
        item.icon = Widgets.Panel("icon", back.RectTransform, new Vector2(0f, 60f), new Vector2(170f), Color.White);
        var name = RectTransform.Create("name", back.RectTransform).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -110f), new Vector2(280f, 110f));
        item.des = Widgets.Label("des", name, "", 40f, Palette.Text);
        item.des.Bold = true;
        return item;
    }

    /// <summary>
    /// Makes the button with an empty caption and hands that caption out, so the caller can store
    /// it straight in a dialog field for the price text.
    /// </summary>
    private static Button Price(RectTransform row, string name, out Text caption)
    {
        var button = Widgets.PillButton(name, row, "", Vector2.Zero, new Vector2(340f, 110f), Palette.Decline);
        caption = button.GameObject.GetComponentInChildren<Text>()!;
        caption.FontSize = 36f;
        return button;
    }
}
