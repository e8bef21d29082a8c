namespace Game.Hero.Dialogs;

/// <summary>The kinds of supply station; the index of each kind's look on a station.</summary>
public enum SupplyType
{
    AngleSupply = 0,
    EvilSupply = 1,
    SpinSupply = 2,
}
