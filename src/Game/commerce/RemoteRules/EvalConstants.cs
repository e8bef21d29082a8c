using System.Globalization;
namespace Game.Commerce.RemoteRules;

/// <summary>Remote-configuration and preference keys of the event rules.</summary>
public static class EvalConstants
{
    /// <summary>Variable name to event codes, a JSON object.</summary>
    public const string KEY_EVENT_MAPS = "evt_maps";

    /// <summary>Declared for a list of events; nothing reads it.</summary>
    public const string KEY_EVENT_LISTS = "evt_lists";

    /// <summary>An event's switch, by lower-case event code.</summary>
    public const string KEY_EVENT_ENABLE = "evt_{0}_on";

    /// <summary>An event's rule, by lower-case event code.</summary>
    public const string KEY_EVENT_RULE = "evt_{0}_rule";

    /// <summary>Preference prefix of the mark set once a one-shot event has fired.</summary>
    public const string KEY_EVENT_LOGGED = "is_log_";

    public static string GetEventEnableKey(string code) => string.Format(CultureInfo.InvariantCulture, KEY_EVENT_ENABLE, code.ToLowerInvariant());

    public static string GetEventRuleKey(string code) => string.Format(CultureInfo.InvariantCulture, KEY_EVENT_RULE, code.ToLowerInvariant());

    public static string GetEventLoggedKey(string code) => KEY_EVENT_LOGGED + code.ToLowerInvariant();
}
