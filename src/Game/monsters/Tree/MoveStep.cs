using System.Numerics;

namespace Game.Monsters.Tree;

/// <summary>The walking tasks' one step toward a point: by the path agent, or straight by the character's own move.</summary>
public static class MoveStep
{
    /// <summary>Turn rate of the straight move.</summary>
    public const float TurnRate = 30f;

    public static void Towards(Monster monster, Vector3 target, bool run, bool byAgent)
    {
        if (run)
            monster.Run();
        else
            monster.Walk();
        if (byAgent)
            monster.AStar_Go_Guide(target);
        else
            monster.Move(Vector3.Normalize(target - monster.Transform.Position), monster.GetSpeed(), true, TurnRate);
    }

    /// <summary>Within this distance of a point counts as there.</summary>
    public const float Arrival = 0.2f;

    public static bool Near(Monster monster, Vector3 point, float distance = Arrival) => Near(monster.Transform.Position, point, distance);

    /// <summary>
    /// Within reach of the target, or at the end of a path to this very target (the nearest spot when the target
    /// cannot be reached): the agent's flags from an earlier walk, or from the stop that ended it, never count.
    /// </summary>
    public static bool Arrived(Monster monster, Vector3 target) =>
        Near(monster, target) || monster.AiPath is { HasPath: true, ReachedEndOfPath: true } agent && Near(agent.Destination, target);

    private static bool Near(Vector3 a, Vector3 b, float distance = Arrival) =>
        Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) <= distance;
}
