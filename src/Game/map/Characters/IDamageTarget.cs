namespace Game.Map.Characters;

/// <summary>Anything an attacker can hit; the target decides what a hit does.</summary>
public interface IDamageTarget
{
    void GetDamage(SIDE attacker, DamageInfo info);

    bool isDead { get; }

    SIDE side { get; }
}
