using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Monsters.Sight;

/// <summary>
/// What a cone's fan was last cast from: where its eye and its mesh stood, its shape, and the obstacles' state
/// round it. The fan is cast again only when one of them changed, so a monster standing still casts no rays;
/// without a cell grid of the obstacles (no scanned room) nothing tells whether they moved, and it always casts.
/// </summary>
public sealed class FanCast
{
    private Matrix4x4 _eye;
    private Matrix4x4 _mesh;
    private FanShape _shape;
    private int _mask;
    private int _obstacles;
    private bool _cast;

    /// <summary>Whether the fan cast last still stands for an eye and mesh placed so, with this shape, against the obstacles of <paramref name="mask"/>.</summary>
    public bool Holds(in Matrix4x4 eye, in Matrix4x4 mesh, in FanShape shape, int mask)
    {
        if (!_cast || eye != _eye || mesh != _mesh || shape != _shape || mask != _mask || Obstacles(mask) is not { } grid)
            return false;
        var reach = new Vector2(shape.Radius);
        var at = new Vector2(eye.M41, eye.M42);
        return !grid.ChangedSince(_obstacles, Rect.FromMinMax(at - reach, at + reach));
    }

    /// <summary>Remembers a fan just cast.</summary>
    public void Cast(in Matrix4x4 eye, in Matrix4x4 mesh, in FanShape shape, int mask)
    {
        _eye = eye;
        _mesh = mesh;
        _shape = shape;
        _mask = mask;
        _obstacles = Obstacles(mask)?.Version ?? 0;
        _cast = true;
    }

    /// <summary>The fan was cleared: the next one is cast whatever changed.</summary>
    public void Forget() => _cast = false;

    private static CellGrid? Obstacles(int mask) => Physics2D.System.Grid is { } grid && (mask & ~grid.Mask) == 0 ? grid : null;
}
