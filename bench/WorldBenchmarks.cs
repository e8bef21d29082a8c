/*
 * Builds one walled room and times three services in it: ray casts, grid searches and behaviour
 * tree ticks. IsWall alone decides the layout; Setup turns it into colliders, places the eyes in
 * free cells, then scans the colliders into a grid graph, so the walls have to exist first. Eyes,
 * ray directions, the path and the trees are prepared once and reused, which leaves the benchmark
 * methods with little but the service calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.BehaviourTrees;
using Engine.Navigation;
using Engine.Physics;

namespace Bench;

/// <summary>
/// The world services at the sizes a level asks for: sight rays of 30 monsters (120 each) in a walled
/// 40 x 60 room, corner-to-corner searches on that room's grid, and 50 monster-sized trees ticking.
/// </summary>
[MemoryDiagnoser]
public class WorldBenchmarks
{
    private const int Width = 40;
    private const int Depth = 60;
    private const int WallLayer = 14;
    private const int Monsters = 30;
    private const int RaysPerMonster = 120;
    private const int Searches = 100;

    private readonly Vector2[] _eyes = new Vector2[Monsters];
    private readonly Vector2[] _directions = new Vector2[RaysPerMonster];
    private readonly List<BehaviourTree> _trees = new();
    private GameHost _host = null!;
    private NavPath _path = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = HeadlessHost.Create();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Depth; y++)
            {
                if (IsWall(x, y))
                    AddWall(x, y);
            }
        }
        // The fixed seed gives the same eye positions on each run, so figures can be compared.
        var rng = new Rng(7);
        for (var i = 0; i < Monsters; i++)
        {
            Vector2 eye;
            // Draws again until the cell is free. Adding 0.5 puts the eye at the cell's centre,
            // and the cast to int gives the cell back: 7.5 becomes 7.
            do
                eye = new Vector2(rng.Range(1, Width - 1) + 0.5f, rng.Range(1, Depth - 1) + 0.5f);
            while (IsWall((int)eye.X, (int)eye.Y));
            _eyes[i] = eye;
        }
        // 360 / 120 sets the rays 3 degrees apart, so index 30 holds 90 degrees.
        for (var i = 0; i < RaysPerMonster; i++)
            _directions[i] = Mathf.DirectionOf(i * 360f / RaysPerMonster);

        var graph = PathfindingSystem.Active.AddGridGraph(Width, Depth, 1f);
        // The centre (20, 30) lets 40 x 60 one-unit nodes cover the same cells as the walls.
        graph.Center = new Vector3(Width / 2f, Depth / 2f, 0f);
        // The mask is one bit per layer, so layer 14 is 1 << 14, the same mask that the rays use.
        graph.ObstacleMask = 1 << WallLayer;
        PathfindingSystem.Active.Scan();
        _path = NavPath.Construct(new Vector3(1.5f, 1.5f, 0f), new Vector3(Width - 1.5f, Depth - 1.5f, 0f));

        for (var i = 0; i < 50; i++)
            _trees.Add(new GameObject($"guard {i}").AddComponent<BehaviourTree>().Build(MonsterTree));
        _host.StepFrames(5);
        // Runs both once here so that first-call work is not measured.
        SightRays();
        CornerToCornerSearch();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    /// <summary>3,600 rays of 8 units against the walls.</summary>
    [Benchmark]
    public int SightRays()
    {
        var hits = 0;
        for (var m = 0; m < Monsters; m++)
        {
            for (var r = 0; r < RaysPerMonster; r++)
            {
                if (Physics2D.Raycast(_eyes[m], _directions[r], 8f, 1 << WallLayer))
                    hits++;
            }
        }
        return hits;
    }

    /// <summary>One A* search from one corner of the room to the other (the figure is per search).</summary>
    [Benchmark(OperationsPerInvoke = Searches)]
    public float CornerToCornerSearch()
    {
        var length = 0f;
        for (var i = 0; i < Searches; i++)
        {
            // One NavPath is reused for all searches, hence the reset. Its points are read
            // straight after StartPath, so this relies on the search being finished when the call
            // returns.
            _path.Reset();
            PathfindingSystem.Active.StartPath(_path);
            length += _path.VectorPath.Count;
        }
        return length;
    }

    /// <summary>One tick of 50 trees shaped like a monster's: a sighted chase aborting a patrol.</summary>
    [Benchmark]
    public void FiftyTreesTick()
    {
        foreach (var tree in _trees)
            tree.Tick();
    }

    /// <summary>
    /// A pure function of the cell, shared with the path search benchmark so that both use one
    /// room. Rows 10, 20, 30, 40 and 50 are closed except at x = 3, 16 and 29.
    /// </summary>
    internal static bool IsWall(int x, int y)
    {
        if (x == 0 || y == 0 || x == Width - 1 || y == Depth - 1)
            return true;
        // Inner walls every ten rows with two doors, and a pillar field.
        if (y % 10 == 0 && x % 13 != 3)
            return true;
        // Pillars stand at x = 6, 12 and so on to 36, in rows 2, 7, 12 and so on to 57.
        return x % 6 == 0 && y % 5 == 2;
    }

    private static void AddWall(int x, int y)
    {
        var wall = new GameObject("wall") { Layer = WallLayer };
        // Cell (x, y) covers x to x + 1, so its centre lies half a unit further on each axis.
        wall.Transform.Position = new Vector3(x + 0.5f, y + 0.5f, 0f);
        wall.AddComponent<BoxCollider2D>();
    }

    private static void MonsterTree(TreeBuilder b)
    {
        var seen = b.Variable<bool>("seen");
        var ticks = b.Variable<int>("ticks");
        b.Selector()
            .Sequence(AbortType.LowerPriority)
                .If(() => seen.Value)
                .Do(() => TreeStatus.Running)
            .End()
            .Sequence()
                .Do(() =>
                {
                    // Ticks 1 to 29 return Running; tick 30 returns Success and lets the sequence
                    // go on to the cooldown. Tick 90 also sets seen, which the first sequence
                    // tests.
                    ticks.Value++;
                    seen.Value = ticks.Value % 90 == 0;
                    return ticks.Value % 30 == 0 ? TreeStatus.Success : TreeStatus.Running;
                })
                .Cooldown(0.5f).Do(() => TreeStatus.Success)
            .End()
        .End();
    }
}
