using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>
/// A sound as it was stored (WAV or Ogg Vorbis bytes) with what its header tells: rate, channels and
/// length. The front end decodes the bytes to play them; the engine only needs the length.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, AudioFormat format, byte[] data, int sampleRate, int channels, float length)
    {
        Name = name;
        Format = format;
        Data = data;
        SampleRate = sampleRate;
        Channels = channels;
        Length = length;
    }

    public string Name { get; }

    public AudioFormat Format { get; }

    /// <summary>The encoded file.</summary>
    public byte[] Data { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>The file extension the format is stored under (".wav", ".ogg").</summary>
    public string Extension => Format == AudioFormat.Wav ? ".wav" : ".ogg";

    /// <summary>What a sound back end keeps for this clip (its decoded sound).</summary>
    internal object? BackendData { get; set; }

    /// <summary>Reads a WAV or Ogg Vorbis file's header; null (with the reason) when the bytes are neither or are broken.</summary>
    public static AudioClip? FromBytes(string name, byte[] data, out string? problem)
    {
        problem = null;
        if (data.Length >= 12 && Tag(data, 0, "RIFF") && Tag(data, 8, "WAVE"))
            return ReadWav(name, data, out problem);
        if (data.Length >= 4 && Tag(data, 0, "OggS"))
            return ReadOgg(name, data, out problem);
        problem = "it is neither WAV nor Ogg Vorbis";
        return null;
    }

    private static AudioClip? ReadWav(string name, byte[] data, out string? problem)
    {
        problem = null;
        int channels = 0, rate = 0, byteRate = 0;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 4));
            if (size < 0)
                break;
            if (Tag(data, at, "fmt ") && at + 8 + 16 <= data.Length)
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 12));
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at + 16));
            }
            else if (Tag(data, at, "data"))
            {
                if (channels <= 0 || rate <= 0 || byteRate <= 0)
                    break;
                var bytes = Math.Min(size, data.Length - at - 8);
                return new AudioClip(name, AudioFormat.Wav, data, rate, channels, (float)bytes / byteRate);
            }
            at += 8 + size + (size & 1);
        }
        problem = "its WAV header is broken";
        return null;
    }

    private static AudioClip? ReadOgg(string name, byte[] data, out string? problem)
    {
        problem = "its Ogg Vorbis header is broken";
        // First page: the identification packet "\x01vorbis", version, channels, rate.
        if (data.Length < 28)
            return null;
        var segments = data[26];
        var packet = 27 + segments;
        if (packet + 16 > data.Length || data[packet] != 1 || !Tag(data, packet + 1, "vorbis"))
            return null;
        var channels = data[packet + 11];
        var rate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(packet + 12));
        if (channels == 0 || rate <= 0)
            return null;
        // The last page's granule position is the number of samples in the stream.
        for (var at = data.Length - 27; at >= 0; at--)
        {
            if (!Tag(data, at, "OggS"))
                continue;
            var samples = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(at + 6));
            if (samples < 0)
                return null;
            problem = null;
            return new AudioClip(name, AudioFormat.OggVorbis, data, rate, channels, (float)((double)samples / rate));
        }
        return null;
    }

    private static bool Tag(byte[] data, int at, string tag)
    {
        if (at < 0 || at + tag.Length > data.Length)
            return false;
        for (var i = 0; i < tag.Length; i++)
        {
            if (data[at + i] != (byte)tag[i])
                return false;
        }
        return true;
    }

    /// <summary>A mono 16-bit WAV file of the given samples, for sounds made in code.</summary>
    public static byte[] EncodeWav(ReadOnlySpan<float> samples, int sampleRate)
    {
        var data = new byte[44 + samples.Length * 2];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(data, 0);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(4), data.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(data, 8);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(24), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(28), sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(data, 36);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(40), samples.Length * 2);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(44 + i * 2), (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        return data;
    }
}
