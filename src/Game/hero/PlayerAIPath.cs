using System.Numerics;
using Engine.Navigation;

namespace Game.Hero;

/// <summary>The hero's path-following agent: it plans and follows the route but never moves the hero, which walks itself along its walking direction.</summary>
public sealed class PlayerAIPath : PathAgent
{
    protected override void ApplyMovement(Vector3 nextPosition)
    {
    }
}
