using Engine;
using Game.Core.Framework.Json;
using Game.Core.Framework.Storage;

namespace Game.Meta.Equipment;

/// <summary>What the player owns of equipment: items lying in the collection, items worn and upgrade materials.</summary>
public sealed class EquipManager
{
    private static readonly HostLocal<EquipManager> instance = new(static () => new());

    public static EquipManager Instance => instance.Value;

    /// <summary>True when all three stored lists are empty.</summary>
    public bool OwnEquip => StoredCount(PrefKeys.EQUIP_MATERIALS) == 0 && StoredCount(PrefKeys.EQUIP_HAVELIST) == 0 && StoredCount(PrefKeys.EQUIP_WEARLIST) == 0;

    /// <summary>Entries in a stored list; a list that does not parse counts as empty, logged.</summary>
    private static int StoredCount(string key)
    {
        var text = CPlayerPrefs.GetString(key, "");
        if (string.IsNullOrWhiteSpace(text))
            return 0;
        if (JsonNode.TryParse(text, out var node) && node is not null && node.Kind == JsonNodeKind.Array)
            return node.Count;
        Log.Warning($"The stored equipment list '{key}' is not a JSON list; it counts as empty.");
        return 0;
    }
}
