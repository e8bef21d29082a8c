namespace Game.Hero.AdProps;

/// <summary>The kinds of advert prop that can lie on a level's map.</summary>
public enum AdPropType
{
    AddHp = 0,
    AddMoveSpeed = 1,
    AddHpSmall = 2,
    AddHpTool = 3,
    AddMoveSpeedTool = 4,
    AddHpToolSmall = 5,
    AddHpDialog = 6,
    MysteryMan = 7,
    Mask = 8,
}
