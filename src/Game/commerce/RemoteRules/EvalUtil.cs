using System.Globalization;
using Engine;
using Game.Core.Framework.Json;
using Game.Core.Framework.Storage;
using Game.Core.Host;

namespace Game.Commerce.RemoteRules;

/// <summary>
/// Turns game actions into attribution events by remote rule: each action updates its variables, then
/// every event mapped from those variables is reported when its switch is on and its rule holds.
/// Remote texts are read as data only; an unusable one is logged once and its event stays off.
/// </summary>
public static class EvalUtil
{
    /// <summary>The app-event name that asks for the purchase report instead.</summary>
    public const string PurchaseEventName = "fb_mobile_purchase";

    /// <summary>Variable to event codes, read from "evt_maps" until it holds entries, then kept for the run.</summary>
    private static readonly HostLocal<Dictionary<string, List<string>>> eventMaps = new(static () => new());

    public static void TriggerAction(int kind) => ProcessAction(kind, 0f, null);

    public static void TriggerAction(int kind, int value) => ProcessAction(kind, value, null);

    /// <summary>An action with a value (a price, a revenue) and the bundle text handed to the reports.</summary>
    public static void TriggerActionWithBundle(int kind, float value, string? bundle) => ProcessAction(kind, value, bundle);

    /// <summary>True when the rules text holds a condition that holds now.</summary>
    public static bool CheckRules(string? rules) => !string.IsNullOrEmpty(rules) && RemoteAnalyticsManager.RuleFunction(rules);

    /// <summary>Reads "evt_maps" afresh: every member becomes variable -> codes; reading stops at the first member that is no array of texts.</summary>
    public static void UpdateEventMaps()
    {
        var maps = EventMaps;
        maps.Clear();
        var key = EvalConstants.KEY_EVENT_MAPS;
        var text = Reg.PlatformAPI.GetStringByRemoteKey(key) ?? "";
        if (text.Length == 0)
            return;
        if (!JsonNode.TryParse(text, out var root) || !root!.IsObject)
        {
            BadRemoteText.Report(key, text, "no JSON object");
            return;
        }
        foreach (var (variable, codesNode) in root.Members)
        {
            if (!codesNode.IsArray || codesNode.Children.Any(static c => !c.IsString))
            {
                BadRemoteText.Report(key, text, $"\"{variable}\" is no array of event codes");
                return;
            }
            maps[variable] = codesNode.Children.Select(static c => c.Value).ToList();
        }
    }

    /// <summary>Reports the event when its switch is on, its rule holds and, for a one-shot event, it has not fired yet.</summary>
    public static bool SendLog(string? code, double value, string? bundle)
    {
        if (string.IsNullOrEmpty(code))
            return false;
        var api = Reg.PlatformAPI;
        if (!api.IsFucEnableByRemoteKey(EvalConstants.GetEventEnableKey(code)))
            return false;
        var ruleKey = EvalConstants.GetEventRuleKey(code);
        var ruleText = api.GetStringByRemoteKey(ruleKey) ?? "";
        if (ParseEventRule(ruleText) is not { } rule)
        {
            if (ruleText.Length > 0)
                BadRemoteText.Report(ruleKey, ruleText, "no rule object");
            return false;
        }
        var loggedKey = EvalConstants.GetEventLoggedKey(code);
        if (!rule.repeated && CPlayerPrefs.GetBool(loggedKey, false))
            return false;
        if (RemoteAnalyticsManager.ParseRules(rule.rules) is not { } groups)
        {
            if (rule.rules.Length > 0)
                BadRemoteText.Report(ruleKey, ruleText, "its \"rules\" are no array of arrays of comparisons");
            return false;
        }
        if (!RemoteAnalyticsManager.Holds(groups))
            return false;
        if (!rule.repeated)
        {
            CPlayerPrefs.SetBool(loggedKey, true);
            CPlayerPrefs.Save();
        }
        if (rule.fbName.Length > 0)
        {
            if (rule.fbName == PurchaseEventName)
                api.RecordPurchaseSuccess(value.ToString("G15", CultureInfo.InvariantCulture), bundle ?? "");
            else
                api.RecordFbAppEvent(rule.fbName);
        }
        if (rule.adwName.Length > 0)
            api.ReportEventByFireBase(rule.adwName, bundle ?? "");
        return true;
    }

    /// <summary>The rule in a remote text; none for an empty text or one that is no rule object.</summary>
    public static EventRule? ParseEventRule(string? text)
    {
        if (!JsonNode.TryParse(text, out var root) || !root!.IsObject)
            return null;
        if (!TryText(root["fb_name"], out var fbName) || !TryText(root["aw_name"], out var adwName))
            return null;
        return new EventRule
        {
            fbName = fbName,
            adwName = adwName,
            repeated = root["repeated"]?.AsInt == 1,
            rules = root["rules"] is { IsNull: false } rules ? rules.ToString() : "",
        };
    }

    private static Dictionary<string, List<string>> EventMaps => eventMaps.Value;

    private static void ProcessAction(int kind, float value, string? bundle)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"Action {kind} came with the value {value}; it counts as 0.");
            value = 0f;
        }
        ActionType.RecordAction(kind, value);
        foreach (var code in GetEventNamesByAction(kind))
            SendLog(code, value, bundle);
    }

    /// <summary>The event codes mapped from the kind's variables, in order, each once.</summary>
    private static List<string> GetEventNamesByAction(int kind)
    {
        var codes = new List<string>();
        var variables = ActionType.GetVariableListByActionId(kind);
        if (variables.Count == 0)
            return codes;
        if (EventMaps.Count == 0)
            UpdateEventMaps();
        foreach (var variable in variables)
        {
            if (!EventMaps.TryGetValue(variable, out var mapped))
                continue;
            foreach (var code in mapped)
            {
                if (!codes.Contains(code))
                    codes.Add(code);
            }
        }
        return codes;
    }

    /// <summary>A scalar member as text; absent or null is empty; false for an object or array.</summary>
    private static bool TryText(JsonNode? node, out string text)
    {
        text = node is null || node.IsNull ? "" : node.Value;
        return node is null || !(node.IsObject || node.IsArray);
    }
}
