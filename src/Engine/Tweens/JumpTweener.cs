using System.Numerics;

namespace Engine.Tweens;

/// <summary>Moves to a point in a number of hops of a given height along an up axis.</summary>
internal sealed class JumpTweener : Tweener<Vector3>
{
    private readonly float _power;
    private readonly int _jumps;
    private readonly Vector3 _up;

    public JumpTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration, Vector3 up)
        : base(getter, setter, end, duration, TweenMath.Vector3)
    {
        _power = power;
        _jumps = Math.Max(1, jumps);
        _up = up;
    }

    private protected override Vector3 ValueAt(float eased, int pass)
    {
        var ground = base.ValueAt(eased, pass);
        var u = Math.Clamp(eased, 0f, 1f) * _jumps;
        var hop = u - MathF.Floor(u);
        if (u >= _jumps)
            hop = 0f;
        return ground + _up * (_power * 4f * hop * (1f - hop));
    }
}
