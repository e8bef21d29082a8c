/*
 * Measures how far the monster has strayed, by squared distance to its nearest patrol point, and
 * on success leaves the target and the back-to-spawn flag set in the tree's variables.
 */
using System.Numerics;
using Engine;
using Engine.BehaviourTrees;

namespace Game.Monsters.Tree;

/// <summary>Fails while the monster is within its range of its route; beyond it, sends it home and drops any lure.</summary>
public sealed class BackToSpawnPoint : MonsterAction
{
    public const float DefaultRange = 15f;

    public SharedVariable<float> activityRange = DefaultRange;
    public SharedVariable<GameObject?> target = new();

    public override TreeStatus OnUpdate()
    {
        if (Monster is not { } self)
            return TreeStatus.Failure;
        var here = self.Transform.Position;
        var nearest = float.PositiveInfinity;
        if (self.PatrolPoints is { Length: > 0 } points)
        {
            foreach (var point in points)
                nearest = MathF.Min(nearest, Vector3.DistanceSquared(here, point));
        }
        else
        {
            // Without a route, the parent's origin serves as home, so the local position is itself
            // the offset.
            nearest = self.Transform.LocalPosition.LengthSquared();
        }
        // Both sides are squared, so a range of 15 compares against 225; standing exactly at the
        // range still counts as within it.
        if (nearest <= activityRange.Value * activityRange.Value)
            return TreeStatus.Failure;
        target.Value = self.Transform.Parent?.GameObject;
        Owner.SetVariableValue(MonsterTreeVariables.BackToSpawn, true);
        self.BeAttracted(null);
        return TreeStatus.Success;
    }
}
