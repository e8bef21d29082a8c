using Engine;
using Engine.Physics;
using Game.Core.Framework;
using Game.Map.Characters;

namespace Game.Map.Shooters;

/// <summary>A short ray from a flying thing along its up axis: the hit box of another side it would strike, or none.</summary>
public static class HitBoxProbe
{
    public const float Length = 0.3f;

    public static CollisionHit? Ahead(Transform flyer, SIDE side, out RaycastHit2D hit)
    {
        hit = Physics2D.Raycast(flyer.Position.XY(), flyer.Up.XY(), Length, 1 << LayerTool.CollisionHit);
        return hit.Collider?.GameObject.GetComponent<CollisionHit>() is { } box && box.side != side ? box : null;
    }
}
