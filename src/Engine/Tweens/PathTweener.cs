/*
 * Builds the path only when the tween begins, since its first point is the start value, then
 * samples it by eased progress alone, whatever the pass.
 */
using System.Numerics;

namespace Engine.Tweens;

/// <summary>Moves along waypoints from where the tween begins, at an even speed along the path.</summary>
internal sealed class PathTweener : Tweener<Vector3>
{
    private readonly Vector3[] _waypoints;
    private readonly PathType _type;
    private readonly int _resolution;
    private TweenPath? _path;

    public PathTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathType type, int resolution)
        : base(getter, setter, waypoints.Length > 0 ? waypoints[^1] : Vector3.Zero, duration, TweenMath.Vector3)
    {
        // Cloned so that later changes to the caller's array cannot alter the path.
        _waypoints = (Vector3[])waypoints.Clone();
        _type = type;
        _resolution = Math.Max(1, resolution);
    }

    private protected override void OnBegin()
    {
        var points = new Vector3[_waypoints.Length + 1];
        points[0] = StartValue;
        _waypoints.CopyTo(points, 1);
        // Without waypoints the constructor passed zero as the end, so the end becomes the start
        // value.
        if (_waypoints.Length == 0)
            EndValue = StartValue;
        _path = new TweenPath(points, _type, _resolution);
    }

    private protected override Vector3 ValueAt(float eased, int pass) => _path!.PointAt(eased);
}
