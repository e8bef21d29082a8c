using System.Numerics;
using Game.Map;

namespace RoomGenerate;

/// <summary>One tile of a layout: what to place, where, turned how, and the tile one layer above.</summary>
public sealed class TileGenerateModel
{
    private const float CellCentre = 0.5f;

    /// <summary>The piece's turn about the screen axis, in degrees.</summary>
    public float zAxisRotate;

    /// <summary>Free argument handed to the piece; each kind of piece reads its own.</summary>
    public string? arg;

    /// <summary>What to place: 0 or below nothing, below 0x20000 terrain, 0x20000 skipped, above a monster.</summary>
    public int tileId;

    /// <summary>Cell x, cell y and layer z.</summary>
    public VectorThreeInt? pos;

    /// <summary>The tile one layer higher on the same cell, or null.</summary>
    public TileGenerateModel? nextModel;

    public TileGenerateModel()
    {
    }

    /// <summary>A stack of tiles, one layer each: the first id here, the rest above it.</summary>
    public TileGenerateModel(IReadOnlyList<int> tileIds)
        : this(tileIds, 0)
    {
    }

    private TileGenerateModel(IReadOnlyList<int> tileIds, int first)
    {
        if (first >= tileIds.Count)
            throw new ArgumentException("A tile stack needs at least one id.", nameof(tileIds));
        tileId = tileIds[first];
        if (tileIds.Count - first >= 2)
            nextModel = new TileGenerateModel(tileIds, first + 1);
    }

    /// <summary>The world centre of the tile's cell.</summary>
    public Vector3 GetTransformPos() => pos is null
        ? new Vector3(CellCentre, CellCentre, 0)
        : new Vector3(pos.x + CellCentre, pos.y + CellCentre, 0);

    /// <summary>A copy sharing nothing with this tile, the stack above it included.</summary>
    public TileGenerateModel DeepCopy() => new()
    {
        zAxisRotate = zAxisRotate,
        arg = arg,
        tileId = tileId,
        pos = pos?.Copy(),
        nextModel = nextModel?.DeepCopy(),
    };
}
