/*
 * Builds the object trees for the reward fly-ins, one builder per template path. The coin and gem
 * effects share Build, which puts a CurrencyFlyIn on an overlay canvas and hands it the currency,
 * the canvas as parent, a default target, the icon and the label; the item effect wires an
 * AddSkillAction instead. The effects load their icons by path, so the constants used in the
 * Template attributes and in the loads have to name the same thing.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;

namespace Game.Commerce.Currency;

/// <summary>The reward fly-ins' templates: an overlay canvas with the "+amount" label, and one coin or gem icon.</summary>
public static partial class FlyInTemplates
{
    public const string CreditsPath = "Effects/AddCreditsAction";
    public const string DiamondsPath = "Effects/AddDiamondsAction";
    public const string CoinIconPath = "Effects/CoinIcon";
    public const string DiamondIconPath = "Effects/DiamondIcon";
    public const string SkillsPath = "Effects/AddSkillAction";
    public const string SkillIconPath = "Effects/SkillIcon";

    /// <summary>Above dialogs, below toasts.</summary>
    public const int SortingOrder = 450;
    /// <summary>
    /// Side of the square coin and gem icons; the shadow is scaled from it as well, so changing it
    /// keeps the proportions.
    /// </summary>
    public const float IconSize = 72f;

    [Template(CreditsPath)]
    public static GameObject BuildCredits() => Build(AddCreditsAction.Coins, CreditsPath, CoinIconPath, Palette.Coin);

    [Template(DiamondsPath)]
    public static GameObject BuildDiamonds() => Build(AddDiamondsAction.Gems, DiamondsPath, DiamondIconPath, Palette.Gem);

    [Template(CoinIconPath)]
    public static GameObject BuildCoinIcon() => Icon(HomeIcons.Coin);

    [Template(DiamondIconPath)]
    public static GameObject BuildDiamondIcon() => Icon(HomeIcons.Gem);

    [Template(SkillsPath)]
    public static GameObject BuildSkills()
    {
        var root = Widgets.ScreenCanvas(SkillsPath, SortingOrder);
        var effect = root.GameObject.AddComponent<AddSkillAction>();
        effect.defaultParent = root;
        effect.skillPrefab = Resources.LoadTemplate(SkillIconPath);
        return root.GameObject;
    }

    /// <summary>One bought item: a light rounded tile with the item's picture.</summary>
    [Template(SkillIconPath)]
    public static GameObject BuildSkillIcon()
    {
        var tile = RectTransform.Create("icon").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(120f, 120f));
        Widgets.Paint(tile, Palette.CardLight, 26f, 14f);
        Widgets.Panel("picture", tile, Vector2.Zero, new Vector2(92f, 92f), Palette.Text, 18f);
        return tile.GameObject;
    }

    /// <summary>
    /// The coin and gem effects differ just in these four arguments; layout and wiring are common,
    /// so a change here reaches both.
    /// </summary>
    private static GameObject Build(FlyInCurrency currency, string path, string iconPath, Color tint)
    {
        var root = Widgets.ScreenCanvas(path, SortingOrder);
        var effect = root.GameObject.AddComponent<CurrencyFlyIn>();
        effect.currency = currency;
        effect.defaultParent = root;
        // A zero-size point at the top centre of the canvas, 80 units below the edge; it serves as
        // a position, not as something drawn.
        effect.defaultTarget = RectTransform.Create("target", root).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -80f), Vector2.Zero);
        effect.iconPrefab = Resources.LoadTemplate(iconPath);
        var label = RectTransform.Create("amount", root).Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(360f, 110f));
        label.GameObject.AddComponent<CanvasGroup>();
        var text = label.GameObject.AddComponent<Engine.UI.Text>();
        text.FontSize = 84f;
        text.Color = tint;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        var outline = label.GameObject.AddComponent<Outline>();
        outline.EffectColor = Palette.Ink;
        effect.amountText = text;
        return root.GameObject;
    }

    /// <summary>
    /// Takes the drawing method as an argument and calls it with the holder, a zero offset and
    /// IconSize. The CanvasGroup sits on the holder, so one alpha fades shadow and picture
    /// together.
    /// </summary>
    private static GameObject Icon(Func<Transform, Vector2, float, Image> draw)
    {
        var holder = RectTransform.Create("icon").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(IconSize, IconSize));
        holder.GameObject.AddComponent<CanvasGroup>();
        // With IconSize 72 the shadow is 57.6 wide, 8.64 lower and has a 28.8 corner, half its
        // side, which makes it round. It is added before the picture, which then covers it.
        Widgets.Panel("shadow", holder, new Vector2(0f, -IconSize * 0.12f), new Vector2(IconSize * 0.8f, IconSize * 0.8f), Palette.Shadow, IconSize * 0.4f);
        draw(holder, Vector2.Zero, IconSize);
        return holder.GameObject;
    }
}
