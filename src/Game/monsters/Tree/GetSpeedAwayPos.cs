using System.Numerics;

namespace Game.Monsters.Tree;

/// <summary>Picks a reachable spot straight away from the hero.</summary>
public sealed class GetSpeedAwayPos : GetAwayPos
{
    protected override Vector3 AwayDirection(Vector3 straightAway) => straightAway;
}
