namespace Model;

/// <summary>The quality grades of equipment.</summary>
public enum EquipQuality
{
    Material = 0,
    Common = 1,
    Great = 2,
    Rare = 3,
    Perfect = 4,
    Legend = 5,
}
