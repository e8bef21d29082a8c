/*
 * Builds the overlays' object trees in code: a root canvas, the behaviour that drives it, and the
 * images, transforms and groups that behaviour works on, assigned straight to its fields. The
 * Template attribute ties each build method to a path constant, and the blinds load their cell
 * through such a path. Pieces are created back to front, covers before panels and shadow before
 * body, so the order of the calls is part of the picture.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Localization;
using Color = Engine.Color;

namespace Game.Shell.Transitions;

/// <summary>The overlays' templates: the fade, the running figure, the clouds, the blinds and the quick flash.</summary>
public static partial class TransitionTemplates
{
    public const string FlashPath = "Transitions/Flash";
    public const string GameFlashPath = "Transitions/GameFlash";
    public const string CloudPath = "Transitions/CloudTransition";
    public const string BlindPath = "Transitions/BlindTransition";
    /// <summary>
    /// Shared by the attribute on BuildBlindCell and the load in BuildBlind, which must name the
    /// same path.
    /// </summary>
    public const string BlindCellPath = "Transitions/BlindCell";
    public const string FlashTransitionPath = "Transitions/FlashTransition";

    /// <summary>Overlays draw above dialogs and the loading panel.</summary>
    public const int OverlaySortingOrder = 1000;

    [Template(FlashPath)]
    public static GameObject BuildFlash()
    {
        var root = Widgets.ScreenCanvas("Flash", OverlaySortingOrder);
        var flash = root.GameObject.AddComponent<Flash>();
        flash.bgImage = Widgets.Cover("bg", root, Palette.FadeDark);
        return root.GameObject;
    }

    [Template(GameFlashPath)]
    public static GameObject BuildGameFlash()
    {
        var root = Widgets.ScreenCanvas("GameFlash", OverlaySortingOrder);
        var flash = root.GameObject.AddComponent<GameFlash>();
        flash.bgImage = Widgets.Cover("bg", root, Palette.FadeDark);

        // A thin bar serves as the logo; GameFlash fades it only in Hide, together with the
        // background.
        var logo = Widgets.Panel("logo", root, new Vector2(0f, 420f), new Vector2(560f, 12f), Palette.Light, 6f);
        flash.logoImage = logo;

        // Built active; GameFlash.SetState switches it off, and Show brings it back once the
        // background is dark.
        var panel = Widgets.Panel("panel", root, new Vector2(0f, -140f), new Vector2(1080f, 260f), Palette.FloorDark);
        Widgets.Panel("floor", panel.RectTransform, new Vector2(0f, -60f), new Vector2(1080f, 8f), Palette.Wall);
        var loading = Widgets.Label("loading", panel.RectTransform, "Loading...", 48f, Palette.TextDim, margin: new Vector2(0f, 150f));
        loading.RectTransform.AnchoredPosition = new Vector2(0f, -170f);
        var key = loading.GameObject.AddComponent<LocalizedText>();
        key.localizedKey = LocalizedConstant.loading;
        flash.panelRect = panel.RectTransform;

        flash.playerRect = Runner(root);
        return root.GameObject;
    }

    /// <summary>The hero seen from above, mid-stride: shadow, body, head and a knife glint.</summary>
    private static RectTransform Runner(RectTransform parent)
    {
        // Starts at x -1000, well left of the 1080-wide panel's edge at -540. GameFlash.SetState
        // returns it to the same constant, so the template and the start pose agree.
        var runner = RectTransform.Create("player", parent).Place(Widgets.Centre, Widgets.Centre, new Vector2(GameFlash.RunFromX, 0f), new Vector2(160f, 160f));
        // The last argument is half the side, 64 for 128, which rounds the square into a disc; the
        // body, cloak and nose do the same.
        Widgets.Panel("shadow", runner, new Vector2(10f, -14f), new Vector2(128f, 128f), Palette.Shadow, 64f);
        Widgets.Panel("body", runner, Vector2.Zero, new Vector2(120f, 120f), Palette.HeroDark, 60f);
        Widgets.Panel("cloak", runner, new Vector2(-6f, 0f), new Vector2(98f, 98f), Palette.Hero, 49f);
        // Nose and blade sit at positive x, so the figure faces the way it runs, from -1000 to
        // 1000.
        Widgets.Panel("nose", runner, new Vector2(40f, 0f), new Vector2(34f, 34f), Palette.HeroDark, 17f);
        Widgets.Panel("blade", runner, new Vector2(58f, 40f), new Vector2(52f, 10f), Palette.Text, 5f);
        return runner;
    }

    [Template(CloudPath)]
    public static GameObject BuildCloud()
    {
        var root = Widgets.ScreenCanvas("CloudTransition", OverlaySortingOrder);
        var cloud = root.GameObject.AddComponent<CloudTransition>();
        cloud.myTransform = root;
        cloud.whiteImage = Widgets.Cover("white", root, Palette.Cloud);

        // The three banks overlap to leave no gap: the middle base is 1500 * 0.7 = 1050 tall and
        // ends at y 525, while the top one, 490 tall around 620, begins at 375. The bottom bank
        // mirrors the top. Different seeds keep their outlines from matching.
        cloud.coloredPart = Group(Bank("colored", root, new Vector2(0f, 0f), 1500f, Palette.Sky, 11));
        cloud.topPart = Group(Bank("top", root, new Vector2(0f, 620f), 700f, Palette.Cloud, 23));
        cloud.bottomPart = Group(Bank("bottom", root, new Vector2(0f, -620f), 700f, Palette.CloudShade, 37));

        var loading = RectTransform.Create("LoadingTransform", root).Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -120f), new Vector2(600f, 90f));
        cloud.LoadingTransform = loading;
        cloud.Loading = loading.GameObject.AddComponent<CanvasGroup>();
        var text = Widgets.Label("text", loading, "Loading...", 52f, Palette.Ink);
        text.GameObject.AddComponent<LocalizedText>().localizedKey = LocalizedConstant.loading;

        var tips = Widgets.Panel("tipsTransform", root, new Vector2(0f, 160f), new Vector2(820f, 240f), Palette.Card, 40f, 30f);
        cloud.tipsTransform = tips.RectTransform;
        cloud.tips = tips.GameObject.AddComponent<CanvasGroup>();
        cloud.icon = Widgets.Panel("icon", tips.RectTransform, new Vector2(-300f, 0f), new Vector2(120f, 120f), Palette.Gold, 60f);
        cloud.title = Widgets.Label("title", tips.RectTransform, "", 44f, Palette.Text, TextAnchor.MiddleLeft, new Vector2(260f, 40f));
        cloud.title.RectTransform.AnchoredPosition = new Vector2(90f, 0f);
        // The tip texts are looked up here, while the template is built, and kept as plain
        // strings.
        cloud.desc = new[] { LocalizedText.Text("transition_tip_01"), LocalizedText.Text("transition_tip_02"), LocalizedText.Text("transition_tip_03"), LocalizedText.Text("transition_tip_04") };
        cloud.tools = ToolSprites();
        // Runs last, when the transforms above are placed and assigned; called earlier it would
        // meet unset fields.
        cloud.RecordPositions();
        return root.GameObject;
    }

    /// <summary>A bank of overlapping round puffs, seeded so it always looks the same.</summary>
    private static RectTransform Bank(string name, RectTransform parent, Vector2 position, float height, Color color, int seed)
    {
        var bank = RectTransform.Create(name, parent).Place(Widgets.Centre, Widgets.Centre, position, new Vector2(1400f, height));
        // Each puff draws its size, x shift, side and distance in that order from this one
        // generator, so adding or reordering a draw changes the look of the puffs after it.
        var rng = new Rng(seed);
        Widgets.Panel("base", bank, Vector2.Zero, new Vector2(1400f, height * 0.7f), color, 120f);
        for (var i = 0; i < 9; i++)
        {
            var size = rng.Range(260f, 420f);
            // Centres step from -620 to -620 + 8 * 155 = 620. Shifts of up to 30 each way leave
            // neighbours at most 215 apart, less than the smallest puff's 260, so they overlap
            // sideways.
            var x = -620f + i * 155f + rng.Range(-30f, 30f);
            // At height 700 a centre lies 140 to 238 above or below the middle, inside the base's
            // half-height of 245. Even the smallest puff, radius 130, then reaches 270 and breaks
            // the base's straight edge.
            var y = (rng.Chance(0.5f) ? 1f : -1f) * height * rng.Range(0.2f, 0.34f);
            Widgets.Panel("puff", bank, new Vector2(x, y), new Vector2(size, size), color, size / 2f);
        }
        return bank;
    }

    /// <summary>
    /// Adds one group to the bank's root, so its base and puffs can be faded as one.
    /// </summary>
    private static CanvasGroup Group(RectTransform rect) => rect.GameObject.AddComponent<CanvasGroup>();

    /// <summary>Four tip icons: coin, gem, key and star shapes in flat colours.</summary>
    private static Sprite[] ToolSprites() => new[]
    {
        SpritePainter.RoundedPanel("shell/tip-coin", Palette.Gold, Palette.Light, 40f, 8f),
        SpritePainter.RoundedPanel("shell/tip-gem", Palette.Accept, Palette.Text, 20f, 6f),
        SpritePainter.RoundedPanel("shell/tip-key", Palette.Decline, Palette.Gold, 30f, 8f),
        SpritePainter.RoundedPanel("shell/tip-star", Palette.Light, Palette.Text, 12f, 6f),
    };

    [Template(BlindPath)]
    public static GameObject BuildBlind()
    {
        var root = Widgets.ScreenCanvas("BlindTransition", OverlaySortingOrder);
        var blind = root.GameObject.AddComponent<BlindTransition>();
        blind.container = Widgets.Fill("container", root);
        blind.cellPrefab = Resources.LoadTemplate(BlindCellPath);
        blind.rotation = 20f;
        return root.GameObject;
    }

    [Template(BlindCellPath)]
    public static GameObject BuildBlindCell()
    {
        // Has no canvas of its own, unlike the overlays, so it needs a parent under one to be
        // drawn. The width comes from BlindTransition, which keeps the two in step.
        var rect = RectTransform.Create("cell").Place(Widgets.Centre, Widgets.Centre, Vector2.Zero, new Vector2(BlindTransition.DefaultCellSize, 100f));
        Widgets.Paint(rect, Palette.FadeDark);
        return rect.GameObject;
    }

    [Template(FlashTransitionPath)]
    public static GameObject BuildFlashTransition()
    {
        var root = Widgets.ScreenCanvas("FlashTransition", OverlaySortingOrder);
        var flash = root.GameObject.AddComponent<FlashTransition>();
        // FlashTransition.OnEnter sets this image to clear black before fading it in, so the
        // colour given here lasts only until then.
        flash.targetImage = Widgets.Cover("target", root, Color.Black);
        return root.GameObject;
    }
}
