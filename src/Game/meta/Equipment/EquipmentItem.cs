/*
 * Fills a tile from an item view and turns its press into a stacked item dialog. The part fields
 * are set by whoever builds the tile, and Init then supplies the data. Init leaves equipmentStates
 * alone, so the caller has to set it before a press; unset, it reads as Wear.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Meta.Equipment;
using Game.Shell.Dialogs;
using Model;
using Text = Engine.UI.Text;

namespace Equipments;

/// <summary>One item or scroll on the equipment page (or in the ring choice): its picture, rarity and level; a press opens the item dialog.</summary>
public sealed class EquipmentItem : Behaviour
{
    public EquipmentsManager? equipmentsManager;
    public EquipmentInfo? equipmentInfo;
    public EquipmentStates equipmentStates;
    public Button? infoBtn;
    public Image? icon;
    public Text? nameTxt;
    public Image? qualityImg;
    public Image? typeImg;
    public Text? levelTxt;

    public void Init(EquipmentInfo view, EquipmentsManager model)
    {
        equipmentInfo = view;
        equipmentsManager = model;
        ItemLook.Show(view, icon, nameTxt, qualityImg, typeImg);
        if (levelTxt is not null)
        {
            var level = view.Level.ToString(CultureInfo.InvariantCulture);
            levelTxt.Value = view.Quality == EquipQuality.Material ? level : "Lv." + level;
        }
        // Unbinding first keeps a tile that is initialised again from holding its earlier press
        // handler beside the new one.
        Unbind();
        Bind(infoBtn, OnInfoClick);
    }

    public void OnInfoClick()
    {
        if (equipmentInfo is not null && equipmentsManager is not null)
            DialogController.ShowDialog(DialogType.EquipmentDialog, new EquipmentInfoContext(equipmentInfo, equipmentStates, equipmentsManager), false, DialogShowOption.kStack);
    }
}
