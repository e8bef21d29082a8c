using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Game.Core.Framework;

/// <summary>String operations: character multisets, case-blind equality, digests and letter masks.</summary>
public static class StringUtil
{
    /// <summary>The characters left over after each character of the source cancelled at most one equal character of the list.</summary>
    public static List<char> Filter(string? source, IEnumerable<char>? characters)
    {
        var left = characters?.ToList() ?? new List<char>();
        if (left.Count == 0 || string.IsNullOrEmpty(source))
            return left;
        foreach (var c in source)
            left.Remove(c);
        return left;
    }

    /// <summary>True when the source holds every character of the list, counted with multiplicity.</summary>
    public static bool ContainsChars(string? source, IEnumerable<char>? characters)
    {
        var wanted = characters?.ToList() ?? new List<char>();
        if (wanted.Count == 0)
            return true;
        return Filter(source, wanted).Count == 0 && !string.IsNullOrEmpty(source);
    }

    public static bool IsEqualToIgnoreCase(string? a, string? b) => string.Equals(a, b, StringComparison.CurrentCultureIgnoreCase);

    /// <summary>The MD5 digest of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string GetMd5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A bit per letter of the upper-cased text: bit (c − 1) mod 32, so "A" is bit 0 and "Z" bit 25.</summary>
    public static int GetMask(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        var mask = 0;
        foreach (var c in text.ToUpper(CultureInfo.CurrentCulture))
            mask |= 1 << ((c - 1) & 31);
        return mask;
    }
}
