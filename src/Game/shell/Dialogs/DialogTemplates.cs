using System.Numerics;
using Engine;
using Engine.UI;
using Game.Shell.Art;

namespace Game.Shell.Dialogs;

/// <summary>The framework's own dialog templates, drawn in the game's flat style.</summary>
public static partial class DialogTemplates
{
    /// <summary>Dialogs draw above the game; each one opened later draws above the one before.</summary>
    public const int DialogSortingOrder = 100;
    public const int ToastSortingOrder = 500;

    /// <summary>
    /// The common dialog frame: a canvas named after the dialog, a dimmed backdrop and a rounded card in the
    /// middle; the dialog component is added and given both as its backdrop and its body.
    /// </summary>
    public static T CardDialog<T>(string name, Vector2 cardSize, out RectTransform root, out RectTransform card) where T : DialogBase, new()
    {
        root = Widgets.ScreenCanvas(name, DialogSortingOrder);
        var backdrop = Widgets.Cover("backdrop", root, Palette.Backdrop);
        card = Widgets.Panel("card", root, Vector2.Zero, cardSize, Palette.Card, 48f, 40f).RectTransform;
        var dialog = root.GameObject.AddComponent<T>();
        dialog.panelImg = backdrop;
        dialog.viewTransform = card;
        return dialog;
    }

    [Template("Dialogs/" + DialogType.Toast)]
    public static GameObject BuildToast()
    {
        var root = Widgets.ScreenCanvas(DialogType.Toast, ToastSortingOrder);
        var body = Widgets.Panel("body", root, new Vector2(0f, -420f), new Vector2(820f, 150f), Palette.ToastBody, 75f, 24f);
        var accent = Widgets.Panel("accent", body.RectTransform, new Vector2(-340f, 0f), new Vector2(22f, 22f), Palette.Gold, 11f);
        var toast = root.GameObject.AddComponent<Toast>();
        toast.viewTransform = body.RectTransform;
        toast.messageText = Widgets.Label("message", body.RectTransform, "", 46f, Palette.Text, margin: new Vector2(140f, 20f));
        return root.GameObject;
    }

    [Template("Dialogs/" + DialogType.DarkTransferDialog)]
    public static GameObject BuildDarkTransfer()
    {
        var root = Widgets.ScreenCanvas(DialogType.DarkTransferDialog, DialogSortingOrder);
        var dark = Widgets.Cover("dark", root, Palette.FadeDark);
        var dialog = root.GameObject.AddComponent<DarkTransferDialog>();
        dialog.panelImg = dark;
        return root.GameObject;
    }
}
