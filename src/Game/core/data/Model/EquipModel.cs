using Engine;
using Game.Hero;
using TableConfig;

namespace Model;

/// <summary>A piece of equipment: slot, quality, main stat and its growth.</summary>
public sealed class EquipModel : ITableModel, ITableRow<EquipModel>
{
    public int id;
    public string? name;
    public string? icoPath;
    public string? des;
    public int type;
    public int quality;

    /// <summary>The name of the main stat, a <see cref="PropType"/>.</summary>
    public string? mainProp;

    private PropType mainPropTypeCache = PropType.END;
    public float ratio;
    public float basic;
    public Dictionary<string, float>? secondProp;
    public int maxLevel;

    static TableFields<EquipModel> ITableRow<EquipModel>.Fields { get; } = new TableFields<EquipModel>()
        .Int(nameof(id), (r, v) => r.id = v)
        .Text(nameof(name), (r, v) => r.name = v)
        .Text(nameof(icoPath), (r, v) => r.icoPath = v)
        .Text(nameof(des), (r, v) => r.des = v)
        .Int(nameof(type), (r, v) => r.type = v)
        .Int(nameof(quality), (r, v) => r.quality = v)
        .Text(nameof(mainProp), (r, v) => r.mainProp = v)
        .Float(nameof(ratio), (r, v) => r.ratio = v)
        .Float(nameof(basic), (r, v) => r.basic = v)
        .TextFloatMap(nameof(secondProp), (r, v) => r.secondProp = v)
        .Int(nameof(maxLevel), (r, v) => r.maxLevel = v);

    public EquipType EquipType => (EquipType)type;

    public EquipQuality Quality => (EquipQuality)quality;

    /// <summary>
    /// <see cref="mainProp"/> as a stat, read once. A name that is no stat is logged once and reads
    /// <see cref="PropType.MaxHp"/> from then on.
    /// </summary>
    public PropType mainPropType
    {
        get
        {
            if (mainPropTypeCache == PropType.END)
            {
                if (mainProp is not null && Enum.TryParse<PropType>(mainProp, out var parsed) && Enum.IsDefined(parsed) && parsed != PropType.END)
                {
                    mainPropTypeCache = parsed;
                }
                else
                {
                    Log.Error($"MainPropType is error! TypeName: {mainProp}");
                    mainPropTypeCache = PropType.MaxHp;
                }
            }
            return mainPropTypeCache;
        }
    }

    public object Key() => id;
}
