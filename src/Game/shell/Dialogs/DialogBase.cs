using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Host;
using Game.Shell.Audio;
using Game.Shell.Timing;
using Quellin;

namespace Game.Shell.Dialogs;

/// <summary>
/// The base of every pop-up: a dimmed backdrop, a body that springs open, an optional close button. It is
/// opened by <see cref="DialogController.ShowDialog"/>, lives on the stack until it closes, and animates on
/// real time so it works while the game is paused. A dialog that pauses the game takes a hold on the time
/// scale with <see cref="HoldGameTime"/>; the hold goes with the dialog.
/// </summary>
public abstract class DialogBase : Behaviour
{
    public const float OpenSoundVolume = 0.8f;
    public const float OvershootScale = 1.03f;
    public const float UndershootScale = 0.98f;
    public const float UndershootSeconds = 0.13f;
    public const float SettleSeconds = 0.1f;
    public const float BackdropFadeSeconds = 0.1f;

    /// <summary>The dimmed backdrop; may be absent.</summary>
    public Image? panelImg;

    /// <summary>The dialog's visible body; may be absent.</summary>
    public RectTransform? viewTransform;

    public Button? dialogCloseButton;

    /// <summary>The body's scale when the dialog was set up.</summary>
    public Vector3 OriginalScaleValue = Vector3.One;

    private bool _closing;
    private bool _leftStack;
    private bool _didClose;
    private bool _disposed;

    /// <summary>The name the dialog was opened under.</summary>
    public string DialogName { get; private set; } = "";

    /// <summary>Whether <see cref="Close"/> has begun.</summary>
    public bool IsClosing => _closing;

    protected override void Awake() => ScreenHelper.HighlyAdapted(this);

    /// <summary>Takes the context: plays the opening sound when it asks for it and binds the close button.</summary>
    public virtual void SetContext(DialogContext? context)
    {
        if (context is { playOpenSound: true } && AudioController.Instance.Alive())
            AudioController.Instance!.PlaySound(SoundConstant.Dialog_Open, OpenSoundVolume);
        Bind(dialogCloseButton, OnCloseDialogClick);
    }

    /// <summary>True when the back key must not close this dialog.</summary>
    public virtual bool IgnoreEscape() => false;

    /// <summary>False when the back key must leave this dialog open.</summary>
    public virtual bool Closable() => true;

    public virtual void OnHide() => GameObject.SetActive(false);

    /// <summary>Called when the dialog becomes the top again (or is pushed while already on the stack).</summary>
    public virtual void OnRestore() => GameObject.SetActive(true);

    /// <summary>Called when the opening sequence has finished.</summary>
    public virtual void OpenComplete()
    {
    }

    /// <summary>Lets go of what the dialog holds: every handler it bound to its buttons.</summary>
    public virtual void Dispose() => Unbind();

    /// <summary>The opening sequence, on real time; none means <see cref="OpenComplete"/> is never called.</summary>
    public virtual Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = NewSequence();
        if (viewTransform.Alive())
            viewTransform!.LocalScale = OriginalScaleValue * OvershootScale;
        sequence.AppendInterval(SetShowDelay());
        if (viewTransform.Alive())
        {
            var body = viewTransform!;
            sequence.Append(body.ScaleTo(OriginalScaleValue * OvershootScale, 0f))
                .Append(body.ScaleTo(OriginalScaleValue * UndershootScale, UndershootSeconds))
                .Append(body.ScaleTo(OriginalScaleValue, SettleSeconds));
        }
        return sequence;
    }

    /// <summary>The closing sequence, on real time: the body vanishes, the backdrop fades. None without either.</summary>
    public virtual Sequence? GetHideAnimation()
    {
        if (!viewTransform.Alive() && !panelImg.Alive())
            return null;
        var sequence = NewSequence();
        if (viewTransform.Alive())
            sequence.Append(viewTransform!.ScaleTo(new Vector3(0f, 0f, 1f), 0f));
        if (panelImg.Alive())
            sequence.Append(panelImg!.FadeTo(0f, BackdropFadeSeconds));
        return sequence;
    }

    /// <summary>Seconds to wait before the opening movement.</summary>
    public virtual float SetShowDelay() => 0f;

    public virtual void OnCloseDialogClick() => Close(true);

    /// <summary>Records the name, the body's scale and gives the dialog's canvas its camera.</summary>
    public void InitWith(string name)
    {
        DialogName = name;
        if (viewTransform.Alive())
            OriginalScaleValue = viewTransform!.LocalScale;
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas is not null)
            canvas.WorldCamera = InterfaceCamera();
    }

    /// <summary>Announces the opening and plays the opening sequence.</summary>
    public void OnOpen(bool showStyle)
    {
        Reg.EventDispatcher.DispatchEvent(EventName.DIALOG_OPENED);
        var sequence = GetShowAnimation(showStyle);
        sequence?.OnComplete(OpenComplete);
    }

    /// <summary>
    /// Closes the dialog once: it leaves the stack (the dialog below is restored) and, after its closing
    /// sequence or at once, is disposed, announced and destroyed. A second call changes nothing.
    /// </summary>
    public void Close(bool animate = true, bool flag = false)
    {
        _ = flag;
        if (_closing)
            return;
        _closing = true;
        DoCloseAction(animate);
        _leftStack = DialogController.RemoveFromQueue(this);
        if (_leftStack && _didClose)
            DialogController.CheckAllCleared();
    }

    public void DoCloseAction(bool animate)
    {
        var sequence = GetHideAnimation();
        if (sequence is null || !animate)
        {
            sequence?.Kill();
            DidClose();
            return;
        }
        sequence.OnComplete(DidClose);
    }

    /// <summary>Disposes, announces "dialogClosed" (and "dialogsAllCleared" when it was the last) and destroys the dialog.</summary>
    public void DidClose()
    {
        if (_didClose)
            return;
        _didClose = true;
        DisposeOnce();
        Reg.EventDispatcher.DispatchEvent(EventName.DIALOG_CLOSED);
        if (_leftStack)
            DialogController.CheckAllCleared();
        DestroySelf();
    }

    public void DestroySelf()
    {
        if (GameObject.Alive())
            Destroy(GameObject);
    }

    /// <summary>An alternative closing sequence: the dialog's canvas group (or its body's) fades out.</summary>
    public Sequence? GetFullHideAnimation()
    {
        var group = GameObject.GetComponent<CanvasGroup>() ?? viewTransform?.GameObject.GetComponent<CanvasGroup>();
        if (group is null)
            return null;
        return NewSequence().Append(group.FadeTo(0f, BackdropFadeSeconds));
    }

    /// <summary>Closes without animation, for a dialog replaced by another.</summary>
    public void OnReplace() => Close(false);

    /// <summary>A hook for a closing sound; the framework plays none.</summary>
    public bool PlayCloseSound(string name)
    {
        _ = name;
        return true;
    }

    /// <summary>Pauses the game while this dialog lives (released when it is disposed or destroyed).</summary>
    protected void HoldGameTime() => TimeScaleArbiter.Hold(this);

    /// <summary>Lets the game run again under this dialog; other holds stay.</summary>
    protected void ReleaseGameTime() => TimeScaleArbiter.Release(this);

    /// <summary>A real-time sequence that dies with the dialog.</summary>
    protected Sequence NewSequence() => new Sequence().SetRealTime().SetTarget(GameObject);

    internal void DisposeOnce()
    {
        if (_disposed)
            return;
        _disposed = true;
        TimeScaleArbiter.Release(this);
        Dispose();
    }

    /// <summary>A dialog destroyed by any road (its scene ending, a direct destroy) never stays on the stack.</summary>
    protected override void OnDestroy()
    {
        DisposeOnce();
        if (DialogController.RemoveFromQueue(this))
            DialogController.CheckAllCleared();
    }

    /// <summary>The interface camera: the scene object "CameraUI" when there is one, else the main camera.</summary>
    private static Camera? InterfaceCamera()
        => GameObject.Find("CameraUI")?.GetComponent<Camera>() ?? Camera.Main;
}
