using Engine;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero.Presentation;
using Game.Map.Characters;
using Game.Monsters;
using Game.Monsters.Kinds;

namespace Game.Hero.Skills;

/// <summary>
/// The level skills taken in a run as they act on the hero: shield charges, a cover that soaks damage, armour,
/// a coin bonus, healing on takedowns, bombs and smoke left by takedowns, extra lives, quiet takedowns, hounds that
/// lose the scent, defused walking bombs, wrecked crossbows, invisibility and a bush disguise. They last the run;
/// the home screen clears them with <see cref="Dispose"/> before the next.
/// </summary>
public partial class PlayerSkill : MonoSingleton<PlayerSkill>, IHeroSkills
{
    /// <summary>The heal of one takedown with the heal-on-takedown skill.</summary>
    public const float SuckBloodCure = 10f;

    /// <summary>Prop ids on the display's bar that the skills drive.</summary>
    public const int ShieldPropId = PropBar.Shield, CoverPropId = PropBar.ProtectCover;

    /// <summary>The two heal sizes' rows.</summary>
    public const int SmallHealId = 1002, BigHealId = 1003;

    /// <summary>The tree variable a hound smells by, and how far it smells with the no-scent skill.</summary>
    public const string ViewRangeVariable = "viewRange";
    public const float NoNoseViewRange = 90f;

    /// <summary>Level-skill id -> the skill is working.</summary>
    public Dictionary<int, bool> SkillMultipleStatusDict = new();

    public int shieldId;
    public bool shieldActive;
    public int shieldDefineTimes;

    public int protectCoverId;
    public bool protectCoverActive;
    public float protectCoverValue;
    public float maxProtectCoverValue;

    public int armorId;
    public bool armorActive;
    public float armorDamageReduction;

    public int suckBloodId;
    public bool suckBloodActive;
    public float suckBloodRatio;
    public float suckBloodLimit;

    public int greedId;
    public bool greedActive;
    public float greedAddProportion;
    public float greedMaxProportion;

    public int silentKillingId;
    public bool silentKilling;
    public float silentKillingValue;

    public int notNoseId;
    public bool notNose;

    public int oneMoreLifeId;
    public bool oneMoreLife;
    public int lifeCount;

    public int holyWaterId;
    public bool holyWater;
    public float holyRatio;

    public int blessingId;
    public bool blessing;
    public float blessingRatio;

    public int wreckCrossbowId;
    public bool wreckCrossbow;

    private static Player? Hero => IHeroRoom.Current?.player;

    /// <summary>A skill taken flashes on the hero.</summary>
    private static void Blink() => Hero?.Blink();

    /// <summary>Applies one taken row to the hero; a row whose kind has no effect changes nothing.</summary>
    public void UpdateState(LevelSkillModel row)
    {
        var v = row.realValue;
        var cap = row.limit / 100f;
        switch (row.type)
        {
            case LevelSkillType.Speed:
                Hero?.AddMoveSpeedTool(row.duration, v / 100f);
                break;
            case LevelSkillType.Health when row.id is SmallHealId or BigHealId:
                Hero?.GetHealth(v);
                break;
            case LevelSkillType.InjuredIgnore:
                AddProp(row);
                UpdateShield(row.id, true, v);
                break;
            case LevelSkillType.InjuredReduce:
                UpdateArmor(row.id, true, v / 100f, cap);
                break;
            case LevelSkillType.InjuredDefend:
                AddProp(row);
                UpdateProtectCover(row.id, true, v);
                break;
            case LevelSkillType.KillMoney:
                UpdateGreed(row.id, true, v / 100f, cap);
                break;
            case LevelSkillType.KillHealth:
                UpdateSuckBlood(row.id, true, v / 100f, cap);
                break;
            case LevelSkillType.GenBomb:
                UpdatePitfallRatio(row.id, v / 100f, cap);
                break;
            case LevelSkillType.Revive:
                UpdateRevive(row);
                break;
            case LevelSkillType.SoundIgnore:
                AddProp(row);
                UpdateSilentKilling(row.id, v / 100f, cap);
                break;
            case LevelSkillType.SmellIgnore:
                AddProp(row);
                UpdateNose(row.id);
                ApplyNoNose();
                break;
            case LevelSkillType.Smoke:
                UpdateSmokeRatio(row.id, v / 100f, cap);
                break;
            case LevelSkillType.DefuseBomb:
                AddProp(row);
                UpdateDefuseBomb(row.id);
                break;
            case LevelSkillType.WreckCrossbow:
                AddProp(row);
                UpdateWreckCrossbow(row.id);
                break;
            case LevelSkillType.Invisible:
                AddProp(row);
                UpdateInvisible(row.id);
                break;
            case LevelSkillType.CamouflageTree:
                AddProp(row);
                UpdateCamouflageTree(row.id);
                break;
        }
    }

    private void UpdateRevive(LevelSkillModel row)
    {
        var ratio = (row.ChildModel?.realValue ?? 0) / 100f;
        switch (row.id)
        {
            case PropBar.ExtraLife:
                AddProp(row);
                UpdateOneMoreLife(row.id);
                break;
            case PropBar.Blessing:
                AddProp(row);
                UpdateBlessing(row.id, ratio);
                break;
            case PropBar.HolyWater:
                AddProp(row);
                UpdateHolyWater(row.id, ratio);
                break;
        }
    }

    private static void AddProp(LevelSkillModel row) => PropBar.Instance?.AddNewProp(row.id);

    private void Mark(int id, bool on = true) => SkillMultipleStatusDict[id] = on;

    public void UpdateShield(int id, bool on, int charges)
    {
        shieldId = id;
        Mark(id, on);
        shieldActive = on;
        shieldDefineTimes += charges;
        PropBar.Instance?.UpdateShieldCount(shieldDefineTimes);
    }

    public void UpdateArmor(int id, bool on, float reduction, float cap)
    {
        armorId = id;
        Mark(id, on);
        armorActive = on;
        armorDamageReduction = MathF.Min(armorDamageReduction + reduction, cap);
        Blink();
    }

    public void UpdateProtectCover(int id, bool on, float points)
    {
        protectCoverId = id;
        Mark(id, on);
        protectCoverActive = on;
        protectCoverValue += points;
        maxProtectCoverValue = protectCoverValue;
        ShowCoverFill(1f);
        Hero?.ShowCover(1f);
    }

    public void UpdateGreed(int id, bool on, float proportion, float cap)
    {
        greedId = id;
        Mark(id, on);
        greedActive = on;
        greedAddProportion = proportion;
        greedMaxProportion = cap;
        Blink();
    }

    public void UpdateSuckBlood(int id, bool on, float ratio, float cap)
    {
        suckBloodId = id;
        Mark(id, on);
        suckBloodActive = on;
        suckBloodRatio = MathF.Min(suckBloodRatio + ratio, cap);
        suckBloodLimit = cap;
        Blink();
    }

    public void UpdateSilentKilling(int id, float ratio, float cap)
    {
        silentKillingId = id;
        Mark(id);
        silentKillingValue = MathF.Min(silentKillingValue + ratio * 100f, cap * 100f);
        silentKilling = true;
    }

    public void UpdateNose(int id)
    {
        notNoseId = id;
        Mark(id);
        notNose = true;
    }

    public void UpdateOneMoreLife(int id)
    {
        oneMoreLifeId = id;
        Mark(id);
        oneMoreLife = true;
        lifeCount++;
    }

    public void UpdateBlessing(int id, float ratio)
    {
        blessingId = id;
        Mark(id);
        blessing = true;
        blessingRatio = ratio;
    }

    /// <summary>Holy water also trims the hero's health to that share of it at once; the revive later makes it whole.</summary>
    public void UpdateHolyWater(int id, float ratio)
    {
        holyWaterId = id;
        Mark(id);
        holyWater = true;
        holyRatio = ratio;
        if (Hero is not { } hero)
            return;
        hero.PlayerData[PropType.CurHp] = (int)(hero.PlayerData[PropType.CurHp] * ratio + 0.5f);
        IHeroRoom.Current?.Display?.ChangeHp();
    }

    public void UpdateWreckCrossbow(int id)
    {
        wreckCrossbowId = id;
        Mark(id);
        wreckCrossbow = true;
    }

    /// <summary>Hounds already in the room smell no further than <see cref="NoNoseViewRange"/>; later ones keep their own.</summary>
    public void ApplyNoNose()
    {
        if (!notNose)
            return;
        foreach (var monster in IHeroRoom.Current?.monsters ?? new List<Monster>())
        {
            if (monster is MonsterDog dog)
                dog.tree?.SetVariableValue(ViewRangeVariable, NoNoseViewRange);
        }
    }

    /// <summary>A coin reward with the coin bonus: raised by the bonus share (at most its cap), rounded up.</summary>
    public void CheckGreed(int amount, out int result)
    {
        if (greedAddProportion > 0f && greedActive)
        {
            greedAddProportion = MathF.Min(greedAddProportion, greedMaxProportion);
            result = (int)MathF.Ceiling(amount * greedAddProportion + amount);
            return;
        }
        result = amount;
    }

    /// <summary>A takedown with the heal-on-takedown skill may heal the living hero by <see cref="SuckBloodCure"/>.</summary>
    public void CheckSuckBlood()
    {
        if (!suckBloodActive)
            return;
        var draw = Engine.Rng.Shared.NextFloat();
        if (Hero is not { } hero || hero.isDead || draw >= suckBloodRatio)
            return;
        hero.Cure(SuckBloodCure);
        Quellin.Event<int, GameObject>.Post((int)GameEventIDs.ADD_HP_LABLE, (int)SuckBloodCure, hero.GameObject);
    }

    /// <summary>Whether this takedown warns no one; without the skill nothing is drawn, so the level's other draws stay as they were.</summary>
    public bool GetSilentKilling() => silentKilling && silentKillingValue > Engine.Rng.Shared.Range(0, 100);

    public bool GetWreckCrossbow() => wreckCrossbow;

    public void ResetShield()
    {
        shieldActive = false;
        shieldDefineTimes = 0;
    }

    public void ResetSuckBlood()
    {
        suckBloodActive = false;
        suckBloodRatio = 0f;
    }

    public void ResetArmor()
    {
        armorActive = false;
        armorDamageReduction = 0f;
    }

    public void ResetProtectCover()
    {
        protectCoverActive = false;
        protectCoverValue = 0f;
        ShowCoverFill(0f);
    }

    public void ResetGreed()
    {
        greedActive = false;
        greedAddProportion = 0f;
    }

    public void RemoveSilentKilling()
    {
        silentKilling = false;
        silentKillingValue = 0f;
    }

    public void RemoveNose() => notNose = false;

    public void RemoveOneMoreLife()
    {
        oneMoreLife = false;
        lifeCount = 0;
    }

    public void RemoveHolyWater() => holyWater = false;

    public void RemoveBlessing() => blessing = false;

    public void RemoveWreckCrossbow() => wreckCrossbow = false;

    /// <summary>Clears every skill for a new run.</summary>
    public void Dispose()
    {
        ResetShield();
        ResetSuckBlood();
        ResetArmor();
        ResetProtectCover();
        ResetGreed();
        ResetPitfall();
        RemoveSilentKilling();
        RemoveNose();
        RemoveOneMoreLife();
        RemoveHolyWater();
        RemoveBlessing();
        ResetSmoke();
        RemoveDefuseBomb();
        RemoveWreckCrossbow();
        RemoveInvisible();
        RemoveCamouflageTree();
        SkillMultipleStatusDict.Clear();
    }

    private static void ShowCoverFill(float fill)
    {
        if (PropBar.Instance?.propDic.TryGetValue(CoverPropId, out var cover) != true || cover?.propProgress is not { } progress)
            return;
        progress.GameObject.SetActive(true);
        progress.FillAmount = fill;
    }
}
