using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Core.Data;
using Game.Level;
using Game.Map;
using Game.Map.Walls;
using Game.Monsters;
using RoomGenerate;

namespace Bench;

/// <summary>
/// Thirty spear guards with 120-ray cones in a walled 40 x 60 room built by the room builder, half walking
/// patrols and half sweeping their gaze, the hero out of sight: their cones and trees for one frame, and a
/// whole headless frame of the room (agents, animators, figures, cones, trees).
/// </summary>
[MemoryDiagnoser]
public class MonsterBenchmarks
{
    private const int Width = BigRoom.Width;
    private const int Depth = BigRoom.Depth;
    private const int Guards = 30;
    private const int Rays = 120;
    private const int SpearGuard = 0x20101;

    private readonly List<Monster> _monsters = new();
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = BenchHost.ForRooms(0);
        var level = new GameObject("level");
        var registry = level.AddComponent<RoomManager>();
        RoomGenerator.Instance.Generate(new RoomGenerateModel { size = new VectorTwoInt(Width, Depth), tiles = Tiles() });
        var scan = level.AddComponent<MapScanManager>();
        scan.InitScanParm(Width, 1f, Depth, 1f);
        scan.ScaMap();
        registry.player = new GameObject("hero").AddComponent<Game.Hero.Player>();
        registry.player.Transform.Position = new Vector3(-50f, -50f, 0f);
        _host.StepFrames(1);
        _monsters.AddRange(registry.monsters);
        foreach (var monster in _monsters)
        {
            monster.fieldOfView!.meshResolution = Rays / monster.MonsterData.viewingAngle;
            monster.ShowMonsterImmediately();
        }
        _host.StepFrames(600);
        SightAndTrees();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    /// <summary>Every guard's cone rebuilt against the walls and its tree ticked once.</summary>
    [Benchmark]
    public int SightAndTrees()
    {
        var points = 0;
        foreach (var monster in _monsters)
        {
            monster.fieldOfView!.BuildViewMesh();
            monster.tree!.Tick();
            points += monster.fieldOfView.viewPoints.Count;
        }
        return points;
    }

    /// <summary>One whole headless frame of the room.</summary>
    [Benchmark]
    public void OneFrame() => _host.Step(HeadlessHost.FixedStep);

    // Walls round the room, inner walls every ten rows with two doors, a pillar field, and the guards on free
    // cells: even ones walk a two-point patrol, odd ones keep their post.
    private static List<TileGenerateModel> Tiles()
    {
        var tiles = new List<TileGenerateModel>();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Depth; y++)
            {
                if (BigRoom.IsWall(x, y))
                    tiles.Add(BigRoom.Tile(Ids.X0001_1002, x, y, null));
            }
        }
        var rng = new Rng(7);
        var taken = new HashSet<(int, int)>();
        for (var i = 0; i < Guards; i++)
        {
            var at = BigRoom.FreeCell(rng, taken);
            var arg = i % 2 == 0 ? $"p{i};" : null;
            tiles.Add(BigRoom.Tile(SpearGuard, at.X, at.Y, arg, rng.Range(0, 4) * 90f));
            if (arg is null)
                continue;
            for (var n = 1; n <= 2; n++)
            {
                var point = BigRoom.FreeCell(rng, taken, at, 6);
                tiles.Add(BigRoom.Tile(Ids.Terrain_Patrol, point.X, point.Y, arg + n));
            }
        }
        return tiles;
    }
}
