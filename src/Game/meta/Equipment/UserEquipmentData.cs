using Game.Meta.Equipment;

namespace Equipments;

/// <summary>One stored entry: an item with its level and slot, or a material with its count in <see cref="level"/>.</summary>
public sealed class UserEquipmentData
{
    public int id;
    public int level;
    public int equipPos = (int)Game.Meta.Equipment.EquipPos.None;

    public UserEquipmentData()
    {
    }

    public UserEquipmentData(int id, int level, EquipPos equipPos)
    {
        this.id = id;
        this.level = level;
        this.equipPos = (int)equipPos;
    }

    public int Id
    {
        get => id;
        set => id = value;
    }

    public int Level
    {
        get => level;
        set => level = value;
    }

    public int EquipPos
    {
        get => equipPos;
        set => equipPos = value;
    }
}
