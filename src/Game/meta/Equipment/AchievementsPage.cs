using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Framework;
using Game.Core.Framework.Storage;
using Game.Hero;
using Game.Level;
using Game.Meta.Equipment;
using Game.Meta.Tabs;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Model;
using Quellin;
using Text = Engine.UI.Text;
using Timer = Game.Core.Framework.Timer;

namespace Equipments;

/// <summary>
/// The equipment page of the home screen: the hero figure with the worn items in six slots, the owned items in
/// a sorted grid and the scrolls below, and the hero's attack and health with what is worn. It follows the
/// model's events and rebuilds itself after every change.
/// </summary>
public sealed class AchievementsPage : TabPage
{
    public const float RebuildDelay = 0.05f;
    public const float ShowModelDelay = 0.5f;
    public const float RingChoiceDelay = 0.15f;
    public const string BySlotKey = "equip_by_slot";
    public const string ByRarityKey = "equip_by_rarity";
    public const string StatsKey = "equip_stats";

    /// <summary>The slot anchor of each worn slot, by <see cref="EquipPos"/> from Cap to Shoes.</summary>
    private static readonly int[] AnchorOfPos = { 1, 0, 4, 5, 3, 2 };

    public EquipmentsManager? equipmentsManager;
    public List<GameObject> wearGoList = new();
    public List<GameObject> collectGoList = new();
    public List<GameObject> materialGoList = new();
    public RectTransform[] EquipmentPos = Array.Empty<RectTransform>();
    public RectTransform? collectionParent;
    public RectTransform? MaterialsParent;
    public ScrollRect? scrollRect;
    public Text? HPhanAtcTxt;
    public VerticalLayoutGroup? verticalLayoutGroup;
    public Button? SortBtn;
    public Text? SortTxt;
    public Button? FuseBtn;
    public GameObject? camera;
    public GameObject? collectionEmpty;
    public float AtkBase;
    public float MaxHPBase;

    /// <summary>The slot anchor a worn item of that slot sits in.</summary>
    public static int GetEquipPos(EquipPos pos) => pos is >= EquipPos.Cap and <= EquipPos.Shoes ? AnchorOfPos[(int)pos] : 0;

    protected override void Awake()
    {
        equipmentsManager = EquipmentsManager.Instance;
        BindWhileEnabled(Event<bool>.Channel((int)GameEventIDs.SHOWCHARACTERMODEL), ShowModel);
        BindWhileEnabled(Quellin.Event.Channel((int)GameEventIDs.REFRESHEQUIPMENTPAGE), Refresh);
        BindWhileEnabled(Event<EquipmentInfo>.Channel((int)GameEventIDs.OpenChoiceEquipmentDialog), OpenChoiceEquipmentDialog);
        BindWhileEnabled(SortBtn?.OnClick, OnSortClick);
        BindWhileEnabled(FuseBtn?.OnClick, OpenFuseDialog);
    }

    protected override void Start()
    {
        // The chosen hero's row: the one whose stats the worn items add to.
        var roleId = CPlayerPrefs.GetInt(PrefKeys.CURRENT_PLAYER_INDEX, 0);
        var role = PlayerBaseDataManager.Instance.GetRoleModelById(roleId);
        AtkBase = role?.Props[PropType.Atk] ?? 0f;
        MaxHPBase = role?.Props[PropType.MaxHp] ?? 0f;
        if (role is null)
            Log.Error($"The role table has no row {roleId}; the equipment page counts from 0.");
        if (SortTxt is not null)
            SortTxt.Value = LocalizedText.Text(equipmentsManager!.isTypeSort ? BySlotKey : ByRarityKey);
        BuildItems();
    }

    /// <summary>Clears the page's items and rebuilds them a moment later; every other pending wait of the page is dropped.</summary>
    public void Refresh()
    {
        DestroyAll(wearGoList);
        DestroyAll(collectGoList);
        DestroyAll(materialGoList);
        if (verticalLayoutGroup is not null)
            verticalLayoutGroup.Enabled = false;
        StopAllRoutines();
        Timer.ScheduleRealtime(RebuildDelay, RebuildPage, this);
    }

    public void RebuildPage() => BuildItems();

    /// <summary>Shows the hero figure a moment after the page comes on screen, and hides it at once when it leaves.</summary>
    public void ShowModel(bool show)
    {
        if (camera is null)
            return;
        if (show)
            Timer.ScheduleRealtime(ShowModelDelay, () => camera.SetActive(true), this);
        else
            camera.SetActive(false);
    }

    /// <summary>A third ring: a moment later the player chooses which worn ring it replaces.</summary>
    public void OpenChoiceEquipmentDialog(EquipmentInfo ring)
    {
        var worn = equipmentsManager!.WearEquipments.FindAll(w => w.Type == ring.Type);
        worn.Sort((a, b) => a.EquipPos.CompareTo(b.EquipPos));
        Timer.ScheduleRealtime(RingChoiceDelay, () =>
        {
            if (ring.Type != EquipType.Ring || worn.Count < 2)
                return;
            DialogController.ShowDialog(DialogType.ChoiceEquipmentDialog, new ChoiceEquipmentContext(ring, worn[0], worn[1],
                AnchorOf(EquipPos.Ring1).Position, AnchorOf(EquipPos.Ring2).Position, equipmentsManager), false, DialogShowOption.kStack);
        }, this);
    }

    public void OpenFuseDialog() =>
        DialogController.ShowDialog(DialogType.FuseEquipmentDialog, new EquipmentFuseContext(equipmentsManager!), false, DialogShowOption.kStack);

    public void OnSortClick()
    {
        var byType = !equipmentsManager!.isTypeSort;
        if (SortTxt is not null)
            SortTxt.Value = LocalizedText.Text(byType ? BySlotKey : ByRarityKey);
        equipmentsManager.SortCollection(byType);
        Refresh();
    }

    /// <summary>Places one worn item in its slot.</summary>
    public void InstantiateWearEquipment(EquipPos pos, EquipmentInfo view)
    {
        if (EquipManager.Instance.GetEquipment(view.EquipmentID, view.Level) is not { } data)
            return;
        var shown = new EquipmentInfo(data) { Level = view.Level, EquipPos = pos };
        wearGoList.Add(Make(EquipmentTemplates.EquipmentItemPath, AnchorOf(pos), shown, EquipmentStates.Wear));
    }

    private RectTransform AnchorOf(EquipPos pos) => EquipmentPos[GetEquipPos(pos)];

    private void BuildItems()
    {
        // Taking off a worn item without a slot refreshes the page, which rebuilds it whole a moment later.
        if (TakeOffLooseItems())
            return;
        CreateWearItems();
        CreateCollectionItems();
        CreateMaterialItems();
        ShowStats();
        if (verticalLayoutGroup is not null)
            verticalLayoutGroup.Enabled = true;
        DataCenter.Instence?.SetAchievementInfo(equipmentsManager!.AllStats.equipmentStuts);
    }

    private bool TakeOffLooseItems()
    {
        var loose = equipmentsManager!.WearEquipments.FindAll(w => w.EquipPos == EquipPos.None);
        for (var i = loose.Count - 1; i >= 0; i--)
            equipmentsManager.UnEquip(loose[i]);
        return loose.Count > 0;
    }

    private void CreateWearItems()
    {
        foreach (var worn in equipmentsManager!.WearEquipments)
            InstantiateWearEquipment(worn.EquipPos, worn);
    }

    private void CreateCollectionItems()
    {
        foreach (var owned in equipmentsManager!.CollectionEquipments)
            collectGoList.Add(Make(EquipmentTemplates.EquipmentItemPath, collectionParent, owned, EquipmentStates.Collect));
        collectionEmpty?.SetActive(collectGoList.Count == 0);
    }

    private void CreateMaterialItems()
    {
        foreach (var entry in EquipManager.Instance.MaterialsList)
        {
            if (EquipManager.Instance.GetEquipment(entry.id, entry.level) is { } data)
                materialGoList.Add(Make(EquipmentTemplates.MaterialItemPath, MaterialsParent, new EquipmentInfo(data) { Level = entry.level }, EquipmentStates.Matrial));
        }
    }

    private void ShowStats()
    {
        if (HPhanAtcTxt is null)
            return;
        var stats = equipmentsManager!.AllStats;
        HPhanAtcTxt.Value = LocalizedText.Format(StatsKey,
            (stats.Get(PropType.Atk) + AtkBase).ToString("G7", CultureInfo.InvariantCulture),
            (stats.Get(PropType.MaxHp) + MaxHPBase).ToString("G7", CultureInfo.InvariantCulture));
    }

    private GameObject Make(string template, Transform? parent, EquipmentInfo view, EquipmentStates state)
    {
        var made = GameObject.Instantiate(Resources.LoadTemplate(template)!, parent);
        var item = made.GetComponent<EquipmentItem>()!;
        item.equipmentStates = state;
        item.Init(view, equipmentsManager!);
        return made;
    }

    private static void DestroyAll(List<GameObject> items)
    {
        foreach (var item in items)
        {
            if (item.Alive())
                Destroy(item);
        }
        items.Clear();
    }
}
