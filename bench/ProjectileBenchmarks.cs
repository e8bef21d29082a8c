using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Map;
using Game.Map.Characters;
using Game.Map.Walls;
using Game.Map.Weapons;
using RoomGenerate;

namespace Bench;

/// <summary>
/// Two hundred monster arrows in flight in a walled 40 x 40 room with a pillar field, each sweeping its step
/// against the walls and hit boxes every physics step; an arrow that ends at a wall is fired again at once
/// from the room's centre, so two hundred stay live. One frame is one physics step of all of them.
/// </summary>
[MemoryDiagnoser]
public class ProjectileBenchmarks
{
    private const int Size = 40;
    private const int Live = 200;

    private GameHost _host = null!;
    private Shooter _gun = null!;
    private Charger _magazine = null!;
    private readonly Rng _rng = new(3);

    [GlobalSetup]
    public void Setup()
    {
        _host = BenchHost.ForRooms(0);
        var level = new GameObject("level");
        level.AddComponent<RoomManager>();
        RoomGenerator.Instance.Generate(new RoomGenerateModel { size = new VectorTwoInt(Size, Size), tiles = Walls() });
        var muzzle = new GameObject("gun");
        muzzle.Transform.Position = new Vector3(Size / 2f + 0.5f, Size / 2f + 0.5f, 0f);
        _gun = muzzle.AddComponent<Shooter>();
        _magazine = muzzle.AddComponent<Charger>();
        _magazine.flyItemPrefab = Resources.LoadTemplate(ProjectilePaths.ArrowPath);
        _magazine.initNum = Live;
        _gun.mCharger = _magazine;
        _gun.Init();
        _host.StepFrames(1);
        foreach (var item in _magazine.cache)
            item.lifeTime = float.MaxValue;
        for (var i = 0; i < 600; i++)
            OneFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    /// <summary>One physics step of the live arrows, topped back up to two hundred.</summary>
    [Benchmark]
    public int OneFrame()
    {
        while (_magazine.cache.Count > 0)
        {
            var angle = _rng.Range(0f, 360f);
            _gun.Shoot(new Vector3(Mathf.DirectionOf(angle), 0f), DamageInfo.Plain(null, 1f), false);
        }
        _host.Step(HeadlessHost.FixedStep);
        return Live - _magazine.cache.Count;
    }

    private static List<TileGenerateModel> Walls()
    {
        var tiles = new List<TileGenerateModel>();
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var border = x == 0 || y == 0 || x == Size - 1 || y == Size - 1;
                var pillar = x % 5 == 2 && y % 5 == 2 && (x, y) != (22, 22);
                if (border || pillar)
                    tiles.Add(new TileGenerateModel { tileId = Ids.X0001_1002, pos = new VectorThreeInt(x, y, 1) });
            }
        }
        return tiles;
    }
}
