using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;
using Quellin;

namespace Game.Hero.Skills;

/// <summary>
/// A ball of its own side that deals a fixed blow to any hit box of another side it touches. A character met by
/// its hit box and its attack range at once is struck once for that touch.
/// </summary>
public sealed class ExorcistBall : Mono
{
    public const float Blow = 35f;

    public SIDE side;

    // How many colliders of each hit box the ball touches now.
    private readonly Dictionary<CollisionHit, int> touching = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (HitOf(other) is not { } hit || hit.side == side)
            return;
        touching[hit] = touching.GetValueOrDefault(hit) + 1;
        if (touching[hit] == 1)
            hit.GetDamage(side, new DamageInfo { damage = Blow, type = DamageType.Normal });
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (HitOf(other) is not { } hit || !touching.TryGetValue(hit, out var count))
            return;
        if (count <= 1)
            touching.Remove(hit);
        else
            touching[hit] = count - 1;
    }

    private static CollisionHit? HitOf(Collider2D other) =>
        other.GameObject.Layer == LayerTool.CollisionHit ? other.GetComponent<CollisionHit>()
        : other.GameObject.Layer == LayerTool.PlayerAttck ? FirstChildHit(other)
        : null;

    // The attack range's hit box is the first child of the range's parent.
    private static CollisionHit? FirstChildHit(Collider2D other) =>
        other.Transform.Parent is { ChildCount: > 0 } parent ? parent.GetChild(0).GetComponent<CollisionHit>() : null;
}
