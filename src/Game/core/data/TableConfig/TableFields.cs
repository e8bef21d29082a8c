/*
 * Collects the columns a row type accepts, each pairing a name with a converter from CellConverter
 * and a setter supplied by the row. The typed methods all pass through Add, which rejects a
 * repeated name and returns the same list so that calls chain. A loader can then look a column up
 * by Find or by position, and call Store on the field it gets.
 */
using System.Collections;
using System.Numerics;

namespace TableConfig;

/// <summary>
/// The ordered list of fields a row type lets the loader fill, built with one call per field
/// in declaration order. The order is the column order used when a header names no field.
/// </summary>
public sealed class TableFields<T> : IReadOnlyList<TableField<T>>
{
    private readonly List<TableField<T>> _fields = new();

    public int Count => _fields.Count;

    public TableField<T> this[int index] => _fields[index];

    /// <summary>The field with exactly this name (case-sensitive), or null.</summary>
    public TableField<T>? Find(string name)
    {
        // A linear scan; Add runs it too, so building a list compares each new name with those
        // already present.
        foreach (var field in _fields)
        {
            if (string.Equals(field.Name, name, StringComparison.Ordinal))
                return field;
        }
        return null;
    }

    /// <summary>Appends the fields a base type declares (its builder is generic in the row type).</summary>
    public TableFields<T> With(Action<TableFields<T>> addBaseFields)
    {
        // Runs at once and appends at this point in the chain, so call it after the row's own
        // fields to keep them first. A base field that repeats an earlier name throws.
        addBaseFields(this);
        return this;
    }

    /// <summary>
    /// The setter receives 0 for an empty cell, because Store then skips the converter.
    /// </summary>
    public TableFields<T> Int(string name, Action<T, int> set) => Add(name, "int", CellConverter.ToInt, set);

    public TableFields<T> Short(string name, Action<T, short> set) => Add(name, "short", CellConverter.ToShort, set);

    public TableFields<T> Byte(string name, Action<T, byte> set) => Add(name, "byte", CellConverter.ToByte, set);

    public TableFields<T> Float(string name, Action<T, float> set) => Add(name, "float", CellConverter.ToFloat, set);

    public TableFields<T> Double(string name, Action<T, double> set) => Add(name, "double", CellConverter.ToDouble, set);

    public TableFields<T> Bool(string name, Action<T, bool> set) => Add(name, "bool", CellConverter.ToBool, set);

    /// <summary>
    /// An empty cell passes null to the setter despite the non-null parameter type, so the row's
    /// field should allow null.
    /// </summary>
    public TableFields<T> Text(string name, Action<T, string> set) => Add(name, "string", CellConverter.ToText, set);

    public TableFields<T> Vector2(string name, Action<T, Vector2> set) => Add(name, "Vector2", CellConverter.ToVector2, set);

    public TableFields<T> Vector3(string name, Action<T, Vector3> set) => Add(name, "Vector3", CellConverter.ToVector3, set);

    /// <summary>
    /// An empty cell gives null, not an empty array; the other array and map fields behave alike.
    /// </summary>
    public TableFields<T> IntArray(string name, Action<T, int[]> set) => Add(name, "int[]", CellConverter.ToIntArray, set);

    public TableFields<T> FloatArray(string name, Action<T, float[]> set) => Add(name, "float[]", CellConverter.ToFloatArray, set);

    public TableFields<T> Vector2Array(string name, Action<T, Vector2[]> set) => Add(name, "Vector2[]", CellConverter.ToVector2Array, set);

    public TableFields<T> Vector3Array(string name, Action<T, Vector3[]> set) => Add(name, "Vector3[]", CellConverter.ToVector3Array, set);

    /// <summary>
    /// Expects entries such as "1,5|2,8", which maps 1 to 5 and 2 to 8.
    /// </summary>
    public TableFields<T> IntIntMap(string name, Action<T, Dictionary<int, int>> set) =>
        Add(name, "Dictionary<int,int>", CellConverter.ToIntIntMap, set);

    public TableFields<T> IntIntArrayMap(string name, Action<T, Dictionary<int, int[]>> set) =>
        Add(name, "Dictionary<int,int[]>", CellConverter.ToIntIntArrayMap, set);

    public TableFields<T> IntFloatMap(string name, Action<T, Dictionary<int, float>> set) =>
        Add(name, "Dictionary<int,float>", CellConverter.ToIntFloatMap, set);

    public TableFields<T> TextIntMap(string name, Action<T, Dictionary<string, int>> set) =>
        Add(name, "Dictionary<string,int>", CellConverter.ToTextIntMap, set);

    public TableFields<T> TextFloatMap(string name, Action<T, Dictionary<string, float>> set) =>
        Add(name, "Dictionary<string,float>", CellConverter.ToTextFloatMap, set);

    /// <summary>
    /// An empty cell stores the value numbered 0, whether or not the enumeration declares a member
    /// for it.
    /// </summary>
    public TableFields<T> Enum<TEnum>(string name, Action<T, TEnum> set) where TEnum : struct, System.Enum =>
        Add(name, typeof(TEnum).Name, CellConverter.ToEnum<TEnum>, set);

    public IEnumerator<TableField<T>> GetEnumerator() => _fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private TableFields<T> Add<TValue>(string name, string typeName, Func<ReadOnlySpan<char>, TValue> convert, Action<T, TValue> set)
    {
        // Names must be unique because Find returns the first match, which would leave a second
        // field of that name out of its reach.
        if (Find(name) is not null)
            throw new ArgumentException($"Field '{name}' is listed twice for {typeof(T).Name}.", nameof(name));
        // TValue ties converter to setter here; the list then holds the field as TableField<T>, so
        // fields of different types share one list.
        _fields.Add(new TableField<T, TValue>(name, typeName, convert, set));
        return this;
    }
}
