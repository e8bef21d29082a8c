namespace TableConfig;

/// <summary>A table's map from column index to field, as handed to <see cref="ITableModel.ParseChild"/>.</summary>
public interface ITableColumnMap
{
    /// <summary>The name of the table the map was built for.</summary>
    string TableName { get; }

    int Count { get; }
}
