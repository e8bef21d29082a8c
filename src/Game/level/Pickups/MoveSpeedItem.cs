using Game.Hero;

namespace Game.Level;

/// <summary>A pair of shoes on the map: the hero runs faster for the rest of the level; taken once in its life.</summary>
public sealed class MoveSpeedItem : SlowMotionPickup
{
    public const float SpeedBonus = 0.1f;

    public override void Init()
    {
    }

    protected override void Reward(Player hero) => hero.AddMoveSpeed(SpeedBonus);
}
