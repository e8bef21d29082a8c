using System.Numerics;

namespace Quellin;

/// <summary>
/// One cubic curve in polynomial form: end points <see cref="p0"/> and <see cref="p3"/>, with
/// <see cref="p1"/> and <see cref="p2"/> the control points' offsets from them. The coefficients are
/// recomputed only when a point has changed since the last evaluation; t is not clamped.
/// </summary>
public sealed class GetBezierPoint
{
    public Vector3 p0, p1, p2, p3;
    public float ti;
    public Vector3 b0, b1, b2, b3;
    public float Ax, Ay, Az, Bx, By, Bz, Cx, Cy, Cz;

    public GetBezierPoint(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3) => ChangePoint(v0, v1, v2, v3);

    public void ChangePoint(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3)
    {
        p0 = v0;
        p1 = v1;
        p2 = v2;
        p3 = v3;
    }

    public Vector3 GetPoint(float t)
    {
        CheckConstant();
        var t2 = t * t;
        var t3 = t2 * t;
        return new Vector3(p0.X + Ax * t3 + Bx * t2 + Cx * t, p0.Y + Ay * t3 + By * t2 + Cy * t, p0.Z + Az * t3 + Bz * t2 + Cz * t);
    }

    public void CheckConstant()
    {
        if (p0 == b0 && p1 == b1 && p2 == b2 && p3 == b3)
            return;
        SetConstant();
        b0 = p0;
        b1 = p1;
        b2 = p2;
        b3 = p3;
    }

    public void SetConstant()
    {
        var c1 = p0 + p1;
        var c2 = p3 + p2;
        var c = 3f * (c1 - p0);
        var b = 3f * (c2 - c1) - c;
        var a = p3 - p0 - c - b;
        (Ax, Ay, Az) = (a.X, a.Y, a.Z);
        (Bx, By, Bz) = (b.X, b.Y, b.Z);
        (Cx, Cy, Cz) = (c.X, c.Y, c.Z);
    }
}
