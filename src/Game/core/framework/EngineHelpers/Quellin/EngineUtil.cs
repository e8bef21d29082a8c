using System.Globalization;
using System.Numerics;
using Game.Core.Framework;

namespace Quellin;

/// <summary>The framework's engine utilities: digests, colours from hexadecimal text, quadratic curves and a point-in-polygon test.</summary>
public static class EngineUtil
{
    public static string Md5Sum(string strToEncrypt) => EngineAnswers.Md5Sum(strToEncrypt);

    public static bool CheckNetwork() => EngineAnswers.CheckNetwork();

    public static bool IsEditor() => false;

    /// <summary>The colour of a hexadecimal number without "#": red bits 16 to 23, green 8 to 15, blue 0 to 7, alpha 1.</summary>
    public static Engine.Color FormatColor(string str)
    {
        var value = int.Parse(str, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Engine.Color(((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f, 1f);
    }

    /// <summary>The quadratic curve point (1 − t)² p0 + 2 (1 − t) t p1 + t² p2.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    /// <summary>The points at t = i / segmentNum for i from 1 to segmentNum: the start is left out, the last is the end.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum)
    {
        var points = new Vector3[Math.Max(segmentNum, 0)];
        for (var i = 1; i <= segmentNum; i++)
            points[i - 1] = CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint);
        return points;
    }

    /// <summary>Even-odd crossing test; nearly horizontal edges (height under 0.05) are skipped.</summary>
    public static bool PtInPolygon(Vector2 p, IList<Vector2> ptPolygon)
    {
        const float FlatEdge = 0.05f;
        var crossings = 0;
        var n = ptPolygon.Count;
        for (var i = 0; i < n; i++)
        {
            var a = ptPolygon[i];
            var b = ptPolygon[(i + 1) % n];
            if (MathF.Abs(a.Y - b.Y) < FlatEdge || p.Y < MathF.Min(a.Y, b.Y) || p.Y >= MathF.Max(a.Y, b.Y))
                continue;
            var x = (double)(p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y) + a.X;
            if (p.X < x)
                crossings++;
        }
        return crossings % 2 == 1;
    }
}
