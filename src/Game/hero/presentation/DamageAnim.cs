using Engine;
using Engine.Particles;

namespace Game.Hero.Presentation;

/// <summary>The small hit marker shown where the hero is struck; it keeps to its target, when it has one, after everything has moved.</summary>
public sealed class DamageAnim : Behaviour
{
    public ParticleSystem? ring;
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target.Alive())
            Transform.Position = target!.Position;
    }
}
