/*
 * Fills a scene with objects that do almost nothing in their Update, so the time of a step is
 * mostly the engine's own cost per object.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>One headless frame of a scene whose objects each run an Update.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private GameHost _host = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        for (var i = 0; i < Objects; i++)
            new GameObject($"spinner {i}").AddComponent<Spinner>();
        // Runs a few frames untimed, to keep first-frame work out of the results.
        _host.StepFrames(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void Frame() => _host.Step(HeadlessHost.FixedStep);

    private sealed class Spinner : Behaviour
    {
        public float Angle { get; private set; }

        /// <summary>
        /// Scaled by the frame's time, so a step of 0.1 s adds 9; the sum is not wrapped at 360.
        /// </summary>
        protected override void Update() => Angle += 90f * Time.DeltaTime;
    }
}
