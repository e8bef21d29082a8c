namespace Game.Level;

/// <summary>What a drop on the map gives when collected.</summary>
public enum DropType
{
    DropExp = 0,
    DropCoinNew = 1,
    DropHp = 2,
    DropEquip = 3,
    DropDiamond = 4,
}
