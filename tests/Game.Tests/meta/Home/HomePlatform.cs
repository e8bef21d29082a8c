using System.Reflection;
using Game.Core.Host;
using Game.Tests.Commerce;

namespace Game.Tests.Meta.Home;

/// <summary>The recording host bridge that also notes every call by name, installed as the game's bridge.</summary>
public class HomePlatform : RecordingPlatform
{
    public List<string> Names { get; } = new();

    public static HomePlatform InstallNamed()
    {
        var api = Create<IPlatformAPI, HomePlatform>();
        Reg.PlatformAPI = api;
        return (HomePlatform)(object)api;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        Names.Add(method!.Name);
        return base.Invoke(method, args);
    }
}
