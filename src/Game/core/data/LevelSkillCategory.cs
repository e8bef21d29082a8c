namespace Game.Core.Data;

/// <summary>The groups of in-level skills.</summary>
public enum LevelSkillCategory
{
    Power = 0,
    Assist = 1,
    Business = 2,
}
