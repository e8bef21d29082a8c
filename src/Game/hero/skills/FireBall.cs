using Game.Hero.Buffs;
using Game.Map.Characters;
using Game.Monsters;

namespace Game.Hero.Skills;

/// <summary>A fire ball: it strikes a monster it touches and sets the orbit's buff on it; overlords are spared.</summary>
public sealed class FireBall : OrbitBall
{
    public const string BuffArg = "buffId";

    protected override void Hit(CharacterBase owner, Monster monster, DamageInfo damage)
    {
        if (monster.HasFeature(MonsterFeature.Suzerain) || parent?.model?.args?.TryGetValue(BuffArg, out var buff) != true)
            return;
        Damage(owner, monster, damage);
        BuffManager.Instance.UseBuff((int)buff, monster, 0);
    }
}
