using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Navigation;

namespace Bench;

/// <summary>
/// The engine's grid search against a textbook A* on the same walled 40 x 60 room, corner to corner, alone
/// and as a whole path request (nearest nodes, reachability, world points): the ratios are the figures to
/// keep near 1, since chasing monsters run many searches a frame.
/// </summary>
[MemoryDiagnoser]
public class PathSearchBenchmarks
{
    private const int Width = 40;
    private const int Depth = 60;
    private readonly List<int> _nodes = new();
    private GameHost _host = null!;
    private GridGraph _graph = null!;
    private NavPath _path = null!;
    private TextbookAStar _textbook = null!;
    private int _start;
    private int _goal;

    [GlobalSetup]
    public void Setup()
    {
        var open = new bool[Width * Depth];
        _host = HeadlessHost.Create();
        _graph = PathfindingSystem.Active.AddGridGraph(Width, Depth, 1f);
        _graph.Center = new Vector3(Width / 2f, Depth / 2f, 0f);
        for (var y = 0; y < Depth; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                open[x + y * Width] = !WorldBenchmarks.IsWall(x, y);
                _graph.GetNode(x, y).Walkable = open[x + y * Width];
            }
        }
        _textbook = new TextbookAStar(open, Width, Depth);
        _start = 1 + Width;
        _goal = Width - 2 + (Depth - 2) * Width;
        _path = NavPath.Construct(new Vector3(1.5f, 1.5f, 0f), new Vector3(Width - 1.5f, Depth - 1.5f, 0f));
        var ours = GridSearch();
        var theirs = Textbook();
        var requested = PathRequest();
        if (ours != theirs || requested != theirs)
            throw new InvalidOperationException($"the searches disagree: {ours} and {requested} against {theirs} nodes");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Shutdown();

    [Benchmark(Baseline = true)]
    public int Textbook()
    {
        _textbook.FindPath(_start, _goal, _nodes);
        return _nodes.Count;
    }

    [Benchmark]
    public int GridSearch()
    {
        _graph.Search.FindPath(_start, _goal, new SearchRules(-1, null, null), false, _nodes);
        return _nodes.Count;
    }

    [Benchmark]
    public int PathRequest()
    {
        _path.Reset();
        PathfindingSystem.Active.StartPath(_path);
        return _path.NodeCount;
    }
}
