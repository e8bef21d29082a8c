using Engine;

namespace Game.Core.Data;

/// <summary>
/// The object templates of map pieces by tile id, with the table row each came from. An id enters the
/// template cache and its row cache together; nothing leaves them.
/// </summary>
public sealed class TerrainPrefabCache
{
    /// <summary>The resource path of the border wall's template.</summary>
    public const string BordPath = "Terrian/Terrian/Bord";

    private readonly GameModelManager tables;
    private readonly Dictionary<int, Template> templates = new();
    private readonly Dictionary<int, TerrainModel> terrainRows = new();
    private readonly Dictionary<int, MosterModel> monsterRows = new();
    private Template? bord;

    public TerrainPrefabCache(GameModelManager tables) => this.tables = tables;

    /// <summary>Whether the template of the id has been preloaded.</summary>
    public bool HasTemplate(int id) => templates.ContainsKey(id);

    /// <summary>Loads and keeps the template of a tile id: terrain below 0x20000, monsters above, 0x20000 never.</summary>
    public void PreloadTilePrefab(int id)
    {
        if (templates.ContainsKey(id) || id == Ids.X0002_0000)
            return;
        if (id < Ids.X0002_0000)
        {
            if (tables.GetTerrainTileById(id) is { } terrain && Load(terrain) is { } template)
            {
                templates[id] = template;
                terrainRows[id] = terrain;
            }
        }
        else if (tables.FindMonsterModel(id) is { } monster && Load(monster) is { } template)
        {
            templates[id] = template;
            monsterRows[id] = monster;
        }
    }

    public bool GetTerrainPrefab(int id, out TerrainModel? row, out Template? template)
    {
        row = terrainRows.GetValueOrDefault(id) ?? tables.GetTerrainTileById(id);
        template = Template(id, row);
        return row is not null && template is not null;
    }

    public bool GetMonsterPrefab(int id, out MosterModel? row, out Template? template)
    {
        row = monsterRows.GetValueOrDefault(id) ?? tables.FindMonsterModel(id);
        template = Template(id, row);
        return row is not null && template is not null;
    }

    public Template? GetBordPrefab() => bord ??= GameHost.Current?.Assets.LoadTemplate(BordPath);

    private Template? Template(int id, TileModel? row) =>
        templates.GetValueOrDefault(id) ?? (row is null ? null : Load(row));

    private static Template? Load(TileModel row)
    {
        if (string.IsNullOrEmpty(row.path))
        {
            Log.Error($"Tile {row.id:X} has no template path.");
            return null;
        }
        return GameHost.Current?.Assets.LoadTemplate(row.path);
    }
}
