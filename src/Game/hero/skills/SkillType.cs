namespace Game.Hero.Skills;

/// <summary>The stat a skill's gain goes to.</summary>
public enum SkillType
{
    None = 0,
    MaxHp = 1,
    CurHp = 2,
    Atk = 3,
    AtkSpeed = 4,
    Crit = 5,
    Foward = 6,
    Back = 7,
    Side = 8,
}
