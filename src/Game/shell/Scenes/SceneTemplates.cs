/*
 * Builds the scene service's object and the loading panel it shows, each registered under a
 * template path. The service receives templates, not instances: ScenesController instantiates a
 * transition for each covered change, and the panel when it is shown with none alive. The panel's
 * labels start empty, and LoadingPanel writes their text at run time.
 */
using System.Numerics;
using Engine;
using Game.Shell.Art;
using Game.Shell.Transitions;

namespace Game.Shell.Scenes;

/// <summary>The scene service's object and the loading panel.</summary>
public static partial class SceneTemplates
{
    public const string ScenesControllerPath = "Services/ScenesController";
    public const string LoadingPanelPath = "Services/LoadingPanel";
    /// <summary>
    /// Equals the secondary interface's system canvas order (900) and exceeds its normal one (200).
    /// </summary>
    public const int LoadingSortingOrder = 900;

    [Template(ScenesControllerPath)]
    public static GameObject BuildScenesController()
    {
        var root = new GameObject(nameof(ScenesController));
        var service = root.AddComponent<ScenesController>();
        service.flashPrefab = Resources.LoadTemplate(TransitionTemplates.FlashPath);
        service.gameFlashPrefab = Resources.LoadTemplate(TransitionTemplates.GameFlashPath);
        // While this is null, ShowLoadingPanel returns before counting the request.
        service.loadingPrefab = Resources.LoadTemplate(LoadingPanelPath);
        return root;
    }

    [Template(LoadingPanelPath)]
    public static GameObject BuildLoadingPanel()
    {
        var root = Widgets.ScreenCanvas("LoadingPanel", LoadingSortingOrder);
        Widgets.Cover("dim", root, Palette.Backdrop);
        var card = Widgets.Panel("card", root, Vector2.Zero, new Vector2(520f, 200f), Palette.Card, 36f, 30f);
        Widgets.Panel("dot", card.RectTransform, new Vector2(-180f, 0f), new Vector2(36f, 36f), Palette.Gold, 18f);
        var panel = root.GameObject.AddComponent<LoadingPanel>();
        panel.canvas = root.GameObject.GetComponent<Engine.UI.Canvas>();
        // Zero alpha keeps this label invisible, though LoadingPanel.Start gives it the whole
        // caption.
        panel.adjustText = Widgets.Label("adjust", card.RectTransform, "", 48f, Palette.Text.WithAlpha(0f), margin: new Vector2(120f, 0f));
        // Restart types the caption into this label, and starts no tween while the field is null.
        panel.loadingText = Widgets.Label("loading", card.RectTransform, "", 48f, Palette.Text, Engine.TextAnchor.MiddleLeft, new Vector2(200f, 0f));
        panel.loadingText.RectTransform.AnchoredPosition = new Vector2(40f, 0f);
        return root.GameObject;
    }
}
