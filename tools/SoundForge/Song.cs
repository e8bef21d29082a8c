using static SoundForge.Signal;

namespace SoundForge;

/// <summary>
/// One music loop: a tempo, a bar count, and three buses (tonal, drums, bass) rendered with a tail that
/// is folded back onto the start, so the loop plays round without a seam.
/// </summary>
internal sealed class Song
{
    private const double Tail = 2.0;

    /// <summary>The music is the bed under every sound: a kill's sounds over it stay under full scale.</summary>
    private static readonly Level MusicLevel = new(-19, -10);

    public Song(double bpm, int bars)
    {
        Beat = 60.0 / bpm;
        Length = bars * 4 * Beat;
        Tonal = Buffer(Length + Tail);
        Drums = Buffer(Length + Tail);
        Bass = Buffer(Length + Tail);
    }

    public double Beat { get; }

    public double Length { get; }

    public float[] Tonal { get; }

    public float[] Drums { get; }

    public float[] Bass { get; }

    public double T(double beats) => beats * Beat;

    public float[] Mix(double tonalReverb, double drumReverb)
    {
        Reverb(Tonal, tonalReverb, 0.86, 0.35);
        Reverb(Drums, drumReverb, 0.7, 0.4);
        var length = At(Length);
        var result = new float[length];
        for (var i = 0; i < Tonal.Length; i++)
            result[i % length] += Tonal[i] + Drums[i] + Bass[i];
        SetLevel(result, MusicLevel);
        return result;
    }
}
