using Engine;
using Game.Map.Characters;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// A monster's blow at close quarters: the attack pose stretched to the attack pace, the blow landing at its
/// middle on the clip's event, or on a timer a little later should the event never come. A blow hits the
/// target only within reach, and each attack lands at most one blow.
/// </summary>
public sealed class MeleeStrike : Behaviour
{
    /// <summary>The timer waits this much past the clip's blow before striking in its place.</summary>
    public const float FallbackMargin = 0.05f;

    /// <summary>The attack pose never plays faster than this.</summary>
    public const float MaxAnimationSpeed = 5f;

    public Monster? monster;

    /// <summary>How far the blow reaches from the monster's centre.</summary>
    public float reach = 1.4f;

    private bool armed;

    /// <summary>Starts an attack; the seconds it takes.</summary>
    public float Begin()
    {
        if (monster is null || monster.IsDie)
            return 0f;
        var pace = monster.MonsterData.AttackCD;
        armed = true;
        monster.myAnimator?.SetInteger(Monster.StateIdParameter, Monster.AttackState);
        if (monster.myAnimator is { } animator)
            animator.Speed = MathF.Min(MaxAnimationSpeed, MonsterAnimation.AttackLength / MathF.Max(pace, 0.0001f));
        Timer.Schedule(pace * MonsterAnimation.StrikeShare + FallbackMargin, Shoot, monster);
        return pace;
    }

    /// <summary>The blow: the monster's attack as collision damage on its target when within reach.</summary>
    public void Shoot()
    {
        if (!armed || monster is null || monster.IsDie)
            return;
        armed = false;
        if (monster.GetTarget() is not { } target || target.isDead)
            return;
        var offset = target.Transform.Position - monster.Transform.Position;
        offset.Z = 0f;
        if (offset.Length() <= reach)
            target.GetDamage(SIDE.MONSTER, new DamageInfo { damage = monster.MonsterData.atk, type = DamageType.Collision });
    }
}
