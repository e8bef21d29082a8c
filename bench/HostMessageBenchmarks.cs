using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Host;

namespace Bench;

/// <summary>A frame that delivers a flood of 10,000 host messages to an object missing from a scene of 1,000 objects.</summary>
[MemoryDiagnoser]
public class HostMessageBenchmarks
{
    private const int Messages = 10_000;
    private GameHost _host = null!;
    private HostMessageReceiver _receiver = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        Log.Enabled = false;
        _receiver = HostMessageReceiver.Install(_host);
        for (var i = 0; i < 1000; i++)
            new GameObject("object " + i);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void FloodToAMissingObject()
    {
        for (var i = 0; i < Messages; i++)
            _receiver.Post("Nobody", "OnReUpdate");
        _host.Step(HeadlessHost.FixedStep);
    }
}
