using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Hero;
using Game.Shell.Localization;
using RoomGenerate;
using Text = Engine.UI.Text;

namespace Game.Level;

/// <summary>
/// A hint's callout: a card beside the point the darkened view closes in on, its pointer aimed at the point,
/// the hint's title and text, and a button that closes it and lets the level run again.
/// </summary>
public sealed class GuidePanel : Behaviour
{
    /// <summary>The card's x on the screen's middle when the point lies right of it, and left of it.</summary>
    public const float LEFT_X = 80f;
    public const float RIGHT_X = -80f;

    public const float PointerMaxX = 225f;
    public const float PointerY = 161f;

    /// <summary>The gap between the point and the card's near edge, beside the card's height.</summary>
    public const float PanelGap = 100f;

    /// <summary>A card placed higher than this is lowered by <see cref="TopDrop"/>.</summary>
    public const float TopLimit = 960f;
    public const float TopDrop = 460f;

    public const float ScaleSeconds = 0.4f;
    public const float FadeSeconds = 0.5f;
    public const int NoGuide = -1;

    public CanvasGroup? group;
    public RectTransform? panel;
    public RectTransform? pointer;
    public Text? titleText;
    public Text? desText;
    public Button? closeButton;

    /// <summary>The id of the hint shown; <see cref="NoGuide"/> when none.</summary>
    public int CurGuideId = NoGuide;

    private Sequence? showSeq;

    protected override void Awake()
    {
        Bind(closeButton, OnClickCloseGuide);
        if (closeButton is not null)
            closeButton.Interactable = false;
        if (group is not null)
            group.Alpha = 0f;
    }

    /// <summary>Where the pointer and the card go for a point <paramref name="p"/> from the screen's centre, and whether the pointer points down.</summary>
    public static (Vector2 Pointer, bool PointsDown, Vector2 Panel) Layout(Vector2 p, float panelHeight)
    {
        var pointerX = MathF.Min(MathF.Abs(p.X), PointerMaxX) * (p.X < 0f ? -1f : 1f);
        var down = p.Y < 0f;
        var panelY = p.Y >= 0f ? p.Y - (panelHeight + PanelGap) : p.Y + (panelHeight + PanelGap);
        if (panelY > TopLimit)
            panelY -= TopDrop;
        return (new Vector2(pointerX, down ? -PointerY : PointerY), down, new Vector2(p.X >= 0f ? LEFT_X : RIGHT_X, panelY));
    }

    /// <summary>Lays the callout out beside the point, fills in the hint and grows it in on real time, for the game stands still.</summary>
    public void ShowGuidePanel(Vector3 position, GuideConfigModel row, int guideId)
    {
        CurGuideId = guideId;
        var p = PointFromCentre(position);
        var (at, down, card) = Layout(p, panel?.Rect.Height ?? 0f);
        if (pointer is not null)
        {
            pointer.AnchoredPosition = at;
            pointer.LocalScale = new Vector3(1f, down ? -1f : 1f, 1f);
        }
        if (panel is not null)
            panel.AnchoredPosition = card;
        if (titleText is not null)
            titleText.Value = LocalizedText.Text(row.title ?? "");
        if (desText is not null)
            desText.Value = LocalizedText.Format(row.des ?? "", RoomGenerator.HasInstance ? RoomGenerator.Instance.roomGenerateModel?.timeLimit ?? 0 : 0);
        if (group is null)
            return;
        GameObject.SetActive(true);
        group.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        showSeq?.Kill();
        showSeq = new Sequence().SetRealTime().SetTarget(this)
            .Append(group.Transform.ScaleTo(1f, ScaleSeconds).SetEase(Ease.OutBack))
            .Join(group.FadeTo(1f, FadeSeconds).OnComplete(() =>
            {
                if (closeButton is not null)
                    closeButton.Interactable = true;
            }));
    }

    /// <summary>Closes the hint: the level runs again, the hero hears which hint closed, and the callout goes.</summary>
    public void OnClickCloseGuide()
    {
        GameCamera.current?.CancelGuideMaskTarget();
        var id = CurGuideId;
        CurGuideId = NoGuide;
        AnnounceClosed(id);
        showSeq?.Kill();
        if (group is not null)
            group.Alpha = 0f;
        if (closeButton is not null)
            closeButton.Interactable = false;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    /// <summary>Tells the level that the hint has closed.</summary>
    public static void AnnounceClosed(int guideId) =>
        Reg.EventDispatcher.DispatchEvent(new AppEvent<int>(Player.GuideClosedEvent, guideId));

    protected override void OnDestroy() => showSeq?.Kill();

    // The point's place on the level camera, from the display's centre in its own units.
    private static Vector2 PointFromCentre(Vector3 position)
    {
        var size = GameHUD.Instance?.selfRectTransform?.Rect.Size ?? Vector2.Zero;
        if (GameCamera.current?.gameCamera is not { } camera)
            return Vector2.Zero;
        var viewport = camera.WorldToViewportPoint(position);
        return (new Vector2(viewport.X, viewport.Y) - new Vector2(0.5f)) * size;
    }
}
