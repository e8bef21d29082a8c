using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Integers, floats and texts by key, kept in memory and written to one JSON file on <see cref="Save"/>.
/// The file is replaced atomically; a file that cannot be read is put aside as ".corrupt" and the store
/// starts empty. A key holds one value: setting it with another type replaces it. Any text round-trips,
/// half of a surrogate pair included; a byte-order mark at the start of the file is skipped.
/// </summary>
public sealed class PreferenceFile
{
    private const string IntsMember = "ints";
    private const string FloatsMember = "floats";
    private const string TextsMember = "texts";

    private static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = 8 };
    private static readonly byte[] ByteOrderMark = { 0xEF, 0xBB, 0xBF };

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private bool _dirty;

    private PreferenceFile(string path) => FilePath = path;

    public string FilePath { get; }

    /// <summary>Reads the store at the path; an absent file is an empty store, an unreadable one is put aside and logged.</summary>
    public static PreferenceFile Open(string path)
    {
        var store = new PreferenceFile(path);
        if (!File.Exists(path))
            return store;
        try
        {
            store.Read(File.ReadAllBytes(path));
        }
        // The reader refuses an escaped half of a surrogate pair in a key with an InvalidOperationException.
        catch (Exception e) when (e is JsonException or InvalidDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            store._values.Clear();
            var aside = SafeFile.MoveAside(path);
            Log.Error($"Preference file '{path}' is unreadable ({e.Message}); starting with empty preferences" +
                      (aside is null ? "." : $", the old file is kept as '{aside}'."));
        }
        return store;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Text ? v.Text! : defaultValue;

    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!Utf16Text.IsWellFormed(key))
            throw new ArgumentException("A preference key cannot hold half of a surrogate pair.", nameof(key));
        if (value.Kind == PreferenceKind.Text)
            ArgumentNullException.ThrowIfNull(value.Text, nameof(value));
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        _dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0)
            return;
        _values.Clear();
        _dirty = true;
    }

    /// <summary>Writes the store when it changed since the last save; false when the write failed (the old file stays).</summary>
    public bool Save()
    {
        if (!_dirty)
            return true;
        if (!SafeFile.TryReplace(FilePath, Serialize()))
            return false;
        _dirty = false;
        return true;
    }

    /// <summary>The file's bytes for the current values.</summary>
    internal byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteSection(writer, IntsMember, PreferenceKind.Int);
            WriteSection(writer, FloatsMember, PreferenceKind.Float);
            WriteSection(writer, TextsMember, PreferenceKind.Text);
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void WriteSection(Utf8JsonWriter writer, string name, PreferenceKind kind)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in _values.OrderBy(static p => p.Key, StringComparer.Ordinal))
        {
            if (value.Kind != kind)
                continue;
            switch (kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber(key, value.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    writer.WriteNumber(key, value.Float);
                    break;
                case PreferenceKind.Float:
                    // JSON has no NaN or infinity; they travel as their invariant text.
                    writer.WriteString(key, value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.Text when Utf16Text.IsWellFormed(value.Text!):
                    writer.WriteString(key, value.Text);
                    break;
                default:
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(JsonTextLiteral.Quote(value.Text!), skipInputValidation: true);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    private void Read(byte[] bytes)
    {
        var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start), ReadOptions);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the top level is not an object");
        foreach (var section in root.EnumerateObject())
        {
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"'{section.Name}' is not an object");
            foreach (var entry in section.Value.EnumerateObject())
                _values[entry.Name] = ReadValue(section.Name, entry);
        }
    }

    private static PreferenceValue ReadValue(string section, JsonProperty entry)
    {
        var value = entry.Value;
        switch (section)
        {
            case IntsMember when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole):
                return PreferenceValue.Of(whole);
            case FloatsMember when value.ValueKind == JsonValueKind.Number:
                return PreferenceValue.Of(value.GetSingle());
            case FloatsMember when value.ValueKind == JsonValueKind.String
                                   && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var special):
                return PreferenceValue.Of(special);
            case TextsMember when value.ValueKind == JsonValueKind.String:
                return PreferenceValue.Of(ReadText(value));
            default:
                throw new InvalidDataException($"'{section}.{entry.Name}' holds no value of that section");
        }
    }

    private static string ReadText(JsonElement value)
    {
        try
        {
            return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escaped half of a surrogate pair, as Save writes it.
            return JsonTextLiteral.Unquote(value.GetRawText());
        }
    }
}
