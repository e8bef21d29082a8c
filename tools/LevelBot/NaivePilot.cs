using System.Numerics;
using Engine;
using Game.Hero;
using Game.Level;

namespace LevelBot;

/// <summary>
/// The measure of a room's difficulty: a player who reads nothing. On each plan it drags from the hero straight
/// at the nearest live monster or goal pickup as the crow flies, and lets the game find the way; it never looks
/// at cones, traps or blows. A room this pilot wins asks nothing of the player.
/// </summary>
public sealed class NaivePilot(Finger finger, TextWriter? trace) : IPilot
{
    /// <summary>A target that has moved this far from the last press is pressed on again.</summary>
    public const float Repress = 0.8f;

    private Vector3 lastPress = new(float.NaN);
    private object? lastTarget;

    public void Plan()
    {
        if (RoomManager.Instance is not { player: { } hero } room || !hero.enablePlayerControl)
            return;
        var heroAt = hero.Transform.Position;
        object? target = null;
        var at = Vector3.Zero;
        var nearest = float.PositiveInfinity;
        foreach (var monster in room.monsters)
            if (monster.Alive() && !monster.isDead && monster.GameObject.ActiveInHierarchy)
                Consider(monster, monster.Transform.Position);
        foreach (var pickup in GoalPickups(room))
            if (pickup.Alive() && pickup.GameObject.ActiveInHierarchy)
                Consider(pickup, pickup.Transform.Position);
        if (target is null)
            return;
        if (hero.isMoving && target == lastTarget && Vector2.Distance(at.XY(), lastPress.XY()) < Repress)
            return;
        if (Finger.ScreenOf(heroAt) is not { } from || Finger.ScreenOf(at) is not { } to || !Finger.OnRoom(to))
            return;
        lastTarget = target;
        lastPress = at;
        trace?.WriteLine(FormattableString.Invariant($"hp {hero.hp,4} at {heroAt.X:0.0},{heroAt.Y:0.0} -> {at.X:0.0},{at.Y:0.0} {target}"));
        finger.Draw(Finger.OnRoom(from) ? from : to, to);

        void Consider(object what, Vector3 position)
        {
            var distance = Vector2.Distance(position.XY(), heroAt.XY());
            if (distance >= nearest)
                return;
            nearest = distance;
            target = what;
            at = position with { Z = 0f };
        }
    }

    private static IEnumerable<GoalItem> GoalPickups(RoomManager room) =>
        room.diamondItems.Where(d => !room.collectDiamondItems.Contains(d)).Cast<GoalItem>()
            .Concat(room.girlItems).Concat(room.letterItems).Concat(room.crystalBallItems);
}
