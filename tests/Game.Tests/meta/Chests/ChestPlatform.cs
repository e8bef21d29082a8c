using System.Reflection;
using Game.Core.Host;

namespace Game.Tests.Meta.Chests;

/// <summary>A host bridge that answers with a remote configuration text and records the events reported; every other call gives its type's default.</summary>
public class ChestPlatform : DispatchProxy
{
    public string Config { get; set; } = "";

    /// <summary>Events as "category|action|label".</summary>
    public List<string> Events { get; } = new();

    /// <summary>Installed as the game's bridge, with the "chest_lv" settings when given.</summary>
    public static ChestPlatform Install(string? chestSettings = null)
    {
        var api = Create<IPlatformAPI, ChestPlatform>();
        var platform = (ChestPlatform)(object)api;
        platform.Chests(chestSettings);
        Reg.PlatformAPI = api;
        return platform;
    }

    public void Chests(string? settings) => Config = settings is null ? "" : "{\"chest_lv\": " + settings + "}";

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (method!.Name == nameof(IPlatformAPI.ReportEvent))
            Events.Add(string.Join("|", args!));
        if (method.Name == nameof(IPlatformAPI.GetConfigString))
            return Config;
        return method.ReturnType.IsValueType && method.ReturnType != typeof(void) ? Activator.CreateInstance(method.ReturnType) : null;
    }
}
