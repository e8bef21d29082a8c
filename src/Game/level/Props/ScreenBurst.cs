using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Game.Shell.Timing;

namespace Game.Level;

/// <summary>
/// The full-screen burst that marks a prop's effect: the level stops, the effect plays over the display's
/// centre while the view dims and clears on real time, and the pause ends once its last particle is gone.
/// The advert prop and the video prop dialog both play it.
/// </summary>
public sealed class ScreenBurst
{
    public const float EffectScale = 900f;
    public const float DimAlpha = 0.5f;
    public const float DimSeconds = 0.25f;
    public const float HoldSeconds = 0.25f;
    public const float ClearSeconds = 0.45f;

    private readonly List<ParticleSystem> animParticles = new();
    private GameObject? particleTemp;
    private Sequence? animSeq;
    private bool held;

    /// <summary>The dim has cleared; the burst is over once <see cref="ParticlesGone"/> too.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>No particle of the effect is alive (true when it had none).</summary>
    public bool ParticlesGone => animParticles.All(p => !p.Alive() || !p.IsAlive(false));

    /// <summary>Stops the level and plays <paramref name="template"/>; <paramref name="owner"/> keeps the sequence.</summary>
    public void Play(Template template, Behaviour owner)
    {
        TimeScaleArbiter.Hold(this);
        held = true;
        IsCompleted = false;
        animParticles.Clear();
        if (GameHUD.Instance?.UICenter is { } centre)
        {
            particleTemp = GameObject.Instantiate(template, centre);
            particleTemp.Transform.LocalScale = new Vector3(EffectScale);
            particleTemp.GetComponentsInChildren(animParticles, true);
            foreach (var system in animParticles)
                system.PlayOnAwake = false;
        }
        var mask = GameHUD.Instance?.darkMaskImg;
        animSeq?.Kill();
        animSeq = new Sequence().SetRealTime().SetTarget(owner);
        animSeq.AppendCallback(() => Each(p => p.Play(false)));
        if (mask is not null)
            animSeq.Append(Tween.ToAlpha(() => mask.Color, c => mask.Color = c, DimAlpha, DimSeconds).SetRealTime());
        animSeq.AppendCallback(() => Each(p => p.Stop(false)));
        animSeq.AppendInterval(HoldSeconds);
        if (mask is not null)
            animSeq.Append(Tween.ToAlpha(() => mask.Color, c => mask.Color = c, 0f, ClearSeconds).SetRealTime());
        animSeq.OnComplete(() => IsCompleted = true);
    }

    /// <summary>The level runs again and the effect goes; safe to call more than once.</summary>
    public void CleanUp()
    {
        animSeq?.Kill();
        animSeq = null;
        animParticles.Clear();
        if (particleTemp.Alive())
            GameObject.Destroy(particleTemp!);
        particleTemp = null;
        if (held)
            TimeScaleArbiter.Release(this);
        held = false;
    }

    private void Each(Action<ParticleSystem> act)
    {
        foreach (var system in animParticles)
        {
            if (system.Alive())
                act(system);
        }
    }
}
