using Engine;
using Engine.Physics;
using Game.Map.Characters;
using Quellin;
using Timer = Game.Core.Framework.Timer;

namespace Game.Hero.Buffs;

/// <summary>A burning patch on the floor: it hurts the hero on stepping in and again every 1.8 s while it stays, and burns out after 3.3 s.</summary>
public sealed class FireGround : Mono
{
    public const float LifeSeconds = 3.3f;

    public float myAttackCd = 1.8f;
    public float attackWait;
    public int attack;

    // The hero's one collider the patch counts by: its others touching at once must not burn it twice.
    private Collider2D? lead;

    public void Init(int damage)
    {
        attack = damage;
        attackWait = 0f;
        Timer.Schedule(LifeSeconds, () => Destroy(GameObject), this);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (lead is not null || MapContact.Hero(other) is not { } hero)
            return;
        lead = other;
        Burn(hero);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other != lead || MapContact.Hero(other) is not { } hero)
            return;
        attackWait += Time.DeltaTime;
        if (attackWait < myAttackCd)
            return;
        attackWait = 0f;
        Burn(hero);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other != lead)
            return;
        lead = null;
        attackWait = 0f;
    }

    private void Burn(CharacterBase hero) => hero.GetDamage(SIDE.MONSTER, new DamageInfo { damage = attack, type = DamageType.Fire });
}
