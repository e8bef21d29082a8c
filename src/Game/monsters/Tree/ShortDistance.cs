using System.Numerics;
using Engine;
using Engine.BehaviourTrees;
using Game.Map.Characters;

namespace Game.Monsters.Tree;

/// <summary>Succeeds while the hero is within a distance of the monster in the room's plane.</summary>
public sealed class ShortDistance : ConditionalTask
{
    public SharedVariable<float> viewDistance = 4.5f;
    public SharedVariable<bool> isAway = new();

    private HeroBase? hero;

    public override void OnStart() => hero = IMonsterRoom.Current?.player;

    public override TreeStatus OnUpdate()
    {
        if (!hero.Alive() || Vector2.DistanceSquared(hero!.Transform.Position.XY(), Transform.Position.XY()) >= viewDistance.Value * viewDistance.Value)
            return TreeStatus.Failure;
        isAway.Value = true;
        return TreeStatus.Success;
    }
}
