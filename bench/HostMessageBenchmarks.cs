using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Host;

namespace Bench;

/// <summary>
/// Floods of host messages in a scene of 1,000 objects: 10,000 to an object missing from it, and 200,000 with
/// unknown method names to an object that is there; each frame delivers its share.
/// </summary>
[MemoryDiagnoser]
public class HostMessageBenchmarks
{
    private const int Messages = 10_000;
    private const int FloodMessages = 200_000;
    private GameHost _host = null!;
    private HostMessageReceiver _receiver = null!;
    private string[] _unknownMethods = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        Log.Enabled = false;
        _receiver = HostMessageReceiver.Install(_host);
        for (var i = 0; i < 1000; i++)
            new GameObject("object " + i);
        new GameObject(ApplicationStart.HostObjectName).AddComponent<ApplicationStart>();
        _unknownMethods = Enumerable.Range(0, FloodMessages).Select(i => "Unknown" + i).ToArray();
        _host.Step(HeadlessHost.FixedStep);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    /// <summary>10,000 messages to an object missing from the scene, over the frames that deliver them.</summary>
    [Benchmark]
    public int FloodToAMissingObject()
    {
        for (var i = 0; i < Messages; i++)
            _receiver.Post("Nobody", "OnReUpdate");
        return StepUntilDelivered();
    }

    [IterationSetup(Target = nameof(AFrameOfAFloodOfUnknownMethods))]
    public void Flood()
    {
        while (_receiver.Pending > 0)
            _host.Step(HeadlessHost.FixedStep);
        foreach (var method in _unknownMethods)
            _receiver.Post(ApplicationStart.HostObjectName, method);
    }

    /// <summary>The first frame after 200,000 messages with unknown method names arrived for an object of the scene.</summary>
    [Benchmark]
    public void AFrameOfAFloodOfUnknownMethods() => _host.Step(HeadlessHost.FixedStep);

    /// <summary>Those 200,000 messages from their arrival until the last is dealt with, frame by frame; the frames taken.</summary>
    [Benchmark]
    public int AWholeFloodOfUnknownMethods()
    {
        foreach (var method in _unknownMethods)
            _receiver.Post(ApplicationStart.HostObjectName, method);
        return StepUntilDelivered();
    }

    private int StepUntilDelivered()
    {
        var frames = 0;
        do
        {
            _host.Step(HeadlessHost.FixedStep);
            frames++;
        }
        while (_receiver.Pending > 0);
        return frames;
    }
}
