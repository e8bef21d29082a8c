using Game.Map.Characters;

namespace Game.Hero;

/// <summary>
/// The hero's stats record: one float per <see cref="PropType"/>. Every write goes through the indexer, so
/// <see cref="CharacterData.hp"/> and <see cref="CharacterData.maxHP"/> always follow the current and maximum
/// health stats, truncated to whole numbers.
/// </summary>
public class PlayerData : CharacterData
{
    public int level = 1;

    public float[] props = new float[(int)PropType.END];

    public float this[int index]
    {
        get => props[index];
        set
        {
            props[index] = value;
            if (index == (int)PropType.CurHp)
                hp = (int)value;
            else if (index == (int)PropType.MaxHp)
                maxHP = (int)value;
        }
    }

    public float this[PropType prop]
    {
        get => this[(int)prop];
        set => this[(int)prop] = value;
    }

    /// <summary>Whether the current health has reached the maximum.</summary>
    public bool IsHpFull => this[PropType.CurHp] >= this[PropType.MaxHp];

    /// <summary>Takes the source's name, level and every stat; the extra health stays this record's own.</summary>
    public void CopeData(PlayerData source)
    {
        name = source.name;
        level = source.level;
        for (var i = 0; i < (int)PropType.END; i++)
            this[i] = source[i];
    }

    /// <summary>Adds every stat of the other record to this one's.</summary>
    public void AddData(PlayerData other)
    {
        for (var i = 0; i < (int)PropType.END; i++)
            this[i] += other[i];
    }

    public override void ResetHP() => this[PropType.CurHp] = this[PropType.MaxHp];
}
