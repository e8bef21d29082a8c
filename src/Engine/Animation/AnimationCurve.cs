/*
 * Evaluates a keyframed value by bringing the time into the key range, finding the segment around
 * it by binary search and blending that segment's two keys. The search relies on the key array
 * staying sorted by time, which the constructor and AddKey both ensure. Keys may share a time,
 * which makes the value jump there.
 */
namespace Engine.Animation;

/// <summary>
/// A value over time through keyframes, each segment the cubic Hermite spline of its two keys' values
/// and slopes. Evaluating allocates nothing.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // Sorting a copy leaves the caller's array in its own order. The sort is not stable, so
        // keys with equal times may end up either way round.
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public WrapMode PreWrapMode { get; set; } = WrapMode.Clamp;

    public WrapMode PostWrapMode { get; set; } = WrapMode.Clamp;

    public int Length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    public ReadOnlySpan<Keyframe> Keys => _keys;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        // Pass t0 before t1: sorting would swap reversed keys but not their tangents, and the
        // slope would land on the unused outer sides.
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>A smooth S from (t0, v0) to (t1, v1), flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1)
        => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static AnimationCurve Constant(float t0, float t1, float value)
        => new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>Adds a key in time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        // A key with an existing time goes after its equals: adding time 1 to keys at 0, 1, 2
        // returns index 2.
        var index = 0;
        while (index < _keys.Length && _keys[index].Time <= key.Time)
            index++;
        var keys = new Keyframe[_keys.Length + 1];
        Array.Copy(_keys, keys, index);
        keys[index] = key;
        Array.Copy(_keys, index, keys, index + 1, _keys.Length - index);
        _keys = keys;
        return index;
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
            return 0f;
        if (keys.Length == 1)
            return keys[0].Value;
        var start = keys[0].Time;
        var end = keys[^1].Time;
        if (time < start)
        {
            if (PreWrapMode == WrapMode.Clamp)
                return keys[0].Value;
            time = Wrap(time, start, end, PreWrapMode);
        }
        else if (time > end)
        {
            if (PostWrapMode == WrapMode.Clamp)
                return keys[^1].Value;
            time = Wrap(time, start, end, PostWrapMode);
        }

        // Narrows to neighbours with keys[lo].Time <= time. For keys at 0, 1, 2, 3 and time 1.5,
        // lo becomes 1, then hi becomes 2.
        var lo = 0;
        var hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return Hermite(keys[lo], keys[hi], time);
    }

    /// <summary>
    /// With keys from 1 to 3, time 3.5 loops to 1.5 and ping-pongs to 2.5. Clamp is handled by the
    /// caller.
    /// </summary>
    private static float Wrap(float time, float start, float end, WrapMode mode)
    {
        var length = end - start;
        if (length <= 0f)
            return start;
        var offset = time - start;
        return start + (mode == WrapMode.Loop ? Mathf.Repeat(offset, length) : Mathf.PingPong(offset, length));
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        var dt = b.Time - a.Time;
        // Avoids dividing by zero for keys at the same time, and must precede the infinity test so
        // that a stepped segment reaches b's value at its end.
        if (dt <= 0f || time >= b.Time)
            return b.Value;
        // An infinite tangent makes a step, holding a's value until b's time.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        // Tangents are slopes per unit of time, so dt rescales them to the 0 to 1 range of s.
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
