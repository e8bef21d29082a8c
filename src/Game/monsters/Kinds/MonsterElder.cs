using Engine;
using Game.Map.Weapons;

namespace Game.Monsters.Kinds;

/// <summary>A bounty elder: besides its attack, its second gun fires along its facing every two seconds, calm or not.</summary>
public class MonsterElder : MonsterBounty
{
    public const float IdleShotSeconds = 2f;

    public float attackWait;
    public Shooter? shooterIdle;

    protected override void Update()
    {
        base.Update();
        if (attackWait >= IdleShotSeconds)
        {
            attackWait = 0f;
            ShootIdle();
        }
        attackWait += Time.DeltaTime;
    }

    /// <summary>The extra shot, aimed at the last attack's aim point.</summary>
    public void ShootIdle()
    {
        if (shooterIdle is null)
            return;
        var target = (strike as GunAttack)?.shootTarget ?? default;
        GunAttack.Volley(this, shooterIdle, target, GunAttack.Single, 1f, GunAttack.Record(this));
    }
}
