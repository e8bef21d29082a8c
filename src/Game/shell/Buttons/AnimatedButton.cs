using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell.Audio;
using Color = Engine.Color;
using Timer = Game.Core.Framework.Timer;

namespace Game.Shell.Buttons;

/// <summary>
/// The game's button: a squash on press and a spring back on release, a darker tint and an optional
/// pressed sprite, the click or close sound, and half a second of refused clicks after each click.
/// Everything runs on real time, so it works while a level is paused.
/// </summary>
public sealed class AnimatedButton : UIBehaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Shortest real time in seconds for which the pressed look stays.</summary>
    public const float minInterval = 0.075f;
    public const float PressSeconds = 0.1f;
    public const float ReleaseSeconds = 1f / 6f;
    public const float ReleaseOvershoot = 5f;
    public const float ClickBlockSeconds = 0.5f;
    public static readonly Vector3 PressFactor = new(0.9f, 0.85f, 1f);
    public static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f, 1f);

    public bool interactable = true;
    public Sprite? normalSprite;
    public Sprite? disableSprite;
    public ButtonClickedEvent m_onClick = new();
    public bool useScaleAnimObj;
    public Transform? scaleAnimObj;
    public bool isSound = true;
    public bool isClose;
    public bool hasAnim = true;
    public bool canQuickClick;
    public bool blockInput;
    public float realtimeSinceStartup;
    public bool isDown;
    public Vector3 originScale = Vector3.One;
    public Sprite? commonSprite;
    public Sprite? clickSprite;

    /// <summary>The click event, filled by the screen that carries the button.</summary>
    public ButtonClickedEvent onClick => m_onClick;

    /// <summary>The button's own image.</summary>
    public Image? btnImg { get; set; }

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            RefreshStateSprite();
        }
    }

    public bool JudgeInteractable() => interactable;

    /// <summary>Shows the normal or the disabled sprite by the interactable state, when both are set.</summary>
    public void RefreshStateSprite()
    {
        if (normalSprite is null || disableSprite is null || btnImg is null)
            return;
        btnImg.Sprite = interactable ? normalSprite : disableSprite;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        isDown = true;
        if (!Accepts(eventData) || !hasAnim)
            return;
        if (btnImg is not null)
        {
            if (clickSprite is not null)
                btnImg.Sprite = clickSprite;
            btnImg.Color = PressedTint;
        }
        var target = Animated;
        Tween.Kill(target, complete: true);
        originScale = target.LocalScale;
        target.ScaleTo(originScale * PressFactor, PressSeconds).SetEase(Ease.OutCubic).SetRealTime();
        realtimeSinceStartup = Time.RealtimeSinceStartup;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Accepts(eventData))
            return;
        if (isSound)
            AudioController.Instance?.PlaySound(isClose ? SoundConstant.Dialog_Close : SoundConstant.Button_Click, 1f);
        if (!hasAnim)
            return;
        var target = Animated;
        Tween.Kill(target, complete: true);
        target.ScaleTo(originScale, ReleaseSeconds).SetEase(Ease.OutBack, ReleaseOvershoot).SetRealTime();
        var held = Time.RealtimeSinceStartup - realtimeSinceStartup;
        // Real time, not game time: a paused level must not leave the button looking pressed.
        if (held < minInterval)
            Timer.ScheduleRealtime(minInterval - held, RestoreLook, this);
        else
            RestoreLook();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Accepts(eventData) || !isDown)
            return;
        isDown = false;
        if (!canQuickClick)
            blockInput = true;
        if (!IsActiveAndEnabled)
            return;
        m_onClick.Invoke();
        Timer.ScheduleRealtime(ClickBlockSeconds, () => blockInput = false, this);
    }

    protected override void Awake() => TakePressesOnOwnGraphic();

    protected override void OnEnable()
    {
        blockInput = false;
        btnImg = GetComponent<Image>();
        if (btnImg is not null)
            commonSprite = btnImg.Sprite;
        RefreshStateSprite();
    }

    private Transform Animated => useScaleAnimObj && scaleAnimObj.Alive() ? scaleAnimObj! : Transform;

    private bool Accepts(PointerEventData eventData) => eventData.Button == 0 && interactable && !blockInput;

    private void RestoreLook()
    {
        if (btnImg is null)
            return;
        btnImg.Color = Color.White;
        if (clickSprite is not null)
            btnImg.Sprite = commonSprite;
    }

    /// <summary>The button's click event list.</summary>
    public sealed class ButtonClickedEvent : UIEvent
    {
    }
}
