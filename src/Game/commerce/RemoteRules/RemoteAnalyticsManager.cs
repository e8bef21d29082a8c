using System.Globalization;
using Game.Core.Framework.Json;

namespace Game.Commerce.RemoteRules;

/// <summary>
/// Reads and evaluates a rule condition: a JSON array (OR) of arrays (AND) of comparisons
/// {"name", "comparison", "value"}. The text is only ever read as data.
/// </summary>
public static class RemoteAnalyticsManager
{
    /// <summary>True when some group of the condition holds; false for a condition that is empty or unreadable.</summary>
    public static bool RuleFunction(string? rules) => ParseRules(rules) is { } groups && Holds(groups);

    /// <summary>The groups of the condition, or none when the text is not an array of arrays of comparisons.</summary>
    public static List<List<RuleItem>>? ParseRules(string? rules)
    {
        if (!JsonNode.TryParse(rules, out var root) || !root!.IsArray)
            return null;
        var groups = new List<List<RuleItem>>(root.Count);
        foreach (var groupNode in root.Children)
        {
            if (!groupNode.IsArray)
                return null;
            var group = new List<RuleItem>(groupNode.Count);
            foreach (var itemNode in groupNode.Children)
            {
                if (ParseItem(itemNode) is not { } item)
                    return null;
                group.Add(item);
            }
            groups.Add(group);
        }
        return groups;
    }

    /// <summary>True at the first group whose comparisons all hold (an empty group holds at once).</summary>
    public static bool Holds(List<List<RuleItem>> groups)
    {
        foreach (var group in groups)
        {
            var holds = true;
            foreach (var item in group)
            {
                if (!Compare(ActionType.GetVariableValue(item.Name), item.Symbol, item.Value))
                {
                    holds = false;
                    break;
                }
            }
            if (holds)
                return true;
        }
        return false;
    }

    /// <summary>Compares a variable's value with a rule's; "==" and "=" compare whole parts only; unknown symbols never hold.</summary>
    public static bool Compare(float value, string symbol, float target) => symbol switch
    {
        ">" => value > target,
        ">=" => value >= target,
        "<" => value < target,
        "<=" => value <= target,
        "==" or "=" => MathF.Truncate(value) == MathF.Truncate(target),
        _ => false,
    };

    /// <summary>One comparison; none when it is no object or its value is no number.</summary>
    private static RuleItem? ParseItem(JsonNode node)
    {
        if (!node.IsObject)
            return null;
        var value = node["value"];
        if (value is null || !(value.IsNumber || (value.IsString && IsNumberText(value.Value))))
            return null;
        var target = value.AsFloat;
        if (!float.IsFinite(target))
            return null;
        return new RuleItem(Text(node["name"]), Text(node["comparison"]), target);
    }

    private static bool IsNumberText(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static string Text(JsonNode? node) => node is { IsObject: false, IsArray: false } ? node.Value : "";
}
