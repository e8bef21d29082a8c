/*
 * Numbers the in-level skill kinds that LevelSkillModel reads through its type column, so the
 * members must stay in step with that table.
 */
namespace Game.Core.Data;

/// <summary>What an in-level skill does.</summary>
public enum LevelSkillType
{
    Speed = 0,
    Health = 1,
    HealthRatio = 2,
    InjuredIgnore = 3,
    InjuredReduce = 4,
    InjuredDefend = 5,
    KillMoney = 6,
    KillHealth = 7,
    GenBomb = 8,
    Revive = 9,
    SoundIgnore = 10,
    SmellIgnore = 11,
    Smoke = 12,
    DefuseBomb = 13,
    WreckCrossbow = 14,
    Invisible = 15,
    CamouflageTree = 16,
}
