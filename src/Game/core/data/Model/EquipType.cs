namespace Model;

/// <summary>Where a piece of equipment is worn.</summary>
public enum EquipType
{
    Cap = 1,
    Gloves = 2,
    Ring = 3,
    Cloak = 4,
    Shoes = 5,
}
