namespace Game.Core.Host;

/// <summary>How a text that came from the host is echoed in the log: never whole, whatever its length.</summary>
public static class HostText
{
    /// <summary>Characters of a host text the log shows.</summary>
    public const int ShownLength = 64;

    /// <summary>The text's first <see cref="ShownLength"/> characters, and its full length when it is longer; a split surrogate pair is not kept.</summary>
    public static string Shown(string? text)
    {
        if (text is null || text.Length <= ShownLength)
            return text ?? "";
        var cut = char.IsHighSurrogate(text[ShownLength - 1]) ? ShownLength - 1 : ShownLength;
        return $"{text[..cut]}... ({text.Length} characters)";
    }
}
