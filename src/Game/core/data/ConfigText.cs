using Engine;
using Game.Core.Framework.Json;
using Game.Core.Host;

namespace Game.Core.Data;

/// <summary>
/// A configuration text from the host, parsed again only when the text changes. Its members are shared
/// between reads, so callers only read them. A warning about one of its values is given once per text, and
/// so is one about a text that is no configuration (not JSON, or neither an object nor null).
/// </summary>
internal sealed class ConfigText
{
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private readonly string name;
    private string? text;
    private JsonNode? root;

    /// <param name="name">What the text is, as the log names it at the start of a line ("Remote configuration").</param>
    public ConfigText(string name) => this.name = name;

    /// <summary>The member under the key; nothing for an empty or unparsable text or an absent or null member.</summary>
    public JsonNode? Member(string? current, string key)
    {
        if (!ReferenceEquals(current, text) && !string.Equals(current, text, StringComparison.Ordinal))
        {
            text = current;
            root = JsonNode.TryParse(current, out var parsed) ? parsed : null;
            warned.Clear();
            if (!string.IsNullOrWhiteSpace(current) && root is not { IsObject: true } and not { IsNull: true })
                Log.Warning($"{name} is no JSON object; every value of it is its default: {HostText.Shown(current)}");
        }
        var member = root?[key];
        return member is null || member.IsNull ? null : member;
    }

    /// <summary>A switch's value truncated toward zero; 0 (off) when absent, and with a warning when it is no 32-bit number.</summary>
    public int Switch(JsonNode? node, string key)
    {
        var value = Math.Truncate(node?.AsDouble ?? 0);
        if (value is >= int.MinValue and <= int.MaxValue)
            return (int)value;
        WarnOnce(key, $"{name} switch \"{key}\" {HostText.Shown(node!.Value)} is no 32-bit number; it is off.");
        return 0;
    }

    /// <summary>Logs the warning unless one about the same value was given for this text.</summary>
    public void WarnOnce(string value, string message)
    {
        if (warned.Add(value))
            Log.Warning(message);
    }
}
