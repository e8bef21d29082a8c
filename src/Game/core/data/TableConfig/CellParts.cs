namespace TableConfig;

/// <summary>The non-empty parts of a cell between its separators, taken one after another without copying.</summary>
internal ref struct CellParts
{
    private readonly char _separator;
    private ReadOnlySpan<char> _rest;

    public CellParts(ReadOnlySpan<char> text, char separator)
    {
        _rest = text;
        _separator = separator;
    }

    /// <summary>How many non-empty parts the text has.</summary>
    public static int Count(ReadOnlySpan<char> text, char separator)
    {
        var parts = new CellParts(text, separator);
        var count = 0;
        while (parts.Next(out _))
            count++;
        return count;
    }

    public bool Next(out ReadOnlySpan<char> part)
    {
        while (_rest.Length > 0)
        {
            var cut = _rest.IndexOf(_separator);
            part = cut < 0 ? _rest : _rest[..cut];
            _rest = cut < 0 ? ReadOnlySpan<char>.Empty : _rest[(cut + 1)..];
            if (part.Length > 0)
                return true;
        }
        part = default;
        return false;
    }

    /// <summary>The next part; the caller has counted that there is one.</summary>
    public ReadOnlySpan<char> Take()
    {
        Next(out var part);
        return part;
    }
}
