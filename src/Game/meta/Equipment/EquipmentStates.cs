namespace Equipments;

/// <summary>Where an item view stands: worn, in the collection, or among the materials.</summary>
public enum EquipmentStates
{
    Wear = 0,
    Collect = 1,
    Matrial = 2,
}
