/*
 * Holds a playable role's texts and base stats as a table row keyed by roleId. The setters in
 * Fields fill the public stat fields first; Props then copies those fields into a dictionary on
 * its first read, for code that looks stats up by PropType. A new stat therefore needs a field, a
 * setter in Fields and an entry in Props.
 */
using Game.Hero;
using TableConfig;

namespace Model;

/// <summary>A playable role and its base stats.</summary>
public sealed class RoleModel : ITableModel, ITableRow<RoleModel>
{
    public int roleId;
    public string? prefab;
    public string? name;
    public string? des;
    /// <summary>
    /// These starting values stand for a row made in code or a stat whose setter never runs; the
    /// stats from Crit down start at 0 instead.
    /// </summary>
    public float MaxHp = 1;
    public float Atk = 1;
    public float MoveSpeed = 5;
    public float ShootSpeed = 1;
    public float ShootPower = 1;
    public float Crit;
    public float CritDamage;
    public float HeartRecover;
    public float LvUpRecover;
    public float ShootDis;
    public float HeartDrop;
    /// <summary>
    /// Null until Props is first read, then kept for the life of the row. Later changes to the
    /// fields do not reach it: if Props is read while MaxHp is 1 and MaxHp is then set to 100,
    /// Props still gives 1. Fill the row before reading Props.
    /// </summary>
    private Dictionary<PropType, float>? props;

    static TableFields<RoleModel> ITableRow<RoleModel>.Fields { get; } = new TableFields<RoleModel>()
        .Int(nameof(roleId), (r, v) => r.roleId = v)
        .Text(nameof(prefab), (r, v) => r.prefab = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Float(nameof(MaxHp), (r, v) => r.MaxHp = v)
        .Float(nameof(Atk), (r, v) => r.Atk = v)
        .Float(nameof(MoveSpeed), (r, v) => r.MoveSpeed = v)
        .Float(nameof(ShootSpeed), (r, v) => r.ShootSpeed = v)
        .Float(nameof(ShootPower), (r, v) => r.ShootPower = v)
        .Float(nameof(Crit), (r, v) => r.Crit = v)
        .Float(nameof(CritDamage), (r, v) => r.CritDamage = v)
        .Float(nameof(HeartRecover), (r, v) => r.HeartRecover = v)
        .Float(nameof(LvUpRecover), (r, v) => r.LvUpRecover = v)
        .Float(nameof(ShootDis), (r, v) => r.ShootDis = v)
        .Float(nameof(HeartDrop), (r, v) => r.HeartDrop = v);

    /// <summary>The base stats by stat key, built once from the fields; shared, so read-only.</summary>
    public IReadOnlyDictionary<PropType, float> Props => props ??= new Dictionary<PropType, float>
    {
        [PropType.MaxHp] = MaxHp,
        [PropType.Atk] = Atk,
        [PropType.MoveSpeed] = MoveSpeed,
        [PropType.ShootSpeed] = ShootSpeed,
        [PropType.ShootPower] = ShootPower,
        [PropType.Crit] = Crit,
        [PropType.CritDamage] = CritDamage,
        [PropType.HeartRecover] = HeartRecover,
        [PropType.LvUpRecover] = LvUpRecover,
        [PropType.ShootDis] = ShootDis,
        [PropType.HeartDrop] = HeartDrop,
    };

    public object Key() => roleId;
}
