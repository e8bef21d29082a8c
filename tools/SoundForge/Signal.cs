namespace SoundForge;

/// <summary>The sound-building kit: buffers, envelopes, tones, plucked strings, filtered noise and a small room reverb.</summary>
internal static class Signal
{
    public const int Rate = 22050;
    private const double Tau = Math.PI * 2;

    public static float[] Buffer(double seconds) => new float[(int)(seconds * Rate)];

    public static int At(double seconds) => (int)(seconds * Rate);

    /// <summary>Note number (69 = A4) to frequency.</summary>
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>An attack-decay envelope: linear rise, then an exponential fall to zero, with a short release at the end.</summary>
    public static double Env(double t, double length, double attack, double decay)
    {
        if (t < 0 || t >= length)
            return 0;
        var rise = attack > 0 ? Math.Min(1, t / attack) : 1;
        var fall = Math.Exp(-Math.Max(0, t - attack) / Math.Max(1e-4, decay));
        var release = Math.Min(1, (length - t) / 0.01);
        return rise * fall * release;
    }

    /// <summary>A held envelope: rise, hold at one, fall over the last <paramref name="release"/> seconds.</summary>
    public static double Hold(double t, double length, double attack, double release)
    {
        if (t < 0 || t >= length)
            return 0;
        return Math.Min(1, t / Math.Max(1e-4, attack)) * Math.Min(1, (length - t) / Math.Max(1e-4, release));
    }

    /// <summary>
    /// Adds a tone of harmonic or bell-like partials (ratio, level) whose pitch glides from
    /// <paramref name="from"/> to <paramref name="to"/> Hz (exponentially), shaped by <paramref name="env"/>.
    /// Higher partials die faster, as in struck things.
    /// </summary>
    public static void Tone(float[] buf, double start, double length, double from, double to, (double Ratio, double Level)[] partials,
        Func<double, double> env, double gain, double vibrato = 0, double brightDecay = 0)
    {
        var first = At(start);
        var count = At(length);
        var phases = new double[partials.Length];
        for (var i = 0; i < count && first + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var f = from * Math.Pow(to / from, t / length) * (1 + vibrato * Math.Sin(Tau * 5.5 * t));
            var sum = 0.0;
            for (var p = 0; p < partials.Length; p++)
            {
                var (ratio, level) = partials[p];
                if (f * ratio >= Rate / 2.0)
                    continue;
                phases[p] += Tau * f * ratio / Rate;
                var fade = brightDecay > 0 ? Math.Exp(-t * brightDecay * p) : 1;
                sum += level * fade * Math.Sin(phases[p]);
            }
            if (first + i >= 0)
                buf[first + i] += (float)(sum * env(t) * gain);
        }
    }

    /// <summary>An electric-piano or bell voice by frequency modulation: the modulation index falls as the note rings.</summary>
    public static void Fm(float[] buf, double start, double length, double freq, double ratio, double index, double indexDecay,
        Func<double, double> env, double gain)
    {
        var first = At(start);
        var count = At(length);
        for (var i = 0; i < count && first + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var mod = index * Math.Exp(-t / indexDecay) * Math.Sin(Tau * freq * ratio * t);
            buf[first + i] += (float)(Math.Sin(Tau * freq * t + mod) * env(t) * gain);
        }
    }

    /// <summary>A plucked string (Karplus-Strong): a noise burst in a delay line that loses its highs as it rings.</summary>
    public static void Pluck(float[] buf, double start, double length, double freq, double gain, double damping, Random rng, double brightness = 0.5)
    {
        var period = Math.Max(2, (int)Math.Round(Rate / freq));
        var line = new double[period];
        var smooth = 0.0;
        for (var i = 0; i < period; i++)
        {
            smooth += (rng.NextDouble() * 2 - 1 - smooth) * brightness;
            line[i] = smooth;
        }
        var first = At(start);
        var count = At(length);
        var index = 0;
        for (var i = 0; i < count && first + i < buf.Length; i++)
        {
            var next = (index + 1) % period;
            var value = line[index];
            line[index] = damping * 0.5 * (value + line[next]);
            index = next;
            var release = Math.Min(1, (count - i) / (0.02 * Rate));
            buf[first + i] += (float)(value * gain * release);
        }
    }

    /// <summary>
    /// Adds noise through a state-variable filter whose cutoff glides from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>; the mode picks low-pass, band-pass or high-pass.
    /// </summary>
    public static void Noise(float[] buf, double start, double length, double fromHz, double toHz, FilterMode mode, double q,
        Func<double, double> env, double gain, Random rng)
    {
        var filter = new StateVariableFilter();
        var first = At(start);
        var count = At(length);
        for (var i = 0; i < count && first + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var cutoff = fromHz * Math.Pow(toHz / fromHz, t / length);
            var x = rng.NextDouble() * 2 - 1;
            var y = filter.Process(x, cutoff, q, mode);
            buf[first + i] += (float)(y * env(t) * gain);
        }
    }

    /// <summary>A drum body: a sine whose pitch drops fast from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Thump(float[] buf, double start, double length, double from, double to, double drop, double decay, double gain)
    {
        var first = At(start);
        var count = At(length);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var f = to + (from - to) * Math.Exp(-t / drop);
            phase += Tau * f / Rate;
            buf[first + i] += (float)(Math.Sin(phase) * Env(t, length, 0.002, decay) * gain);
        }
    }

    /// <summary>Low-passes a whole buffer in place.</summary>
    public static void LowPass(float[] buf, double cutoff)
    {
        var filter = new StateVariableFilter();
        for (var i = 0; i < buf.Length; i++)
            buf[i] = (float)filter.Process(buf[i], cutoff, 0.707, FilterMode.LowPass);
    }

    /// <summary>Mixes a small room into the buffer: parallel combs into series all-passes (the tail is cut at the buffer's end).</summary>
    public static void Reverb(float[] buf, double wet, double roomSize = 0.8, double damp = 0.3)
    {
        int[] combs = { 557, 593, 641, 677, 709, 743 };
        int[] allpasses = { 277, 211, 113 };
        var outBuf = new double[buf.Length];
        foreach (var length in combs)
        {
            var line = new double[length];
            var index = 0;
            var store = 0.0;
            for (var i = 0; i < buf.Length; i++)
            {
                var y = line[index];
                store = y * (1 - damp) + store * damp;
                line[index] = buf[i] * 0.15 + store * roomSize;
                index = (index + 1) % length;
                outBuf[i] += y;
            }
        }
        foreach (var length in allpasses)
        {
            var line = new double[length];
            var index = 0;
            for (var i = 0; i < buf.Length; i++)
            {
                var delayed = line[index];
                var x = outBuf[i];
                line[index] = x + delayed * 0.5;
                outBuf[i] = delayed - x * 0.5;
                index = (index + 1) % length;
            }
        }
        for (var i = 0; i < buf.Length; i++)
            buf[i] = (float)(buf[i] * (1 - wet * 0.5) + outBuf[i] * wet);
    }

    /// <summary>Removes any offset, fades the ends by a few milliseconds and sets the sound's level (see <see cref="SetLevel"/>).</summary>
    public static void Finish(float[] buf, Level level)
    {
        if (buf.Length == 0)
            return;
        var mean = buf.Average();
        var fade = Math.Min(buf.Length / 2, At(0.004));
        for (var i = 0; i < buf.Length; i++)
        {
            var edge = Math.Min(1.0, Math.Min(i, buf.Length - 1 - i) / (double)Math.Max(1, fade));
            buf[i] = (float)((buf[i] - mean) * edge);
        }
        SetLevel(buf, level);
    }

    /// <summary>
    /// Scales a buffer to its level: its loudness (the loudest tenth of a second, RMS) brought to the level's,
    /// unless that would take its peak past the level's ceiling, which then sets the scale.
    /// </summary>
    public static void SetLevel(float[] buf, Level level)
    {
        var loudness = Loudness(buf);
        var peak = Decibels(buf.Max(Math.Abs));
        var gain = Math.Min(level.Loudness - loudness, level.Ceiling - peak);
        var scale = (float)Math.Pow(10, gain / 20);
        for (var i = 0; i < buf.Length; i++)
            buf[i] *= scale;
    }

    /// <summary>The RMS of the loudest tenth of a second, in dB of full scale.</summary>
    public static double Loudness(float[] buf)
    {
        var window = Math.Min(buf.Length, At(0.1));
        var sum = 0.0;
        for (var i = 0; i < window; i++)
            sum += buf[i] * (double)buf[i];
        var loudest = sum;
        for (var i = window; i < buf.Length; i++)
        {
            sum += buf[i] * (double)buf[i] - buf[i - window] * (double)buf[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return 10 * Math.Log10(Math.Max(1e-12, loudest / Math.Max(1, window)));
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(1e-9, amplitude));

    /// <summary>Partials of common timbres.</summary>
    public static readonly (double, double)[] Sine = { (1, 1) };
    public static readonly (double, double)[] Soft = { (1, 1), (2, 0.3), (3, 0.12) };
    public static readonly (double, double)[] Reed = { (1, 1), (2, 0.5), (3, 0.45), (4, 0.25), (5, 0.2), (6, 0.1), (7, 0.08) };
    public static readonly (double, double)[] Brass = { (1, 1), (2, 0.7), (3, 0.5), (4, 0.38), (5, 0.28), (6, 0.2), (7, 0.14), (8, 0.1) };
    public static readonly (double, double)[] Hollow = { (1, 1), (3, 0.33), (5, 0.2), (7, 0.14) };
    public static readonly (double, double)[] Bell = { (1, 1), (2.76, 0.5), (5.4, 0.25), (8.93, 0.12) };
    public static readonly (double, double)[] Glass = { (1, 1), (2.32, 0.6), (4.25, 0.35), (6.63, 0.2) };
}
