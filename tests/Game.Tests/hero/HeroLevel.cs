using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Hero.Presentation;
using Game.Level;
using Game.Map.Art;
using Game.Map.Walls;
using Game.Monsters;
using Game.Shell.Scenes;
using Game.Tests.Core.Data;
using RoomGenerate;

namespace Game.Tests.Hero;

/// <summary>
/// A headless level over the shipped tables: a shipped chapter-1 room (or a layout of the test's own) built,
/// scanned and looked at by the level camera, the data hub's hero spawned into it, and the player's finger
/// on the real input path.
/// </summary>
internal sealed class HeroLevel : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FixtureGame game = new(FixtureGame.AssetsRoot);

    /// <summary>
    /// One of the small rooms the hero's tests are drawn on, or the given layout, with the spawn point at the centre of
    /// <paramref name="spawn"/>; with <paramref name="levelScene"/> it is built in the level's own scene.
    /// </summary>
    public HeroLevel(int room = 1, RoomGenerateModel? layout = null, (int X, int Y) spawn = default, bool levelScene = false)
    {
        if (levelScene)
        {
            Host.Scenes.Register(SceneNames.Room, static _ => { });
            Host.Scenes.LoadSceneAsync(SceneNames.Room);
            Host.WaitFor(static () => SceneHelper.IsScene(SceneNames.Room), 10);
        }
        layout ??= SmallRoom(room);
        TemplateCatalogue.Register();
        MapTemplates.RegisterThemeAsset();
        foreach (var row in GameModelManager.Instance.GetAllMonsterModel())
        {
            // The hero's tests meet monsters that stand still: only the pieces, never their trees.
            if (row.path is not null)
                Host.Assets.RegisterTemplate(row.path, () => new GameObject(row.path).AddComponent<MosterMono>().GameObject);
        }
        GameData.CurrentLevel = room;

        var cameraObject = new GameObject("level camera") { Tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        LevelCamera = cameraObject.AddComponent<GameCamera>();
        var level = new GameObject("RoomManager");
        Registry = level.AddComponent<RoomManager>();
        level.AddComponent<MapScanManager>();
        Registry.spawnPoint = new GameObject("spawn").Transform;
        Registry.spawnPoint.Position = new Vector3(Centre(spawn.X, spawn.Y), 0f);
        Hub = new GameObject("DataCenter").AddComponent<DataCenter>();
        Resources.Instantiate(HeroTemplates.LineDrawerPath);

        RoomGenerator.Instance.Generate(layout);
        var size = RoomGenerator.Instance.roomGenerateModel!.size!;
        cameraObject.Transform.Position = new Vector3(size.x / 2f, size.y / 2f, -10f);
        Registry.ScanMap();
        Registry.LoadPlayer();
    }

    /// <summary>A small room of the test fixtures, 9 to 11 cells across, in the shipped layout format.</summary>
    public static RoomGenerateModel SmallRoom(int room) =>
        RoomLayoutReader.Read(File.ReadAllText(Path.Combine(FixtureGame.FixturesRoot, "Rooms", $"SmallRoom{room}.json")), $"small room {room}")!;

    public GameHost Host => game.Host;

    public List<string> Errors => game.Errors;

    public RoomManager Registry { get; }

    public DataCenter Hub { get; }

    public GameCamera LevelCamera { get; }

    public Player Hero => Registry.player!;

    public GridGraph Graph => PathfindingSystem.Active.Graphs[0];

    /// <summary>The hero's cell.</summary>
    public (int X, int Y) HeroCell => ((int)MathF.Floor(Hero.Transform.Position.X), (int)MathF.Floor(Hero.Transform.Position.Y));

    public static Vector2 Centre(int x, int y) => new(x + 0.5f, y + 0.5f);

    public void Step(int frames = 1) => Host.StepFrames(frames, Frame);

    /// <summary>Steps until the hero has set out and stopped again; false when it is still walking after the frames.</summary>
    public bool WalkUntilStopped(int maxFrames = 900, Action? eachFrame = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            Step();
            eachFrame?.Invoke();
            if (i > 2 && !Hero.GetMoving())
                return true;
        }
        return false;
    }

    /// <summary>Lets the hero come out of its spawn and its agent wake up.</summary>
    public void Settle() => Step(60);

    public Vector2 ScreenOf(Vector2 world) => LevelCamera.playerCamera!.WorldToScreenPoint(new Vector3(world, 0f)).XY();

    /// <summary>The player's finger: pressed at the first world point, moved through the others a frame each, lifted at the last.</summary>
    public void Drag(params Vector2[] world)
    {
        var input = Host.Input;
        input.MovePointer(ScreenOf(world[0]));
        input.SetButton(0, true);
        Step();
        for (var i = 1; i < world.Length; i++)
        {
            input.MovePointer(ScreenOf(world[i]));
            Step();
        }
        input.SetButton(0, false);
        Step();
    }

    /// <summary>Presses a widget as the player does, at its place on screen.</summary>
    public void Tap(Component widget) => game.Tap(widget);

    /// <summary>A press and release inside one frame at a screen point.</summary>
    public void TapScreen(Vector2 screen)
    {
        Host.Input.Tap(screen);
        Step();
    }

    public KnifeDummy Dummy(Vector2 at, int maxHp = 40)
    {
        var dummy = KnifeDummy.Create(at, maxHp);
        Registry.RegMonster(dummy);
        return dummy;
    }

    public void Dispose() => game.Dispose();
}
