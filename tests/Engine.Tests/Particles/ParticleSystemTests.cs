/*
 * Tests emission, lifetime, motion, drawing and stopping of particle systems on a headless host.
 * Make builds a system that does not start by itself unless asked, so a test can set it up first
 * and then call Play or Emit; stepping the host advances the simulation. Expected counts assume
 * sixty frames a second.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Make(string name = "effect", Transform? parent = null, bool playOnAwake = false)
    {
        var go = new GameObject(name);
        if (parent is not null)
            go.Transform.SetParent(parent);
        var system = go.AddComponent<ParticleSystem>();
        // Set after the component is added and still in time, because a system starts to play on
        // awake only once the host steps.
        system.PlayOnAwake = playOnAwake;
        return system;
    }

    [Fact]
    public void RateAndBurstsEmitTheirCountsOverADuration()
    {
        var host = HeadlessHost.Create();
        var system = Make();
        system.Duration = 1f;
        system.Loop = false;
        system.RateOverTime = 30f;
        // Longer than the test runs, so no particle dies and ParticleCount equals the number
        // emitted.
        system.StartLifetime = 10f;
        system.SetBursts(new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 3, Cycles: 2, Interval: 0.25f));

        system.Play();
        host.StepFrames(1);
        // One frame at a rate of 30 makes only half a particle, so just the first burst shows.
        Assert.Equal(5, system.ParticleCount);
        host.StepFrames(59);
        Assert.False(system.IsEmitting);
        host.StepFrames(30);

        // The opening burst gives 5, the second 3 at 0.5 s and 3 at 0.75 s, and the rate 30 over
        // one second. The thirty frames past the duration add none.
        Assert.Equal(5 + 6 + 30, system.ParticleCount);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void NonLoopingSystemDiesWhenItsParticlesDoAndChildrenKeepItAlive()
    {
        var host = HeadlessHost.Create();
        var parent = Make("smoke");
        var child = Make("sparks", parent.Transform);
        foreach (var system in new[] { parent, child })
        {
            system.Loop = false;
            system.Duration = 0.1f;
            system.RateOverTime = 0f;
        }
        parent.SetBursts(new ParticleBurst(0f, 4));
        parent.StartLifetime = 0.5f;
        child.SetBursts(new ParticleBurst(0f, 4));
        child.StartLifetime = new MinMaxFloat(1.5f, 2f);

        // Playing the parent starts the child too. After 45 frames, 0.75 s, the parent's particles
        // are gone but the child's, which last at least 1.5 s, keep it alive; after 125 frames,
        // about 2.08 s, both are spent.
        parent.Play();
        host.StepFrames(45);
        Assert.Equal(0, parent.ParticleCount);
        Assert.False(parent.IsAlive(withChildren: false));
        Assert.True(parent.IsAlive());

        host.StepFrames(80);
        Assert.False(parent.IsAlive());
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void GravityPullsDownAndUnscaledSystemsRunWhilePaused()
    {
        var host = HeadlessHost.Create();
        var game = Make("game");
        var real = Make("real");
        foreach (var system in new[] { game, real })
        {
            system.Shape = ParticleShapeKind.Point;
            // With no speed and no spread, gravity is the only thing that moves the particle.
            system.StartSpeed = 0f;
            system.GravityModifier = 1f;
            system.StartLifetime = 5f;
            system.Emit(1);
        }
        real.UseUnscaledTime = true;
        Time.TimeScale = 0f;

        host.StepFrames(60);

        Assert.Equal(Vector3.Zero, game.Particles[0].Position);
        // One second of free fall at about 9.8 gives 4.9 units; the range leaves room for the
        // error of stepping in frames.
        Assert.InRange(real.Particles[0].Position.Y, -5f, -4.8f);
    }

    [Fact]
    public void DrawsEachLiveParticleThroughTheCamera()
    {
        var host = HeadlessHost.Create();
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 10f;
        var system = Make();
        system.Shape = ParticleShapeKind.Circle;
        system.ShapeRadius = 1f;
        system.StartLifetime = 2f;
        system.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        system.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.5f);
        system.Emit(20);

        host.StepFrames(1);

        var circles = 0;
        foreach (var command in host.DrawList.Commands)
        {
            if (command.Kind == DrawKind.Circle)
                circles++;
        }
        Assert.Equal(20, circles);
        Assert.True(system.WasDrawnThisFrame);
    }

    [Fact]
    public void StopAndClearEndPlayAtOnce()
    {
        var host = HeadlessHost.Create();
        var system = Make(playOnAwake: true);
        system.RateOverTime = 100f;
        Assert.False(system.IsPlaying);
        host.StepFrames(10);
        Assert.True(system.ParticleCount > 0);

        system.Stop(clear: true);

        // Checked with no step after Stop, so the clearing must happen within the call.
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive());
        Assert.False(system.IsPlaying);
    }
}
