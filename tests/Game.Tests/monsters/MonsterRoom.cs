using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Hero;
using Game.Level;
using Game.Map;
using Game.Map.Art;
using Game.Map.Walls;
using Game.Monsters;
using Game.Monsters.Activation;
using Game.Tests.Core.Data;
using RoomGenerate;

namespace Game.Tests.Monsters;

/// <summary>
/// A small room built by the real room builder from the shipped tables and templates, its path grid scanned,
/// with the level's registry and drop hub and a hero placed by hand. Pieces are given by cell.
/// </summary>
internal sealed class MonsterRoom : IDisposable
{
    public const int SpearGuard = 0x20101;
    public const int Brute = 0x20201;
    public const int Hound = 0x20901;
    public const int Wall = Ids.X0001_1002;
    public const int Patrol = Ids.Terrain_Patrol;

    /// <summary>The layout turns a monster facing down by this.</summary>
    public const float FacingDown = 180f;

    private readonly FixtureGame game = new(FixtureGame.AssetsRoot);

    public MonsterRoom(int width, int height, params Piece[] pieces) : this(null, width, height, pieces)
    {
    }

    private MonsterRoom(string? undrawn, int width, int height, Piece[] pieces)
    {
        TemplateCatalogue.Register();
        if (undrawn is not null)
            Host.Assets.UnregisterTemplate(undrawn);
        MapTemplates.RegisterThemeAsset();
        RoomGenerator.LayoutEditing = false;
        UnitManager._userGameProgress.roomId = 0;
        var level = new GameObject("level");
        Registry = level.AddComponent<RoomManager>();
        level.AddComponent<DataCenter>();
        Lazy = level.AddComponent<LazyLoadManager>();
        Generator = RoomGenerator.Instance;
        Generator.Generate(new RoomGenerateModel
        {
            size = new VectorTwoInt(width, height),
            themeType = ThemeType.FarmField,
            tiles = pieces.Select(p => new TileGenerateModel { tileId = p.Id, arg = p.Arg, zAxisRotate = p.Turn, pos = new VectorThreeInt(p.X, p.Y, 1) }).ToList(),
        });
        var scan = level.AddComponent<MapScanManager>();
        scan.InitScanParm(width, 1f, height, 1f);
        scan.ScaMap();
        Hero = new GameObject("hero").AddComponent<Player>();
        Hero.Transform.Position = new Vector3(-20f, -20f, 0f);
        Registry.player = Hero;
        Host.StepFrames(1);
    }

    /// <summary>A room built as if one template path had not been drawn yet.</summary>
    public static MonsterRoom Undrawn(string path, int width, int height, params Piece[] pieces) => new(path, width, height, pieces);

    /// <summary>A piece of the layout at a cell, with its argument and turn.</summary>
    public readonly record struct Piece(int Id, int X, int Y, string? Arg = null, float Turn = 0f);

    public GameHost Host => game.Host;

    public RoomGenerator Generator { get; }

    public RoomManager Registry { get; }

    public Player Hero { get; }

    public LazyLoadManager Lazy { get; }

    public List<string> Errors => game.Errors;

    public List<Monster> Monsters => Registry.monsters;

    /// <summary>The monster placed at a cell.</summary>
    public Monster At(int x, int y) => Monsters.Single(m => Cell(m.StartPoint) == (x, y));

    /// <summary>Starts every monster's tree and agent now, as a level does near the camera.</summary>
    public void Wake()
    {
        foreach (var monster in Monsters)
            monster.ShowMonsterImmediately();
    }

    public void PlaceHero(float x, float y) => Hero.Transform.Position = new Vector3(x, y, 0f);

    public void Seconds(float seconds) => Host.StepFrames((int)MathF.Ceiling(seconds * 60f));

    public bool Until(Func<bool> condition, float seconds) => Host.StepUntil(condition, Frames(seconds));

    /// <summary>Steps until the condition holds; fails the test, naming the condition, when it has not within the seconds.</summary>
    public void WaitFor(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        Host.WaitFor(condition, Frames(seconds), awaited: awaited);

    public static (int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));

    public void Dispose()
    {
        UnitManager._userGameProgress.roomId = 0;
        game.Dispose();
    }

    private static int Frames(float seconds) => (int)(seconds * 60f);
}
