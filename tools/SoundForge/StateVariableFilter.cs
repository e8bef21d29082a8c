namespace SoundForge;

/// <summary>A two-pole filter that stays stable for any cutoff below half the sample rate, so cutoffs may glide per sample.</summary>
internal sealed class StateVariableFilter
{
    private double _s1;
    private double _s2;

    public double Process(double x, double cutoff, double q, FilterMode mode)
    {
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, Signal.Rate * 0.49) / Signal.Rate);
        var k = 1 / Math.Max(0.1, q);
        var hp = (x - (k + g) * _s1 - _s2) / (1 + g * (g + k));
        var bp = g * hp + _s1;
        _s1 = g * hp + bp;
        var lp = g * bp + _s2;
        _s2 = g * bp + lp;
        return mode switch
        {
            FilterMode.LowPass => lp,
            FilterMode.BandPass => bp,
            _ => hp,
        };
    }
}
