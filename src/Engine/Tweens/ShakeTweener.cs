/*
 * Builds a zigzag of random offsets when the tween begins, then walks it in straight lines, adding
 * each blended offset to the start value. OnBegin must fill the points before ValueAt reads them,
 * since the initial empty array has no segment.
 */
using System.Numerics;

namespace Engine.Tweens;

/// <summary>Shakes a vector about where it was, vibrato times a second, and comes back to rest.</summary>
internal sealed class ShakeTweener : Tweener<Vector3>
{
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3[] _points = Array.Empty<Vector3>();

    public ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(getter, setter, Vector3.Zero, duration, TweenMath.Vector3)
    {
        // The zero end value then means no change from the start.
        IsRelative = true;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
    }

    private protected override void OnBegin()
    {
        var shakes = Math.Max(2, (int)MathF.Round(_vibrato * Duration));
        // The first and last points stay zero, so the shake starts and ends at rest.
        _points = new Vector3[shakes + 1];
        var rng = Rng.Looks;
        var angle = rng.Range(0f, 360f);
        for (var i = 1; i < shakes; i++)
        {
            // Each kick heads roughly away from the last one, turned by up to the randomness.
            angle += 180f + rng.Range(-_randomness, _randomness);
            var radians = angle * Mathf.Deg2Rad;
            // With 5 shakes the four kicks scale by 1, 0.8, 0.6 and 0.4.
            var amplitude = _fadeOut ? 1f - (float)(i - 1) / shakes : 1f;
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), MathF.Sin(radians));
            _points[i] = direction * _strength * amplitude;
        }
    }

    private protected override Vector3 ValueAt(float eased, int pass)
    {
        var segments = _points.Length - 1;
        var u = Math.Clamp(eased, 0f, 1f) * segments;
        // At eased 1, u equals segments; the cap keeps k + 1 in range and the blend lands on the
        // last point.
        var k = Math.Min((int)u, segments - 1);
        return StartValue + Vector3.Lerp(_points[k], _points[k + 1], u - k);
    }
}
