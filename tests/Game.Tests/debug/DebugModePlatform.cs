using System.Reflection;
using Game.Core.Host;
using Game.Tests.Meta.Home;

namespace Game.Tests.Debug;

/// <summary>The recording home bridge with a remote configuration text of the test's choosing (debug mode on by default).</summary>
public class DebugModePlatform : HomePlatform
{
    public string Config { get; set; } = "{\"is_debug_mode\": 1}";

    public static DebugModePlatform Install()
    {
        var api = Create<IPlatformAPI, DebugModePlatform>();
        Reg.PlatformAPI = api;
        return (DebugModePlatform)(object)api;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
        => method!.Name switch
        {
            "GetConfigString" => Config,
            "GetVersionName" => "2.4.1",
            _ => base.Invoke(method, args),
        };
}
