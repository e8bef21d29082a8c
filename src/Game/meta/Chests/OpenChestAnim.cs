using Engine;
using Engine.Animation;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Chests;

/// <summary>
/// Drives a chest of a chest-opening view: idle, the first opening and every later one. Its animation's
/// events call back here; without an animator the opening steps run at once, so the view never waits.
/// </summary>
public sealed class OpenChestAnim : Behaviour
{
    public const string IdleTrigger = "idle";
    public const string OpenTrigger = "open";
    public const string OpenAgainTrigger = "openAgain";
    public const float ParticleSeconds = 1f;
    public const float LightFadeDelay = 0.25f;
    public const float LightFadeSeconds = 1f;

    public Animator? animator;

    /// <summary>The glow of the first opening.</summary>
    public GameObject? openEffect;

    /// <summary>The sparks of each opening, hidden again a second later.</summary>
    public GameObject? openParticle;

    /// <summary>The rays behind the chest, faded out when every card is shown.</summary>
    public List<Image> lightImages = new();

    public Action? OnOpen;
    public Action? OnOpenComplete;

    private bool opened;

    /// <summary>Whether the first opening has begun.</summary>
    public bool Opened => opened;

    /// <summary>Turns the chest on; every kind of chest opens the same way.</summary>
    public void SetType(int type) => Enabled = true;

    public void Idle()
    {
        Transform.LocalScale = System.Numerics.Vector3.One;
        animator?.SetTrigger(IdleTrigger);
    }

    public void Open()
    {
        Transform.LocalScale = System.Numerics.Vector3.One;
        var first = !opened;
        opened = true;
        if (first)
            openEffect?.SetActive(true);
        if (animator.Alive())
        {
            animator!.SetTrigger(first ? OpenTrigger : OpenAgainTrigger);
            return;
        }
        if (first)
            OnOpenProgress();
        else
            OnOpenAgainProgress();
        OnOpenEnd();
    }

    public void OnOpenProgress()
    {
        OnOpen?.Invoke();
        if (openParticle is null)
            return;
        // Shown afresh so its sparks start again.
        openParticle.SetActive(false);
        openParticle.SetActive(true);
        Timer.ScheduleRealtime(ParticleSeconds, () => openParticle.SetActive(false), this);
    }

    public void OnOpenAgainProgress() => OnOpen?.Invoke();

    public void OnOpenEnd() => OnOpenComplete?.Invoke();

    /// <summary>The chest stays as it is from now on, and its rays fade away.</summary>
    public void OnAllCardsShowEnd()
    {
        if (animator.Alive())
            Destroy(animator!);
        animator = null;
        foreach (var light in lightImages)
            light.FadeTo(0f, LightFadeSeconds).SetDelay(LightFadeDelay).SetRealTime().SetTarget(this);
    }
}
