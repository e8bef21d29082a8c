/*
 * Times two jobs of the shared RoomGenerator, which holds one current room at a time. Setup builds
 * the chapter room once to warm the pool, then generates the empty field last, because the flood
 * fill works on whatever room was generated most recently.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Pool;
using RoomGenerate;

namespace Bench;

/// <summary>Building the largest room of chapter 1 from a warm terrain pool, and the reachability flood fill over a 40 x 40 room.</summary>
[MemoryDiagnoser]
public class MapBenchmarks
{
    private GameHost _host = null!;
    private RoomGenerateModel _room = null!;
    private RoomGenerateModel _field = null!;
    private TerrainCacheManager _pool = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BenchHost.ForRooms(1);
        _room = GameModelManager.Instance.GetRoomData(new RoomModel(1, 1, 5))!;
        _field = new RoomGenerateModel { size = new VectorTwoInt(40, 40), tiles = new List<TileGenerateModel>() };
        _pool = TerrainCacheManager.Ensure();
        BuildChapterOneRoom();
        RoomGenerator.Instance.Generate(_field);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark]
    public int BuildChapterOneRoom()
    {
        // The pool is reset before each build, so repeated builds start alike.
        _pool.ResetTerrainDict(null);
        RoomGenerator.Instance.Generate(_room);
        return RoomGenerator.Instance.allMonos.Count;
    }

    [Benchmark]
    public int FloodFill40x40()
    {
        var generator = RoomGenerator.Instance;
        // Emptied before each search; otherwise later calls could be answered from the cache and
        // no fill would be timed.
        generator.canArrivalCache.Clear();
        return generator.GetAvailablePoint_CanArrival(new Vector3Int(0, 0, 1), 1).Count;
    }
}
