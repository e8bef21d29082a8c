using System.Numerics;
using Engine;
using Engine.Particles;
using Quellin;

namespace Game.Map.Characters;

/// <summary>
/// Poison carried by a particle system (a poisoner's cloud, a poisonous trap): while any of its particles touches
/// the hero's hit box the hero is poisoned, 5 at once and each second for 4 seconds from the last touch.
/// </summary>
public sealed class Poisoned : Mono
{
    public const int Harm = 5;
    public const float Seconds = 4f;

    public ParticleSystem? particles;

    protected override void FixedUpdate()
    {
        if (particles is not { ParticleCount: > 0 } system || Room.Current?.player is not { } hero || !hero.Alive() || hero.isDead)
            return;
        if (Touches(system, hero.Transform.Position.XY()))
            hero.SetPoisoned(Harm, Seconds);
    }

    private static bool Touches(ParticleSystem system, Vector2 hero)
    {
        var local = system.SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = system.Transform.LocalToWorldMatrix;
        foreach (var particle in system.Particles)
        {
            var at = local ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            var reach = HeroBase.HitRadius + particle.Size / 2f;
            if (Vector2.DistanceSquared(at.XY(), hero) < reach * reach)
                return true;
        }
        return false;
    }
}
