using System.Numerics;

namespace Engine.Tweens;

/// <summary>Kicks a vector by an amount and swings it back to where it was, dying away.</summary>
internal sealed class PunchTweener : Tweener<Vector3>
{
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;

    public PunchTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(getter, setter, Vector3.Zero, duration, TweenMath.Vector3)
    {
        IsRelative = true;
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    /// <summary>
    /// The swing at progress t: vibrato full swings under a linearly dying envelope, scaled so the first
    /// peak is the whole punch; the swings past the rest point are scaled by the elasticity.
    /// </summary>
    internal static float Wave(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
            return 0f;
        var wave = MathF.Sin(MathF.Tau * vibrato * t) * (1f - t) / (1f - 1f / (4f * vibrato));
        return wave < 0f ? wave * elasticity : wave;
    }

    private protected override Vector3 ValueAt(float eased, int pass) => StartValue + _punch * Wave(eased, _vibrato, _elasticity);
}
