using Game.Map.Characters;

namespace Game.Hero;

/// <summary>The hero's stats record: one float a stat, health kept in step with the current and maximum health stats.</summary>
public partial class PlayerData : CharacterData
{
    public int level = 1;

    public float[] props = new float[(int)PropType.END];

    public float this[PropType type]
    {
        get => props[(int)type];
        set
        {
            props[(int)type] = value;
            if (type == PropType.CurHp)
                hp = (int)value;
            else if (type == PropType.MaxHp)
                maxHP = (int)value;
        }
    }

    /// <summary>Copies the name, level and every stat (extra health stays).</summary>
    public void CopeData(PlayerData source)
    {
        name = source.name;
        level = source.level;
        for (var i = 0; i < props.Length; i++)
            this[(PropType)i] = source.props[i];
    }

    public override void ResetHP() => this[PropType.CurHp] = this[PropType.MaxHp];
}
