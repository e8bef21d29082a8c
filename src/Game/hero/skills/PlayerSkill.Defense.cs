using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Game.Shell.Timing;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Skills;

/// <summary>The skills that stand between a hit and the hero's health, and those that bring a fallen hero back.</summary>
public partial class PlayerSkill
{
    /// <summary>Real seconds after which a revive's pause is let go even if the bar's icon never flew.</summary>
    public const float ReviveFreezeFallback = PropBar.FlyOutSeconds + 0.25f;

    private const float Tolerance = 0.0001f;

    /// <summary>The damage left after the cover, the shield (not for poison) and the armour; -1 when a shield charge took it.</summary>
    public void CheckDefense(float damage, out float result, bool poison)
    {
        CheckProtectCover(damage, out result);
        if (MathF.Abs(result) < Tolerance)
            return;
        if (!poison)
        {
            CheckShieldDefense(result, out result);
            if (MathF.Abs(result) < Tolerance)
            {
                result = -1f;
                return;
            }
        }
        CheckArmor(result, out result);
    }

    /// <summary>Cover points this close to none count as none.</summary>
    public const float CoverEmpty = 1e-4f;

    /// <summary>The cover soaks the hit; what it cannot hold passes on and the cover is gone.</summary>
    public void CheckProtectCover(float damage, out float result)
    {
        if (protectCoverValue <= 0f || !protectCoverActive)
        {
            result = damage;
            return;
        }
        if (protectCoverValue - damage > 0f)
        {
            protectCoverValue -= damage;
            result = 0f;
        }
        else
        {
            result = MathF.Abs(protectCoverValue - damage);
            protectCoverValue = 0f;
            protectCoverActive = false;
            PropBar.Instance?.RemoveNewProp(CoverPropId);
        }
        Mark(protectCoverId, protectCoverActive);
        var left = maxProtectCoverValue > 0f ? protectCoverValue / maxProtectCoverValue : 0f;
        ShowCoverFill(left);
        Hero?.SetCoverShare(left);
        if (MathF.Abs(protectCoverValue) < CoverEmpty)
            Hero?.HideCover();
    }

    /// <summary>A charge takes the whole hit; the last one switches the shield off.</summary>
    public void CheckShieldDefense(float damage, out float result)
    {
        if (shieldDefineTimes <= 0 || !shieldActive)
        {
            result = damage;
            return;
        }
        shieldDefineTimes--;
        result = 0f;
        shieldActive = shieldDefineTimes > 0;
        Mark(shieldId, shieldActive);
        PropBar.Instance?.UpdateShieldCount(shieldDefineTimes);
    }

    public void CheckArmor(float damage, out float result) =>
        result = armorDamageReduction > 0f && armorActive ? damage - damage * armorDamageReduction : damage;

    /// <summary>
    /// A fallen hero is brought back by the blessing, else the holy water, else an extra life: the game stands
    /// still while the skill's icon flies to the hero, and the hero is invincible for a while after.
    /// </summary>
    public bool Revive(PlayerData data)
    {
        int prop;
        if (blessing)
        {
            blessing = false;
            data[PropType.CurHp] = (int)(data[PropType.MaxHp] * blessingRatio);
            prop = PropBar.Blessing;
        }
        else if (holyWater)
        {
            holyWater = false;
            data[PropType.CurHp] = data[PropType.MaxHp];
            prop = PropBar.HolyWater;
        }
        else if (oneMoreLife)
        {
            data[PropType.CurHp] = data[PropType.MaxHp];
            lifeCount--;
            oneMoreLife = lifeCount > 0;
            Mark(oneMoreLifeId, oneMoreLife);
            prop = PropBar.ExtraLife;
        }
        else
        {
            return false;
        }
        TimeScaleArbiter.Hold(PropBar.ReviveFreeze);
        // The bar's icon flight lets go of the pause; without a bar (or an icon) the game must not stay frozen.
        Timer.ScheduleRealtime(ReviveFreezeFallback, static () => TimeScaleArbiter.Release(PropBar.ReviveFreeze), this);
        Hero?.Unmatched();
        PropBar.Instance?.RemoveNewProp(prop);
        IHeroRoom.Current?.Display?.ChangeHp();
        return true;
    }
}
