using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Navigation;
using Game;
using Game.Core.Data;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Level;
using Game.Map;
using Game.Map.Art;
using Game.Map.Walls;
using Game.Shell;
using RoomGenerate;

namespace Bench;

/// <summary>
/// The hero at the sizes a level asks for: one whole frame of the hero walking a 40-cell route in a built
/// room with its line redrawn, and one route search with its smoothing and drawn curve on a walled 40 x 60 room.
/// </summary>
[MemoryDiagnoser]
public class HeroBenchmarks
{
    private const int RouteCells = 40;
    private const int Width = 40;
    private const int Depth = 60;
    private const int Frames = 256;

    private readonly List<Vector3> curve = new();
    private GameHost host = null!;
    private Player hero = null!;
    private Seeker seeker = null!;

    [GlobalSetup(Target = nameof(OneFrameWalking))]
    public void SetupWalk()
    {
        hero = Level(Corridor(), new Vector2(1.5f, 2.5f));
        GameCamera.current!.target = hero.Transform;
        host.StepFrames(60);
    }

    [GlobalSetup(Target = nameof(RouteSearchAndSmoothing))]
    public void SetupSearch()
    {
        seeker = Level(WalledRoom(), new Vector2(1.5f, 1.5f)).GetComponent<Seeker>()!;
        RouteSearchAndSmoothing();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Shutdown();

    /// <summary>Sends the hero back to the start of its 40-cell route before each run of frames.</summary>
    [IterationSetup(Target = nameof(OneFrameWalking))]
    public void StartWalk()
    {
        host.Step(1f / 60f);
        hero.StopMove();
        hero.Transform.Position = new Vector3(1.5f, 2.5f, 0f);
        host.Step(1f / 60f);
        var end = GameCamera.current!.playerCamera!.WorldToScreenPoint(new Vector3(1.5f + RouteCells, 2.5f, 0f));
        host.Input.Tap(new Vector2(end.X, end.Y));
        host.StepFrames(3);
    }

    /// <summary>One frame of the level with the hero walking and its line redrawn.</summary>
    [Benchmark]
    [InvocationCount(Frames)]
    public bool OneFrameWalking()
    {
        host.Step(1f / 60f);
        return hero.GetMoving();
    }

    /// <summary>One search corner to corner with the smoothing of the hero's seeker, and the curve of the drawn line.</summary>
    [Benchmark]
    public int RouteSearchAndSmoothing()
    {
        var path = seeker.StartPath(new Vector3(1.5f, 1.5f, 0f), new Vector3(Width - 1.5f, Depth - 1.5f, 0f));
        PathGenerator.CreateCurve(path.VectorPath, curve);
        return curve.Count;
    }

    private Player Level(RoomGenerateModel layout, Vector2 spawn)
    {
        host = HeadlessHost.Create(product: ProductOptions.Host);
        Log.Enabled = false;
        TemplateCatalogue.Register();
        MapTemplates.RegisterThemeAsset();
        var camera = new GameObject("camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<GameCamera>();
        camera.Transform.Position = new Vector3(spawn + new Vector2(10f, 0f), -10f);
        var level = new GameObject("RoomManager");
        var registry = level.AddComponent<RoomManager>();
        level.AddComponent<MapScanManager>();
        registry.spawnPoint = new GameObject("spawn").Transform;
        registry.spawnPoint.Position = new Vector3(spawn, 0f);
        new GameObject("DataCenter").AddComponent<DataCenter>();
        Resources.Instantiate(HeroTemplates.LineDrawerPath);
        RoomGenerator.Instance.Generate(layout);
        registry.ScanMap();
        registry.LoadPlayer();
        return registry.player!;
    }

    // A long room crossed by rows of crates with the gap at alternate ends, so the 40-cell route zigzags.
    private static RoomGenerateModel Corridor()
    {
        var tiles = new List<TileGenerateModel>();
        for (var x = 5; x < RouteCells; x += 7)
        {
            var gap = (x / 7) % 2 == 0 ? 0 : 4;
            for (var y = 0; y < 5; y++)
            {
                if (y != gap)
                    tiles.Add(Tile(Ids.X0001_0002, x, y));
            }
        }
        return new RoomGenerateModel { size = new VectorTwoInt(RouteCells + 3, 5), themeType = ThemeType.FarmField, tiles = tiles };
    }

    // Inner walls every ten rows with two doors each, and a field of pillars.
    private static RoomGenerateModel WalledRoom()
    {
        var tiles = new List<TileGenerateModel>();
        for (var x = 0; x < Width; x++)
        {
            for (var y = 1; y < Depth - 1; y++)
            {
                if ((y % 10 == 0 && x % 13 != 3) || (x % 6 == 0 && y % 5 == 2))
                    tiles.Add(Tile(Ids.X0001_1001, x, y));
            }
        }
        return new RoomGenerateModel { size = new VectorTwoInt(Width, Depth), themeType = ThemeType.FarmField, tiles = tiles };
    }

    private static TileGenerateModel Tile(int id, int x, int y) => new() { tileId = id, pos = new VectorThreeInt(x, y, 1) };
}
