/*
 * Turns an object graph into JSON by recursing over it with reflection. Write looks up the
 * JsonShape of the declared type and switches on its kind: scalars go straight to the writer,
 * while lists, maps and record fields call Write again with the element or field type. The depth
 * argument counts the nesting so far, and the caller starts it at 0. The methods hold no state
 * between calls, and a value that JSON cannot carry ends the walk with a JsonException, leaving
 * the writer's output incomplete.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>Writes values of known types: public fields in declaration order, enumerations by name, maps with non-text keys as {"Key", "Value"} pairs.</summary>
internal static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declared, int depth)
    {
        // The root has depth 0, so depth 64 still passes and 65 throws. This test comes before the
        // null test, so even a null at depth 65 is refused.
        if (depth > JsonWriting.MaxDepth)
            throw new JsonException($"Nesting deeper than {JsonWriting.MaxDepth} levels: the value holds a cycle.");
        // Nulls are written before the shape lookup, so a null field whose type has no shape is
        // still written instead of throwing.
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }
        // The declared type needs a shape of its own: an abstract base throws here even when the
        // value is a concrete record.
        var shape = JsonShape.Of(declared);
        // A field of a base record holding a derived record writes what it holds.
        if (shape.Kind == JsonShapeKind.Record && value.GetType() != declared)
            shape = JsonShape.Of(value.GetType());
        switch (shape.Kind)
        {
            case JsonShapeKind.Text:
                writer.WriteStringValue((string)value);
                break;
            case JsonShapeKind.Char:
                writer.WriteStringValue(value.ToString());
                break;
            case JsonShapeKind.Bool:
                writer.WriteBooleanValue((bool)value);
                break;
            case JsonShapeKind.Integer:
                // Convert.ToInt64 overflows for a ulong above long.MaxValue, such as
                // 18446744073709551615, so that type takes its own path.
                if (value is ulong big)
                    writer.WriteNumberValue(big);
                else
                    writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case JsonShapeKind.Real:
                WriteReal(writer, value);
                break;
            case JsonShapeKind.Decimal:
                writer.WriteNumberValue((decimal)value);
                break;
            case JsonShapeKind.Enum:
                WriteEnum(writer, (Enum)value);
                break;
            case JsonShapeKind.DateTime:
                writer.WriteStringValue(((DateTime)value).ToString("O", CultureInfo.InvariantCulture));
                break;
            case JsonShapeKind.DateTimeOffset:
                writer.WriteStringValue(((DateTimeOffset)value).ToString("O", CultureInfo.InvariantCulture));
                break;
            case JsonShapeKind.TimeSpan:
                writer.WriteStringValue(((TimeSpan)value).ToString("c", CultureInfo.InvariantCulture));
                break;
            case JsonShapeKind.Guid:
                writer.WriteStringValue(((Guid)value).ToString("D"));
                break;
            // Boxing a nullable yields the inner value itself, so this only switches to the inner
            // type. No JSON level opens, hence the unchanged depth.
            case JsonShapeKind.Nullable:
                Write(writer, value, shape.Element!, depth);
                break;
            // Items use the declared element type. A byte[] therefore becomes an array of numbers,
            // not Base64 text.
            case JsonShapeKind.Array:
            case JsonShapeKind.List:
                writer.WriteStartArray();
                foreach (var item in (IEnumerable)value)
                    Write(writer, item, shape.Element!, depth + 1);
                writer.WriteEndArray();
                break;
            case JsonShapeKind.Dictionary:
                WriteMap(writer, (IEnumerable)value, shape, depth);
                break;
            case JsonShapeKind.Vector:
            case JsonShapeKind.Color:
                WriteVector(writer, value, shape);
                break;
            default:
                writer.WriteStartObject();
                foreach (var field in shape.Fields)
                {
                    writer.WritePropertyName(field.Name);
                    Write(writer, field.GetValue(value), field.FieldType, depth + 1);
                }
                writer.WriteEndObject();
                break;
        }
    }

    /// <summary>Text of an enumeration value: its member name, flag names joined by ", ", the number when it has no name.</summary>
    public static string EnumText(Enum value) => value.ToString();

    private static void WriteEnum(Utf8JsonWriter writer, Enum value)
    {
        var text = EnumText(value);
        // A member name cannot begin with a digit or a minus sign, so such text is the number of a
        // value without a name. It is written unquoted: 7 with no member gives 7, not "7".
        if (text.Length > 0 && (char.IsDigit(text[0]) || text[0] == '-'))
            writer.WriteRawValue(text, skipInputValidation: false);
        else
            writer.WriteStringValue(text);
    }

    private static void WriteReal(Utf8JsonWriter writer, object value)
    {
        var number = value is float f ? f : (double)value;
        // JSON has no form for NaN or the infinities.
        if (!double.IsFinite(number))
            throw new JsonException($"The number {number} cannot be written as JSON.");
        // A float keeps its own overload because widening exposes extra digits: 0.1f would come
        // out as 0.10000000149011612.
        if (value is float single)
            writer.WriteNumberValue(single);
        else
            writer.WriteNumberValue(number);
    }

    private static void WriteMap(Utf8JsonWriter writer, IEnumerable map, JsonShape shape, int depth)
    {
        // Enumerating through IDictionary yields DictionaryEntry items; a Dictionary seen as a
        // plain IEnumerable yields KeyValuePair, and the loops' casts would fail.
        var entries = (IDictionary)map;
        if (shape.TextKeys)
        {
            writer.WriteStartObject();
            foreach (DictionaryEntry entry in entries)
            {
                writer.WritePropertyName((string)entry.Key);
                Write(writer, entry.Value, shape.Element!, depth + 1);
            }
            writer.WriteEndObject();
            return;
        }
        // An int map of 1 to 5 gives [{"Key":1,"Value":5}]. The array and the pair object are two
        // levels, so depth grows by 2.
        writer.WriteStartArray();
        foreach (DictionaryEntry entry in entries)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("Key");
            Write(writer, entry.Key, shape.Key!, depth + 2);
            writer.WritePropertyName("Value");
            Write(writer, entry.Value, shape.Element!, depth + 2);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }

    private static void WriteVector(Utf8JsonWriter writer, object value, JsonShape shape)
    {
        // Four slots cover the longest name list. The order filled here must match VectorNames,
        // whose length decides how many slots are written, so a Vector2 leaves the last two out.
        Span<float> parts = stackalloc float[4];
        switch (value)
        {
            case Vector2 v2:
                parts[0] = v2.X; parts[1] = v2.Y;
                break;
            case Vector3 v3:
                parts[0] = v3.X; parts[1] = v3.Y; parts[2] = v3.Z;
                break;
            case Vector4 v4:
                parts[0] = v4.X; parts[1] = v4.Y; parts[2] = v4.Z; parts[3] = v4.W;
                break;
            case Quaternion q:
                parts[0] = q.X; parts[1] = q.Y; parts[2] = q.Z; parts[3] = q.W;
                break;
            case Engine.Color c:
                parts[0] = c.R; parts[1] = c.G; parts[2] = c.B; parts[3] = c.A;
                break;
        }
        writer.WriteStartObject();
        for (var i = 0; i < shape.VectorNames.Length; i++)
        {
            writer.WritePropertyName(shape.VectorNames[i]);
            WriteReal(writer, parts[i]);
        }
        writer.WriteEndObject();
    }
}
