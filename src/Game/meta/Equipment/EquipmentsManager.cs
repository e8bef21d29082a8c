using Engine;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Hero;
using Game.Meta.Equipment;
using Model;

namespace Equipments;

/// <summary>
/// The rules of equipment over the store's own lists: wearing and taking off, the choice between two rings,
/// upgrades with scrolls and coins, fusion of three equal items, the collection's order and the sum of the
/// worn items' stats. Every change is saved through the store and announced to the screens.
/// </summary>
public sealed class EquipmentsManager
{
    public const int FuseCount = 3;

    private static readonly HostLocal<EquipmentsManager> instance = new(static () => new());

    public List<UserEquipmentData> WearEquipmentDatas = new();
    public List<EquipmentInfo> WearEquipments = new();
    public List<UserEquipmentData> CollectionEquipmentDatas = new();
    public List<EquipmentInfo> CollectionEquipments = new();
    public List<UserEquipmentData> MaterialsDatas = new();
    public List<EquipmentInfo> materialsInfos = new();
    public StatsBase AllStats = new();
    public bool isTypeSort = true;

    private EquipmentsManager() => LoadEquipment();

    public static EquipmentsManager Instance => instance.Value;

    private static EquipManager Store => EquipManager.Instance;

    /// <summary>The first build from the store; the material views wait until they are asked for.</summary>
    public void LoadEquipment()
    {
        WearEquipmentDatas = Store.WearEquipList;
        CollectionEquipmentDatas = Store.HaveEquipList;
        MaterialsDatas = Store.MaterialsList;
        BuildWorn();
        Quellin.Event<List<EquipmentInfo>>.Post((int)GameEventIDs.REFRESHEQUIPMAT, WearEquipments);
        BuildOwned();
        SortCollection(isTypeSort);
        AllEquipmentStats();
    }

    /// <summary>Rebuilds the worn and owned views and tells the figure and the page.</summary>
    public void RefreshEquipment()
    {
        WearEquipments.Clear();
        CollectionEquipments.Clear();
        BuildWorn();
        Quellin.Event<List<EquipmentInfo>>.Post((int)GameEventIDs.REFRESHEQUIPMAT, WearEquipments);
        BuildOwned();
        SortCollection(isTypeSort);
        AllEquipmentStats();
        Quellin.Event.Post((int)GameEventIDs.REFRESHEQUIPMENTPAGE);
    }

    public void REfreshMaterials()
    {
        BuildMaterials();
        SortMaterials();
        Quellin.Event.Post((int)GameEventIDs.REFRESHEQUIPMENTPAGE);
    }

    /// <summary>Adds the worn items' stats to a hero's stats; nothing worn leaves them as they are.</summary>
    public void AddWornStats(PlayerData data)
    {
        foreach (var (stat, value) in AllStats.equipmentStuts)
            data[stat] += value;
    }

    /// <summary>Sums the stats of the worn items.</summary>
    public void AllEquipmentStats()
    {
        AllStats.equipmentStuts.Clear();
        foreach (var worn in WearEquipments)
        {
            foreach (var (stat, value) in worn.StatList)
                AllStats.Add(stat, value);
        }
    }

    public void SortCollection(bool byType)
    {
        isTypeSort = byType;
        if (byType)
            StableSort(CollectionEquipments, static e => (int)e.Type);
        else
            StableSort(CollectionEquipments, static e => (int)e.Quality);
    }

    public void SortMaterials() => StableSort(materialsInfos, static e => (int)e.Type);

    /// <summary>The slot a newly worn item of that type goes to; a ring takes the ring slot still free.</summary>
    public EquipPos GetEquipPos(EquipType type) => type switch
    {
        EquipType.Gloves => EquipPos.Gloves,
        EquipType.Cloak => EquipPos.Cloak,
        EquipType.Shoes => EquipPos.Shoes,
        EquipType.Ring => WearEquipments.Find(w => w.Type == EquipType.Ring)?.EquipPos == EquipPos.Ring1 ? EquipPos.Ring2 : EquipPos.Ring1,
        _ => EquipPos.Cap,
    };

    /// <summary>
    /// Puts an owned item on, taking off the worn item of its type first. Answers true, changing nothing, when
    /// it is a ring and two rings are worn: the player must first choose which one it replaces.
    /// </summary>
    public bool Equip(EquipmentInfo item)
    {
        var sameType = WearEquipments.FindAll(w => w.Type == item.Type);
        if (sameType.Count > 0)
        {
            if (item.Type != EquipType.Ring)
            {
                UnEquip(sameType[0]);
                return Equip(item);
            }
            if (sameType.Count >= 2)
                return true;
        }
        var owned = FindEntry(CollectionEquipmentDatas, item);
        if (owned is null)
        {
            Log.Error($"Equipment {item.EquipmentID} at level {item.Level} is not in the collection; nothing is worn.");
            return false;
        }
        WearEquipmentDatas.Add(new UserEquipmentData(item.EquipmentID, item.Level, GetEquipPos(item.Type)));
        CollectionEquipmentDatas.Remove(owned);
        RefreshEquipment();
        Store.Save(CollectionEquipmentDatas, WearEquipmentDatas);
        return false;
    }

    /// <summary>Takes a worn item off and puts it at the end of the collection.</summary>
    public void UnEquip(EquipmentInfo item)
    {
        var worn = FindEntry(WearEquipmentDatas, item);
        if (worn is null)
            return;
        WearEquipmentDatas.Remove(worn);
        CollectionEquipmentDatas.Add(new UserEquipmentData(item.EquipmentID, item.Level, EquipPos.None));
        RefreshEquipment();
        Store.Save(CollectionEquipmentDatas, WearEquipmentDatas);
    }

    /// <summary>Puts the new ring on in place of the replaced one, which goes back to the collection.</summary>
    public void ChoiceTwoEquip(EquipmentInfo newRing, EquipmentInfo replaced)
    {
        UnEquip(replaced);
        Equip(newRing);
    }

    /// <summary>Scrolls owned for the item's type.</summary>
    public int HaveMaterials(EquipmentInfo item)
    {
        BuildMaterials();
        return materialsInfos.Find(m => m.Type == item.Type)?.Level ?? 0;
    }

    /// <summary>Scrolls needed to raise the item from its level; 0 when the upgrade table has no row for it.</summary>
    public int GetNeedMaterial(EquipmentInfo item) => GameModelManager.Instance.GetEquipUpGradeById(item.Level)?.scrollNeed ?? 0;

    /// <summary>Coins needed to raise the item from its level; 0 when the upgrade table has no row for it.</summary>
    public int GetNeedCoins(EquipmentInfo item) => GameModelManager.Instance.GetEquipUpGradeById(item.Level)?.coinNeed ?? 0;

    /// <summary>The item's highest level; its own level when the table has no row for it.</summary>
    public int MaxLevel(EquipmentInfo item) => GameModelManager.Instance.GetEquipById(item.EquipmentID)?.maxLevel ?? item.Level;

    /// <summary>
    /// Raises the item one level for its scrolls and coins. At its highest level, with too few scrolls or too
    /// few coins nothing changes and the reason is logged. Coins, scrolls and the item reach the disk together.
    /// </summary>
    public bool UpGrade(EquipmentInfo item, EquipmentStates state)
    {
        if (item.Level >= MaxLevel(item))
        {
            Log.Warning("Equip is maxLevel!");
            return false;
        }
        if (GameModelManager.Instance.GetEquipUpGradeById(item.Level) is not { } grade)
        {
            Log.Error($"The upgrade table has no row for level {item.Level}; equipment {item.EquipmentID} stays as it is.");
            return false;
        }
        BuildMaterials();
        var scrolls = materialsInfos.Find(m => m.Type == item.Type);
        if (scrolls is null || scrolls.Level < grade.scrollNeed)
        {
            Log.Warning($"Material is not enough! Need {grade.scrollNeed} materials, have {scrolls?.Level ?? 0}");
            return false;
        }
        var coins = UnitManager.GetCredits();
        if (coins < grade.coinNeed)
        {
            Log.Warning($"Coin is not enough! Need {grade.coinNeed}, have {coins}");
            return false;
        }
        var list = state == EquipmentStates.Wear ? WearEquipmentDatas : CollectionEquipmentDatas;
        if (FindEntry(list, item) is not { } entry)
        {
            Log.Error($"Equipment {item.EquipmentID} at level {item.Level} is not stored; nothing is upgraded.");
            return false;
        }
        MaterialsDatas.Find(m => m.id == scrolls.EquipmentID)!.level -= grade.scrollNeed;
        entry.level++;
        UnitManager.AddCredits(-grade.coinNeed, fire: true, save: false);
        RefreshEquipment();
        REfreshMaterials();
        Store.Save(CollectionEquipmentDatas, WearEquipmentDatas, MaterialsDatas);
        return true;
    }

    /// <summary>Removes the first stored entry of the item from the worn or the owned list; neither refreshes nor saves.</summary>
    public void RemoveEquipment(bool fromWorn, EquipmentInfo item)
    {
        var list = fromWorn ? WearEquipmentDatas : CollectionEquipmentDatas;
        if (FindEntry(list, item) is { } entry)
            list.Remove(entry);
    }

    /// <summary>Adds the fused form of the item (the next id, at the same level), refreshes and saves.</summary>
    public void FuseEquipment(EquipmentInfo item, EquipmentStates state)
    {
        var fused = new UserEquipmentData(item.EquipmentID + 1, item.Level, EquipPos.None);
        (state == EquipmentStates.Wear ? WearEquipmentDatas : CollectionEquipmentDatas).Add(fused);
        RefreshEquipment();
        Store.Save(CollectionEquipmentDatas, WearEquipmentDatas);
    }

    /// <summary>
    /// Whether the picks fuse: exactly three, of one id and one level, with a next form of the same type in the
    /// table (the best form of each kind fuses no further, which would lose the three items).
    /// </summary>
    public static FuseCheck CheckFuse(IReadOnlyList<EquipmentInfo> picks)
    {
        if (picks.Count != FuseCount)
            return FuseCheck.NeedThree;
        var first = picks[0];
        if (picks.Any(p => p.EquipmentID != first.EquipmentID || p.Level != first.Level))
            return FuseCheck.NotEqual;
        return GameModelManager.Instance.GetEquipById(first.EquipmentID + 1) is { } next && next.EquipType == first.Type && next.Quality != EquipQuality.Material
            ? FuseCheck.Ready
            : FuseCheck.NoNextForm;
    }

    /// <summary>
    /// Fuses the picks, each one stored entry (worn or owned as its state says), into the next form in the
    /// collection; false, changing nothing, unless <see cref="CheckFuse"/> is ready.
    /// </summary>
    public bool Fuse(IReadOnlyList<(EquipmentInfo Item, EquipmentStates State)> picks)
    {
        if (CheckFuse(picks.Select(p => p.Item).ToList()) != FuseCheck.Ready)
            return false;
        foreach (var (item, state) in picks)
            RemoveEquipment(state == EquipmentStates.Wear, item);
        FuseEquipment(picks[0].Item, EquipmentStates.Collect);
        return true;
    }

    private void BuildWorn()
    {
        foreach (var entry in WearEquipmentDatas)
        {
            if (View(entry) is { } view)
            {
                view.EquipPos = (EquipPos)entry.equipPos;
                WearEquipments.Add(view);
            }
        }
    }

    private void BuildOwned()
    {
        foreach (var entry in CollectionEquipmentDatas)
        {
            if (View(entry) is { } view)
                CollectionEquipments.Add(view);
        }
    }

    private void BuildMaterials()
    {
        materialsInfos.Clear();
        foreach (var entry in MaterialsDatas)
        {
            if (View(entry) is { } view)
                materialsInfos.Add(view);
        }
    }

    private static EquipmentInfo? View(UserEquipmentData entry) =>
        Store.GetEquipment(entry.id, entry.level) is { } data ? new EquipmentInfo(data) { Level = entry.level } : null;

    private static UserEquipmentData? FindEntry(List<UserEquipmentData> list, EquipmentInfo item) =>
        list.Find(e => e.id == item.EquipmentID && e.level == item.Level);

    /// <summary>Orders by the key, keeping items of equal key in their order.</summary>
    private static void StableSort(List<EquipmentInfo> items, Func<EquipmentInfo, int> key)
    {
        var sorted = items.OrderBy(key).ToList();
        items.Clear();
        items.AddRange(sorted);
    }
}
