namespace Game.Hero.Skills;

/// <summary>One stat gain of a skill for its hero: more maximum health, health now, or attack; the other kinds give nothing.</summary>
public sealed class SkillData
{
    public SkillType type;
    public float value;
    public Player? owner;

    public SkillData(SkillType type, float value)
    {
        this.type = type;
        this.value = value;
    }

    public void Add()
    {
        if (owner is null)
            return;
        switch (type)
        {
            case SkillType.MaxHp:
                owner.PlayerData[PropType.MaxHp] += value;
                break;
            case SkillType.CurHp:
                owner.hp += (int)value;
                break;
            case SkillType.Atk:
                owner.PlayerData[PropType.Atk] += value;
                break;
        }
    }
}
