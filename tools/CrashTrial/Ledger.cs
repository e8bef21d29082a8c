using System.Globalization;
using Game.Commerce.Currency;
using Game.Core.Framework.Storage;
using Game.Meta.Talents;
using Task;

namespace CrashTrial;

/// <summary>
/// What a start finds of the player's property, read through the game's own readers: coins, gems, the item
/// counters, every talent's level, every task's state, the equipment lists and the progress. Kept as named
/// fields, written on one line as "name=value;name=value".
/// </summary>
public sealed class Ledger
{
    public const int FirstItem = 1001;
    public const int LastItem = 1006;

    private static readonly string[] EquipmentKeys = { PrefKeys.EQUIP_HAVELIST, PrefKeys.EQUIP_WEARLIST, PrefKeys.EQUIP_MATERIALS };

    public Ledger(SortedDictionary<string, string> fields) => Fields = fields;

    public SortedDictionary<string, string> Fields { get; }

    /// <summary>The running game's ledger.</summary>
    public static Ledger Read()
    {
        var fields = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            ["coins"] = Text(UnitManager.GetCredits()),
            ["gems"] = Text(UnitManager.GetDiamonds()),
            ["progress.max"] = Text(CPlayerPrefs.GetInt(PrefKeys.MAX_PASSED_LEVEL, 0)),
            ["progress.current"] = Text(CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, 0)),
        };
        for (var id = FirstItem; id <= LastItem; id++)
            fields["item." + Text(id)] = Text(ItemCounters.Count(id) ?? 0);
        foreach (var (id, level) in TalentManager.Instance.Talents)
            fields["talent." + Text(id)] = Text(level);
        foreach (var task in GameTaskController.Ins.GetPlayerTask())
            fields["task." + Text(task.taskID)] = task.state.ToString();
        foreach (var key in EquipmentKeys)
            fields["equip." + key] = CPlayerPrefs.GetString(key, "").Replace(';', ',');
        return new Ledger(fields);
    }

    public static Ledger Parse(string line)
    {
        var fields = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in line.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=');
            fields[pair[..cut]] = pair[(cut + 1)..];
        }
        return new Ledger(fields);
    }

    public override string ToString() => string.Join(';', Fields.Select(f => f.Key + "=" + f.Value));

    public bool SameAs(Ledger other) => Fields.Count == other.Fields.Count && Fields.All(f => other.Fields.TryGetValue(f.Key, out var v) && v == f.Value);

    /// <summary>The fields whose values differ between the two, with both values.</summary>
    public IEnumerable<(string Name, string Mine, string Theirs)> Differences(Ledger other) =>
        Fields.Keys.Union(other.Fields.Keys).Order(StringComparer.Ordinal)
            .Select(k => (k, Fields.GetValueOrDefault(k, "-"), other.Fields.GetValueOrDefault(k, "-")))
            .Where(d => d.Item2 != d.Item3);

    public long Number(string name) => long.Parse(Fields.GetValueOrDefault(name, "0"), CultureInfo.InvariantCulture);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
