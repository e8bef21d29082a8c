namespace Game.Map.Characters;

/// <summary>A damage number for the display: its style and the value shown.</summary>
public struct DamageLableInfo
{
    public DamageLableType type;
    public float value;

    public DamageLableInfo(DamageLableType type, float value)
    {
        this.type = type;
        this.value = value;
    }

    /// <summary>The label of a hit: fire, thunder and poison show their own style, a normal hit shows a crit when it rolled one.</summary>
    public static DamageLableInfo Of(DamageInfo info) => new(info.type switch
    {
        DamageType.Normal => info.critValue > 0f ? DamageLableType.Crit : DamageLableType.Normal,
        DamageType.Fire => DamageLableType.Fire,
        DamageType.Thunder => DamageLableType.Thunder,
        DamageType.Poison => DamageLableType.Poison,
        _ => DamageLableType.Normal,
    }, info.damage + info.critValue);
}
