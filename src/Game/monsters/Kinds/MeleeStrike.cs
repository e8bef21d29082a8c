using Game.Map.Characters;

namespace Game.Monsters.Kinds;

/// <summary>A monster's blow at close quarters: it hits the target only within reach.</summary>
public sealed class MeleeStrike : WindUpAttack
{
    /// <summary>How far the blow reaches from the monster's centre.</summary>
    public float reach = 1.4f;

    protected override void Land(Monster self)
    {
        if (self.GetTarget() is not { } target || target.isDead)
            return;
        var offset = target.Transform.Position - self.Transform.Position;
        offset.Z = 0f;
        if (offset.Length() <= reach)
            target.GetDamage(SIDE.MONSTER, new DamageInfo { source = self.GameObject, damage = self.MonsterData.atk, type = DamageType.Collision });
    }
}
