using Game.Core.Data;

namespace Game.Hero;

/// <summary>The player skills (items bought in the shop and taken into levels), read once at start-up.</summary>
public sealed class PlayerSkillManager
{
    private List<PlayerSkillModel> models = new();

    public static PlayerSkillManager Instance { get; set; } = new();

    /// <summary>Reads every player-skill row in table order.</summary>
    public void Init() => models = GameModelManager.Instance.ReadAllSkillTable();

    /// <summary>Every row in table order (the list itself); empty before <see cref="Init"/>.</summary>
    public List<PlayerSkillModel> GetAllSkillModel() => models;
}
