/*
 * Carries one skill row from the table loader to its readers: a column is matched to an entry of
 * Fields, its cell is converted and the setter stores it, and Key then identifies the row. An
 * empty cell leaves null in a text field and zero in a number.
 */
using TableConfig;

namespace Game.Core.Data;

/// <summary>A hero skill sold in the skill shop.</summary>
public sealed class PlayerSkillModel : ITableModel, ITableRow<PlayerSkillModel>
{
    public int id;
    public string? icoPath;
    public string? title;
    public string? name;
    public string? description;
    public float duration;
    public float CD;
    public float addHp;
    public float attack;
    public float addSpeed;
    public float reduceMonsterSpeed;
    public float range;
    public int shopCount;
    public int price;

    /// <summary>
    /// The column names come from nameof, so renaming a field here also changes the header the
    /// table must carry.
    /// </summary>
    static TableFields<PlayerSkillModel> ITableRow<PlayerSkillModel>.Fields { get; } = new TableFields<PlayerSkillModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(icoPath), (r, v) => r.icoPath = v)
        .Text(nameof(title), (r, v) => r.title = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(description), (r, v) => r.description = v)
        .Float(nameof(duration), (r, v) => r.duration = v)
        .Float(nameof(CD), (r, v) => r.CD = v)
        .Float(nameof(addHp), (r, v) => r.addHp = v)
        .Float(nameof(attack), (r, v) => r.attack = v)
        .Float(nameof(addSpeed), (r, v) => r.addSpeed = v)
        .Float(nameof(reduceMonsterSpeed), (r, v) => r.reduceMonsterSpeed = v)
        .Float(nameof(range), (r, v) => r.range = v)
        .Int(nameof(shopCount), (r, v) => r.shopCount = v)
        .Int(nameof(price), (r, v) => r.price = v);

    /// <summary>
    /// Boxes an int, so a lookup must pass an int too.
    /// </summary>
    public object Key() => id;
}
