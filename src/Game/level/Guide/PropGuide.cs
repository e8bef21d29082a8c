using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Data;
using Game.Shell.Timing;

namespace Game.Level;

/// <summary>
/// The prop hint: an overlay that stands the level still, fades in, and goes at the next press, letting the
/// hero take presses again. It records its hint as shown when it starts. Nothing in the game opens it yet.
/// </summary>
public sealed class PropGuide : Behaviour
{
    public const int GuideId = 3;
    public const float FadeSeconds = 0.5f;

    public CanvasGroup? canvasGroup;

    /// <summary>Set once the overlay has faded in: the next press closes it.</summary>
    public bool canClose;

    private Sequence? fade;

    /// <summary>Records the hint, stands the level still and fades the overlay in.</summary>
    public void Init()
    {
        GuideManager.SaveGuide(GuideId);
        TimeScaleArbiter.Hold(this);
        canClose = false;
        if (canvasGroup is null)
        {
            canClose = true;
            return;
        }
        canvasGroup.Alpha = 0f;
        fade = new Sequence().SetRealTime().SetTarget(this).Append(canvasGroup.FadeTo(1f, FadeSeconds)).AppendCallback(() => canClose = true);
    }

    protected override void Update()
    {
        if (!canClose || !Input.GetButtonDown(0))
            return;
        canClose = false;
        TimeScaleArbiter.Release(this);
        GameObject.SetActive(false);
        if (RoomManager.Instance?.player is { } hero)
            hero.GuidClic = false;
    }

    protected override void OnDestroy()
    {
        fade?.Kill();
        TimeScaleArbiter.Release(this);
    }
}
