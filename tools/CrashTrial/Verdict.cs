using System.Globalization;
using Game.Core.Framework.Storage;

namespace CrashTrial;

/// <summary>
/// Judges the ledger a start found against the ledgers before and after the flow. A field the flow changes is a
/// gain (a coin or item count that grows, a talent, an item in the bag) or a price or mark (a count that
/// falls, a scroll used, a task's state, the progress): a gain at its old value beside a price or mark at its
/// new one is a lost reward, the other way round a reward that could be had twice.
/// </summary>
public static class Verdict
{
    public static Outcome Judge(Ledger before, Ledger after, Ledger found, bool earned)
    {
        if (found.SameAs(after))
            return Outcome.After;
        if (found.SameAs(before))
            return earned ? Outcome.Lost : Outcome.Before;
        var changed = before.Differences(after).ToList();
        if (found.Differences(before).Any(d => changed.All(c => c.Name != d.Name)))
            return Outcome.Other;
        bool gainOld = false, gainNew = false, priceOld = false, priceNew = false;
        foreach (var (name, old, now) in changed)
        {
            var value = found.Fields.GetValueOrDefault(name, "-");
            var gain = IsGain(name, old, now);
            if (value == old)
                (gain ? ref gainOld : ref priceOld) = true;
            else if (value == now)
                (gain ? ref gainNew : ref priceNew) = true;
            else
                return Outcome.Other;
        }
        if (gainOld && priceNew)
            return Outcome.Lost;
        return gainNew && priceOld ? Outcome.Twice : Outcome.Other;
    }

    private static bool IsGain(string name, string old, string now)
    {
        if (name.StartsWith("task.", StringComparison.Ordinal) || name.StartsWith("progress.", StringComparison.Ordinal))
            return false;
        if (name.StartsWith("equip.", StringComparison.Ordinal))
            return name != "equip." + PrefKeys.EQUIP_MATERIALS;
        return long.Parse(now, CultureInfo.InvariantCulture) > long.Parse(old, CultureInfo.InvariantCulture);
    }
}
