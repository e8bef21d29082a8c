using System.Numerics;

namespace Game.Core.Framework;

/// <summary>Vector tests.</summary>
public static class Vector3Extension
{
    /// <summary>True when x and y are both within epsilon of zero; z is not looked at.</summary>
    public static bool IsXYZero(this Vector3 vector, float epsilon) => MathF.Abs(vector.X) < epsilon && MathF.Abs(vector.Y) < epsilon;
}
