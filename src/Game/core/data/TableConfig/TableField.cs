namespace TableConfig;

/// <summary>One field a table column can fill: its name, the type it wants and how a cell is stored into it.</summary>
public abstract class TableField<T>
{
    protected TableField(string name, string typeName)
    {
        Name = name;
        TypeName = typeName;
    }

    public string Name { get; }

    /// <summary>The name of the field's type, for error messages.</summary>
    public string TypeName { get; }

    /// <summary>Converts a cell and stores it; an empty cell stores the type's zero value.</summary>
    /// <exception cref="FormatException">The cell does not read as the field's type; the field is unchanged.</exception>
    public abstract void Store(T row, ReadOnlySpan<char> cell);
}

/// <summary>A field of a known value type with its cell converter and setter.</summary>
internal sealed class TableField<T, TValue> : TableField<T>
{
    private readonly Func<ReadOnlySpan<char>, TValue> _convert;
    private readonly Action<T, TValue> _set;

    public TableField(string name, string typeName, Func<ReadOnlySpan<char>, TValue> convert, Action<T, TValue> set)
        : base(name, typeName)
    {
        _convert = convert;
        _set = set;
    }

    public override void Store(T row, ReadOnlySpan<char> cell) => _set(row, cell.Length == 0 ? default! : _convert(cell));
}
