using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Shell.SecondaryUI;

/// <summary>The secondary interface system's templates: the manager with its two canvases, the loading screen and the main bar.</summary>
public static partial class SecondaryUITemplates
{
    /// <summary>The game's name on the main screen's band, the same in every language.</summary>
    public const string GameTitle = "Tovrick";

    public const int NormalSortingOrder = 200;
    public const int SystemSortingOrder = 900;

    [Template(UIManager.SystemPath)]
    public static GameObject UISystem()
    {
        var root = new GameObject("UISystem");
        var manager = root.AddComponent<UIManager>();
        manager.normalCanvas = Canvas("NormalCanvas", root.Transform, NormalSortingOrder);
        manager.systemCanvas = Canvas("SystemCanvas", root.Transform, SystemSortingOrder);
        manager.eventSystem = Engine.UI.UISystem.Current;
        return root;
    }

    /// <summary>A full-screen dark card with a pulsing ring and a "Loading" caption.</summary>
    [Template(UIManager.LoadingPath)]
    public static GameObject UILoading()
    {
        var root = RectTransform.Create("UILoading").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Widgets.Paint(root, Palette.FadeDark, presses: true);
        var ring = Widgets.Panel("ring", root, new Vector2(0f, 80f), new Vector2(180f, 180f), Palette.Gold, 90f, 24f);
        Widgets.Panel("hole", ring.RectTransform, Vector2.Zero, new Vector2(120f, 120f), Palette.FadeDark, 60f);
        var caption = Widgets.LocalizedLabel("caption", root, LocalizedConstant.loading, 56f, Palette.Text);
        caption.RectTransform.Place(Widgets.Centre, Widgets.Centre, new Vector2(0f, -120f), new Vector2(600f, 90f));
        root.GameObject.AddComponent<UIScene>();
        return root.GameObject;
    }

    /// <summary>The top bar of the main screen: a rounded band with a title.</summary>
    [Template(UIManager.GameMainPath)]
    public static GameObject UIGameMain()
    {
        var root = RectTransform.Create("UIGameMain").Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var band = Widgets.Paint(RectTransform.Create("band", root).Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -110f), new Vector2(-60f, 160f)), Palette.Card, 40f, 24f);
        Text title = Widgets.Label("title", band.RectTransform, GameTitle, 60f, Palette.Gold);
        title.Bold = true;
        root.GameObject.AddComponent<UIScene>();
        return root.GameObject;
    }

    private static Canvas Canvas(string name, Transform parent, int sortingOrder)
    {
        var rect = Widgets.ScreenCanvas(name, sortingOrder);
        rect.SetParent(parent, false);
        return rect.GameObject.GetComponent<Canvas>()!;
    }
}
