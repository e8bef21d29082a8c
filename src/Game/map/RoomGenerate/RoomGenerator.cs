using System.Numerics;
using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Map;
using Game.Map.Pool;
using Game.Map.Terrain;
using Event = Quellin.Event;

namespace RoomGenerate;

/// <summary>
/// Turns a room's layout into pieces on the map: one piece per non-empty layer of every construction cell,
/// nine-grid joins, the top and top-obstacle piece of every interior cell, the monsters, the decorations,
/// every piece's build hook, then the announcement that the map is built. The grid queries live beside it.
/// </summary>
public sealed partial class RoomGenerator : IRoomOperation
{
    /// <summary>The root's name prefix; the room's text form follows.</summary>
    public const string RootPrefix = "Scene - ";

    /// <summary>The root made when a layout is built without a room.</summary>
    public const string DataRoomName = "Scene - DataRoom";

    public const string BuildLogPrefix = "生成房间ID：";

    /// <summary>Monsters stand this much higher than their cell's centre.</summary>
    public const float MonsterLift = 0.1f;

    private static readonly string[] EditorGrassNames = { "WhiteGrass", "BlackGrass" };

    private static readonly HostLocal<RoomGenerator?> instance = new();

    /// <summary>The layout and table reader.</summary>
    public GameModelManager tableReader;

    public Transform? roomRoot;
    public List<List<TileGenerateModel>>? data;
    public List<BaseTerrainMono> monsters = new();
    public List<BaseTerrainMono> allMonos = new();
    public List<BaseTerrainMono> generatedMonos = new();
    public BaseTerrainMono?[][]? tileTerrainMonos;
    public BaseTerrainMono?[][]? tileTerrainMonosNoBlock;
    public Vector3 sceneScale;
    public Dictionary<BaseTerrainMono, Vector3>? hiddenTerrain;

    /// <summary>The layout of the current room; set before any piece is built.</summary>
    public RoomGenerateModel? roomGenerateModel;

    public Vector3Int layerStep;
    public Dictionary<Vector3Int, Dictionary<int, HashSet<Vector3Int>>> canArrivalCache = new();
    public Dictionary<Vector3Int, Dictionary<int, HashSet<Vector3Int>>> notArrivalCache = new();

    // Decoration pieces of the current room: pooled like the rest, outside every grid and list.
    private readonly List<BaseTerrainMono> decorationMonos = new();

    public RoomGenerator()
    {
        sceneScale = Vector3.One;
        layerStep = new Vector3Int(0, 0, 1);
        tableReader = GameModelManager.Instance;
    }

    /// <summary>The host's generator, made on first use.</summary>
    public static RoomGenerator Instance => instance.Value ??= new RoomGenerator();

    public static bool HasInstance => instance.Value is not null;

    private static readonly HostLocal<bool> layoutEditing = new();

    /// <summary>True in the layout editor: pieces are made new under the root, turned, and placed one cell up and right.</summary>
    public static bool LayoutEditing
    {
        get => layoutEditing.Value;
        set => layoutEditing.Value = value;
    }

    public BaseTerrainMono?[][]? TileTerrainMonos => tileTerrainMonos;

    public BaseTerrainMono?[][]? TileTerrainMonosNoBlock => tileTerrainMonosNoBlock;

    public Vector3 SceneScale => sceneScale;

    public Dictionary<BaseTerrainMono, Vector3>? HiddenTerrain => hiddenTerrain;

    /// <summary>The decorations placed for the current room.</summary>
    public IReadOnlyList<BaseTerrainMono> Decorations => decorationMonos;

    /// <summary>Loads the room's layout and builds it; a room whose layout cannot be loaded builds nothing.</summary>
    public void Generate(RoomModel room, Action<RoomGenerateModel>? callback = null, TestHelper.LevelMode? mode = null)
    {
        Log.Info(BuildLogPrefix + room);
        var layout = tableReader.GetRoomData(room, mode);
        if (layout is null)
        {
            Log.Error($"Room {room} has no layout; nothing is built.");
            roomGenerateModel = null;
            tileTerrainMonos = tileTerrainMonosNoBlock = Array.Empty<BaseTerrainMono?[]>();
            return;
        }
        roomGenerateModel = layout;
        callback?.Invoke(layout);
        roomRoot = new GameObject(RootPrefix + room).Transform;
        Generate(layout);
    }

    /// <summary>
    /// Builds a loaded layout. What the build before made goes first: its pooled pieces back to the pool,
    /// its monsters (and in the layout editor every piece, made new) destroyed, so a piece never stands in
    /// two rooms and nothing grows room after room.
    /// </summary>
    public void Generate(RoomGenerateModel layout)
    {
        roomGenerateModel = layout;
        ReleasePreviousBuild();
        if (hiddenTerrain is null || hiddenTerrain.Count == 0)
            hiddenTerrain = new Dictionary<BaseTerrainMono, Vector3>();
        else
            hiddenTerrain.Clear();
        monsters.Clear();
        allMonos.Clear();
        generatedMonos.Clear();
        decorationMonos.Clear();
        canArrivalCache.Clear();
        notArrivalCache.Clear();
        if (!layout.CanBuild(out var problem))
        {
            Log.Error($"Room layout cannot be built: {problem}.");
            tileTerrainMonos = tileTerrainMonosNoBlock = Array.Empty<BaseTerrainMono?[]>();
            data = null;
            return;
        }
        tileTerrainMonos = NewGrid(layout.size!);
        tileTerrainMonosNoBlock = NewGrid(layout.size!);
        if (!roomRoot.Alive())
            roomRoot = new GameObject(DataRoomName).Transform;
        BuildCells(layout.TilesByConstruction);
        BuildDecorations(layout.decorations);
        foreach (var piece in allMonos.ToArray())
            piece.BeforeStart(true);
        allMonos.AddRange(generatedMonos);
        if (!LayoutEditing)
            Event.Post((int)GameEventIDs.ShowSuzerainBoss);
    }

    /// <summary>The piece at the cell and layer; made (with its build hook) when there is none.</summary>
    public BaseTerrainMono? GenerateTile(TileGenerateModel tile, Vector3Int cell)
    {
        var found = allMonos.Find(p => p.Alive() && p.TilePos == cell) ?? generatedMonos.Find(p => p.Alive() && p.TilePos == cell);
        if (found is not null)
        {
            found.Arg = tile.arg;
            found.BeforeStart(true);
            return found;
        }
        if (data is null)
        {
            Log.Error($"Tile {tile.tileId:X} at {cell} asked for before a room was built; nothing is placed.");
            return null;
        }
        if (tile.tileId <= 0 || tile.tileId >= Ids.X0002_0000)
        {
            Log.Error($"Tile {tile.tileId:X} at {cell} is not a terrain piece; nothing is placed.");
            return null;
        }
        var made = BuildCell(data, tile, cell.x, cell.y, cell.z);
        foreach (var piece in made)
            piece.BeforeStart(true);
        generatedMonos.AddRange(made);
        return made.Count > 0 ? made[0] : null;
    }

    /// <summary>Layout editing: resizes the room's layout and rebuilds its floor at the new size.</summary>
    public void ChangeSize(RoomModel room, VectorTwoInt size)
    {
        var layout = tableReader.GetRoomData(room, null);
        var root = GameObject.Find(RootPrefix + room);
        if (layout is null || root is null)
            return;
        layout.size = size.Copy();
        roomRoot = root.Transform;
        ChangeSize(layout);
    }

    /// <summary>Layout editing: drops the editor grass, rebuilds the floor only and runs every piece's build hook.</summary>
    public void ChangeSize(RoomGenerateModel layout)
    {
        roomGenerateModel = layout;
        if (roomRoot.Alive())
        {
            for (var i = roomRoot!.ChildCount - 1; i >= 0; i--)
            {
                var child = roomRoot.GetChild(i).GameObject;
                if (!IsEditorGrass(child.Name))
                    continue;
                if (child.GetComponent<BaseTerrainMono>() is { } piece)
                    allMonos.Remove(piece);
                EngineObject.DestroyImmediate(child);
            }
        }
        layout.ConstructionFloorData(true);
        if (!layout.CanBuild(out _))
            return;
        tileTerrainMonos = NewGrid(layout.size!);
        tileTerrainMonosNoBlock = NewGrid(layout.size!);
        if (!roomRoot.Alive())
            roomRoot = new GameObject(DataRoomName).Transform;
        BuildCells(layout.TilesByConstruction);
        foreach (var piece in allMonos.ToArray())
            piece.BeforeStart(true);
    }

    private void BuildCells(List<List<TileGenerateModel>> rows)
    {
        data = rows;
        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < rows[r].Count; c++)
            {
                if (rows[r][c] is { } model)
                    allMonos.AddRange(BuildCell(rows, model, c - 1, r - 1, 0));
            }
        }
    }

    /// <summary>The pieces of one cell model and the layers above it, from this layer up.</summary>
    private List<BaseTerrainMono> BuildCell(List<List<TileGenerateModel>> rows, TileGenerateModel first, int x, int y, int firstLayer)
    {
        var made = new List<BaseTerrainMono>();
        var z = firstLayer;
        for (var m = first; m is not null && m.tileId > 0; m = m.nextModel, z++)
        {
            var p = CellPosition(x, y, z);
            if (m.tileId < Ids.X0002_0000)
                PlaceTerrain(rows, m, x, y, z, p, made);
            else if (m.tileId > Ids.X0002_0000)
                PlaceMonster(m, x, y, z, p, made);
        }
        return made;
    }

    private void PlaceTerrain(List<List<TileGenerateModel>> rows, TileGenerateModel m, int x, int y, int z, Vector3 p, List<BaseTerrainMono> made)
    {
        if (MakeTerrainPiece(m.tileId, m.arg, $"Terrain {m.tileId:X} at ({x}, {y}, {z})", out var row) is not { } piece)
            return;
        piece.zAxisRotate = m.zAxisRotate;
        if (LayoutEditing)
        {
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, m.zAxisRotate);
            piece.TilePos = new Vector3Int(x + 1, y + 1, z);
        }
        else
        {
            piece.TilePos = new Vector3Int(x, y, z);
        }
        if (piece.Jiugongge)
            JoinNineGrid(rows, m, piece, x, y, z);
        if (!LayoutEditing)
            EnterGrids(piece, row!, x, y, z, p);
        else if (IsEditorGrass(piece.Name) && piece.GetComponentInChildren<SpriteRenderer>(true) is { } grass)
            grass.Enabled = true;
        piece.Transform.Position = p;
        made.Add(piece);
        if (z >= 1)
            hiddenTerrain![piece] = p;
    }

    private void PlaceMonster(TileGenerateModel m, int x, int y, int z, Vector3 p, List<BaseTerrainMono> made)
    {
        if (UserGameProgress.Current.roomId > 0)
            return;
        if (!tableReader.GetMonsterPrefab(m.tileId, out var row, out var template))
        {
            Log.Error($"Monster {m.tileId:X} at ({x}, {y}, {z}) has no row or template; it is left out.");
            return;
        }
        var obj = GameObject.Instantiate(template!, roomRoot);
        if (obj.GetComponent<BaseTerrainMono>() is not { } piece)
        {
            Log.Error($"Monster template '{template!.Path}' has no map piece; it is left out.");
            EngineObject.DestroyImmediate(obj);
            return;
        }
        piece.TileModel = row;
        piece.Arg = m.arg;
        piece.zAxisRotate = m.zAxisRotate;
        if (LayoutEditing)
            piece.Transform.LocalEulerAngles = new Vector3(0f, 0f, m.zAxisRotate);
        piece.TilePos = new Vector3Int(x + 1, y + 1, z);
        piece.Transform.Position = p + new Vector3(0f, MonsterLift, 0f);
        monsters.Add(piece);
        made.Add(piece);
    }

    /// <summary>The piece covers its footprint from (x, y) when the anchor cell holds nothing or a lower layer.</summary>
    private void EnterGrids(BaseTerrainMono piece, TerrainModel row, int x, int y, int z, Vector3 p)
    {
        var top = tileTerrainMonos!;
        var obstacles = tileTerrainMonosNoBlock!;
        var width = top.Length;
        var height = width == 0 ? 0 : top[0].Length;
        if (p.X < 0f || p.X >= width || p.Y < 0f || p.Y >= height)
            return;
        if (top[x][y] is { } held && held.TilePos.z >= z)
            return;
        var block = (piece.type & ETerrainType.Block) != 0;
        for (var i = 0; i < (int)row.placeHolder.X && x + i < width; i++)
        {
            for (var j = 0; j < (int)row.placeHolder.Y && y + j < height; j++)
            {
                top[x + i][y + j] = piece;
                if (block)
                    obstacles[x + i][y + j] = piece;
            }
        }
    }

    private void JoinNineGrid(List<List<TileGenerateModel>> rows, TileGenerateModel m, BaseTerrainMono piece, int x, int y, int z)
    {
        var r = y + 1;
        var c = x + 1;
        bool Same(int row, int column)
        {
            if (row < 0 || row >= rows.Count || column < 0 || column >= rows[row].Count)
                return false;
            var model = rows[row][column];
            for (var k = 0; k < z && model is not null; k++)
                model = model.nextModel;
            return model is not null && model.tileId == m.tileId;
        }
        var rowLength = r < rows.Count ? rows[r].Count : 0;
        var hasUp = r + 1 < rows.Count;
        var hasDown = r >= 1;
        var hasLeft = c >= 1;
        var hasRight = c + 1 < rowLength;
        piece.ApplyJiugongge(
            hasUp && Same(r + 1, c),
            hasDown && Same(r - 1, c),
            hasLeft && Same(r, c - 1),
            hasRight && Same(r, c + 1),
            hasUp && hasLeft && Same(r + 1, c - 1),
            hasUp && hasRight && Same(r + 1, c + 1),
            hasDown && hasLeft && Same(r - 1, c - 1),
            hasDown && hasRight && Same(r - 1, c + 1));
    }

    private void BuildDecorations(List<TileGenerateModel>? decorations)
    {
        if (decorations is null)
            return;
        foreach (var d in decorations)
        {
            var at = d.pos ?? new VectorThreeInt();
            if (d.tileId <= 0 || d.tileId >= Ids.X0002_0000)
            {
                Log.Error($"Decoration {d.tileId:X} at {at} is not a terrain piece; it is left out.");
                continue;
            }
            if (MakeTerrainPiece(d.tileId, d.arg, $"Decoration {d.tileId:X} at {at}", out _) is not { } piece)
                continue;
            piece.TilePos = new Vector3Int(at.x, at.y, at.z);
            piece.Transform.Position = new Vector3(at.x + 0.5f, at.y + 0.5f, LayoutEditing ? -at.z : 0f);
            decorationMonos.Add(piece);
        }
        foreach (var piece in decorationMonos)
            piece.BeforeStart(false);
    }

    /// <summary>A terrain piece of tile <paramref name="id"/> with its table row and argument; none, logged, without a row or template.</summary>
    private BaseTerrainMono? MakeTerrainPiece(int id, string? arg, string what, out TerrainModel? row)
    {
        if (!tableReader.GetTerrainPrefab(id, out row, out var template))
        {
            Log.Error($"{what} has no row or template; it is left out.");
            return null;
        }
        var piece = MakeTerrain(id, template!);
        if (piece is null)
            return null;
        piece.TileModel = row;
        piece.Arg = arg;
        return piece;
    }

    private BaseTerrainMono? MakeTerrain(int id, Template template)
    {
        if (!LayoutEditing)
            return TerrainCacheManager.Ensure().InstantiateTerrain(id, template);
        var obj = GameObject.Instantiate(template, roomRoot);
        if (obj.GetComponent<BaseTerrainMono>() is { } piece)
            return piece;
        Log.Error($"Template '{template.Path}' of tile {id:X} has no map piece; nothing is placed.");
        EngineObject.DestroyImmediate(obj);
        return null;
    }

    private void ReleasePreviousBuild()
    {
        // Monsters are never pooled; in the layout editor no piece is.
        var madeNew = LayoutEditing ? allMonos.Concat(generatedMonos).Concat(decorationMonos) : monsters;
        foreach (var piece in madeNew.ToArray())
        {
            if (piece.Alive())
                EngineObject.DestroyImmediate(piece.GameObject);
        }
        if (!LayoutEditing && TerrainCacheManager.Instance.Alive() && TerrainCacheManager.Instance!.HasPiecesInUse)
            TerrainCacheManager.Instance.ResetTerrainDict(null);
    }

    private static Vector3 CellPosition(int x, int y, int z) =>
        LayoutEditing ? new Vector3(x + 1.5f, y + 1.5f, -z) : new Vector3(x + 0.5f, y + 0.5f, 0f);

    private static BaseTerrainMono?[][] NewGrid(VectorTwoInt size)
    {
        var grid = new BaseTerrainMono?[size.x][];
        for (var i = 0; i < size.x; i++)
            grid[i] = new BaseTerrainMono?[size.y];
        return grid;
    }

    private static bool IsEditorGrass(string name) =>
        Array.Exists(EditorGrassNames, prefix => name.StartsWith(prefix, StringComparison.Ordinal));
}
