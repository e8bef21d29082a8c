using Engine;
using Equipments;
using Game.Core.Data;
using Game.Core.Framework.Files;
using Game.Core.Framework.Storage;
using Game.Hero;
using Model;

namespace Game.Meta.Equipment;

/// <summary>
/// What the player owns of equipment: items lying in the collection, items worn and upgrade materials, kept in
/// the preference store; it also describes an item from its table row and decides equipment drops.
/// </summary>
public sealed class EquipManager
{
    /// <summary>One chance in this many that a level drops an item.</summary>
    public const int EquipDropOdds = 792;

    /// <summary>One chance in this many that a level drops a scroll.</summary>
    public const int ReelDropOdds = 400;

    private static readonly HostLocal<EquipManager> instance = new(static () => new());

    /// <summary>Whether a drop may still be granted before the player next leaves a level.</summary>
    public bool canDrop = true;

    private readonly HashSet<int> reportedIds = new();

    private EquipManager() => LoadEquipLists();

    public static EquipManager Instance => instance.Value;

    /// <summary>The draws of the drop rules; the host's generator unless a test fixes it.</summary>
    public Rng Random { get; set; } = Rng.Shared;

    public List<UserEquipmentData> HaveEquipList { get; private set; } = new();

    public List<UserEquipmentData> WearEquipList { get; private set; } = new();

    public List<UserEquipmentData> MaterialsList { get; private set; } = new();

    /// <summary>True when all three lists are empty.</summary>
    public bool OwnEquip => HaveEquipList.Count == 0 && WearEquipList.Count == 0 && MaterialsList.Count == 0;

    /// <summary>The item or material with its stats at that level; none (logged once per id) when the table has no row for it.</summary>
    public EquipmentData? GetEquipment(int id, int level)
    {
        var row = GameModelManager.Instance.GetEquipById(id);
        if (row is null)
        {
            if (reportedIds.Add(id))
                Log.Error($"Equipment {id} has no row in the equipment table; it is kept but not shown.");
            return null;
        }
        var data = new EquipmentData
        {
            EquipmentID = row.id,
            Type = row.EquipType,
            Quality = row.Quality,
            Name = row.name ?? "",
            Introduce = row.des ?? "",
        };
        if (row.Quality == EquipQuality.Material)
            return data;
        data.Stats = new StatsBase();
        data.Stats.Add(row.mainPropType, row.ratio * (level - 1) + row.basic);
        foreach (var (name, value) in row.secondProp ?? new Dictionary<string, float>())
        {
            if (Enum.TryParse<PropType>(name, false, out var stat) && Enum.IsDefined(stat) && stat != PropType.END)
                data.Stats.Add(stat, value);
            else
                Log.Error($"EquipModel is mistake, id:{id}, prop:{name}");
        }
        return data;
    }

    /// <summary>Adds an owned item at that level; a material's id is refused.</summary>
    public void AddEquip(int id, int level)
    {
        if (GameModelManager.Instance.GetEquipById(id) is not { } row || row.Quality == EquipQuality.Material)
        {
            Log.Error($"Get Equipment fail! id is {id}");
            return;
        }
        HaveEquipList.Add(new UserEquipmentData(id, level, EquipPos.None));
        Save(HaveEquipList, null);
        EquipmentsManager.Instance.RefreshEquipment();
    }

    /// <summary>Adds to a material's count; an item's id is refused.</summary>
    public void AddMaterial(int id, int count)
    {
        if (GameModelManager.Instance.GetEquipById(id) is not { Quality: EquipQuality.Material })
        {
            Log.Error($"Get Material fail! id is {id}");
            return;
        }
        var entry = MaterialsList.Find(m => m.id == id);
        if (entry is null)
            MaterialsList.Add(new UserEquipmentData(id, count, EquipPos.None));
        else
            entry.level += count;
        SaveMaterial(MaterialsList);
        EquipmentsManager.Instance.REfreshMaterials();
    }

    /// <summary>
    /// Stores each list given and then writes the store to disk once, so a change that moves an item between
    /// lists is on disk whole or not at all.
    /// </summary>
    public void Save(List<UserEquipmentData>? owned, List<UserEquipmentData>? worn, List<UserEquipmentData>? materials = null)
    {
        Stage(PrefKeys.EQUIP_HAVELIST, owned);
        Stage(PrefKeys.EQUIP_WEARLIST, worn);
        Stage(PrefKeys.EQUIP_MATERIALS, materials);
        if (!CPlayerPrefs.Save())
            Log.Error("The equipment could not be written to disk; the last saved lists stay.");
    }

    public void SaveMaterial(List<UserEquipmentData>? materials) => Save(null, null, materials);

    /// <summary>Draws whether this level drops an item: one chance in <see cref="EquipDropOdds"/>, once until <see cref="canDrop"/> is set again.</summary>
    public bool GetCanDrop() => DrawDrop(EquipDropOdds);

    /// <summary>A Common item chosen uniformly; 0 when the table has none.</summary>
    public int GetDropEquip()
    {
        var common = GameModelManager.Instance.GetEquipByQuality(EquipQuality.Common);
        return common.Count == 0 ? 0 : common[Random.Range(0, common.Count)].id;
    }

    /// <summary>Draws whether this level drops a scroll: one chance in <see cref="ReelDropOdds"/>, sharing the permission with items.</summary>
    public bool GetCanDropReel() => DrawDrop(ReelDropOdds);

    /// <summary>How many scrolls drop: 1 to 5, each a fifth of the time.</summary>
    public int GetDropEquipReel()
    {
        var roll = Random.Range(0f, 100f);
        return roll < 20f ? 1 : roll < 40f ? 2 : roll < 60f ? 3 : roll < 80f ? 4 : 5;
    }

    private bool DrawDrop(int odds)
    {
        if (!canDrop || Random.Range(0, odds) != 0)
            return false;
        canDrop = false;
        return true;
    }

    private void LoadEquipLists()
    {
        HaveEquipList = Load(PrefKeys.EQUIP_HAVELIST);
        WearEquipList = Load(PrefKeys.EQUIP_WEARLIST);
        MaterialsList = Load(PrefKeys.EQUIP_MATERIALS);
    }

    /// <summary>
    /// The stored list; an absent or empty value is an empty list. Text that does not read as a list is kept
    /// under "key.corrupt" with one logged message, and the list starts empty.
    /// </summary>
    private static List<UserEquipmentData> Load(string key)
    {
        var text = CPlayerPrefs.GetString(key, "");
        if (string.IsNullOrWhiteSpace(text))
            return new List<UserEquipmentData>();
        try
        {
            var list = FileUtils.ParseToObject<List<UserEquipmentData>>(text) ?? new List<UserEquipmentData>();
            list.RemoveAll(e => e is null);
            return list;
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The equipment list stored under '{key}' does not parse ({e.Message}); it is kept under '{key}{CPlayerPrefs.UnreadableKeySuffix}' and the list starts empty.");
            CPlayerPrefs.KeepUnreadable(key, text);
            return new List<UserEquipmentData>();
        }
    }

    private static void Stage(string key, List<UserEquipmentData>? list)
    {
        if (list is not null)
            CPlayerPrefs.SetString(key, FileUtils.ParseToJson(list));
    }
}
