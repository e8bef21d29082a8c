/*
 * Adds fighting and sensing values to the tile data inherited from TileModel, forming one
 * monster's table row. Its Fields list sets the columns declared here and then takes in the tile
 * columns through AddTileFields. The stairs number points to a MonsterStairsModel row.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>A monster's row: its template and its fighting and sensing values.</summary>
public sealed class MosterModel : TileModel, ITableRow<MosterModel>
{
    public int hp;

    /// <summary>The monster's stair in the monster-stairs table.</summary>
    public int stairs;

    /// <summary>
    /// The underscore is part of the column name, since nameof passes the field's name to the
    /// table. Renaming this field would make the row look for another column.
    /// </summary>
    public float stairs_num;
    public int attack;
    public float moveSpeed;
    public float attackCD;
    public float frontShake;
    public float hearRadius;
    public float viewingRadius;

    /// <summary>The cone of sight, in degrees.</summary>
    public float viewingAngle;

    public float attackRadius;
    public int nextRandomRange;
    public int dieNoticeRange;
    public int dieNoticeCount;
    public int score;

    /// <summary>
    /// Lists only this class's own columns; the closing With call hands the list to AddTileFields
    /// for the inherited ones. Without it, the fields of TileModel would not be filled for
    /// monsters.
    /// </summary>
    static TableFields<MosterModel> ITableRow<MosterModel>.Fields { get; } = new TableFields<MosterModel>()
        .Int(nameof(hp), (r, v) => r.hp = v)
        .Int(nameof(stairs), (r, v) => r.stairs = v)
        .Float(nameof(stairs_num), (r, v) => r.stairs_num = v)
        .Int(nameof(attack), (r, v) => r.attack = v)
        .Float(nameof(moveSpeed), (r, v) => r.moveSpeed = v)
        .Float(nameof(attackCD), (r, v) => r.attackCD = v)
        .Float(nameof(frontShake), (r, v) => r.frontShake = v)
        .Float(nameof(hearRadius), (r, v) => r.hearRadius = v)
        .Float(nameof(viewingRadius), (r, v) => r.viewingRadius = v)
        .Float(nameof(viewingAngle), (r, v) => r.viewingAngle = v)
        .Float(nameof(attackRadius), (r, v) => r.attackRadius = v)
        .Int(nameof(nextRandomRange), (r, v) => r.nextRandomRange = v)
        .Int(nameof(dieNoticeRange), (r, v) => r.dieNoticeRange = v)
        .Int(nameof(dieNoticeCount), (r, v) => r.dieNoticeCount = v)
        .Int(nameof(score), (r, v) => r.score = v)
        .With(AddTileFields);
}
