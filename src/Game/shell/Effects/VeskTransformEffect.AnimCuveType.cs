namespace Game.Shell.Effects;

public sealed partial class VeskTransformEffect
{
    /// <summary>How an item's value is shaped: a curve per axis, one curve for all axes, or a spline (moves only).</summary>
    public enum AnimCuveType
    {
        AnimCurve = 0,
        SyncAnimCurve = 1,
        BezierCurve = 2,
    }
}
