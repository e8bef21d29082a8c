using Engine;
using Timer = Game.Core.Framework.Timer;

namespace Game.Monsters.Kinds;

/// <summary>
/// A monster's attack that the player can read before it lands: the attack pose stretched to the attack pace,
/// and the blow or shot landing at its middle on the clip's event, or on a timer a little later should the
/// event never come. Each attack lands once.
/// </summary>
public abstract class WindUpAttack : Behaviour
{
    /// <summary>The timer waits this much past the clip's event before landing in its place.</summary>
    public const float FallbackMargin = 0.05f;

    /// <summary>The attack pose never plays faster than this.</summary>
    public const float MaxAnimationSpeed = 5f;

    public Monster? monster;

    /// <summary>Seconds from the start to the landing when the kind fixes them; 0 lands at the middle of the attack pace.</summary>
    public float landAfter;

    private readonly Action shoot;
    private bool armed;

    protected WindUpAttack() => shoot = Shoot;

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
        WindUp();
        Timer.Schedule(landAfter > 0f ? landAfter : pace * MonsterAnimation.StrikeShare + FallbackMargin, shoot, monster);
        return pace;
    }

    /// <summary>The clip's event: the attack lands, once.</summary>
    public void Shoot()
    {
        if (!armed || monster is null || monster.IsDie)
            return;
        armed = false;
        Land(monster);
    }

    /// <summary>An attack winding up is called off: it does not land.</summary>
    public void Disarm() => armed = false;

    /// <summary>What shows while the attack winds up.</summary>
    protected virtual void WindUp()
    {
    }

    protected abstract void Land(Monster self);
}
