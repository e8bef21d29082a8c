using System.Numerics;
using TableConfig;

namespace Game.Core.Data;

/// <summary>A terrain piece's row.</summary>
public class TerrainModel : TileModel, ITableRow<TerrainModel>
{
    public Vector3 placeHolder;

    static TableFields<TerrainModel> ITableRow<TerrainModel>.Fields { get; } =
        new TableFields<TerrainModel>().With(AddTerrainFields);

    /// <summary>Adds the terrain fields, then the tile fields, for a row type deriving from this one.</summary>
    protected static void AddTerrainFields<T>(TableFields<T> fields) where T : TerrainModel => fields
        .Vector3(nameof(placeHolder), (r, v) => r.placeHolder = v)
        .With(AddTileFields);
}
