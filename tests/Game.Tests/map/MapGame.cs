using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Map;
using Game.Map.Art;
using Game.Map.Terrain;
using Game.Map.Pool;
using Game.Meta;
using Game.Monsters;
using Game.Tests.Core.Data;
using RoomGenerate;

namespace Game.Tests.Map;

/// <summary>A headless game over the shipped tables with the map's templates, a fresh room builder and pool, and the log captured.</summary>
internal sealed class MapGame : IDisposable
{
    public const string GuardPath = "Monster/Guard/Spear";

    private readonly FixtureGame _game = new(FixtureGame.AssetsRoot);

    public MapGame()
    {
        Resources.RegisterTemplates(typeof(RoomGenerator).Assembly);
        MapTemplates.RegisterThemeAsset();
        Host.Assets.RegisterTemplate(GuardPath, () =>
        {
            var go = new GameObject("Guard");
            go.AddComponent<MosterMono>();
            return go;
        });
        Generator = RoomGenerator.Instance = new RoomGenerator();
        RoomGenerator.LayoutEditing = false;
        UnitManager._userGameProgress.roomId = 0;
        GuideManager.ResetShown();
    }

    public GameHost Host => _game.Host;

    public RoomGenerator Generator { get; }

    public TerrainCacheManager Pool => TerrainCacheManager.Ensure();

    public List<string> Errors => _game.Errors;

    public BaseTerrainMono? Top(int x, int y) => Generator.TileTerrainMonos![x][y];

    public BaseTerrainMono? Obstacle(int x, int y) => Generator.TileTerrainMonosNoBlock![x][y];

    public RoomGenerateModel Build(int w, int h, params (int Id, int X, int Y, int Z)[] tiles)
    {
        var layout = Layout(w, h, tiles);
        Generator.Generate(layout);
        return layout;
    }

    public static RoomGenerateModel Layout(int w, int h, params (int Id, int X, int Y, int Z)[] tiles) => new()
    {
        size = new VectorTwoInt(w, h),
        themeType = ThemeType.FarmField,
        tiles = tiles.Select(t => new TileGenerateModel { tileId = t.Id, pos = new VectorThreeInt(t.X, t.Y, t.Z) }).ToList(),
    };

    public void Dispose()
    {
        UnitManager._userGameProgress.roomId = 0;
        RoomGenerator.LayoutEditing = false;
        _game.Dispose();
    }
}
