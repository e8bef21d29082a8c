/*
 * Shows the new ring beside the two worn ones and swaps it for the one pressed. SetContext fills
 * the three items, moves the two buttons to the positions carried by the context and reveals them
 * a moment later. A press goes to BtnClick, which makes the swap through the equipment manager,
 * closes the dialog and posts the event that rebuilds the equipment page.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Equipments;
using Game.Core.Framework;
using Game.Shell.Dialogs;
using Timer = Game.Core.Framework.Timer;

namespace Game.Meta.Equipment;

/// <summary>Two rings are worn: the player presses the one the new ring replaces, over its slot on the page.</summary>
public sealed class ChoiceEquipmentDialog : DialogBase<ChoiceEquipmentContext>
{
    public const float ShowButtonsDelay = 0.05f;

    public EquipmentItem? eqLeft;
    public EquipmentItem? eqRight;
    public RectTransform? eqLeftBtn;
    public RectTransform? eqRightBtn;
    public Button? bgBtn;
    public EquipmentItem? eqNew;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        // Bound before the context check, so the background button has its handler even without a
        // context.
        Bind(bgBtn, OnCloseDialogClick);
        if (selfContext is not { } choice)
            return;
        eqLeft?.Init(choice.equipmentLeft, choice.equipmentsManager);
        eqRight?.Init(choice.equipmentRight, choice.equipmentsManager);
        eqNew?.Init(choice.wearEquipment, choice.equipmentsManager);
        Place(eqLeftBtn, choice.equipmentLeftPos);
        Place(eqRightBtn, choice.equipmentRightPos);
        Bind(eqLeftBtn?.GameObject.GetComponent<Button>(), () => BtnClick(true));
        Bind(eqRightBtn?.GameObject.GetComponent<Button>(), () => BtnClick(false));
        // Place has just hidden both buttons; they can be pressed only once this real-time wait
        // ends.
        Timer.ScheduleRealtime(ShowButtonsDelay, ShowChoiceButtons, this);
    }

    public void ShowChoiceButtons()
    {
        eqLeftBtn?.GameObject.SetActive(true);
        eqRightBtn?.GameObject.SetActive(true);
    }

    /// <summary>Replaces the left (Ring1) or the right (Ring2) ring with the new one.</summary>
    public void BtnClick(bool left)
    {
        if (selfContext is not { } choice)
            return;
        // The swap must come before the refresh event, since the page rebuilds from the manager's
        // worn list.
        choice.equipmentsManager.ChoiceTwoEquip(choice.wearEquipment, left ? choice.equipmentLeft : choice.equipmentRight);
        Close(true);
        Quellin.Event.Post((int)GameEventIDs.REFRESHEQUIPMENTPAGE);
    }

    private static void Place(RectTransform? button, Vector3 at)
    {
        if (button is null)
            return;
        button.Position = at;
        button.GameObject.SetActive(false);
    }
}
