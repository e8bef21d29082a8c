using System.Numerics;
using Engine;

namespace Game.Shell.Curves;

/// <summary>
/// A chain of cubic Bézier curves in the object's local space (curve i uses points 3i…3i+3) whose joints
/// keep their handles free, aligned or mirrored. The effects follow it by <see cref="GetPoint"/>, whose
/// parameter is spread over the curves in proportion to their lengths.
/// </summary>
public sealed class BezierSpline : Behaviour
{
    /// <summary>Segments of the polyline a curve's length is measured on.</summary>
    public const int LengthSegments = 50;

    public Vector3[] points = Array.Empty<Vector3>();
    public float[]? lineLen;
    public bool loop;
    public BezierControlPointMode[] modes = Array.Empty<BezierControlPointMode>();

    public BezierSpline() => Reset();

    public int CurveCount => (points.Length - 1) / 3;

    public int ControlPointCount => points.Length;

    /// <summary>Closing the loop makes the last joint share the first one's position and mode.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (value)
            {
                modes[^1] = modes[0];
                SetControlPoint(0, points[0]);
            }
        }
    }

    public Vector3 GetControlPoint(int index) => points[index];

    public BezierControlPointMode GetControlPointMode(int index) => modes[(index + 1) / 3];

    /// <summary>Moves a point; a joint carries its handles, and the joint's mode is enforced.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            var delta = point - points[index];
            if (loop && index == 0)
            {
                points[1] += delta;
                points[^2] += delta;
                points[^1] = point;
            }
            else if (loop && index == points.Length - 1)
            {
                points[0] = point;
                points[1] += delta;
                points[index - 1] += delta;
            }
            else
            {
                if (index > 0)
                    points[index - 1] += delta;
                if (index + 1 < points.Length)
                    points[index + 1] += delta;
            }
        }
        points[index] = point;
        EnforceMode(index);
        ComputeLengths();
    }

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        var modeIndex = (index + 1) / 3;
        modes[modeIndex] = mode;
        if (loop)
        {
            if (modeIndex == 0)
                modes[^1] = mode;
            else if (modeIndex == modes.Length - 1)
                modes[0] = mode;
        }
        EnforceMode(index);
    }

    /// <summary>Appends a curve reaching one unit further in x per new point.</summary>
    public void AddCurve()
    {
        var point = points[^1];
        Array.Resize(ref points, points.Length + 3);
        for (var i = points.Length - 3; i < points.Length; i++)
        {
            point.X += 1f;
            points[i] = point;
        }
        Array.Resize(ref modes, modes.Length + 1);
        modes[^1] = modes[^2];
        EnforceMode(points.Length - 4);
        if (loop)
        {
            points[^1] = points[0];
            modes[^1] = modes[0];
            EnforceMode(0);
        }
        ComputeLengths();
    }

    /// <summary>Removes the joint at <paramref name="index"/> together with its two handles.</summary>
    public void DeleteCurve(int index)
    {
        var list = new List<Vector3>(points);
        var oldSecondHandle = points.Length > 2 ? points[2] : Vector3.Zero;
        int enforce;
        if (index == points.Length - 1)
        {
            list.RemoveRange(points.Length - 3, 3);
            enforce = list.Count - 1;
        }
        else if (index == 0)
        {
            list.RemoveRange(0, 3);
            if (loop && list.Count > 1)
            {
                list[^1] = list[0];
                list[^2] = oldSecondHandle;
            }
            enforce = 0;
        }
        else
        {
            list.RemoveRange(index - 1, 3);
            enforce = index - 1;
        }
        points = list.ToArray();
        var modeList = new List<BezierControlPointMode>(modes);
        modeList.RemoveAt((index + 1) / 3);
        modes = modeList.ToArray();
        if (points.Length >= 4 && modes.Length > 0)
            EnforceMode(Math.Clamp(enforce, 0, points.Length - 1));
        ComputeLengths();
    }

    /// <summary>The editor's reset: one straight curve along x, both joints free.</summary>
    public void Reset()
    {
        points = new[] { new Vector3(1f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(3f, 0f, 0f), new Vector3(4f, 0f, 0f) };
        ComputeLengths();
        modes = new[] { BezierControlPointMode.Free, BezierControlPointMode.Free };
    }

    /// <summary>The world point at <paramref name="t"/> (0…1 over the whole chain, by length).</summary>
    public Vector3 GetPoint(float t)
    {
        if (CurveCount < 1)
        {
            Log.Error("BezierSpline needs at least four points to give a point.");
            return Transform.Position;
        }
        lineLen ??= ComputeLengths();
        var start = points.Length - 4;
        var local = 1f;
        if (t < 1f)
        {
            var total = 0f;
            foreach (var length in lineLen)
                total += length;
            var d = t * total;
            for (var curve = 0; curve < lineLen.Length; curve++)
            {
                if (lineLen[curve] > d)
                {
                    start = curve * 3;
                    local = d / lineLen[curve];
                    break;
                }
                d -= lineLen[curve];
            }
        }
        return Transform.TransformPoint(Bezier.GetPoint(points[start], points[start + 1], points[start + 2], points[start + 3], local));
    }

    /// <summary>The world velocity at <paramref name="t"/>; here the curves share the parameter equally.</summary>
    public Vector3 GetVelocity(float t)
    {
        int start;
        if (t >= 1f)
        {
            t = 1f;
            start = points.Length - 4;
        }
        else
        {
            t = Mathf.Clamp01(t) * CurveCount;
            start = (int)t;
            t -= start;
            start *= 3;
        }
        var derivative = Bezier.GetFirstDerivative(points[start], points[start + 1], points[start + 2], points[start + 3], t);
        return Transform.TransformPoint(derivative) - Transform.Position;
    }

    public Vector3 GetDirection(float t)
    {
        var velocity = GetVelocity(t);
        return velocity == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(velocity);
    }

    private float[] ComputeLengths()
    {
        if (points.Length < 4)
        {
            lineLen = Array.Empty<float>();
            return lineLen;
        }
        var lengths = new float[CurveCount];
        for (var curve = 0; curve < lengths.Length; curve++)
        {
            var i = curve * 3;
            var previous = points[i];
            for (var step = 1; step <= LengthSegments; step++)
            {
                var next = Bezier.GetPoint(points[i], points[i + 1], points[i + 2], points[i + 3], step / (float)LengthSegments);
                lengths[curve] += Vector3.Distance(previous, next);
                previous = next;
            }
        }
        // Only the proportions count; a first curve of no length would turn them all into infinities.
        var first = lengths[0];
        if (first > 0f)
        {
            for (var curve = 0; curve < lengths.Length; curve++)
                lengths[curve] /= first;
        }
        lineLen = lengths;
        return lengths;
    }

    private void EnforceMode(int index)
    {
        var modeIndex = (index + 1) / 3;
        var mode = modes[modeIndex];
        if (mode == BezierControlPointMode.Free || (!loop && (modeIndex == 0 || modeIndex == modes.Length - 1)))
            return;
        var middle = modeIndex * 3;
        int fixedIndex, enforcedIndex;
        if (index <= middle)
        {
            fixedIndex = middle - 1 >= 0 ? middle - 1 : points.Length - 2;
            enforcedIndex = middle + 1 < points.Length ? middle + 1 : 1;
        }
        else
        {
            fixedIndex = middle + 1 < points.Length ? middle + 1 : 1;
            enforcedIndex = middle - 1 >= 0 ? middle - 1 : points.Length - 2;
        }
        var joint = points[middle];
        var tangent = joint - points[fixedIndex];
        if (mode == BezierControlPointMode.Aligned && tangent != Vector3.Zero)
            tangent = Vector3.Normalize(tangent) * Vector3.Distance(joint, points[enforcedIndex]);
        points[enforcedIndex] = joint + tangent;
    }
}
