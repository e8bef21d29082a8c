using Engine;
using Game.Core.Data;
using Game.Map;
using Game.Map.Walls;
using RoomGenerate;

namespace RoomForge;

/// <summary>
/// Which cells each terrain piece stops the hero on, found by building it alone in a small room with the game's own
/// generator and scanning the path grid over it, as a level does: the sketches then judge reach as play will.
/// </summary>
public sealed class Footprints
{
    private const int Probe = 7, At = 2;

    private readonly Dictionary<int, (int X, int Y)[]> _blocked = new();

    /// <summary>Probes every terrain row the running host's tables list.</summary>
    public static Footprints FromGame(GameModelManager tables)
    {
        var footprints = new Footprints();
        var scan = new GameObject("footprint scan").AddComponent<MapScanManager>();
        foreach (var row in tables.GetAllTerrainModels())
        {
            var layout = new RoomGenerateModel
            {
                size = new VectorTwoInt(Probe, Probe),
                themeType = ThemeType.FarmField,
                tiles = new List<TileGenerateModel> { new() { tileId = row.id, pos = new VectorThreeInt(At, At, 1), arg = row.id == Symbols.Sculpture ? "probe" : null } },
                birthPoints = new List<VectorTwoInt> { new(0, 0) },
            };
            RoomGenerator.Instance.Generate(layout);
            scan.InitScanParm(Probe, 1f, Probe, 1f);
            scan.ScaMap();
            var grid = scan.gridGraph!;
            var cells = new List<(int, int)>();
            for (var y = 0; y < Probe; y++)
                for (var x = 0; x < Probe; x++)
                    if (!grid.GetNode(x, y).Walkable)
                        cells.Add((x - At, y - At));
            footprints._blocked[row.id] = cells.ToArray();
        }
        EngineObject.Destroy(scan.GameObject);
        return footprints;
    }

    /// <summary>The cells, from its anchor, a piece stops the hero on; none for a monster or an unknown id.</summary>
    public IReadOnlyCollection<(int X, int Y)> Of(int id) => _blocked.TryGetValue(id, out var cells) ? cells : Array.Empty<(int, int)>();

    public bool Blocks(int id) => Of(id).Count > 0;
}
