using System.Text.Json;

namespace Game.Core.Framework.Json;

/// <summary>
/// Opens a JSON text as a document for the game's readers. Every way the text fails to read is a
/// <see cref="JsonException"/>: the document itself answers half of a surrogate pair, escaped or in the
/// text, with other exception types, which its callers would otherwise not expect.
/// </summary>
internal static class JsonTextReader
{
    /// <summary>What <paramref name="read"/> makes of the text's root; a leading byte-order mark is skipped.</summary>
    public static T Read<T>(string text, Func<JsonElement, T> read)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            using var document = JsonDocument.Parse(TextCleanup.StripByteOrderMark(text), JsonNode.ReadOptions);
            return read(document.RootElement);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            throw new JsonException($"The text cannot be read: {e.Message}", e);
        }
    }
}
