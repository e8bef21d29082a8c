using Game.Core.Data;
using Model;

namespace Game.Hero;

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
        if (IPlayerProgress.Current is not { } progress)
            return;
        foreach (var (id, level) in progress.Talents)
        {
            var talent = GameModelManager.Instance.FindTalentModel(id);
            if (level < 1 || talent?.initialValue is null)
                continue;
            foreach (var (name, initial) in talent.initialValue)
            {
                var added = talent.addValue is not null && talent.addValue.TryGetValue(name, out var a) ? a : 0f;
                if (!Enum.TryParse<PropType>(name, false, out var prop) || !Enum.IsDefined(prop) || prop == PropType.END)
                    continue;
                var value = added * (level - 1) + initial;
                data[prop] = talent.addition ? data[prop] + value : data[prop] * (1f + value);
            }
        }
    }

    /// <summary>Role 0's maximum health with the owned talents, the fraction dropped: the energy cap's measure.</summary>
    public int TalentedMaxHp()
    {
        var data = new PlayerData();
        data[PropType.MaxHp] = GetRoleModelById(0)?.MaxHp ?? 0f;
        GetTalent(data);
        return (int)data[PropType.MaxHp];
    }
}
