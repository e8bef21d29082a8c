using Game.Core.Data;

namespace Game.Hero;

/// <summary>The player skills (items bought in the shop and taken into levels), read once at start-up.</summary>
public sealed class PlayerSkillManager : Quellin.Singleton<PlayerSkillManager>
{
    /// <summary>Every row in table order; empty before <see cref="Init"/>.</summary>
    public List<PlayerSkillModel> skillModels = new();

    /// <summary>Reads every player-skill row in table order.</summary>
    public void Init() => skillModels = GameModelManager.Instance.ReadAllSkillTable();

    /// <summary>Every row in table order (the list itself).</summary>
    public List<PlayerSkillModel> GetAllSkillModel() => skillModels;
}
