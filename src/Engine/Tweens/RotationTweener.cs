/*
 * Rewrites the end angles once, at begin, so Fast mode turns the short way; relative and Beyond360
 * tweens keep theirs.
 */
using System.Numerics;

namespace Engine.Tweens;

/// <summary>Turns Euler angles to a target, the shortest way round or exactly as given.</summary>
internal sealed class RotationTweener : Tweener<Vector3>
{
    private readonly RotateMode _mode;

    public RotationTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 endAngles, float duration, RotateMode mode)
        : base(getter, setter, endAngles, duration, TweenMath.Vector3)
    {
        _mode = mode;
    }

    private protected override void OnBegin()
    {
        if (_mode != RotateMode.Fast || IsRelative)
            return;
        var s = StartValue;
        var e = EndValue;
        // From 350 to 10 the delta is 20, so the end becomes 370 rather than 10.
        EndValue = new Vector3(s.X + Mathf.DeltaAngle(s.X, e.X), s.Y + Mathf.DeltaAngle(s.Y, e.Y), s.Z + Mathf.DeltaAngle(s.Z, e.Z));
    }
}
