namespace Game.Core.Framework.Json;

/// <summary>Text fixes that every reader of stored or shipped text shares.</summary>
public static class TextCleanup
{
    public const char ByteOrderMark = '\uFEFF';

    /// <summary>The text without a leading byte-order mark; every other character is kept as it is.</summary>
    public static string StripByteOrderMark(string text) =>
        text.Length > 0 && text[0] == ByteOrderMark ? text[1..] : text;
}
