namespace TableConfig;

/// <summary>Which field each column of a table fills, ordered by ascending column index.</summary>
public sealed class TableColumnMap<T> : ITableColumnMap
{
    private readonly (int Index, TableField<T> Field)[] _columns;

    public TableColumnMap(string tableName, IEnumerable<(int Index, TableField<T> Field)> columns)
    {
        TableName = tableName;
        _columns = columns.OrderBy(c => c.Index).ToArray();
    }

    public string TableName { get; }

    public int Count => _columns.Length;

    /// <summary>The mapped columns in ascending index order.</summary>
    public ReadOnlySpan<(int Index, TableField<T> Field)> Columns => _columns;
}
