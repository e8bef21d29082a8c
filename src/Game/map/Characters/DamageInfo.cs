using System.Numerics;
using Engine;

namespace Game.Map.Characters;

/// <summary>One hit, always passed by copy: a target writing its roll into its copy never changes the attacker's.</summary>
public struct DamageInfo
{
    /// <summary>What deals the damage; may be none.</summary>
    public GameObject? source;

    public float damage;

    /// <summary>Chance, 0 to 1, of a critical hit; the target rolls it.</summary>
    public float critRate;

    public float critDamage;

    /// <summary>The crit bonus; attackers pass 0 and the target writes its roll into its own copy.</summary>
    public float critValue;

    public float power;
    public Vector3 normal;
    public DamageType type;

    /// <summary>Harm per poison tick.</summary>
    public int poison;

    /// <summary>Poisoning length in whole seconds.</summary>
    public int poisonTime;

    /// <summary>The plain hit of a trap or element: a source and an amount, all else zero.</summary>
    public static DamageInfo Plain(GameObject? source, float damage) => new() { source = source, damage = damage };
}
