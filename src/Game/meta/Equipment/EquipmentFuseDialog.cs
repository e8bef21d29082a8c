using Engine;
using Engine.UI;
using Equipments;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Shell.Art;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Equipment;

/// <summary>
/// Fuses three equal items (one id, one level) into the item of the next rarity at that level: the player picks
/// worn or owned items into three slots; items of another id are masked while a pick is held.
/// </summary>
public sealed class EquipmentFuseDialog : DialogBase<EquipmentFuseContext>
{
    public const float RowHeight = 230f;
    public const float ListPadding = 240f;
    public const int Columns = 4;
    public const string PickKey = "equip_fuse_pick";
    public const string ReadyKey = "equip_fuse_ready";
    public const string NotEqualKey = "equip_fuse_not_equal";
    public const string BestRarityKey = "equip_fuse_best";

    public RectTransform? content;
    public Button? closeBtn;
    public FuseEquipmentItem[] fuseEquipmentItems = Array.Empty<FuseEquipmentItem>();
    public List<EquipmentInfo> fuseEquipmentinfos = new();
    public List<FuseEquipmentItem> equipmentItmes = new();
    public Button? fuseBtn;
    public Image? fuseBtnImg;
    public Text? statusTxt;
    public Image? resultIcon;
    public Image? resultFrame;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        CreateFuseItems();
        Bind(closeBtn, OnCloseDialogClick);
        Bind(fuseBtn, Fuse);
        ShowState();
    }

    /// <summary>Lists every worn item, then every owned one.</summary>
    public void CreateFuseItems()
    {
        var model = selfContext?.equipmentsManager;
        if (model is null || content is null)
            return;
        foreach (var worn in model.WearEquipments)
            Make(worn, EquipmentStates.Wear, model);
        foreach (var entry in model.CollectionEquipmentDatas)
        {
            if (EquipManager.Instance.GetEquipment(entry.id, entry.level) is { } data)
                Make(new EquipmentInfo(data) { Level = entry.level }, EquipmentStates.Collect, model);
        }
        var height = equipmentItmes.Count / Columns * RowHeight + ListPadding;
        content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, height);
        content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, -height / 2f);
    }

    /// <summary>Picks a list item into the first free slot; the first pick masks every item of another id.</summary>
    public void AddFuse(FuseEquipmentItem item)
    {
        if (item.equipmentInfo is null || selfContext is null || Array.Find(fuseEquipmentItems, s => !s.GameObject.ActiveSelf) is not { } slot)
            return;
        fuseEquipmentinfos.Add(item.equipmentInfo);
        slot.GameObject.SetActive(true);
        slot.equipmentStates = item.equipmentStates;
        slot.source = item;
        slot.Init(item.equipmentInfo, selfContext.equipmentsManager, this);
        item.SetPicked(true);
        if (fuseEquipmentinfos.Count == 1)
        {
            foreach (var listed in equipmentItmes)
            {
                if (listed.equipmentInfo?.EquipmentID != item.equipmentInfo.EquipmentID)
                    listed.Close(true);
            }
        }
        ShowState();
    }

    /// <summary>Takes a slot's pick back out; its list item can be picked again.</summary>
    public void TakeBack(FuseEquipmentItem slot)
    {
        if (slot.equipmentInfo is not null)
            fuseEquipmentinfos.Remove(slot.equipmentInfo);
        slot.source?.SetPicked(false);
        slot.source = null;
        slot.GameObject.SetActive(false);
        BackFuseEquipment();
        ShowState();
    }

    /// <summary>With no pick left every list item is pressable again.</summary>
    public void BackFuseEquipment()
    {
        if (fuseEquipmentinfos.Count > 0)
            return;
        foreach (var listed in equipmentItmes)
            listed.Close(false);
    }

    /// <summary>Fuses the three picks when they are equal and have a next form; otherwise nothing happens.</summary>
    public void Fuse()
    {
        var model = selfContext?.equipmentsManager;
        if (model is null)
            return;
        var picks = fuseEquipmentItems.Where(s => s.GameObject.ActiveSelf && s.equipmentInfo is not null)
            .Select(s => (s.equipmentInfo!, s.equipmentStates)).ToList();
        if (!model.Fuse(picks))
            return;
        Quellin.Event.Post((int)GameEventIDs.REFRESHEQUIPMENTPAGE);
        Close(true);
    }

    /// <summary>The line under the slots, the fused item's preview and the fuse button's colour follow the picks.</summary>
    private void ShowState()
    {
        var check = EquipmentsManager.CheckFuse(fuseEquipmentinfos);
        if (statusTxt is not null)
        {
            statusTxt.Value = check switch
            {
                FuseCheck.Ready => LocalizedText.Text(ReadyKey),
                FuseCheck.NotEqual => LocalizedText.Text(NotEqualKey),
                FuseCheck.NoNextForm => LocalizedText.Text(BestRarityKey),
                _ => LocalizedText.Format(PickKey, fuseEquipmentinfos.Count, EquipmentsManager.FuseCount),
            };
        }
        if (fuseBtnImg is not null)
            fuseBtnImg.Color = check == FuseCheck.Ready ? Palette.Accept : Palette.Locked;
        var next = check == FuseCheck.Ready ? fuseEquipmentinfos[0].EquipmentID + 1 : 0;
        resultIcon?.GameObject.SetActive(next != 0);
        if (next != 0 && resultIcon is not null)
            resultIcon.Sprite = EquipIcons.Find(next);
        if (resultFrame is not null)
            resultFrame.Color = next != 0 && GameModelManager.Instance.GetEquipById(next) is { } row ? EquipIcons.QualityColor(row.Quality) : Palette.CardRim;
    }

    private void Make(EquipmentInfo view, EquipmentStates state, EquipmentsManager model)
    {
        var made = GameObject.Instantiate(Resources.LoadTemplate(EquipmentTemplates.FuseItemPath)!, content);
        var item = made.GetComponent<FuseEquipmentItem>()!;
        item.equipmentStates = state;
        item.Init(view, model, this);
    }
}
