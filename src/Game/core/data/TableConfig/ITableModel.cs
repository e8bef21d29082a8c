namespace TableConfig;

/// <summary>The contract of every table row: its key and a hook to parse nested rows.</summary>
public interface ITableModel
{
    /// <summary>The row's key, boxed; the table indexes rows by it (type and value both count).</summary>
    object Key();

    /// <summary>Called after each stored cell with the table's column map; only rows holding a nested row use it.</summary>
    void ParseChild(ITableColumnMap columns)
    {
    }
}
