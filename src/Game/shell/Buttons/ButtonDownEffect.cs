/*
 * Animates the scale of one object from pointer events, as long as the Button on the same object
 * is interactable. Pressing or re-entering while pressed runs Hold, and releasing inside or
 * leaving runs Release; both hand their tweens to Replace, which keeps a single sequence running.
 * Awake must have stored the target and its resting scale first.
 */
using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Audio;

namespace Game.Shell.Buttons;

/// <summary>
/// A press effect beside a toolkit button: scales the button (or another object) in or out while held,
/// springs back on release and follows the pointer leaving and re-entering. Runs on real time.
/// </summary>
public sealed class ButtonDownEffect : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerEnterHandler
{
    public const float HoldSeconds = 0.14f;
    public const float FirstReleaseSeconds = 0.14f;
    public const float FinalReleaseSeconds = 0.07f;

    public bool isPressed;
    public bool isPointerInside;
    public Sequence? sequence;
    public bool isPlayPressSound = true;
    public Transform? doScaleObj;
    public bool isZoomIn;
    public Vector3 zoomInScale0 = new(1.25f);
    public Vector3 zoomInScale1 = new(0.9f);
    public Vector3 zoomInScale2 = Vector3.One;
    public Vector3 zoomOutScale0 = new(0.85f);
    public Vector3 zoomOutScale1 = new(1.1f);
    public Vector3 zoomOutScale2 = Vector3.One;
    public Vector3 originalScale;
    public Vector3 pressedScale;
    public Button? button;
    public Transform? obj;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Usable)
            return;
        isPressed = true;
        isPointerInside = true;
        Hold();
        if (isZoomIn)
            obj!.SetAsLastSibling();
        if (isPlayPressSound)
            AudioController.Instance?.PlaySound(SoundConstant.Button_Click, 1f);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Usable)
            return;
        isPressed = false;
        // If the pointer has already left, OnPointerExit has played the release, so it is not
        // played again here.
        if (isPointerInside)
            Release();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!Usable || !isPressed)
            return;
        // isPressed stays true, so that coming back with the press still held shrinks or grows the
        // object again.
        isPointerInside = false;
        Release();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!Usable || !isPressed)
            return;
        isPointerInside = true;
        Hold();
    }

    protected override void Awake()
    {
        obj = doScaleObj.Alive() ? doScaleObj : Transform;
        // Every later scale is a multiple of this one, so interrupted animations cannot add up.
        originalScale = obj!.LocalScale;
        button = GetComponent<Button>();
        if (button is null)
            Log.Error($"ButtonDownEffect on '{GameObject.Name}' needs a button on the same object.");
    }

    protected override void OnDestroy() => sequence?.Kill();

    /// <summary>
    /// Without a Button this stays false and all four pointer handlers do nothing.
    /// </summary>
    private bool Usable => button is not null && button.IsInteractable();

    private void Hold()
    {
        pressedScale = (isZoomIn ? zoomInScale0 : zoomOutScale0) * originalScale;
        Replace(new Sequence().Append(obj!.ScaleTo(pressedScale, HoldSeconds)));
    }

    private void Release()
    {
        // Overshoots, then settles: zooming out from an original scale of 1, the held 0.85 goes to
        // 1.1 in 0.14 s and to 1 in another 0.07 s.
        var first = (isZoomIn ? zoomInScale1 : zoomOutScale1) * originalScale;
        var final = (isZoomIn ? zoomInScale2 : zoomOutScale2) * originalScale;
        Replace(new Sequence().Append(obj!.ScaleTo(first, FirstReleaseSeconds)).Append(obj!.ScaleTo(final, FinalReleaseSeconds)));
    }

    private void Replace(Sequence next)
    {
        // The old sequence must end first, or two would drive the same scale.
        sequence?.Kill();
        sequence = next.SetRealTime();
    }
}
