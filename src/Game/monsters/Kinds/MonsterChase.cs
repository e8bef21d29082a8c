namespace Game.Monsters.Kinds;

/// <summary>A monster that runs its target down and strikes at close quarters.</summary>
public class MonsterChase : Monster
{
    public MeleeStrike? strike;

    public override float Attack()
    {
        base.Attack();
        return strike?.Begin() ?? 0f;
    }
}
