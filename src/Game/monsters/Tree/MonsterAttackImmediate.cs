namespace Game.Monsters.Tree;

/// <summary>An attack that holds the tree for a fixed half second, however long the kind's own attack takes.</summary>
public sealed class MonsterAttackImmediate : MonsterAttack
{
    public const float HoldSeconds = 0.5f;

    protected override float StartAttack(Monster self)
    {
        self.Attack();
        return HoldSeconds;
    }
}
