using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Attacks at most once per the row's attack cooldown: the blow lands half a second in, the act lasts a second.</summary>
public sealed class MonsterAttackAsync : TimedActCycle
{
    public SharedDouble lastAttackTime = new();
    public SharedDouble finishAttackTime = new();

    protected override SharedDouble LastStamp => lastAttackTime;

    protected override SharedDouble FinishStamp => finishAttackTime;

    protected override double Cooldown(Monster self) => self.MonsterData.AttackCD * 1000d;

    protected override void Land(Monster self) => self.Attack();

    protected override void Finished() => Owner.Variable<bool>(MonsterTreeVariables.OnHurt).Value = false;
}
