using Engine;
using Game.Core.Framework;
using Game.Hero.Buffs;
using Game.Map.Characters;
using Game.Map.Weapons;
using Game.Monsters;
using Game.Monsters.Harms;

namespace Game.Hero.Weapons;

/// <summary>What the elements a bullet or blade carries do to the character it strikes: fire burns, thunder starts a chain, frost may freeze a monster, poison poisons.</summary>
public static class ElementStrike
{
    /// <summary>Frost freezes a monster when a draw of 0 to 99 is at most this: 31 times in 100.</summary>
    public const int FrozenRoll = 30;

    public const string IceHitEffect = "IceHit";

    public static void Apply(IReadOnlyCollection<BulletType> types, CharacterBase target, DamageInfo damage)
    {
        if (types.Count == 0 || !target.Alive())
            return;
        if (types.Contains(BulletType.Fire))
            BuffManager.Instance.UseBuff(FireBuff.id, target, 0);
        if (types.Contains(BulletType.Thunder))
            ThunderItem.Strike(target, damage);
        if (types.Contains(BulletType.Frozen) && target is Monster monster && Rng.Shared.Range(0, 100) <= FrozenRoll)
        {
            monster.GetHarmState(HarmType.Frozen);
            FlyItem.PlayPooled(IceHitEffect, monster.Transform.Position, DestroyType.DestroyOnSceneLoad);
        }
        if (types.Contains(BulletType.Poison))
            BuffManager.Instance.UseBuff(PoisonBuff.id, target, 0);
    }
}
