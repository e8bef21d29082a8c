using Equipments;
using Game.Hero;
using Game.Meta.Talents;

namespace Game.Meta;

/// <summary>The player's progress as the hero reads it: the talent store's levels and the gear worn.</summary>
public sealed class PlayerProgress : IPlayerProgress
{
    public IReadOnlyDictionary<int, int> Talents => TalentManager.Instance.Talents;

    public void AddWornStats(PlayerData data) => EquipmentsManager.Instance.AddWornStats(data);
}
