using Game.Map.Characters;

namespace Game.Hero.Skills;

/// <summary>A shield piece on an orbit: a hit box of the orbit's owner that swallows every hit it takes.</summary>
public sealed class ShieldItem : CollisionHit
{
    public RotateBall? parent;

    protected override void Awake()
    {
        parent = GetComponentInParent<RotateBall>();
        collider = GetComponent<Engine.Physics.Collider2D>();
    }

    /// <summary>The piece counts as its orbit owner's hit box from now on.</summary>
    public void Init() => character = parent?.owner;

    public override void GetDamage(SIDE attacker, DamageInfo info)
    {
    }
}
