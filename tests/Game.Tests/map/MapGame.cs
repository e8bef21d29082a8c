/*
 * Gives the map tests a game whose rooms are built from short tile tuples, with shortcuts to the
 * generator, the pool and the finished grids. The constructor registers the templates, which has
 * to happen before the first Build.
 */
using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Art;
using Game.Map.Pool;
using Game.Map.Terrain;
using Game.Monsters;
using Game.Tests.Core.Data;
using RoomGenerate;

namespace Game.Tests.Map;

/// <summary>A headless game over the shipped tables with the map's templates and a guard to place.</summary>
internal sealed class MapGame : GameFixture
{
    public const string GuardPath = "Monster/Guard/Spear";

    public MapGame()
    {
        TemplateCatalogue.Register();
        MapTemplates.RegisterThemeAsset();
        // The guard is a bare object with only the monster component, enough for the generator to
        // place and track it.
        Host.Assets.RegisterTemplate(GuardPath, () =>
        {
            var go = new GameObject("Guard");
            go.AddComponent<MosterMono>();
            return go;
        });
    }

    public RoomGenerator Generator => RoomGenerator.Instance;

    public TerrainCacheManager Pool => TerrainCacheManager.Ensure();

    /// <summary>
    /// The finished grids are indexed by x first, then y, without the outer ring, and exist only
    /// after a build.
    /// </summary>
    public BaseTerrainMono? Top(int x, int y) => Generator.TileTerrainMonos![x][y];

    public BaseTerrainMono? Obstacle(int x, int y) => Generator.TileTerrainMonosNoBlock![x][y];

    public RoomGenerateModel Build(int w, int h, params (int Id, int X, int Y, int Z)[] tiles)
    {
        var layout = Layout(w, h, tiles);
        Generator.Generate(layout);
        return layout;
    }

    /// <summary>
    /// Z is the layer in the cell: 0 is the floor and 1 stands on it.
    /// </summary>
    public static RoomGenerateModel Layout(int w, int h, params (int Id, int X, int Y, int Z)[] tiles) => new()
    {
        size = new VectorTwoInt(w, h),
        themeType = ThemeType.FarmField,
        tiles = tiles.Select(t => new TileGenerateModel { tileId = t.Id, pos = new VectorThreeInt(t.X, t.Y, t.Z) }).ToList(),
    };
}
