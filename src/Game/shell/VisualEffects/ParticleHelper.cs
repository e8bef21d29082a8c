using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;

namespace Game.Shell.VisualEffects;

/// <summary>Ends a particle effect once its systems are spent (destroy or deactivate), and can keep it on a target.</summary>
public sealed class ParticleHelper : Behaviour
{
    public ParticleSystem? particleSystem;
    public bool autoDestroy;
    public bool autoInactive;
    public bool isFollowTarget;
    public Transform? followTarget;
    public Vector3 followPosition;
    public List<ParticleSystem> particleSystems = new();

    /// <summary>1 while some watched system still lives, -1 when none does.</summary>
    public int aliveState = 1;

    /// <summary>After the seconds of game time runs the callback and destroys the effect.</summary>
    public void DelayDestroy(float seconds, Action? callback)
    {
        Tween.After(seconds, () =>
        {
            if (!this.Alive())
                return;
            callback?.Invoke();
            Destroy(GameObject);
        }).SetTarget(this);
    }

    protected override void Awake()
    {
        if (!(autoDestroy || autoInactive) || particleSystem is null)
            return;
        particleSystems.Add(particleSystem);
        if (particleSystem.Transform.ChildCount > 0)
            particleSystem.GetComponentsInChildren(particleSystems);
    }

    protected override void Update()
    {
        if (isFollowTarget)
        {
            if (followTarget.Alive())
            {
                var at = followTarget!.Position;
                followPosition = new Vector3(at.X, at.Y, 0f);
                Transform.Position = followPosition;
            }
            else
            {
                isFollowTarget = false;
            }
        }
        if (!(autoDestroy || autoInactive))
            return;
        aliveState = AnyAlive() ? 1 : -1;
        if (aliveState == 1)
            return;
        if (autoDestroy)
            Destroy(GameObject);
        if (autoInactive)
            GameObject.SetActive(false);
    }

    protected override void OnDestroy() => Tween.Kill(this);

    // A system still emitting counts as alive, so an effect whose particles are still to come is not cut off before it shows.
    private bool AnyAlive()
    {
        foreach (var system in particleSystems)
        {
            if (system.Alive() && system.IsAlive(false))
                return true;
        }
        return false;
    }
}
