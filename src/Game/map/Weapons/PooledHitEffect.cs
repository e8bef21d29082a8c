using Engine;
using Engine.Particles;
using Game.Core.Framework;

namespace Game.Map.Weapons;

/// <summary>A projectile's pooled hit effect: plays its particles once and goes back to the pool when they are done.</summary>
public sealed class PooledHitEffect : Behaviour
{
    private ParticleSystem? particles;
    private float left;
    private bool playing;

    /// <summary>Plays the effect from the start; it hands itself back after its particles' duration.</summary>
    public void Play()
    {
        particles ??= GetComponent<ParticleSystem>() ?? GetComponentInChildren<ParticleSystem>();
        particles?.Play();
        left = particles?.Duration ?? 0f;
        playing = true;
    }

    protected override void Update()
    {
        if (!playing)
            return;
        left -= Time.DeltaTime;
        if (left > 0f)
            return;
        playing = false;
        PoolManager.Instance.ReturnGameObject(GameObject);
    }
}
