using System.Globalization;
using Engine;

namespace TableConfig;

/// <summary>
/// Reads comma-separated tables ("csv/{name}") into typed rows. A bad cell is logged and its row kept;
/// a line with a misplaced double quote ends the table with one logged error, keeping the rows read before it.
/// A file that is not UTF-8 text (NUL characters, bytes UTF-8 cannot decode) gives no rows and one error; a
/// table without rows, or whose last line stops short without a line end, as a file cut short does, gives
/// one warning. Nothing here throws out of <see cref="Parse{T}"/> or <see cref="ParseText{T}"/>.
/// </summary>
public static class TableParser
{
    public const string ResourcePath = "csv/{0}";

    /// <summary>The index of the first data line among the non-empty lines (the header is line 0).</summary>
    public const int FirstDataLine = 1;

    /// <summary>Separates cells, and the elements of an array, a vector or a map entry.</summary>
    public const char FieldSeparator = ',';

    /// <summary>Separates the elements of a vector array and the entries of a map.</summary>
    public const char EntrySeparator = '|';

    private const string CommentMark = "##";
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>What a UTF-8 decoder puts where the bytes are not UTF-8.</summary>
    private const char NotUtf8 = '\uFFFD';

    /// <summary>Loads and parses the table asset named after the row type (its simple name).</summary>
    public static T[] Parse<T>(string name) where T : class, ITableModel, ITableRow<T>, new()
    {
        var path = string.Format(CultureInfo.InvariantCulture, ResourcePath, name);
        var assets = GameHost.Current?.Assets;
        if (assets is null)
        {
            Log.Error($"Table '{name}' cannot be read: no game host is running.");
            return Array.Empty<T>();
        }
        if (!assets.Exists(path))
        {
            Log.Error($"Table '{name}' is missing ({path}); it has no rows.");
            return Array.Empty<T>();
        }
        var text = assets.LoadText(path);
        return text is null ? Array.Empty<T>() : ParseText<T>(text);
    }

    /// <summary>Parses the whole text of a table of T: a header line, then one row per non-empty line.</summary>
    public static T[] ParseText<T>(string text) where T : class, ITableModel, ITableRow<T>, new()
    {
        var name = typeof(T).Name;
        if (text.AsSpan().IndexOfAny('\0', NotUtf8) >= 0)
        {
            Log.Error($"Table '{name}' is not UTF-8 text; it has no rows.");
            return Array.Empty<T>();
        }
        var rows = new List<T>();
        var cells = new CsvCells();
        TableColumnMap<T>? columns = null;
        var headerCells = 0;
        var (lastNumber, lastCells) = (0, 0);
        var lines = new TableLines(text);
        while (lines.MoveNext(out var number, out var line))
        {
            if (columns is null)
            {
                var header = line.ToString();
                columns = MapColumns<T>(header);
                headerCells = header.Split(FieldSeparator).Length;
                continue;
            }
            try
            {
                var row = ParseRow(line, columns, cells, number);
                (lastNumber, lastCells) = (number, cells.Count);
                if (row is not null)
                    rows.Add(row);
            }
            catch (TableFormatException e)
            {
                Log.Error($"Table '{name}' stopped loading at line {number}: {e.Message}; the {rows.Count} rows before it are kept.");
                return rows.ToArray();
            }
        }
        if (columns is null)
            Log.Warning($"Table '{name}' is empty: no header line.");
        else if (rows.Count == 0)
            Log.Warning($"Table '{name}' has a header but no rows.");
        else if (!text.EndsWith('\n') && !text.EndsWith('\r') && lastCells < headerCells)
            Log.Warning($"Table '{name}' ends inside line {lastNumber}, short of its columns: the file may be cut short.");
        return rows.ToArray();
    }

    /// <summary>
    /// Maps each header name to the row type's field of exactly that name, at the name's column index
    /// (an empty header cell keeps its place, so later names stay on their columns). When no name matches,
    /// column i fills the i-th field in declaration order.
    /// </summary>
    public static TableColumnMap<T> MapColumns<T>(string header) where T : ITableRow<T>
    {
        var fields = T.Fields;
        var names = header.TrimStart(ByteOrderMark).Split(FieldSeparator);
        var columns = new List<(int, TableField<T>)>();
        for (var i = 0; i < names.Length; i++)
        {
            if (names[i].Length > 0 && fields.Find(names[i]) is { } field)
                columns.Add((i, field));
        }
        if (columns.Count == 0)
        {
            for (var i = 0; i < fields.Count; i++)
                columns.Add((i, fields[i]));
        }
        return new TableColumnMap<T>(typeof(T).Name, columns);
    }

    /// <summary>
    /// Parses one data line into a new row, or returns null for a comment line (first cell starting with "##").
    /// A cell that does not convert is logged and skipped; the row keeps its other cells.
    /// </summary>
    /// <exception cref="TableFormatException">The line has a misplaced double quote.</exception>
    public static T? ParseObject<T>(string line, TableColumnMap<T> columns, int lineNumber = 0) where T : class, ITableModel, new() =>
        ParseRow(line, columns, new CsvCells(), lineNumber);

    /// <summary>Converts one cell by the field's type and stores it; false (field unchanged) when it does not convert.</summary>
    public static bool SetCellValue<T>(T row, TableField<T> field, string cell) => TryStore(row, field, cell, out _);

    /// <summary>
    /// Splits a line into cells. A cell may be enclosed in double quotes, inside which commas are text and
    /// two quotes stand for one. A line always yields one more cell than it has commas outside quotes.
    /// </summary>
    /// <exception cref="TableFormatException">A closing quote is followed by something other than a comma or the line's end.</exception>
    public static List<string> SplitCsvLine(string line)
    {
        var cells = new CsvCells();
        cells.Split(line);
        var texts = new List<string>(cells.Count);
        for (var i = 0; i < cells.Count; i++)
            texts.Add(cells.Cell(line, i).ToString());
        return texts;
    }

    private static T? ParseRow<T>(ReadOnlySpan<char> line, TableColumnMap<T> columns, CsvCells cells, int lineNumber) where T : class, ITableModel, new()
    {
        cells.Split(line);
        if (cells.Cell(line, 0).StartsWith(CommentMark, StringComparison.Ordinal))
            return null;
        var row = new T();
        foreach (var (index, field) in columns.Columns)
        {
            if (index >= cells.Count)
                break;
            var cell = cells.Cell(line, index);
            if (!TryStore(row, field, cell, out var reason))
            {
                var where = lineNumber > 0 ? $"table {columns.TableName}, line {lineNumber}" : $"table {columns.TableName}";
                Log.Error($"ParseError: Column={index + 1} Name={field.Name} Want={field.TypeName} Get={cell} Line={line} ({where}: {reason})");
                continue;
            }
            row.ParseChild(columns);
        }
        return row;
    }

    private static bool TryStore<T>(T row, TableField<T> field, ReadOnlySpan<char> cell, out string reason)
    {
        try
        {
            field.Store(row, cell);
            reason = "";
            return true;
        }
        catch (FormatException e)
        {
            reason = e.Message;
            return false;
        }
    }

    /// <summary>The non-empty lines of a text with their 1-based line numbers; CR, LF and CR LF each end a line.</summary>
    private struct TableLines
    {
        private readonly string _text;
        private int _next;
        private int _number;

        public TableLines(string text)
        {
            _text = text;
            _number = 1;
        }

        public bool MoveNext(out int number, out ReadOnlySpan<char> line)
        {
            while (_next <= _text.Length)
            {
                var rest = _text.AsSpan(_next);
                var end = rest.IndexOfAny('\r', '\n');
                if (end < 0)
                    end = rest.Length;
                number = _number;
                line = rest[..end];
                _next += end;
                if (_next + 1 < _text.Length && _text[_next] == '\r' && _text[_next + 1] == '\n')
                    _next++;
                _next++;
                _number++;
                if (end > 0)
                    return true;
            }
            number = 0;
            line = default;
            return false;
        }
    }
}
