namespace TableConfig;

/// <summary>
/// A row type that names its columns: the fields the loader may fill, in declaration order
/// (own fields first, then those of its base types).
/// </summary>
public interface ITableRow<TSelf> where TSelf : ITableRow<TSelf>
{
    static abstract TableFields<TSelf> Fields { get; }
}
