/*
 * Fills one item card from the context it is opened with and turns its buttons into calls on the
 * equipment model. SetContext binds the buttons first, then picks one of two views that share the
 * card: the material view for a scroll, the equipment view for the rest. Levels, needs and prices
 * come from the EquipmentsManager carried in the context. The equip, unequip and upgrade handlers
 * pass the item back to that manager and then close the dialog, so the figures on the card are not
 * refreshed after a change.
 */
using System.Globalization;
using System.Text;
using Engine.UI;
using Equipments;
using Game.Commerce.Currency;
using Game.Core.Data;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Game.Shell.Localization;
using Text = Engine.UI.Text;

namespace Game.Meta.Equipment;

/// <summary>
/// One item up close: its rarity, level, stats and what its next level costs, with the buttons to wear or take
/// it off and to upgrade it; for a scroll, its name and how many are owned.
/// </summary>
public sealed class EquipmentDialog : DialogBase<EquipmentInfoContext>
{
    /// <summary>The needs' colours: red for too few scrolls, yellow for too few coins, green for enough.</summary>
    public const string LevelKey = "equip_level";
    public const string ScrollsNeedKey = "equip_scrolls_need";
    public const string CoinsNeedKey = "equip_coins_need";
    public const string QuantityKey = "equip_quantity";
    public const string EquipKey = "equip_equip";
    public const string UnequipKey = "equip_unequip";
    /// <summary>
    /// The chosen colour goes into the needs texts as their last format argument; both labels have
    /// RichText on, so colour markup in the translated text takes effect.
    /// </summary>
    public const string Short = "#e86f5c";
    public const string CoinsShort = "#f2b84b";
    public const string Enough = "#5fc9a8";

    /// <summary>
    /// The template builder assigns these fields. Each use checks for null, so a layout may leave a
    /// widget out and the rest still fills.
    /// </summary>
    public Button? close1Btn;
    public Button? close2Btn;
    public Button? bgBtn;
    public RectTransform? view1;
    public RectTransform? view2;
    public Text? nameTxt;
    public Text? qualityTxt;
    public Text? introduceTxt;
    public Text? levelTxt;
    public Text? statsTxt;
    public Text? matCount;
    public Text? name2Txt;
    public Text? introduce2Txt;
    public Text? quantityTxt;
    public Button? equipBtn;
    public Text? equipTxt;
    public Button? upGradeBtn;
    public Image? equipIcon;
    public Image? equipFrame;
    public Image? qualityPill;
    public Image? materialIcon;
    public Text? needCoinText;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        Bind(close1Btn, OnCloseDialogClick);
        Bind(close2Btn, OnCloseDialogClick);
        Bind(bgBtn, OnCloseDialogClick);
        Bind(equipBtn, OnEquipClick);
        Bind(upGradeBtn, OnUpgradeClick);
        // Without a context the buttons stay bound but no view is filled, and the action handlers
        // then only close the dialog.
        if (selfContext is not { } info)
            return;
        if (info.equipmentStates == EquipmentStates.Matrial)
            ShowMaterialView(info.equipment);
        else
            ShowEquipmentView(info.equipment, info.equipmentStates, info.equipmentsManager);
    }

    /// <summary>
    /// Shows the item at its current level. The state changes nothing but the equip button's label.
    /// </summary>
    public void ShowEquipmentView(EquipmentInfo view, EquipmentStates state, EquipmentsManager model)
    {
        view1?.GameObject.SetActive(true);
        view2?.GameObject.SetActive(false);
        Set(nameTxt, view.Name);
        Set(qualityTxt, view.Quality.ToString());
        Set(introduceTxt, view.Introduce);
        Set(levelTxt, LocalizedText.Format(LevelKey, view.Level, model.MaxLevel(view)));
        if (qualityPill is not null)
            qualityPill.Color = EquipIcons.QualityColor(view.Quality);
        if (equipFrame is not null)
            equipFrame.Color = EquipIcons.QualityColor(view.Quality);
        var have = model.HaveMaterials(view);
        var need = model.GetNeedMaterial(view);
        // The comparison is strict, so owning exactly the need counts as enough: 3 of 3 is green,
        // 2 of 3 is red. The coins below follow the same rule.
        Set(matCount, LocalizedText.Format(ScrollsNeedKey, have, need, have < need ? Short : Enough));
        var coins = model.GetNeedCoins(view);
        Set(needCoinText, LocalizedText.Format(CoinsNeedKey, coins, UnitManager.GetCredits() < coins ? CoinsShort : Enough));
        if (equipIcon is not null)
            equipIcon.Sprite = EquipIcons.Find(view.EquipmentID);
        var stats = new StringBuilder();
        // One line per stat. The invariant culture keeps a point as decimal mark in every
        // language, and G7 rounds to seven significant digits, so 17.5 reads "+ 17.5".
        foreach (var (stat, value) in view.StatList)
            stats.Append(stat).Append(" + ").Append(value.ToString("G7", CultureInfo.InvariantCulture)).Append('\n');
        Set(statsTxt, stats.ToString());
        Set(equipTxt, LocalizedText.Text(state == EquipmentStates.Wear ? UnequipKey : EquipKey));
    }

    /// <summary>
    /// A material has no level of its own: EquipManager keeps its owned count in the stored level
    /// field, which is why Level is shown as the quantity.
    /// </summary>
    public void ShowMaterialView(EquipmentInfo view)
    {
        view1?.GameObject.SetActive(false);
        view2?.GameObject.SetActive(true);
        Set(name2Txt, view.Name);
        Set(introduce2Txt, view.Introduce);
        Set(quantityTxt, LocalizedText.Format(QuantityKey, view.Level));
        if (materialIcon is not null)
            materialIcon.Sprite = EquipIcons.Find(view.EquipmentID);
    }

    /// <summary>The equip button: a worn item comes off, an owned one is worn.</summary>
    public void OnEquipClick()
    {
        if (selfContext?.equipmentStates == EquipmentStates.Wear)
            OnUnequipClick();
        else
            Equip();
    }

    /// <summary>Wears the item; a third ring first asks which worn ring it replaces.</summary>
    public void Equip()
    {
        if (selfContext is not { } info)
            return;
        // True from the model means the item still needs a ring to replace, so the choice dialog
        // is asked for with the same item; this dialog closes in both cases.
        if (info.equipmentsManager.Equip(info.equipment))
            Quellin.Event<EquipmentInfo>.Post((int)GameEventIDs.OpenChoiceEquipmentDialog, info.equipment);
        Close(true);
    }

    public void OnUnequipClick()
    {
        if (selfContext is { } info)
            info.equipmentsManager.UnEquip(info.equipment);
        Close(true);
    }

    /// <summary>
    /// The model's outcome is not looked at here: the dialog closes whether or not the upgrade went
    /// through.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (selfContext is { } info)
            info.equipmentsManager.UpGrade(info.equipment, info.equipmentStates);
        Close(true);
    }

    private static void Set(Text? label, string value)
    {
        if (label is not null)
            label.Value = value;
    }
}
