using System.Numerics;
using Engine;

namespace Game.Meta.Chests;

/// <summary>Names the spot rewards grow towards: the growth transform of the newest one made.</summary>
public sealed class GetEndPostion : Behaviour
{
    private static readonly HostLocal<Transform?> growth = new();

    public Transform? growthTransform;

    /// <summary>The world position of the newest growth transform; the origin when there is none.</summary>
    public static Vector3 GetGrowthPostion() => growth.Value.Alive() ? growth.Value!.Position : Vector3.Zero;

    protected override void Awake() => growth.Value = growthTransform;
}
