/*
 * Times a full round of the pool: Count objects are taken into a preallocated array, then handed
 * back. Setup registers the spark template before it touches the pool, then runs one round so that
 * the objects exist before measuring starts.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Framework;

namespace Bench;

/// <summary>Taking and giving back 10,000 pooled objects once the pool has warmed up: no allocation expected.</summary>
[MemoryDiagnoser]
public class PoolBenchmarks
{
    private const int Count = 10_000;
    private const string Name = "Spark";

    private readonly GameObject[] _taken = new GameObject[Count];
    private GameHost _host = null!;
    private PoolManager _pool = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        Resources.RegisterTemplate("Effect/" + Name, static () =>
        {
            var spark = new GameObject("spark");
            spark.AddComponent<Quellin.Mono>();
            return spark;
        });
        _pool = PoolManager.Instance;
        TakeAndReturnAll();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public void TakeAndReturnAll()
    {
        // Taking all before returning any keeps 10,000 objects out together; returning each at
        // once could reuse a single one.
        for (var i = 0; i < Count; i++)
            _taken[i] = _pool.GetGameObject(Name, Prefab_Type.Effect);
        for (var i = 0; i < Count; i++)
            _pool.ReturnGameObject(_taken[i]);
    }
}
