namespace Game.Meta.Equipment;

/// <summary>The six hero slots an item is worn in; <see cref="None"/> for an item lying in the collection.</summary>
public enum EquipPos
{
    None = -1,
    Cap = 0,
    Gloves = 1,
    Ring1 = 2,
    Ring2 = 3,
    Cloak = 4,
    Shoes = 5,
}
