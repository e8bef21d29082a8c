using System.Numerics;

namespace Engine.Tweens;

/// <summary>Tweens of a transform's position, scale and rotation. Each has the transform as its target.</summary>
public static class TransformTweens
{
    /// <summary>The default up axis of jumps: up the screen.</summary>
    public static readonly Vector3 ScreenUp = Vector3.UnitY;

    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 position, float duration)
        => Tween.To(() => t.Position, v => t.Position = v, position, duration).SetTarget(t);

    public static Tweener<float> MoveXTo(this Transform t, float x, float duration)
        => Tween.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> MoveYTo(this Transform t, float y, float duration)
        => Tween.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 position, float duration)
        => Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, position, duration).SetTarget(t);

    public static Tweener<float> LocalMoveXTo(this Transform t, float x, float duration)
        => Tween.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> LocalMoveYTo(this Transform t, float y, float duration)
        => Tween.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 scale, float duration)
        => Tween.To(() => t.LocalScale, v => t.LocalScale = v, scale, duration).SetTarget(t);

    /// <summary>Scales evenly on all three axes.</summary>
    public static Tweener<Vector3> ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to world Euler angles (degrees; z is the turn in the room's plane).</summary>
    public static Tweener<Vector3> RotateTo(this Transform t, Vector3 eulerAngles, float duration, RotateMode mode = RotateMode.Fast)
        => Make(new RotationTweener(() => t.EulerAngles, v => t.EulerAngles = v, eulerAngles, duration, mode), t);

    public static Tweener<Vector3> LocalRotateTo(this Transform t, Vector3 eulerAngles, float duration, RotateMode mode = RotateMode.Fast)
        => Make(new RotationTweener(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, eulerAngles, duration, mode), t);

    /// <summary>Kicks the local position by <paramref name="punch"/> and swings back.</summary>
    public static Tweener<Vector3> PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Make(new PunchTweener(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity), t);

    public static Tweener<Vector3> PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Make(new PunchTweener(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity), t);

    /// <summary>Kicks the local Euler angles (degrees).</summary>
    public static Tweener<Vector3> PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Make(new PunchTweener(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, punch, duration, vibrato, elasticity), t);

    /// <summary>Shakes the local position about where it is, <paramref name="vibrato"/> kicks a second.</summary>
    public static Tweener<Vector3> ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Make(new ShakeTweener(() => t.LocalPosition, v => t.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut), t);

    public static Tweener<Vector3> ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Make(new ShakeTweener(() => t.LocalScale, v => t.LocalScale = v, duration, strength, vibrato, randomness, fadeOut), t);

    public static Tweener<Vector3> ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        => Make(new ShakeTweener(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, duration, strength, vibrato, randomness, fadeOut), t);

    /// <summary>Hops to a world position; the hops rise along <paramref name="up"/> (up the screen when not given).</summary>
    public static Tweener<Vector3> JumpTo(this Transform t, Vector3 position, float jumpPower, int jumps, float duration, Vector3? up = null)
        => Make(new JumpTweener(() => t.Position, v => t.Position = v, position, jumpPower, jumps, duration, up ?? ScreenUp), t);

    public static Tweener<Vector3> LocalJumpTo(this Transform t, Vector3 position, float jumpPower, int jumps, float duration, Vector3? up = null)
        => Make(new JumpTweener(() => t.LocalPosition, v => t.LocalPosition = v, position, jumpPower, jumps, duration, up ?? ScreenUp), t);

    /// <summary>Moves through world waypoints from where it is, at even speed along the path.</summary>
    public static Tweener<Vector3> PathTo(this Transform t, Vector3[] waypoints, float duration, PathType type = PathType.CatmullRom, int resolution = 10)
        => Make(new PathTweener(() => t.Position, v => t.Position = v, waypoints, duration, type, resolution), t);

    public static Tweener<Vector3> LocalPathTo(this Transform t, Vector3[] waypoints, float duration, PathType type = PathType.CatmullRom, int resolution = 10)
        => Make(new PathTweener(() => t.LocalPosition, v => t.LocalPosition = v, waypoints, duration, type, resolution), t);

    /// <summary>Kills the tweens that target this transform; returns how many.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tween.Kill(t, complete);

    private static Tweener<Vector3> Make(Tweener<Vector3> tween, Transform target)
    {
        TweenSystem.Require().Add(tween);
        return tween.SetTarget(target);
    }
}
