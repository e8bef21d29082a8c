using System.Buffers.Binary;

namespace SoundForge;

/// <summary>
/// Measures a recording of what the game played (raw 16-bit little-endian samples, as a sound server's
/// recorder writes them): from its first sound on, the peak and the share of samples at full scale.
/// </summary>
internal static class RecordingMeter
{
    /// <summary>Samples at or past this magnitude were cut off by the device.</summary>
    private const int FullScale = short.MaxValue - 1;

    public static string Measure(string path, int channels, int rate, double seconds)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = new short[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2));
        var first = Array.FindIndex(samples, s => s != 0);
        if (first < 0)
            return $"{path}: silent";
        var end = (int)Math.Min(samples.Length, first + seconds * rate * channels);
        var peak = 0;
        var full = 0;
        for (var i = first; i < end; i++)
        {
            var magnitude = Math.Abs((int)samples[i]);
            peak = Math.Max(peak, magnitude);
            if (magnitude >= FullScale)
                full++;
        }
        var count = end - first;
        return FormattableString.Invariant(
            $"{(double)count / (rate * channels):F1} s of sound: peak {20 * Math.Log10(Math.Max(1, peak) / 32768.0):F2} dBFS, {100.0 * full / count:F2} % of samples at full scale");
    }
}
