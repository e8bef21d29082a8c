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
    private const int Width = 40;
    private const int Depth = 60;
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
                if (IsWall(x, y))
                    tiles.Add(Tile(Ids.X0001_1002, x, y, null));
            }
        }
        var rng = new Rng(7);
        var taken = new HashSet<(int, int)>();
        for (var i = 0; i < Guards; i++)
        {
            var at = FreeCell(rng, taken);
            var arg = i % 2 == 0 ? $"p{i};" : null;
            tiles.Add(Tile(SpearGuard, at.X, at.Y, arg, rng.Range(0, 4) * 90f));
            if (arg is null)
                continue;
            for (var n = 1; n <= 2; n++)
            {
                var point = FreeCell(rng, taken, at, 6);
                tiles.Add(Tile(Ids.Terrain_Patrol, point.X, point.Y, arg + n));
            }
        }
        return tiles;
    }

    private static (int X, int Y) FreeCell(Rng rng, HashSet<(int, int)> taken, (int X, int Y)? near = null, int spread = 0)
    {
        while (true)
        {
            var cell = near is { } c
                ? (Math.Clamp(c.X + rng.Range(-spread, spread + 1), 1, Width - 2), Math.Clamp(c.Y + rng.Range(-spread, spread + 1), 1, Depth - 2))
                : (rng.Range(1, Width - 1), rng.Range(1, Depth - 1));
            if (!IsWall(cell.Item1, cell.Item2) && taken.Add(cell))
                return cell;
        }
    }

    private static TileGenerateModel Tile(int id, int x, int y, string? arg, float turn = 0f) =>
        new() { tileId = id, arg = arg, zAxisRotate = turn, pos = new VectorThreeInt(x, y, 1) };

    private static bool IsWall(int x, int y)
    {
        if (x == 0 || y == 0 || x == Width - 1 || y == Depth - 1)
            return true;
        if (y % 10 == 0 && x % 13 != 3)
            return true;
        return x % 6 == 0 && y % 5 == 2;
    }
}
