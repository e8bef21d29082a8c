using Engine;
using Game.Core.Framework.Json;

namespace Game.Core.Data;

/// <summary>
/// A configuration text from the host, parsed again only when the text changes. Its members are shared
/// between reads, so callers only read them. A warning about one of its values is given once per text.
/// </summary>
internal sealed class ConfigText
{
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private string? text;
    private JsonNode? root;

    /// <summary>The member under the key; nothing for an empty or unparsable text or an absent or null member.</summary>
    public JsonNode? Member(string? current, string key)
    {
        if (!ReferenceEquals(current, text) && !string.Equals(current, text, StringComparison.Ordinal))
        {
            text = current;
            root = JsonNode.TryParse(current, out var parsed) ? parsed : null;
            warned.Clear();
        }
        var member = root?[key];
        return member is null || member.IsNull ? null : member;
    }

    /// <summary>Logs the warning unless one about the same value was given for this text.</summary>
    public void WarnOnce(string value, string message)
    {
        if (warned.Add(value))
            Log.Warning(message);
    }
}
