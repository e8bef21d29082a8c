namespace Game.Hero.Weapons;

/// <summary>The hero's guns, by the way they fire.</summary>
public enum ShooterType
{
    ForwardShooter = 0,
    DiagonalShooter30 = 1,
    DiagonalShooter60 = 2,
    MultiShooter = 3,
}

/// <summary>Traits a hero bullet can carry.</summary>
public enum BulletType
{
    ReboundMonster = 0,
    ReboundWall = 1,
    Piercing = 2,
    Fire = 3,
    Thunder = 4,
    Frozen = 5,
    Poison = 6,
}
