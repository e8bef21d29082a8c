using Game.Core.Framework;

namespace Game.Hero.Skills;

/// <summary>
/// The level skills taken in a run as they act on the hero. No skill is taken yet, so a hit passes whole
/// and nothing brings a fallen hero back.
/// </summary>
public partial class PlayerSkill : MonoSingleton<PlayerSkill>
{
    /// <summary>The damage left after the cover, the shield and the armour; -1 when the shield took the hit.</summary>
    public float CheckDefense(float damage, bool poison) => damage;

    /// <summary>Whether a revive skill brought the fallen hero back.</summary>
    public bool Revive(PlayerData data) => false;
}
