/*
 * Lays out the hero selection dialog and the card it repeats, and wires the parts into the public
 * fields of SelectPlayerDialog and SelectPlayerItem, which do the work at run time. The two
 * builders meet through the item path: the dialog loads the card's template by it, and SetContext
 * instantiates that template once per hero under the grid and fills each copy with Init. Texts and
 * states set here are therefore starting values, and the name and price stay empty until then.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Meta.Home;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Color = Engine.Color;
using Text = Engine.UI.Text;

namespace Game.Meta.Heroes;

/// <summary>The hero selection and its card: four heroes on a two-by-two board, the talents and home buttons under it.</summary>
public static partial class SelectPlayerTemplates
{
    /// <summary>
    /// Marks BuildSelectPlayerItem and is also what the dialog loads, so both ends stay joined when
    /// the path changes.
    /// </summary>
    public const string ItemPath = "Heroes/SelectPlayerItem";

    public static readonly Vector2 CardSize = new(420f, 560f);
    public static readonly Vector2 BoardSpacing = new(40f, 40f);

    /// <summary>
    /// Shared by the choose button's face and the hole in its target mark, so the hole looks cut
    /// through to the button.
    /// </summary>
    private static readonly Color Tick = Palette.Accept;

    /// <summary>The tick on the choose button and on the chosen card's badge.</summary>
    private static readonly IconPart[] TickMark =
    {
        new("tick", Vector2.Zero, new Vector2(60f, 60f), Color.Clear, 0f),
        new("short", new Vector2(-14f, -6f), new Vector2(30f, 12f), Palette.Ink, 6f, -45f),
        new("long", new Vector2(10f, 2f), new Vector2(50f, 12f), Palette.Ink, 6f, 45f),
    };

    /// <summary>The choose button's mark: a target.</summary>
    private static readonly IconPart[] Pick =
    {
        new("ring", Vector2.Zero, new Vector2(64f, 64f), Palette.Ink, 32f),
        new("hole", Vector2.Zero, new Vector2(40f, 40f), Tick, 20f),
        new("dot", Vector2.Zero, new Vector2(20f, 20f), Palette.Ink, 10f),
    };

    [Template("Dialogs/" + DialogType.SelectPlayerDialog)]
    public static GameObject BuildSelectPlayerDialog()
    {
        var dialog = DialogTemplates.CardDialog<SelectPlayerDialog>(DialogType.SelectPlayerDialog, new Vector2(980f, 1560f), out var root, out var card);
        var title = Widgets.Label("title", RectTransform.Create("titleBox", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 680f), new Vector2(700f, 110f)), "", 72f, Palette.Text);
        title.Bold = true;
        LocalizedText.Attach(title, HomeTexts.TabHeroes);
        dialog.closeButton = Widgets.CloseButton(card, new Vector2(430f, 720f));

        // Two cards and one gap each way give 880 × 1160. Centred at y 40 the board runs from -540
        // to 620, just clear of the title box, which starts at 625, and of the lower buttons,
        // whose tops are at -595.
        var board = RectTransform.Create("cards", card).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, 40f),
            new Vector2(CardSize.X * 2f + BoardSpacing.X, CardSize.Y * 2f + BoardSpacing.Y));
        var grid = board.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CardSize;
        grid.Spacing = BoardSpacing;
        // Two fixed columns put the four heroes in two rows; a fifth would open a third row and
        // need 3 × 560 + 2 × 40 = 1760, more than the dialog card's 1560.
        grid.ConstraintKind = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        dialog.itemParent = board;
        dialog.itemTemplate = Resources.LoadTemplate(ItemPath);

        dialog.talentButton = Widgets.PillButton("talents", card, "", new Vector2(-220f, -660f), new Vector2(400f, 130f), Palette.Gold);
        LocalizedText.Attach(dialog.talentButton.GameObject.GetComponentInChildren<Text>()!, HomeTexts.BottomTalents);
        dialog.noticeAddTalent = HomeIcons.Shape("notice", dialog.talentButton.Transform, new Vector2(180f, 50f), 44f, Palette.Decline, 22f);
        dialog.homeButton = Widgets.PillButton("home", card, "", new Vector2(220f, -660f), new Vector2(400f, 130f), Palette.Accept);
        LocalizedText.Attach(dialog.homeButton.GameObject.GetComponentInChildren<Text>()!, HomeTexts.BottomHome);
        return root.GameObject;
    }

    [Template(ItemPath)]
    public static GameObject BuildSelectPlayerItem()
    {
        var rect = RectTransform.Create("SelectPlayerItem").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, CardSize);
        var item = rect.GameObject.AddComponent<SelectPlayerItem>();
        Widgets.Panel("bg", rect, Vector2.Zero, CardSize, Palette.CardLight, 44f, 16f);
        HomeIcons.Shape("floor", rect, new Vector2(0f, 110f), 300f, Palette.FloorDark, 150f);
        HomeIcons.Shape("light", rect, new Vector2(0f, 110f), 240f, Palette.FloorLight, 120f);
        // Init picks from this array by hero index, so the order of HeroPortraits.Outfits must
        // follow the indexes in SelectPlayerManager; a hero past its end gets no portrait.
        item.players = HeroPortraits.All();
        item.playerImage = Widgets.Panel("portrait", rect, new Vector2(0f, 110f), new Vector2(300f, 300f), Color.White);

        var name = Widgets.Label("name", RectTransform.Create("nameBox", rect).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -100f), new Vector2(380f, 70f)), "", 46f, Palette.Text);
        name.Bold = true;
        item.nameText = name;

        var buy = Widgets.Panel("buy", rect, new Vector2(0f, -200f), new Vector2(320f, 110f), Palette.Gold, 55f, 12f);
        HomeIcons.Gem(buy.RectTransform, new Vector2(-90f, 0f), 64f);
        var price = Widgets.Label("price", buy.RectTransform, "", 46f, Palette.Ink, TextAnchor.MiddleLeft);
        // Stretched over the button, then made 160 narrower and moved 70 right: the text runs from
        // -10 to 150, clear of the gem, which ends at -58.
        price.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(70f, 0f), new Vector2(-160f, 0f));
        price.Bold = true;
        item.priceText = price;
        item.buyButtonImg = buy;
        // Refresh multiplies this kept colour by the tint; working from the button's current
        // colour instead would darken it again at each refresh.
        item.buyButtonColor = buy.Color;
        item.buyButton = buy.GameObject.AddComponent<Button>();

        // Lies exactly where the buy button does: Init shows one of the two by ownership, and a
        // purchase swaps them.
        var choose = Widgets.Panel("choose", rect, new Vector2(0f, -200f), new Vector2(320f, 110f), Tick, 55f, 12f);
        HomeIcons.Emblem(choose.RectTransform, Pick);
        item.selectButton = choose.GameObject.AddComponent<Button>();
        choose.GameObject.SetActive(false);

        // The chosen hero's badge lies over the card's corner.
        item.selectImage = HomeIcons.Shape("chosen", rect, new Vector2(CardSize.X / 2f - 24f, CardSize.Y / 2f - 24f), 96f, Palette.Gold, 48f);
        item.selectImage.GameObject.AddComponent<Shadow>().EffectColor = Palette.SoftShadow;
        HomeIcons.Emblem(item.selectImage.RectTransform, TickMark);
        return rect.GameObject;
    }
}
