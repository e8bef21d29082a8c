using Equipments;
using Game.Shell.Dialogs;

namespace Game.Meta.Equipment;

/// <summary>Opens the fuse dialog over the equipment model.</summary>
public sealed class EquipmentFuseContext : DialogContext
{
    public EquipmentsManager equipmentsManager;

    public EquipmentFuseContext(EquipmentsManager equipmentsManager)
    {
        this.equipmentsManager = equipmentsManager;
        playOpenSound = true;
    }
}
