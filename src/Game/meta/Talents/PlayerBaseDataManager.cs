using Game.Core.Data;
using Game.Hero;
using Model;

namespace Game.Meta.Talents;

/// <summary>Reads the hero role rows and applies the owned talents to a hero's stats record.</summary>
public sealed class PlayerBaseDataManager : Quellin.Singleton<PlayerBaseDataManager>
{
    /// <summary>Every row of the role table.</summary>
    public List<RoleModel> roleModlelList => GameModelManager.Instance.GetRoleModel();

    /// <summary>The first role row with that id, or none.</summary>
    public RoleModel? GetRoleModelById(int roleId) => roleModlelList.Find(r => r.roleId == roleId);

    /// <summary>
    /// Adds every talent of level 1 or more to the record, stat by stat: value = initial + added × (level − 1);
    /// an additive talent adds the value, any other multiplies the stat by (1 + value). Names that are no stat are skipped.
    /// </summary>
    public void GetTalent(PlayerData data)
    {
        var levels = TalentManager.Instance.levels;
        foreach (var talent in GameModelManager.Instance.GetAllTalentModels())
        {
            if (!levels.TryGetValue(talent.id, out var level) || level < 1 || talent.initialValue is null)
                continue;
            foreach (var (name, initial) in talent.initialValue)
            {
                if (!Enum.TryParse<PropType>(name, false, out var prop) || !Enum.IsDefined(prop) || prop == PropType.END)
                    continue;
                var added = talent.addValue is not null && talent.addValue.TryGetValue(name, out var a) ? a : 0f;
                var value = added * (level - 1) + initial;
                data[prop] = talent.addition ? data[prop] + value : data[prop] * (1f + value);
            }
        }
    }
}
