namespace Game.Monsters;

/// <summary>The kinds of drops; each name is also the name of the drop's pooled template.</summary>
public enum DropType
{
    DropExp = 0,
    DropCoinNew = 1,
    DropHp = 2,
    DropEquip = 3,
    DropDiamond = 4,
}
