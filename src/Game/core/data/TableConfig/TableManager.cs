namespace TableConfig;

/// <summary>
/// One table's rows in file order, indexed by key. Of several rows with one key the last is found by key;
/// all stay in the list. The lists handed out are new; the rows are shared.
/// </summary>
public sealed class TableManager<T> : ITable2Data<T> where T : class, ITableModel, ITableRow<T>, new()
{
    private T[] mModelArray = Array.Empty<T>();
    private readonly Dictionary<object, int> mKeyModelDict = new();

    // The whole-number keys again, so looking one up boxes nothing.
    private readonly Dictionary<int, int> mIntKeys = new();

    /// <summary>Loads the table named after the row type at once.</summary>
    public TableManager() => ReloadTable();

    public void ReloadTable()
    {
        mModelArray = TableParser.Parse<T>(typeof(T).Name);
        mKeyModelDict.Clear();
        mIntKeys.Clear();
        for (var i = 0; i < mModelArray.Length; i++)
        {
            if (mModelArray[i].Key() is not { } key)
                continue;
            mKeyModelDict[key] = i;
            if (key is int number)
                mIntKeys[number] = i;
        }
    }

    public T? GetModel(object key) => key is int number ? GetModel(number) : mKeyModelDict.TryGetValue(key, out var index) ? mModelArray[index] : null;

    public T? GetModel(int key) => mIntKeys.TryGetValue(key, out var index) ? mModelArray[index] : null;

    public List<T> GetAllModel() => new(mModelArray);

    public List<T> GetAllModel(Func<T, bool> filter)
    {
        var rows = new List<T>();
        foreach (var row in mModelArray)
        {
            if (filter(row))
                rows.Add(row);
        }
        return rows;
    }

    /// <summary>The first row, in file order, that the match accepts, or null; no list is made.</summary>
    public T? Find(Func<T, bool> match)
    {
        foreach (var row in mModelArray)
        {
            if (match(row))
                return row;
        }
        return null;
    }
}
