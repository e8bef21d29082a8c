using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Map.Characters;
using Game.Map.Weapons;

namespace Game.Hero.Weapons;

/// <summary>
/// A homing shot: its path agent walks it along the room's path grid towards the hero, round walls rather than
/// into them, searching again as the hero moves. Each frame it sweeps the stretch it has just crossed.
/// </summary>
public class FlyTrackItem : FlyItem
{
    public PathAgent? aiPath;

    private Vector3 lastPosition;

    public override void StartMove(Vector3 position, Vector3 direction, Vector3 target, DamageInfo info)
    {
        base.StartMove(position, direction, target, info);
        lastPosition = trans.Position;
        if (aiPath is null || !inUse)
            return;
        aiPath.MaxSpeed = mSpeed;
        aiPath.Teleport(trans.Position);
        aiPath.Enabled = true;
        FollowHero();
    }

    /// <summary>Back to the magazine with the agent stopped.</summary>
    public override void Recycle()
    {
        if (!inUse)
            return;
        base.Recycle();
        if (aiPath is not null)
            aiPath.Enabled = false;
    }

    /// <summary>The agent moves the shot, so a physics step has nothing to add.</summary>
    protected override void Fly(float step)
    {
    }

    protected override void Update()
    {
        if (!inUse)
            return;
        var crossed = (trans.Position - lastPosition) with { Z = 0f };
        var length = crossed.Length();
        // Swept along its way, not its launch line: the grid bends the way round a wall.
        if (length > 1e-5f)
        {
            moveDirection = crossed / length;
            Face(moveDirection);
        }
        var from = lastPosition;
        lastPosition = trans.Position;
        if (!SweepHit(from, moveDirection, length) && inUse)
            FollowHero();
    }

    private void FollowHero()
    {
        if (aiPath is not null && IHeroRoom.Current?.player is { } hero && hero.Alive())
            aiPath.Destination = hero.Transform.Position;
    }
}
