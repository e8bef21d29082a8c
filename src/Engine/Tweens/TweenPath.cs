using System.Numerics;

namespace Engine.Tweens;

/// <summary>A path through points, straight or Catmull-Rom, sampled so it can be walked at even speed.</summary>
public sealed class TweenPath
{
    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly int _resolution;
    private readonly float[] _lengths;

    /// <param name="resolution">Samples per segment used to measure the curve's length.</param>
    public TweenPath(Vector3[] points, PathType type, int resolution = 10)
    {
        if (points.Length == 0)
            throw new ArgumentException("A path needs at least one point.", nameof(points));
        _points = points;
        _type = type;
        _resolution = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        var segments = Math.Max(0, points.Length - 1);
        _lengths = new float[segments * _resolution + 1];
        var previous = points[0];
        for (var j = 1; j < _lengths.Length; j++)
        {
            var point = PointOf((j - 1) / _resolution, (float)((j - 1) % _resolution + 1) / _resolution);
            _lengths[j] = _lengths[j - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    /// <summary>The path's measured length.</summary>
    public float Length => _lengths[^1];

    /// <summary>The point at fraction <paramref name="t"/> (0..1) of the path's length.</summary>
    public Vector3 PointAt(float t)
    {
        if (_points.Length == 1 || Length <= 0f)
            return _points[0];
        var distance = Math.Clamp(t, 0f, 1f) * Length;
        var lo = 0;
        var hi = _lengths.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (_lengths[mid] <= distance)
                lo = mid;
            else
                hi = mid;
        }
        var span = _lengths[hi] - _lengths[lo];
        var fraction = span > 0f ? (distance - _lengths[lo]) / span : 0f;
        var sample = lo + fraction;
        var segment = Math.Min((int)(sample / _resolution), _points.Length - 2);
        return PointOf(segment, sample / _resolution - segment);
    }

    /// <summary>The point at parameter u (0..1) of one segment.</summary>
    private Vector3 PointOf(int segment, float u)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (_type == PathType.Linear)
            return Vector3.Lerp(p1, p2, u);
        // The ends are continued straight so the curve starts and ends on its first and last point.
        var p0 = segment > 0 ? _points[segment - 1] : 2f * p1 - p2;
        var p3 = segment + 2 < _points.Length ? _points[segment + 2] : 2f * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
