using Engine;
using Game.Core.Data;

namespace Game.Hero.Dialogs;

/// <summary>The merchant's draw: one level skill of the Business category, weighted by its row's weight.</summary>
public static class BusinessSkillDraw
{
    /// <summary>A Business row, or none when the table has none.</summary>
    public static LevelSkillModel? Draw(Rng? random = null)
    {
        var rows = LevelSkillManager.Instance.AllModels
            .Where(r => r.category == LevelSkillCategory.Business)
            .ToList();
        if (rows.Count == 0)
            return null;
        var total = rows.Sum(r => Math.Max(1, r.weight));
        var pick = (random ?? Rng.Shared).Range(0, total);
        foreach (var row in rows)
        {
            pick -= Math.Max(1, row.weight);
            if (pick < 0)
                return row;
        }
        return rows[^1];
    }
}
