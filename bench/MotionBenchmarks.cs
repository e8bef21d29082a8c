/*
 * Measures one fixed engine step under three loads: tweens alone, particles alone, and both
 * together. Each benchmark has its own targeted setup, which builds a fresh host, fills it and
 * steps ten frames, so that creation cost stays outside the measured step. The tweens loop without
 * end and the particles far outlive a run, so the load stays level between iterations. The three
 * benchmark bodies make the same call; what differs is the scene that the setup left in the shared
 * host.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Tweens;

namespace Bench;

/// <summary>
/// One headless frame with 5,000 tweens running at once (moves, scales and floats, in and out of
/// sequences) and a particle system of 2,000 live particles simulated and drawn through a camera.
/// </summary>
[MemoryDiagnoser]
public class MotionBenchmarks
{
    private const int Tweens = 5000;
    private const int Particles = 2000;

    private GameHost _host = null!;
    private float[] _values = null!;

    /// <summary>
    /// Target ties this setup to TweensFrame alone, so no particle system adds to its figure.
    /// </summary>
    [GlobalSetup(Target = nameof(TweensFrame))]
    public void SetupTweens()
    {
        _host = HeadlessHost.Create();
        AddTweens();
        _host.StepFrames(10);
    }

    [GlobalSetup(Target = nameof(ParticlesFrame))]
    public void SetupParticles()
    {
        _host = HeadlessHost.Create();
        AddParticles();
        _host.StepFrames(10);
    }

    [GlobalSetup(Target = nameof(TweensAndParticlesFrame))]
    public void SetupBoth()
    {
        _host = HeadlessHost.Create();
        AddTweens();
        AddParticles();
        _host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void TweensFrame() => _host.Step(HeadlessHost.FixedStep);

    [Benchmark]
    public void ParticlesFrame() => _host.Step(HeadlessHost.FixedStep);

    [Benchmark]
    public void TweensAndParticlesFrame() => _host.Step(HeadlessHost.FixedStep);

    private void AddTweens()
    {
        _values = new float[Tweens];
        var made = 0;
        // Each object carries four tweens, so 5000 / 5 = 1000 objects give 4000 and the float loop
        // below adds the other 1000.
        var objects = Tweens / 5;
        for (var i = 0; i < objects; i++)
        {
            var t = new GameObject($"token {i}").Transform;
            t.MoveTo(new Vector3(i % 10, i / 10f, 0f), 1f + i % 7 * 0.1f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
            t.ScaleTo(1.5f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            new Sequence()
                .Append(t.LocalRotateTo(new Vector3(0f, 0f, 90f), 0.5f))
                .Join(t.PunchPosition(new Vector3(0.2f, 0f, 0f), 0.5f))
                .SetLoops(-1);
            // Counts move, scale, rotate and punch; the Sequence around the last two is not
            // counted.
            made += 4;
        }
        for (var i = 0; made < Tweens; i++, made++)
        {
            // The lambdas need their own copy: a for loop has a single i, so capturing it would
            // point them all at the slot of its final value.
            var index = i;
            Tween.To(() => _values[index], v => _values[index] = v, 1f, 0.7f).SetEase(Ease.OutElastic).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private static void AddParticles()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.OrthographicSize = 10f;
        var system = new GameObject("fountain").AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        system.MaxParticles = Particles;
        system.RateOverTime = 0f;
        system.Shape = ParticleShapeKind.Circle;
        system.ShapeRadius = 4f;
        system.StartSpeed = 0.1f;
        // A lifetime of a million seconds, with no emission over time, keeps the count where the
        // one Emit call leaves it.
        system.StartLifetime = 1e6f;
        system.GravityModifier = 0.001f;
        system.AngularVelocity = 30f;
        system.Look = ParticleLook.Dot;
        system.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0.5f));
        system.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.5f);
        system.Emit(Particles);
    }
}
