using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>
/// A light, lenient JSON tree: parse any JSON text (comments and trailing commas allowed), look members
/// up by name or index, and read any value as the kind the caller wants (a text "12" reads as 12, a
/// non-numeric text as 0). Absent members are null, so "is it there" and "what does it say" stay apart.
/// Trees can also be built in code and written back as compact JSON.
/// </summary>
public sealed class JsonNode
{
    internal static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 64,
    };

    private readonly List<JsonNode>? _items;
    private readonly List<KeyValuePair<string, JsonNode>>? _members;
    private readonly string? _text;
    private readonly double _number;
    private readonly bool _bool;

    private JsonNode(JsonNodeKind kind, string? text = null, double number = 0, bool flag = false)
    {
        Kind = kind;
        _text = text;
        _number = number;
        _bool = flag;
        if (kind == JsonNodeKind.Array)
            _items = new List<JsonNode>();
        else if (kind == JsonNodeKind.Object)
            _members = new List<KeyValuePair<string, JsonNode>>();
    }

    public JsonNodeKind Kind { get; }

    public bool IsNull => Kind == JsonNodeKind.Null;

    public bool IsObject => Kind == JsonNodeKind.Object;

    public bool IsArray => Kind == JsonNodeKind.Array;

    public bool IsString => Kind == JsonNodeKind.String;

    public bool IsNumber => Kind == JsonNodeKind.Number;

    public bool IsBool => Kind == JsonNodeKind.Bool;

    /// <summary>Elements of an array or members of an object; 0 for anything else.</summary>
    public int Count => _items?.Count ?? _members?.Count ?? 0;

    /// <summary>The member with that name (the last one when a text repeats it), or null when absent.</summary>
    public JsonNode? this[string key]
    {
        get
        {
            if (_members is null)
                return null;
            for (var i = _members.Count - 1; i >= 0; i--)
            {
                if (_members[i].Key == key)
                    return _members[i].Value;
            }
            return null;
        }
        set
        {
            if (_members is null)
                throw new InvalidOperationException($"A JSON {Kind} has no members.");
            var node = value ?? Null();
            for (var i = _members.Count - 1; i >= 0; i--)
            {
                if (_members[i].Key == key)
                {
                    _members[i] = new KeyValuePair<string, JsonNode>(key, node);
                    return;
                }
            }
            _members.Add(new KeyValuePair<string, JsonNode>(key, node));
        }
    }

    /// <summary>The element at an index of an array, or null outside it (or for anything but an array).</summary>
    public JsonNode? this[int index] => _items is not null && index >= 0 && index < _items.Count ? _items[index] : null;

    public bool HasKey(string key) => this[key] is not null;

    /// <summary>The elements of an array, or the member values of an object, in order.</summary>
    public IEnumerable<JsonNode> Children
    {
        get
        {
            if (_items is not null)
                return _items;
            if (_members is not null)
                return _members.Select(static m => m.Value);
            return Array.Empty<JsonNode>();
        }
    }

    /// <summary>The members of an object in text order; empty for anything else.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode>> Members => (IReadOnlyList<KeyValuePair<string, JsonNode>>?)_members ?? Array.Empty<KeyValuePair<string, JsonNode>>();

    /// <summary>The value as text: a string as it is, a number in invariant form, "true"/"false", "" for null, JSON for a container.</summary>
    public string Value => Kind switch
    {
        JsonNodeKind.String => _text!,
        JsonNodeKind.Number => _text ?? _number.ToString("R", CultureInfo.InvariantCulture),
        JsonNodeKind.Bool => _bool ? "true" : "false",
        JsonNodeKind.Null => "",
        _ => ToString(),
    };

    public double AsDouble => Kind switch
    {
        JsonNodeKind.Number => _number,
        JsonNodeKind.Bool => _bool ? 1 : 0,
        JsonNodeKind.String => double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0,
        _ => 0,
    };

    public float AsFloat => (float)AsDouble;

    /// <summary>The value as an integer, truncated toward zero; 0 for text that is no number.</summary>
    public int AsInt
    {
        get
        {
            if (Kind == JsonNodeKind.String && int.TryParse(_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
                return whole;
            var value = Math.Truncate(AsDouble);
            return value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
        }
    }

    public long AsLong
    {
        get
        {
            if ((Kind == JsonNodeKind.String || Kind == JsonNodeKind.Number) && long.TryParse(Kind == JsonNodeKind.String ? _text : _text ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
                return whole;
            var value = Math.Truncate(AsDouble);
            return value >= long.MaxValue ? long.MaxValue : value <= long.MinValue ? long.MinValue : (long)value;
        }
    }

    /// <summary>True for true, a non-zero number, or the text "true" (any case) or a non-zero numeric text.</summary>
    public bool AsBool => Kind switch
    {
        JsonNodeKind.Bool => _bool,
        JsonNodeKind.Number => _number != 0,
        JsonNodeKind.String => bool.TryParse(_text, out var flag) ? flag : AsDouble != 0,
        _ => false,
    };

    public static JsonNode Null() => new(JsonNodeKind.Null);

    public static JsonNode From(string? text) => text is null ? Null() : new JsonNode(JsonNodeKind.String, text);

    public static JsonNode From(double number) => new(JsonNodeKind.Number, number: number);

    public static JsonNode From(long number) => new(JsonNodeKind.Number, number.ToString(CultureInfo.InvariantCulture), number);

    public static JsonNode From(bool flag) => new(JsonNodeKind.Bool, flag: flag);

    public static JsonNode NewObject() => new(JsonNodeKind.Object);

    public static JsonNode NewArray() => new(JsonNodeKind.Array);

    /// <summary>Appends an element to an array.</summary>
    public JsonNode Add(JsonNode? item)
    {
        if (_items is null)
            throw new InvalidOperationException($"A JSON {Kind} has no elements.");
        _items.Add(item ?? Null());
        return this;
    }

    /// <summary>Parses a JSON text; fails with a <see cref="JsonException"/> when it is not JSON.</summary>
    public static JsonNode Parse(string text) => JsonTextReader.Read(text, FromElement);

    /// <summary>Parses a JSON text; false and null when it is empty or not JSON.</summary>
    public static bool TryParse(string? text, out JsonNode? node)
    {
        node = null;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        try
        {
            node = Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    internal static JsonNode FromElement(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var obj = NewObject();
                foreach (var property in element.EnumerateObject())
                    obj._members!.Add(new KeyValuePair<string, JsonNode>(property.Name, FromElement(property.Value)));
                return obj;
            case JsonValueKind.Array:
                var array = NewArray();
                foreach (var item in element.EnumerateArray())
                    array._items!.Add(FromElement(item));
                return array;
            case JsonValueKind.String:
                return new JsonNode(JsonNodeKind.String, element.GetString());
            case JsonValueKind.Number:
                var raw = element.GetRawText();
                return new JsonNode(JsonNodeKind.Number, raw, element.GetDouble());
            case JsonValueKind.True:
                return From(true);
            case JsonValueKind.False:
                return From(false);
            default:
                return Null();
        }
    }

    /// <summary>Compact JSON of the tree.</summary>
    public override string ToString() => ToJson(indented: false);

    public string ToJson(bool indented)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented, Encoder = JsonWriting.Encoder }))
            WriteTo(writer);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    internal void WriteTo(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonNodeKind.Object:
                writer.WriteStartObject();
                foreach (var member in _members!)
                {
                    writer.WritePropertyName(member.Key);
                    member.Value.WriteTo(writer);
                }
                writer.WriteEndObject();
                break;
            case JsonNodeKind.Array:
                writer.WriteStartArray();
                foreach (var item in _items!)
                    item.WriteTo(writer);
                writer.WriteEndArray();
                break;
            case JsonNodeKind.String:
                writer.WriteStringValue(_text);
                break;
            case JsonNodeKind.Number:
                if (_text is not null)
                    writer.WriteRawValue(_text, skipInputValidation: true);
                else
                    writer.WriteNumberValue(_number);
                break;
            case JsonNodeKind.Bool:
                writer.WriteBooleanValue(_bool);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
