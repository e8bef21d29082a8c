/*
 * Writes a test's owned items, worn items and scrolls as three JSON lists, and reads them back
 * either as tuples or as one joined text. State lives in the static preference store, so Store has
 * to run before the equipment manager first loads. Tests compare Stored for exact ids, levels,
 * slots and order, and Text from before and after an action that must be refused.
 */
using Equipments;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Meta.Equipment;

namespace Game.Tests.Meta.Equipment;

/// <summary>Stored equipment for a test, written to the preference store before the game reads it.</summary>
internal static class EquipmentSeed
{
    public static void Store(IEnumerable<(int Id, int Level)> owned, IEnumerable<(int Id, int Level, EquipPos Pos)>? worn = null, IEnumerable<(int Id, int Count)>? scrolls = null)
    {
        // Bag items carry EquipPos.None, which Stored gives back as -1.
        CPlayerPrefs.SetString(PrefKeys.EQUIP_HAVELIST, FileUtils.ParseToJson(owned.Select(o => new UserEquipmentData(o.Id, o.Level, EquipPos.None)).ToList()));
        CPlayerPrefs.SetString(PrefKeys.EQUIP_WEARLIST, FileUtils.ParseToJson((worn ?? Array.Empty<(int, int, EquipPos)>()).Select(w => new UserEquipmentData(w.Item1, w.Item2, w.Item3)).ToList()));
        // A scroll reuses the item record with its count in the level field: (1900, 1) becomes id
        // 1900, level 1, no slot.
        CPlayerPrefs.SetString(PrefKeys.EQUIP_MATERIALS, FileUtils.ParseToJson((scrolls ?? Array.Empty<(int, int)>()).Select(s => new UserEquipmentData(s.Item1, s.Item2, EquipPos.None)).ToList()));
    }

    /// <summary>The three stored texts, to see that nothing changed.</summary>
    public static string Text() => string.Join("|", new[] { PrefKeys.EQUIP_HAVELIST, PrefKeys.EQUIP_WEARLIST, PrefKeys.EQUIP_MATERIALS }.Select(k => CPlayerPrefs.GetString(k, "")));

    /// <summary>What is stored, as (id, level, slot) per list.</summary>
    public static (List<(int, int, int)> Owned, List<(int, int, int)> Worn, List<(int, int, int)> Scrolls) Stored()
    {
        // A text that parses to null reads as an empty list.
        static List<(int, int, int)> Read(string key) =>
            (FileUtils.ParseToObject<List<UserEquipmentData>>(CPlayerPrefs.GetString(key, "")) ?? new()).Select(e => (e.id, e.level, e.equipPos)).ToList();
        return (Read(PrefKeys.EQUIP_HAVELIST), Read(PrefKeys.EQUIP_WEARLIST), Read(PrefKeys.EQUIP_MATERIALS));
    }
}
