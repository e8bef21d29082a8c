/*
 * Turns a parsed JsonElement into an object of a type given at run time, by recursive descent.
 * Read looks up the type's JsonShape and hands the element to the scalar, list, map, vector or
 * record reader for it; lists, maps and records call Read again for what they contain. Each step
 * down extends the path and raises the depth, so a message points at the exact value and the
 * recursion stays bounded. No state is kept between calls. Results are boxed as the exact target
 * type, because reflection stores them without numeric conversion.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>
/// Reads JSON into values of a known type. Lenient where old files differ (member names in any case,
/// numbers written as text, enumerations as names or numbers, maps as objects or as {"Key", "Value"}
/// pairs, unknown members ignored, absent members left at their defaults) and strict where a value
/// cannot mean what the type says: that is a <see cref="JsonException"/> naming where it happened.
/// The type always comes from the caller, never from the data.
/// </summary>
internal static class JsonRecordReader
{
    public static object? Read(JsonElement element, Type type, string path, int depth)
    {
        // A value at exactly MaxDepth is still read; only the level below it fails.
        if (depth > JsonWriting.MaxDepth)
            throw Fail(path, $"nesting deeper than {JsonWriting.MaxDepth} levels");
        var shape = JsonShape.Of(type);
        if (element.ValueKind == JsonValueKind.Null)
        {
            // Null is accepted only where the type can hold it. For an int field, an explicit null
            // fails, while leaving the member out keeps the field's default.
            if (!type.IsValueType || shape.Kind == JsonShapeKind.Nullable)
                return null;
            throw Fail(path, $"null where a {type.Name} is expected");
        }
        switch (shape.Kind)
        {
            case JsonShapeKind.Text:
                // A number keeps its spelling in the file, so 1.50 becomes "1.50" and not "1.5".
                return element.ValueKind switch
                {
                    JsonValueKind.String => element.GetString(),
                    JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
                    _ => throw Fail(path, $"{element.ValueKind} where a text is expected"),
                };
            case JsonShapeKind.Char:
                // The length counts UTF-16 units, so a character that needs a surrogate pair is
                // refused. The number 7 reads as '7'.
                var c = ScalarText(element, path);
                return c.Length == 1 ? c[0] : throw Fail(path, $"'{c}' is not one character");
            case JsonShapeKind.Bool:
                return ReadBool(element, path);
            case JsonShapeKind.Integer:
                return ReadInteger(ScalarText(element, path), type, path);
            case JsonShapeKind.Real:
                var real = ReadDouble(element, path);
                // The cast to object keeps the two branches apart. Without it the conditional
                // would have type double, the float would be widened and boxed as a double, and
                // storing that in a float field would throw.
                return type == typeof(float) ? (object)(float)real : real;
            case JsonShapeKind.Decimal:
                // The Float style takes a sign, a decimal point and an exponent, so "1.5e2" gives
                // 150, but it takes no thousands separator.
                return decimal.TryParse(ScalarText(element, path), NumberStyles.Float, CultureInfo.InvariantCulture, out var money)
                    ? money
                    : throw Fail(path, "not a number");
            case JsonShapeKind.Enum:
                return ReadEnum(element, type, path);
            case JsonShapeKind.DateTime:
                // RoundtripKind keeps a time ending in "Z" as UTC instead of converting it to
                // local time.
                return DateTime.TryParse(ScalarText(element, path), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                    ? date
                    : throw Fail(path, "not a date");
            case JsonShapeKind.DateTimeOffset:
                return DateTimeOffset.TryParse(ScalarText(element, path), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var moment)
                    ? moment
                    : throw Fail(path, "not a date");
            case JsonShapeKind.TimeSpan:
                // A bare whole number counts as days here: "5" is five days, not five seconds.
                return TimeSpan.TryParse(ScalarText(element, path), CultureInfo.InvariantCulture, out var span)
                    ? span
                    : throw Fail(path, "not a time span");
            case JsonShapeKind.Guid:
                return Guid.TryParse(ScalarText(element, path), out var guid) ? guid : throw Fail(path, "not a GUID");
            case JsonShapeKind.Nullable:
                // Null has returned above, so only the inner type remains. The depth stays the
                // same because no JSON level is entered, and a boxed value is also what a nullable
                // field accepts.
                return Read(element, shape.Element!, path, depth);
            case JsonShapeKind.Array:
            case JsonShapeKind.List:
                return ReadList(element, shape, path, depth);
            case JsonShapeKind.Dictionary:
                return ReadMap(element, shape, path, depth);
            case JsonShapeKind.Vector:
            case JsonShapeKind.Color:
                return ReadVector(element, shape, path);
            default:
                return ReadRecord(element, shape, path, depth);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw Fail(...) inside
    /// conditional and ?? expressions.
    /// </summary>
    private static JsonException Fail(string path, string what) => new($"JSON at {path}: {what}.");

    private static string ScalarText(JsonElement element, string path) =>
        TextOf(element) ?? throw Fail(path, $"{element.ValueKind} where a single value is expected");

    /// <summary>
    /// Null means the element has no single-value text: an object, an array or a JSON null.
    /// ScalarText turns that into a failure.
    /// </summary>
    private static string? TextOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number => element.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => null,
    };

    /// <summary>
    /// The message quotes the raw JSON, so a refused text shows up with its quotation marks.
    /// </summary>
    private static bool ReadBool(JsonElement element, string path) =>
        JsonScalar.TryFlag(element.ValueKind, TextOf(element) ?? "", out var flag)
            ? flag
            : throw Fail(path, $"'{element.GetRawText()}' is not true or false");

    /// <summary>
    /// The result is boxed as exactly the given type. A ulong is parsed directly, where a negative
    /// or too large number fails the parse; the other types go through TryWhole and are then
    /// range-checked.
    /// </summary>
    private static object ReadInteger(string text, Type type, string path)
    {
        const NumberStyles style = NumberStyles.Integer;
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(ulong))
        {
            return ulong.TryParse(text, style, culture, out var big) ? big : throw Fail(path, $"'{text}' is not a whole number in range");
        }
        if (!JsonScalar.TryWhole(text, out var value))
            throw Fail(path, $"'{text}' is not a whole number");
        try
        {
            // ChangeType checks the range, where an unchecked cast would wrap: 300 for a byte
            // overflows and is reported instead of becoming 44.
            return Convert.ChangeType(value, type, culture);
        }
        catch (OverflowException)
        {
            throw Fail(path, $"{value} does not fit a {type.Name}");
        }
    }

    private static double ReadDouble(JsonElement element, string path)
    {
        if (element.ValueKind == JsonValueKind.Number)
            return element.GetDouble();
        var text = ScalarText(element, path);
        return JsonScalar.TryRealText(text, out var value) ? value : throw Fail(path, $"'{text}' is not a number");
    }

    /// <summary>
    /// The element's kind goes along with the text, so TryEnum can tell the number 2 from the text
    /// "2".
    /// </summary>
    private static object ReadEnum(JsonElement element, Type type, string path)
    {
        var text = ScalarText(element, path);
        return JsonScalar.TryEnum(type, element.ValueKind, text, out var member)
            ? member!
            : throw Fail(path, $"'{(element.ValueKind == JsonValueKind.Number ? text : text.Trim())}' is not a member of {type.Name}");
    }

    private static object ReadList(JsonElement element, JsonShape shape, string path, int depth)
    {
        if (element.ValueKind != JsonValueKind.Array)
            throw Fail(path, $"{element.ValueKind} where a list is expected");
        // Elements are gathered in a List of the element type, reached through the non-generic
        // IList because that type is known only at run time. Its Add refuses a value boxed as
        // another type.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(shape.Element!))!;
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            list.Add(Read(item, shape.Element!, $"{path}[{index}]", depth + 1));
            index++;
        }
        if (shape.Kind != JsonShapeKind.Array)
            return list;
        // An array field cannot hold a List, so the items are copied into an array of the exact
        // element type.
        var array = Array.CreateInstance(shape.Element!, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// Takes both written forms: {"1": "a"} and [{"Key": 1, "Value": "a"}] give the same map for
    /// whole-number keys.
    /// </summary>
    private static object ReadMap(JsonElement element, JsonShape shape, string path, int depth)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(shape.Key!, shape.Element!))!;
        if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in element.EnumerateObject())
            {
                var key = shape.TextKeys ? member.Name : ReadKeyText(member.Name, shape.Key!, $"{path}.{member.Name}");
                // Assigning through the indexer lets a later entry replace an earlier one, where
                // Add would throw. Different names can meet in one key: "Red" and "red" are the
                // same enumeration member.
                map[key] = Read(member.Value, shape.Element!, $"{path}.{member.Name}", depth + 1);
            }
            return map;
        }
        if (element.ValueKind != JsonValueKind.Array)
            throw Fail(path, $"{element.ValueKind} where a map is expected");
        var index = 0;
        foreach (var pair in element.EnumerateArray())
        {
            var at = $"{path}[{index++}]";
            // The kind is tested first because looking up a property on anything but an object
            // throws InvalidOperationException, which would carry no path.
            if (pair.ValueKind != JsonValueKind.Object || !TryMember(pair, "Key", out var keyElement))
                throw Fail(at, "a map entry needs a \"Key\"");
            // The entry object is a JSON level of its own, hence depth + 2. A null can come back
            // for a reference type such as string, and a dictionary would refuse it as a key.
            var key = Read(keyElement, shape.Key!, at + ".Key", depth + 2) ?? throw Fail(at, "a map key cannot be null");
            // An entry without "Value" gets the element type's default, 0 for an int. An explicit
            // null goes through Read and fails for an int.
            map[key] = TryMember(pair, "Value", out var valueElement) ? Read(valueElement, shape.Element!, at + ".Value", depth + 2) : Default(shape.Element!);
        }
        return map;
    }

    /// <summary>A map key written as an object member name ("12", "Red").</summary>
    private static object ReadKeyText(string text, Type keyType, string path)
    {
        // Enum.TryParse takes numeric names too, so "2" gives the member whose value is 2.
        if (keyType.IsEnum)
            return Enum.TryParse(keyType, text, ignoreCase: true, out var member) ? member! : throw Fail(path, $"'{text}' is not a member of {keyType.Name}");
        if (keyType == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : throw Fail(path, $"'{text}' is not true or false");
        if (keyType == typeof(char))
            return text.Length == 1 ? text[0] : throw Fail(path, $"'{text}' is not one character");
        if (keyType == typeof(Guid))
            return Guid.TryParse(text, out var guid) ? guid : throw Fail(path, "not a GUID");
        return ReadInteger(text, keyType, path);
    }

    private static object ReadVector(JsonElement element, JsonShape shape, string path)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw Fail(path, $"{element.ValueKind} where a vector is expected");
        Span<float> parts = stackalloc float[4];
        // A colour that leaves out its fourth member keeps 1 there.
        if (shape.Kind == JsonShapeKind.Color)
            parts[3] = 1f;
        // The order of VectorNames must match the constructor arguments below, since parts are
        // passed on by position, and there is room for four.
        for (var i = 0; i < shape.VectorNames.Length; i++)
        {
            if (TryMember(element, shape.VectorNames[i], out var part))
                parts[i] = (float)ReadDouble(part, $"{path}.{shape.VectorNames[i]}");
        }
        if (shape.Type == typeof(Vector2))
            return new Vector2(parts[0], parts[1]);
        if (shape.Type == typeof(Vector3))
            return new Vector3(parts[0], parts[1], parts[2]);
        if (shape.Type == typeof(Vector4))
            return new Vector4(parts[0], parts[1], parts[2], parts[3]);
        if (shape.Type == typeof(Quaternion))
            return new Quaternion(parts[0], parts[1], parts[2], parts[3]);
        // Whatever matched no type above becomes a Color, so a further vector type needs its own
        // branch before this line.
        return new Engine.Color(parts[0], parts[1], parts[2], parts[3]);
    }

    private static object ReadRecord(JsonElement element, JsonShape shape, string path, int depth)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw Fail(path, $"{element.ValueKind} where a {shape.Type.Name} is expected");
        // The record is made before any member is read, so fields absent from the JSON keep what
        // the constructor gave them.
        var record = Create(shape.Type, path);
        foreach (var member in element.EnumerateObject())
        {
            var field = FindField(shape.Fields, member.Name);
            // An unknown member is skipped unread, so nothing inside it can fail.
            if (field is null)
                continue;
            // The record stays typed as object, so a struct is filled inside its box. When a name
            // is repeated, the last value wins.
            field.SetValue(record, Read(member.Value, field.FieldType, $"{path}.{member.Name}", depth + 1));
        }
        return record;
    }

    private static object Create(Type type, string path)
    {
        // Structs are made here because GetConstructor finds nothing for a struct that declares no
        // parameterless constructor.
        if (type.IsValueType)
            return Activator.CreateInstance(type)!;
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw Fail(path, $"{type.Name} has no constructor without parameters");
        return constructor.Invoke(null);
    }

    /// <summary>
    /// An exact name beats one that differs in case. With fields id and ID, "ID" finds ID, while
    /// "Id" takes whichever comes first in the array.
    /// </summary>
    private static FieldInfo? FindField(FieldInfo[] fields, string name)
    {
        foreach (var field in fields)
        {
            if (field.Name == name)
                return field;
        }
        foreach (var field in fields)
        {
            if (string.Equals(field.Name, name, StringComparison.OrdinalIgnoreCase))
                return field;
        }
        return null;
    }

    /// <summary>
    /// The element must be an object. The exact name is tried first, then the first member that
    /// matches in any case.
    /// </summary>
    private static bool TryMember(JsonElement element, string name, out JsonElement value)
    {
        if (element.TryGetProperty(name, out value))
            return true;
        foreach (var member in element.EnumerateObject())
        {
            if (string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                value = member.Value;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Gives a boxed zero value for a value type, and null for reference types and for nullable
    /// ones, whose empty value boxes to null.
    /// </summary>
    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
