using System.Globalization;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// JSON string literals that carry any .NET text, half of a surrogate pair included: the JSON writer and
/// reader refuse or replace such a character, so it travels as its "\uXXXX" escape and is read back from it.
/// </summary>
internal static class JsonTextLiteral
{
    /// <summary>The text as a quoted JSON literal with quotes, backslashes, control characters and lone surrogates escaped.</summary>
    public static string Quote(string text)
    {
        var literal = new StringBuilder(text.Length + 8).Append('"');
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                literal.Append(c).Append(text[++i]);
            else if (c is '"' or '\\')
                literal.Append('\\').Append(c);
            else if (c < ' ' || char.IsSurrogate(c))
                literal.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                literal.Append(c);
        }
        return literal.Append('"').ToString();
    }

    /// <summary>The text of a quoted literal that the JSON reader has already checked.</summary>
    public static string Unquote(string literal)
    {
        var text = new StringBuilder(literal.Length);
        for (var i = 1; i < literal.Length - 1; i++)
        {
            var c = literal[i];
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            c = literal[++i];
            switch (c)
            {
                case 'b': text.Append('\b'); break;
                case 'f': text.Append('\f'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 't': text.Append('\t'); break;
                case 'u':
                    text.Append((char)int.Parse(literal.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                    i += 4;
                    break;
                default: text.Append(c); break;
            }
        }
        return text.ToString();
    }
}
