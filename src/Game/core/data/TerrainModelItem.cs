/*
 * Extends a terrain row with two float columns; when no header name matches, columns fill
 * effect_intensity, effect_time, placeHolder, id, describe and path in that order.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>A terrain piece with an effect's strength and length.</summary>
public sealed class TerrainModelItem : TerrainModel, ITableRow<TerrainModelItem>
{
    public float effect_intensity;
    public float effect_time;

    static TableFields<TerrainModelItem> ITableRow<TerrainModelItem>.Fields { get; } = new TableFields<TerrainModelItem>()
        .Float(nameof(effect_intensity), (r, v) => r.effect_intensity = v)
        .Float(nameof(effect_time), (r, v) => r.effect_time = v)
        .With(AddTerrainFields);
}
