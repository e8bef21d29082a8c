using System.Numerics;
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Starts the kind's attack, facing the target first, and waits out the seconds the attack takes.</summary>
public class MonsterAttack : MonsterAction
{
    public SharedVariable<GameObject?> target = new();
    public SharedVariable<bool> inAttack = new();
    public SharedVariable<bool> seeTarget = new();
    public float waitTimeMax;
    public float waitTime;

    public override void OnStart()
    {
        if (Monster is not { } self)
            return;
        if (seeTarget.Value && target.Value.Alive())
        {
            var toward = (target.Value!.Transform.Position - self.Transform.Position) with { Z = 0f };
            if (toward.LengthSquared() > 0f)
                TurnStep.Towards(self.Transform, Vector3.Normalize(toward), 1f);
        }
        waitTimeMax = StartAttack(self);
        waitTime = 0f;
        inAttack.Value = true;
    }

    public override TreeStatus OnUpdate()
    {
        if (waitTime >= waitTimeMax)
        {
            inAttack.Value = false;
            return TreeStatus.Success;
        }
        waitTime += Time.DeltaTime;
        return TreeStatus.Running;
    }

    /// <summary>Starts the kind's attack; the seconds to wait before the task is over.</summary>
    protected virtual float StartAttack(Monster self) => self.Attack();

    /// <summary>However the attack ends, it is over: a cut-short attack must not leave the tree believing it still attacks.</summary>
    public override void OnEnd()
    {
        inAttack.Value = false;
        Monster?.Idle();
        Owner.Variable<bool>(MonsterTreeVariables.OnHurt).Value = false;
    }
}
