using System.Reflection;
using Game.Commerce.RemoteRules;
using Game.Core.Host;

namespace Game.Tests.Commerce;

/// <summary>
/// A host bridge that answers remote texts and switches from tables and records the three report calls
/// of the event rules; every other call gives its type's default.
/// </summary>
public class RecordingPlatform : DispatchProxy
{
    private static readonly HashSet<string> Reports = new() { "RecordFbAppEvent", "RecordPurchaseSuccess", "ReportEventByFireBase" };

    public Dictionary<string, string> Remote { get; } = new();

    /// <summary>Switch keys answered false; all others are on.</summary>
    public HashSet<string> Off { get; } = new();

    /// <summary>The host's A/B test configuration text.</summary>
    public string TestConfig { get; set; } = "";

    /// <summary>Report calls as "Method(arg1|arg2)".</summary>
    public List<string> Calls { get; } = new();

    /// <summary>A bridge answering with the built-in rules, installed as the game's bridge.</summary>
    public static RecordingPlatform Install(bool builtInRules = true)
    {
        var api = Create<IPlatformAPI, RecordingPlatform>();
        var platform = (RecordingPlatform)(object)api;
        if (builtInRules)
        {
            var test = new Test();
            foreach (var key in BuiltInKeys)
                platform.Remote[key] = test.GetStringByRemoteKey(key);
        }
        Reg.PlatformAPI = api;
        return platform;
    }

    public static readonly string[] BuiltInKeys =
    {
        "evt_maps", "evt_cvi_rule", "evt_rvc_rule", "evt_prc_rule", "evt_hc1_rule", "evt_ltv_rule", "evt_hsi_rule",
        "evt_pur_rule", "evt_rv1_rule", "evt_lfp_rule", "evt_lf1_rule", "evt_pdc_rule", "evt_hms_rule",
    };

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        var name = method!.Name;
        var first = args is { Length: > 0 } ? args[0] as string ?? "" : "";
        if (Reports.Contains(name))
            Calls.Add($"{name}({string.Join("|", args!)})");
        return name switch
        {
            "GetStringByRemoteKey" => Remote.TryGetValue(first, out var text) ? text : "",
            "GetTestConfig" => TestConfig,
            "IsFucEnableByRemoteKey" => !Off.Contains(first),
            "GetTimestamp" or "GetBootTimestamp" => -1L,
            _ => method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null,
        };
    }
}
