using Engine;
using Engine.UI;

namespace Game.Shell.Buttons;

/// <summary>
/// A dialog's rewarded-video button and its grey twin, shown while no video can be played. The economy makes the
/// working kind; the dialogs know only this, and bind their reward to <see cref="onRewarded"/>.
/// </summary>
public abstract class VideoButton : Behaviour
{
    public AdViewIDType adViewId;
    public AdButtonIDType buttonId;

    /// <summary>The twin shown while no video can be played; may be absent.</summary>
    public AnimatedButton? unVideoButton;

    public UIEvent onClicked = new();
    public UIEvent onRewarded = new();
    public UIEvent onClosed = new();

    /// <summary>Shows the button (and refreshes it), or hides it and its twin until it starts again.</summary>
    public abstract void SetActive(bool active);
}
