/*
 * Hands the item dialog one item, its standing and the manager that acts on it, kept as the
 * references given, and sets playOpenSound for each dialog opened this way.
 */
using Equipments;
using Game.Shell.Dialogs;

namespace Game.Meta.Equipment;

/// <summary>Opens the item dialog on one item, saying where it stands.</summary>
public sealed class EquipmentInfoContext : DialogContext
{
    public EquipmentInfo equipment;
    public EquipmentStates equipmentStates;
    public EquipmentsManager equipmentsManager;

    public EquipmentInfoContext(EquipmentInfo equipment, EquipmentStates equipmentStates, EquipmentsManager equipmentsManager)
    {
        this.equipment = equipment;
        this.equipmentStates = equipmentStates;
        this.equipmentsManager = equipmentsManager;
        playOpenSound = true;
    }
}
