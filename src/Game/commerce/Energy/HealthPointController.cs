using Game.Core.Data;
using Game.Core.Framework;
using Game.Core.Framework.Storage;

namespace Game.Commerce.Energy;

/// <summary>
/// Energy: a stored count of hearts under a cap (the first hero's maximum hit points). The count is the
/// stored float "current_remaining_hp", shared with the hero's health carried between levels.
/// </summary>
public sealed class HealthPointController : MonoSingleton<HealthPointController>
{
    public const string CurrentRemainingHpKey = "current_remaining_hp";
    public const int DefaultCap = 100;

    /// <summary>The cap of the count.</summary>
    public int HpMaxCount { get; private set; } = DefaultCap;

    /// <summary>The count now.</summary>
    public int HpCount { get; private set; }

    /// <summary>Takes the cap from the first hero's row and the count from the store.</summary>
    public void Init()
    {
        var roles = GameModelManager.Instance.GetRoleModel();
        HpMaxCount = roles.Count > 0 && roles[0].MaxHp >= 1f ? (int)roles[0].MaxHp : DefaultCap;
        HpCount = LoadHeartCount();
    }

    /// <summary>The stored count, at most the cap (the cap when nothing is stored).</summary>
    public int LoadHeartCount() => Math.Clamp((int)CPlayerPrefs.GetFloat(CurrentRemainingHpKey, HpMaxCount), 0, HpMaxCount);

    /// <summary>Stores the count clamped to 0..cap; with <paramref name="fire"/> announces it ("update_hp").</summary>
    public void SetHeartCount(int count, bool fire)
    {
        HpCount = Math.Clamp(count, 0, HpMaxCount);
        CPlayerPrefs.SetFloat(CurrentRemainingHpKey, HpCount);
        if (fire)
            Game.Core.Host.Reg.EventDispatcher.DispatchEventWith(EventName.UPDATE_HP, HpCount);
    }
}
