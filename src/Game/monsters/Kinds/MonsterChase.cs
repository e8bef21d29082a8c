namespace Game.Monsters.Kinds;

/// <summary>
/// A monster that runs its target down and strikes at close quarters. Its blow is the attack pose's strike, and
/// it still lands on a target that stepped a little beyond the attack range while the blow wound up.
/// </summary>
public class MonsterChase : Monster
{
    /// <summary>How far past the attack range the blow still lands.</summary>
    public const float ReachMargin = 0.5f;

    /// <summary>The chaser's own attack range; the rows' blanket range would let a blow land from across the room.</summary>
    public float attackRange = 1.2f;

    /// <summary>How far the blow reaches from the chaser's centre.</summary>
    public float Reach => monsterData.attackRange + ReachMargin;

    protected override void Start()
    {
        base.Start();
        monsterData.attackRange = attackRange;
        if (strike is MeleeStrike blow)
            blow.reach = Reach;
    }
}
