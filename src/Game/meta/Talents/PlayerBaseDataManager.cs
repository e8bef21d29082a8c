using Game.Core.Data;
using Game.Hero;
using Model;

namespace Game.Meta.Talents;

/// <summary>Reads the hero roles and applies the owned talents to a hero's stats record.</summary>
public sealed class PlayerBaseDataManager : Quellin.Singleton<PlayerBaseDataManager>
{
    /// <summary>Every row of the role table.</summary>
    public List<RoleModel> roleModlelList => GameModelManager.Instance.GetRoleModel();

    /// <summary>The first role row with that id, or none.</summary>
    public RoleModel? GetRoleModelById(int roleId) => roleModlelList.Find(r => r.roleId == roleId);

    /// <summary>Adds what each talent of level 1 or more gives, stat by stat, to what the record already holds.</summary>
    public void GetTalent(PlayerData data)
    {
        var levels = TalentManager.Instance.levels;
        foreach (var talent in GameModelManager.Instance.GetAllTalentModels())
        {
            if (!levels.TryGetValue(talent.id, out var level) || level < 1 || talent.initialValue is null)
                continue;
            foreach (var (name, initial) in talent.initialValue)
            {
                if (!Enum.TryParse<PropType>(name, out var stat) || stat.ToString() != name)
                    continue;
                var value = (talent.addValue?.GetValueOrDefault(name) ?? 0f) * (level - 1) + initial;
                data[stat] = talent.addition ? data[stat] + value : data[stat] * (1f + value);
            }
        }
    }
}
