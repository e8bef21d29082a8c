using Engine;
using Engine.Physics;
using Game.Map.Characters;

namespace Game.Map.Saws;

/// <summary>
/// A blade's or beam's hold on the hero: a blow at the touch and one more every <see cref="AttackCD"/> seconds
/// of contact, counted in physics steps; leaving, or the hero going, ends it.
/// </summary>
public sealed class HeroContactStrikes
{
    public const float AttackCD = 1f;
    public const float Damage = 20f;

    public HeroBase? player;
    public float attackTime;

    public bool isHitPlayer { get; private set; }

    public void Reset()
    {
        player = null;
        attackTime = 0f;
        isHitPlayer = false;
    }

    public void Enter(Collider2D other, GameObject source)
    {
        if (MapContact.Hero(other) is null || Room.Current?.player is not { } hero)
            return;
        player = hero;
        isHitPlayer = true;
        attackTime = 0f;
        HitPlayer(source);
    }

    public void Exit(Collider2D other)
    {
        if (MapContact.Hero(other) is not null)
            Reset();
    }

    /// <summary>One physics step of contact.</summary>
    public void Step(GameObject source, float seconds)
    {
        if (!isHitPlayer)
            return;
        if (!player.Alive())
        {
            Reset();
            return;
        }
        if (attackTime >= AttackCD)
        {
            attackTime = 0f;
            HitPlayer(source);
        }
        attackTime += seconds;
    }

    private void HitPlayer(GameObject source)
    {
        if (!isHitPlayer)
            return;
        if (!player.Alive())
        {
            Reset();
            return;
        }
        player!.GetDamage(SIDE.ELEMENT, DamageInfo.Plain(source, Damage));
    }
}
