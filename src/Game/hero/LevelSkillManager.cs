using System.Security.Cryptography;
using Game.Core.Data;
using Game.Core.Framework;

namespace Game.Hero;

/// <summary>
/// The level skills of the table by category, the offers drawn from them for the choice dialogs, and the rows
/// taken in the current run, which later offers respect (a row taken once, or stacked to its cap, is offered no more).
/// </summary>
public sealed class LevelSkillManager : MonoSingleton<LevelSkillManager>
{
    public List<LevelSkillModel> powerSkills = new();
    public List<LevelSkillModel> assistSkills = new();
    public List<LevelSkillModel> businessSkills = new();
    public List<LevelSkillModel> takenPowerSkills = new();
    public List<LevelSkillModel> takenAssistSkills = new();
    public List<LevelSkillModel> takenBusinessSkills = new();

    /// <summary>Every row taken in this run, all categories, in the order taken.</summary>
    public List<LevelSkillModel> totalSkillModels = new();

    public void Init() => ResetSkill();

    /// <summary>A new run: nothing taken, and the category lists read afresh from the table.</summary>
    public void ResetSkill()
    {
        foreach (var list in new[] { powerSkills, assistSkills, businessSkills, takenPowerSkills, takenAssistSkills, takenBusinessSkills, totalSkillModels })
            list.Clear();
        foreach (var row in GameModelManager.Instance.ReadAllLevelSkillModel())
            CategoryList(row.category, taken: false)?.Add(row);
    }

    /// <summary>Up to that many Power and Assist offers, shuffled together; a hero at full health is offered no healing.</summary>
    public List<LevelSkillModel> GetRandomLevelSkill(int powerCount, int assistCount)
    {
        var offers = DrawOffers(powerSkills, takenPowerSkills, powerCount, healthFilter: true);
        offers.AddRange(DrawOffers(assistSkills, takenAssistSkills, assistCount, healthFilter: false));
        CollectionHelper.Shuffle(offers);
        return offers;
    }

    /// <summary>The merchant's offer: at most one Business row; empty when none is left.</summary>
    public List<LevelSkillModel> GetRandomMysterySkill()
    {
        var offers = DrawOffers(businessSkills, takenBusinessSkills, 1, healthFilter: false);
        CollectionHelper.Shuffle(offers);
        return offers;
    }

    /// <summary>Remembers a claimed row for the run, marked with how it was claimed (its child row too).</summary>
    public void RecordLevelSkill(LevelSkillModel row, bool videoReward)
    {
        row.videoReward = videoReward;
        if (row.ChildModel is { } child)
            child.videoReward = videoReward;
        totalSkillModels.Add(row);
        CategoryList(row.category, taken: true)?.Add(row);
    }

    /// <summary>True when the hero already has this row's skill working, so claiming it again upgrades it.</summary>
    public bool IsLevelSkillUpgrade(LevelSkillModel row) =>
        Skills.PlayerSkill.Instance?.SkillMultipleStatusDict.TryGetValue(row.id, out var on) == true && on;

    /// <summary>Copies of the unlocked rows of a category that its taken rows still allow, picked by weight.</summary>
    public static List<LevelSkillModel> DrawOffers(List<LevelSkillModel> rows, List<LevelSkillModel> taken, int count, bool healthFilter)
    {
        if (count == 0)
            return new List<LevelSkillModel>();
        var candidates = rows.Where(r => r.unlockLevel <= GameData.MaxPassedLevel).Select(r => r.Clone()).ToList();
        if (healthFilter && IHeroRoom.Current?.player?.PlayerData.IsHpFull == true)
            candidates.RemoveAll(r => r.type is LevelSkillType.Health or LevelSkillType.HealthRatio);
        foreach (var t in taken)
        {
            if (!t.canAddUp)
                candidates.RemoveAll(r => r.id == t.id);
            else if (t.limit != 0 && candidates.Any(r => r.id == t.id) && taken.Where(o => o.id == t.id).Sum(o => o.realValue) >= t.limit)
                candidates.RemoveAll(r => r.id == t.id);
        }
        return PickWeighted(candidates, count);
    }

    /// <summary>
    /// The first n candidates by weight plus noise below the total weight, from a generator seeded afresh; all of
    /// them, weightless rows included, when no fewer are asked for than there are.
    /// </summary>
    public static List<LevelSkillModel> PickWeighted(List<LevelSkillModel> candidates, int n)
    {
        if (n <= 0 || n >= candidates.Count)
            return candidates;
        var weighted = candidates.Where(c => c.weight > 0).ToList();
        if (weighted.Count == 0)
            return weighted;
        var total = weighted.Sum(c => c.weight);
        var random = new Random(NewCryptoSeed());
        return weighted.Select(c => (Row: c, Score: c.weight + random.Next(total)))
            .OrderByDescending(s => s.Score).Take(n).Select(s => s.Row).ToList();
    }

    /// <summary>A seed from the platform's cryptographic source, so each draw starts afresh.</summary>
    public static int NewCryptoSeed()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        return System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    private List<LevelSkillModel>? CategoryList(LevelSkillCategory category, bool taken) => category switch
    {
        LevelSkillCategory.Power => taken ? takenPowerSkills : powerSkills,
        LevelSkillCategory.Assist => taken ? takenAssistSkills : assistSkills,
        LevelSkillCategory.Business => taken ? takenBusinessSkills : businessSkills,
        _ => null,
    };
}
