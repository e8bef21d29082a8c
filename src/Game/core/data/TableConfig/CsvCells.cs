using System.Text;

namespace TableConfig;

/// <summary>
/// The cells of one table line, found in place: each is a stretch of the line, or, for a quoted cell with
/// doubled quotes, its text with each pair made one. Kept from line to line, so a table is split without garbage.
/// A cell may be enclosed in double quotes, inside which commas are text and two quotes stand for one; a line
/// always yields one more cell than it has commas outside quotes.
/// </summary>
internal sealed class CsvCells
{
    private const char Quote = '"';

    private readonly StringBuilder _unescaping = new();
    private (int Start, int Length)[] _stretches = new (int, int)[16];
    private string?[] _unescaped = new string?[16];

    public int Count { get; private set; }

    /// <summary>The text of cell <paramref name="index"/> of <paramref name="line"/>, the line last split.</summary>
    public ReadOnlySpan<char> Cell(ReadOnlySpan<char> line, int index) =>
        _unescaped[index] is { } text ? text : line.Slice(_stretches[index].Start, _stretches[index].Length);

    /// <exception cref="TableFormatException">A closing quote is followed by something other than a comma or the line's end.</exception>
    public void Split(ReadOnlySpan<char> line)
    {
        Count = 0;
        var at = 0;
        while (true)
        {
            if (at < line.Length && line[at] == Quote)
            {
                at = SplitQuoted(line, at + 1);
                if (at < 0)
                    return;
                continue;
            }
            var comma = line[at..].IndexOf(TableParser.FieldSeparator);
            if (comma < 0)
            {
                Add(at, line.Length - at, null);
                return;
            }
            Add(at, comma, null);
            at += comma + 1;
        }
    }

    /// <summary>Reads a quoted cell whose text starts at <paramref name="start"/>; where the next cell starts, or -1 at the line's end.</summary>
    private int SplitQuoted(ReadOnlySpan<char> line, int start)
    {
        _unescaping.Clear();
        var piece = start;
        var escaped = false;
        for (var i = start; i < line.Length; i++)
        {
            if (line[i] != Quote)
                continue;
            if (i == line.Length - 1)
            {
                AddQuoted(line, start, piece, i, escaped);
                return -1;
            }
            if (line[i + 1] == TableParser.FieldSeparator)
            {
                AddQuoted(line, start, piece, i, escaped);
                return i + 2;
            }
            if (line[i + 1] != Quote)
                throw new TableFormatException(i, line.ToString());
            _unescaping.Append(line[piece..(i + 1)]);
            escaped = true;
            piece = i + 2;
            i++;
        }
        // An unclosed quote runs to the line's end.
        AddQuoted(line, start, piece, line.Length, escaped);
        return -1;
    }

    private void AddQuoted(ReadOnlySpan<char> line, int start, int piece, int end, bool escaped)
    {
        if (!escaped)
        {
            Add(start, end - start, null);
            return;
        }
        _unescaping.Append(line[piece..end]);
        Add(0, 0, _unescaping.ToString());
    }

    private void Add(int start, int length, string? unescaped)
    {
        if (Count == _stretches.Length)
        {
            Array.Resize(ref _stretches, Count * 2);
            Array.Resize(ref _unescaped, Count * 2);
        }
        _stretches[Count] = (start, length);
        _unescaped[Count] = unescaped;
        Count++;
    }
}
