using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Vesk.DebugConsole;

/// <summary>The floating button that shows and hides the console window; it can be dragged anywhere, and a drag is never a tap.</summary>
public sealed class DebugButton : Button, IDragHandler
{
    public const string RootName = "Root";
    public const float TipScale = 1.3f;
    public const float TipSeconds = 0.5f;

    /// <summary>The window.</summary>
    public GameObject? root;

    /// <summary>The button's position minus the pointer's at the press.</summary>
    public Vector2 offset;

    /// <summary>Whether the current press dragged the button.</summary>
    public bool moved;

    private bool WindowOpen => root?.ActiveInHierarchy == true;

    protected override void Awake()
    {
        base.Awake();
        root ??= Transform.Parent?.Find(RootName)?.GameObject;
    }

    protected override void Start()
    {
        base.Start();
        Bind(OnClick, ToggleWindow);
    }

    /// <summary>Shows or hides the window and stops the new-message pulse.</summary>
    public void ToggleWindow()
    {
        root?.SetActive(!WindowOpen);
        Transform.LocalScale = Vector3.One;
        Transform.KillTweens();
    }

    /// <summary>Pulses the button while the window is closed, to point at a new message.</summary>
    public void TipsNewMsa()
    {
        if (!GameObject.ActiveInHierarchy || WindowOpen)
            return;
        Transform.ScaleTo(Vector3.One * TipScale, TipSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear).SetRealTime().SetTarget(Transform);
    }

    public void OpenWindow()
    {
        if (WindowOpen)
            return;
        ToggleWindow();
        root?.SetActive(true);
    }

    public void CloseWindow()
    {
        if (!WindowOpen)
            return;
        ToggleWindow();
        root?.SetActive(false);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        moved = false;
        var at = Transform.Position;
        offset = new Vector2(at.X, at.Y) - eventData.Position;
        base.OnPointerDown(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.PointerDrag != GameObject)
            return;
        moved = true;
        var to = eventData.Position + offset;
        Transform.Position = new Vector3(to, 0f);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (moved)
            return;
        base.OnPointerClick(eventData);
    }
}
