namespace Game.Core.Framework;

/// <summary>Which template folder a pooled object comes from.</summary>
public enum Prefab_Type
{
    Character = 0,
    Effect = 1,
    Enemy = 2,
    FlyItem = 3,
    Terrian = 4,
    BuffItem = 5,
}
