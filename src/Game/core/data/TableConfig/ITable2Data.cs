namespace TableConfig;

/// <summary>A loaded table of rows of T, addressable by key.</summary>
public interface ITable2Data<T>
{
    void ReloadTable();

    /// <summary>The row with this key (boxed; an integer never matches an enumeration key), or null.</summary>
    T? GetModel(object key);

    /// <summary>A new list of all rows in file order.</summary>
    List<T> GetAllModel();

    /// <summary>A new list of the rows the filter accepts, in file order.</summary>
    List<T> GetAllModel(Func<T, bool> filter);
}
