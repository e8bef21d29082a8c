using System.Buffers.Binary;
using Engine;
using Engine.Audio;

namespace Game.Tests.Shell.Audio;

/// <summary>
/// A sound device that mixes what the game plays, as a device would: every voice's samples, at its
/// volume as it changes, summed with the listener's volume on the host's clock. Read the mix with
/// <see cref="Render"/>. Only 16-bit mono WAV clips are mixed (the shipped sounds are all of that kind).
/// </summary>
internal sealed class MixingBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly Dictionary<AudioClip, float[]> _samples = new();
    private float _master = 1f;
    private int _next;

    public bool IsAudible => true;

    /// <summary>Every voice started so far, in order, with the clip it plays.</summary>
    public List<string> Started { get; } = new();

    public int Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(Samples(clip), clip.SampleRate, loop, Now) { Volume = volume };
        voice.Changes.Add((Now, volume * _master));
        _voices[++_next] = voice;
        Started.Add(clip.Name);
        return _next;
    }

    public void Stop(int voice)
    {
        if (_voices.TryGetValue(voice, out var v) && v.End is null)
            v.End = Now;
    }

    public void Pause(int voice) => Change(voice, 0f);

    public void Resume(int voice)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Changes.Add((Now, v.Volume * _master));
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v))
            return;
        v.Volume = volume;
        v.Changes.Add((Now, volume * _master));
    }

    public void SetPitch(int voice, float pitch)
    {
    }

    public void SetMasterVolume(float volume) => _master = volume;

    public void Update()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// The mix from <paramref name="from"/> to <paramref name="to"/> seconds of real time, at <paramref name="rate"/>
    /// samples a second; with <paramref name="peaksTogether"/>, the worst that mix could be: every voice sounding at
    /// each moment counted at its clip's peak, as if all peaked together.
    /// </summary>
    public float[] Render(double from, double to, int rate = 22050, bool peaksTogether = false)
    {
        var mix = new float[(int)((to - from) * rate)];
        foreach (var voice in _voices.Values)
        {
            var change = 0;
            var gain = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                var t = from + (double)i / rate;
                if (t < voice.Start || t >= (voice.End ?? double.MaxValue))
                    continue;
                while (change < voice.Changes.Count && voice.Changes[change].At <= t)
                    gain = voice.Changes[change++].Gain;
                var at = (long)((t - voice.Start) * voice.Rate);
                if (voice.Loop)
                    at %= voice.Data.Length;
                else if (at >= voice.Data.Length)
                    continue;
                mix[i] += (peaksTogether ? voice.Peak : voice.Data[at]) * gain;
            }
        }
        return mix;
    }

    private static double Now => Time.RealtimePrecise;

    private void Change(int voice, float gain)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Changes.Add((Now, gain));
    }

    private float[] Samples(AudioClip clip)
    {
        if (_samples.TryGetValue(clip, out var cached))
            return cached;
        var data = clip.Data;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 4));
            if (data.AsSpan(at, 4).SequenceEqual("data"u8))
            {
                var samples = new float[size / 2];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(at + 8 + i * 2)) / 32768f;
                return _samples[clip] = samples;
            }
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"'{clip.Name}' has no samples to mix.");
    }

    private sealed class Voice(float[] data, int rate, bool loop, double start)
    {
        public float[] Data { get; } = data;

        public int Rate { get; } = rate;

        public bool Loop { get; } = loop;

        public double Start { get; } = start;

        public double? End { get; set; }

        public float Peak { get; } = data.Max(MathF.Abs);

        public float Volume { get; set; } = 1f;

        /// <summary>When the voice's gain changed, and to what (its volume times the listener's).</summary>
        public List<(double At, float Gain)> Changes { get; } = new();
    }
}
