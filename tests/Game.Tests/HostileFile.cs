using System.Text;
using System.Text.RegularExpressions;
using Engine;

namespace Game.Tests;

/// <summary>
/// What a hostile data folder holds in a file's place, made from a good sample of that file: cut short, noise,
/// blank, in another encoding, nested past any limit, with half a surrogate pair or an endless number, or a
/// folder. Every reader's table of cases is drawn from this one set; <see cref="AssertRead"/> says what a reader
/// must make of each.
/// </summary>
internal sealed class HostileFile
{
    /// <summary>What a sound reader does with the file.</summary>
    public enum Reading
    {
        /// <summary>Holds nothing: the reader's default, with at most one log line.</summary>
        Blank,

        /// <summary>Cannot be read: the reader's default and one log line.</summary>
        Damaged,

        /// <summary>The sample as it is: read as the sample, without a log line.</summary>
        Sound,
    }

    private enum Format
    {
        Json,
        Text,
        Binary,
    }

    private const string Truncated = "truncated";
    private const string RandomBytes = "random bytes";
    private const string Empty = "empty";
    private const string MarkAlone = "byte-order mark alone";
    private const string MarkBefore = "byte-order mark before it";
    private const string Utf16 = "UTF-16";
    private const string Nuls = "NULs";
    private const string DeepNesting = "deep nesting";
    private const string LoneSurrogate = "lone surrogate";
    private const string JsonNull = "null";
    private const string HugeNumber = "huge number";
    private const string Folder = "folder";

    private static readonly byte[] ByteOrderMark = { 0xEF, 0xBB, 0xBF };

    private static readonly string[] TextNames = { Truncated, RandomBytes, Empty, MarkAlone, MarkBefore, Utf16, Nuls, DeepNesting, LoneSurrogate, JsonNull, HugeNumber };

    private HostileFile(string name, Reading expected, byte[]? bytes)
    {
        Name = name;
        Expected = expected;
        Bytes = bytes;
    }

    /// <summary>The cases of a file, one name each.</summary>
    public static TheoryData<string> Files { get; } = new([.. TextNames, Folder]);

    /// <summary>The cases of a stored text, which no folder can take the place of.</summary>
    public static TheoryData<string> Texts { get; } = new(TextNames);

    public string Name { get; }

    public Reading Expected { get; }

    /// <summary>The file's bytes; none for a folder.</summary>
    public byte[]? Bytes { get; }

    /// <summary>The file as a text store holds it: its bytes read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes ?? throw new InvalidOperationException("A folder has no text."));

    /// <summary>The case of a JSON file made from a good sample of it: its half surrogate pair is escaped in its first text.</summary>
    public static HostileFile OfJson(string name, string sample) => Of(name, Encoding.UTF8.GetBytes(sample), Format.Json);

    /// <summary>The case of another text file (a table, an entry list) made from a good sample of it: its half surrogate pair is encoded in its middle.</summary>
    public static HostileFile OfText(string name, string sample) => Of(name, Encoding.UTF8.GetBytes(sample), Format.Text);

    /// <summary>The case of a binary file (a picture) made from a good sample of it: for it, only the sample itself is sound.</summary>
    public static HostileFile OfBinary(string name, byte[] sample) => Of(name, sample, Format.Binary);

    /// <summary>Puts the case where the file goes: the bytes, or a folder of that name.</summary>
    public void PutAt(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Bytes is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllBytes(path, Bytes);
    }

    /// <summary>
    /// Checks what the reader made of the case: the sample only from a sound file, and the log lines it gave
    /// (<paramref name="problems"/>, its warnings and errors) as the case allows.
    /// </summary>
    public void AssertRead(bool readTheSample, IReadOnlyCollection<string> problems)
    {
        var said = $"{Name}: {problems.Count} log lines: {string.Join(" | ", problems.Select(p => p.Length > 300 ? p[..300] : p))}";
        Assert.True(readTheSample == (Expected == Reading.Sound), $"{Name}: the reader {(readTheSample ? "took it as the sample" : "did not read the sample")}. {said}");
        switch (Expected)
        {
            case Reading.Damaged:
                Assert.True(problems.Count == 1, said);
                break;
            case Reading.Blank:
                Assert.True(problems.Count <= 1, said);
                break;
            default:
                Assert.True(problems.Count == 0, said);
                break;
        }
    }

    public override string ToString() => Name;

    private static HostileFile Of(string name, byte[] sample, Format format)
    {
        var text = format != Format.Binary;
        var blank = text ? Reading.Blank : Reading.Damaged;
        return name switch
        {
            Truncated => new(name, Reading.Damaged, sample[..(sample.Length / 2)]),
            RandomBytes => new(name, Reading.Damaged, Noise(512)),
            Empty => new(name, blank, Array.Empty<byte>()),
            MarkAlone => new(name, blank, ByteOrderMark),
            MarkBefore => new(name, text ? Reading.Sound : Reading.Damaged, [.. ByteOrderMark, .. sample]),
            Utf16 => new(name, Reading.Damaged, text ? Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(sample)) : sample.SelectMany(b => new[] { b, (byte)0 }).ToArray()),
            Nuls => new(name, Reading.Damaged, new byte[4096]),
            DeepNesting => new(name, Reading.Damaged, Encoding.ASCII.GetBytes(new string('[', 100_000))),
            LoneSurrogate => new(name, Reading.Damaged, HalfSurrogate(sample, format == Format.Json)),
            JsonNull => new(name, blank, "null"u8.ToArray()),
            HugeNumber => new(name, Reading.Damaged, Endless(sample)),
            Folder => new(name, Reading.Blank, null),
            _ => throw new ArgumentException($"No hostile case '{name}'.", nameof(name)),
        };
    }

    private static byte[] Noise(int length)
    {
        var rng = new Rng(20261230);
        return Enumerable.Range(0, length).Select(_ => (byte)rng.NextUInt()).ToArray();
    }

    /// <summary>In JSON the first quoted text begins with an escaped high surrogate; elsewhere its encoded form stands in the middle.</summary>
    private static byte[] HalfSurrogate(byte[] sample, bool json)
    {
        var quote = Array.IndexOf(sample, (byte)'"');
        if (json && quote >= 0)
            return [.. sample[..(quote + 1)], .. "\\ud800"u8.ToArray(), .. sample[(quote + 1)..]];
        var middle = sample.Length / 2;
        return [.. sample[..middle], 0xED, 0xA0, 0x80, .. sample[middle..]];
    }

    /// <summary>The first number runs to 400 digits; without a number, one such is added at the end.</summary>
    private static byte[] Endless(byte[] sample)
    {
        var text = Encoding.Latin1.GetString(sample);
        var digits = Regex.Match(text, "[0-9]+");
        var endless = new string('9', 400);
        text = digits.Success ? text[..digits.Index] + endless + text[(digits.Index + digits.Length)..] : text + endless;
        return Encoding.Latin1.GetBytes(text);
    }
}
