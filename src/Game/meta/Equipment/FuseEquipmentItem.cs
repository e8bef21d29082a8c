using Engine;
using Engine.UI;
using Game.Meta.Equipment;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Equipments;

/// <summary>
/// An item of the fuse dialog: in the list a press picks it into a fuse slot; in a slot (<see cref="isFuse"/>)
/// a press takes the pick back out. A list item that cannot join the picks is masked.
/// </summary>
public sealed class FuseEquipmentItem : Behaviour
{
    public EquipmentsManager? equipmentsManager;
    public EquipmentInfo? equipmentInfo;
    public EquipmentFuseDialog? fuseEquipDialog;
    public EquipmentStates equipmentStates;
    public Button? infoBtn;
    public Text? nameTxt;
    public Image? qualityImg;
    public Image? typeImg;
    public Text? levelTxt;
    public Image? icon;
    public Image? mask;
    public bool isFuse;

    /// <summary>The list item a slot's pick came from.</summary>
    public FuseEquipmentItem? source;

    /// <summary>Whether this list item sits in a slot now; it cannot be picked twice.</summary>
    public bool picked;

    /// <summary>The tick a picked list item shows.</summary>
    public GameObject? pickedMark;

    public void Init(EquipmentInfo view, EquipmentsManager model, EquipmentFuseDialog dialog)
    {
        equipmentInfo = view;
        equipmentsManager = model;
        fuseEquipDialog = dialog;
        ItemLook.Show(view, icon, nameTxt, qualityImg, typeImg);
        if (levelTxt is not null)
            levelTxt.Value = LocalizedText.Format(LocalizedConstant.talent_level, view.Level);
        Unbind();
        Bind(infoBtn, AddFuseDIalog);
        if (!isFuse)
            dialog.equipmentItmes.Add(this);
    }

    /// <summary>The item's press: a slot gives its pick back, a list item joins the picks while a slot is free.</summary>
    public void AddFuseDIalog()
    {
        if (fuseEquipDialog is null)
            return;
        if (isFuse)
            fuseEquipDialog.TakeBack(this);
        else if (!picked && fuseEquipDialog.fuseEquipmentinfos.Count < EquipmentsManager.FuseCount)
            fuseEquipDialog.AddFuse(this);
    }

    /// <summary>Marks a list item as sitting in a slot (masked, with a tick) or gives it back.</summary>
    public void SetPicked(bool value)
    {
        picked = value;
        pickedMark?.SetActive(value);
        Close(value);
    }

    /// <summary>Masks the item (it cannot be pressed) or shows it pressable.</summary>
    public void Close(bool masked)
    {
        mask?.GameObject.SetActive(masked);
        if (infoBtn is not null)
            infoBtn.Interactable = !masked;
    }
}
