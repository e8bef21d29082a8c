using Game.Core.Data;

namespace Game.Hero;

/// <summary>The level skills offered and taken during a run of levels.</summary>
public sealed class LevelSkillManager
{
    private List<LevelSkillModel> allModels = new();

    public static LevelSkillManager Instance { get; set; } = new();

    /// <summary>The level skills taken in the current run.</summary>
    public List<LevelSkillModel> totalSkillModels = new();

    /// <summary>Every level-skill row; empty before <see cref="Init"/>.</summary>
    public IReadOnlyList<LevelSkillModel> AllModels => allModels;

    /// <summary>Reads the level-skill table.</summary>
    public void Init() => allModels = GameModelManager.Instance.ReadAllLevelSkillModel();

    /// <summary>Forgets the skills of the last run.</summary>
    public void ResetSkill() => totalSkillModels.Clear();
}
