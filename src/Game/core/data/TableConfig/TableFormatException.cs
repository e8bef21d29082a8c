namespace TableConfig;

/// <summary>A line whose double quotes cannot be read: the rest of its table cannot be trusted.</summary>
public sealed class TableFormatException : FormatException
{
    public TableFormatException(int position, string line)
        : base($"[{position}]:格式错误，错误的双引号转义 near [{line}] ")
    {
        Position = position;
    }

    /// <summary>The 0-based position of the offending quote in the line.</summary>
    public int Position { get; }
}
