using System.Numerics;
using Equipments;
using Game.Shell.Dialogs;

namespace Game.Meta.Equipment;

/// <summary>Opens the ring choice: the ring to put on, the two worn rings and where their slots are on screen.</summary>
public sealed class ChoiceEquipmentContext : DialogContext
{
    public EquipmentInfo wearEquipment;
    public EquipmentInfo equipmentLeft;
    public EquipmentInfo equipmentRight;
    public Vector3 equipmentLeftPos;
    public Vector3 equipmentRightPos;
    public EquipmentsManager equipmentsManager;

    public ChoiceEquipmentContext(EquipmentInfo wearEquipment, EquipmentInfo equipmentLeft, EquipmentInfo equipmentRight,
        Vector3 equipmentLeftPos, Vector3 equipmentRightPos, EquipmentsManager equipmentsManager)
    {
        this.wearEquipment = wearEquipment;
        this.equipmentLeft = equipmentLeft;
        this.equipmentRight = equipmentRight;
        this.equipmentLeftPos = equipmentLeftPos;
        this.equipmentRightPos = equipmentRightPos;
        this.equipmentsManager = equipmentsManager;
    }
}
