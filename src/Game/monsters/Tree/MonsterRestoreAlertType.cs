/*
 * Resets the monster's alert state once on start, then succeeds on its first update, monster or
 * not.
 */
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Calms the monster.</summary>
public sealed class MonsterRestoreAlertType : MonsterAction
{
    public override void OnStart()
    {
        if (Monster is { } self)
            self.AlertState = AlertState.None;
    }

    public override TreeStatus OnUpdate() => TreeStatus.Success;
}
