using Engine;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;

namespace Game.Shell.VisualEffects;

/// <summary>The skill dialog's halo: a rectangle turning on real time, a pulsing fog light and a particle burst.</summary>
public sealed class RotateAnim : Behaviour
{
    public const float FogLow = 0.1f;
    public const float FogHigh = 0.35f;
    public const float FogSeconds = 3f;

    public RectTransform? rotateRect;
    public Image? fogLight;
    public ParticleSystem? particle;

    /// <summary>Degrees per real second.</summary>
    public float rotateSpeed;
    public Sequence? fogSeq;
    public float curTime;

    /// <summary>Starts the fog pulse (on real time when the game is paused at that moment) and the particle.</summary>
    public void Init()
    {
        fogSeq?.Kill();
        fogSeq = new Sequence();
        if (fogLight.Alive())
        {
            fogSeq.Append(fogLight!.FadeTo(FogLow, FogSeconds).SetEase(Ease.Linear))
                .Append(fogLight!.FadeTo(FogHigh, FogSeconds).SetEase(Ease.Linear))
                .SetLoops(-1);
            if (Time.TimeScale == 0f)
                fogSeq.SetRealTime();
        }
        if (particle.Alive())
            particle!.Play();
    }

    protected override void LateUpdate()
    {
        var now = Time.RealtimeSinceStartup;
        rotateRect?.RotateZ(rotateSpeed * (now - curTime));
        curTime = now;
    }

    protected override void OnDestroy() => fogSeq?.Kill();
}
