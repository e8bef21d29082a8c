using System.Collections;
using Engine;
using Engine.Particles;
using Game.Core.Framework;

namespace Game.Shell.VisualEffects;

/// <summary>A pooled particle effect that goes back to the pool (or just switches off) once its particles are spent.</summary>
public sealed class EffectAutoDestory : Behaviour
{
    public const float CheckSeconds = 0.5f;

    public bool OnlyDeactivate;

    protected override void OnEnable() => StartRoutine(WatchParticles());

    private IEnumerator WatchParticles()
    {
        yield return new WaitForSeconds(CheckSeconds);
        var system = GetComponentInChildren<ParticleSystem>();
        while (system.Alive() && system!.IsAlive(true))
            yield return new WaitForSeconds(CheckSeconds);
        if (OnlyDeactivate)
            GameObject.SetActive(false);
        else
            PoolManager.Instance.ReturnGameObject(GameObject);
    }
}
