using Engine;
using Game.Map;

namespace RoomGenerate;

/// <summary>
/// One authored room: size, theme, kind, tiles, decorations, the hero's birth cells and a time limit,
/// plus the construction model built from them (never stored in the file).
/// </summary>
public sealed class RoomGenerateModel
{
    /// <summary>The floor's two ids alternate in a checkerboard: this one, and this one OR 1.</summary>
    public const int FloorTileId = 0x10000;

    /// <summary>The wall of the ring around the authored cells.</summary>
    public const int BorderTileId = 0x11001;

    /// <summary>The largest side a room may have; a bigger size is a corrupt layout.</summary>
    public const int MaxSide = 256;

    /// <summary>The highest layer a tile may stand on.</summary>
    public const int MaxLayer = 16;

    /// <summary>Build the authored tiles mirrored left to right.</summary>
    public bool isMirror;

    public RoomType roomType;
    public ThemeType themeType;

    /// <summary>Interior cells across (x) and up (y); required.</summary>
    public VectorTwoInt? size;

    /// <summary>The placed tiles; required.</summary>
    public List<TileGenerateModel>? tiles;

    public List<TileGenerateModel>? decorations;

    /// <summary>Interior cells where the hero may start.</summary>
    public List<VectorTwoInt>? birthPoints;

    public bool isTimeLimit;

    /// <summary>A number shown in the tutorial panel's text.</summary>
    public int timeLimit;

    public int limitTargetId;

    private List<List<TileGenerateModel>>? tilesByConstruction;
    private bool tilesMirrored;

    /// <summary>
    /// The construction model: <c>size.y</c> + 2 rows of <c>size.x</c> + 2 cell stacks, the floor at the bottom of each,
    /// a ring of border walls, every authored tile stacked into its cell. Built on first read, then kept.
    /// </summary>
    public List<List<TileGenerateModel>> TilesByConstruction
    {
        get
        {
            if (tilesByConstruction is null || tilesByConstruction.Count == 0)
                ConstructionFloorData(false);
            return tilesByConstruction!;
        }
    }

    /// <summary>Whether the layout has what building it needs; when not, why.</summary>
    public bool CanBuild(out string problem)
    {
        problem = size switch
        {
            null => "it has no size",
            { x: < 1 } or { y: < 1 } => $"its size {size} is not positive",
            { x: > MaxSide } or { y: > MaxSide } => $"its size {size} is larger than {MaxSide}",
            _ => tiles is null ? "it has no tiles" : "",
        };
        return problem.Length == 0;
    }

    /// <summary>
    /// Builds the construction model from scratch: the checkered floor and the border ring, then, unless
    /// <paramref name="floorOnly"/>, the authored tiles (mirrored first when <see cref="isMirror"/> is set).
    /// A layout that cannot be built logs an error and gets an empty model.
    /// </summary>
    public void ConstructionFloorData(bool floorOnly)
    {
        if (!CanBuild(out var problem))
        {
            Log.Error($"Room layout cannot be built: {problem}.");
            tilesByConstruction = new List<List<TileGenerateModel>>();
            return;
        }
        var width = size!.x;
        var height = size.y;
        var rows = new List<List<TileGenerateModel>>(height + 2);
        for (var r = 0; r < height + 2; r++)
        {
            var row = new List<TileGenerateModel>(width + 2);
            for (var c = 0; c < width + 2; c++)
            {
                var cell = new TileGenerateModel { tileId = FloorTileId | ((r + c) & 1), pos = new VectorThreeInt(c - 1, r - 1, 0) };
                if (c == 0 || c == width + 1)
                    StackTile(cell, BorderTile(cell), 0);
                row.Add(cell);
            }
            if (r == 0 || r == height + 1)
            {
                foreach (var cell in row)
                    StackTile(cell, BorderTile(cell), 0);
            }
            rows.Add(row);
        }
        tilesByConstruction = rows;
        if (floorOnly)
            return;
        if (isMirror && !tilesMirrored)
        {
            foreach (var tile in tiles!)
            {
                if (tile?.pos is { } p)
                    tile.pos = new VectorThreeInt(width - 1 - p.x, p.y, p.z);
            }
            tilesMirrored = true;
        }
        foreach (var tile in tiles!)
        {
            if (tile?.pos is not { } p)
            {
                Log.Warning("Room layout: a tile without a position is left out.");
                continue;
            }
            if (p.x < -1 || p.x > width || p.y < -1 || p.y > height || p.z < 0 || p.z > MaxLayer)
            {
                Log.Warning($"Room layout: tile {tile.tileId:X} at {p} lies outside the {width} x {height} room and is left out.");
                continue;
            }
            StackTile(rows[p.y + 1][p.x + 1], tile, 0);
        }
    }

    /// <summary>
    /// Puts a tile into a cell stack at its layer: empty layers are made from above <paramref name="firstLayer"/>
    /// up to it (replacing whatever stood above the base), then the tile's id, position, argument and turn are copied in.
    /// </summary>
    public static void StackTile(TileGenerateModel baseModel, TileGenerateModel tile, int firstLayer)
    {
        var p = tile.pos ?? baseModel.pos ?? new VectorThreeInt();
        var model = baseModel;
        for (var layer = firstLayer + 1; layer <= p.z; layer++)
        {
            var empty = new TileGenerateModel { pos = new VectorThreeInt(p.x, p.y, layer) };
            model.nextModel = empty;
            model = empty;
        }
        model.tileId = tile.tileId;
        model.pos = p.Copy();
        model.arg = tile.arg;
        model.zAxisRotate = tile.zAxisRotate;
    }

    /// <summary>A copy that shares nothing with this layout; a construction model already built is copied, not rebuilt.</summary>
    public RoomGenerateModel Clone() => new()
    {
        isMirror = isMirror,
        roomType = roomType,
        themeType = themeType,
        size = size?.Copy(),
        tiles = tiles?.ConvertAll(t => t.DeepCopy()),
        decorations = decorations?.ConvertAll(t => t.DeepCopy()),
        birthPoints = birthPoints?.ConvertAll(b => b.Copy()),
        isTimeLimit = isTimeLimit,
        timeLimit = timeLimit,
        limitTargetId = limitTargetId,
        tilesByConstruction = tilesByConstruction?.ConvertAll(row => row.ConvertAll(cell => cell.DeepCopy())),
        tilesMirrored = tilesMirrored,
    };

    private static TileGenerateModel BorderTile(TileGenerateModel cell) =>
        new() { tileId = BorderTileId, pos = new VectorThreeInt(cell.pos!.x, cell.pos.y, 1) };
}
