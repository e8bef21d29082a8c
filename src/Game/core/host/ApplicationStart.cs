using Game.Core.Data;
using Game.Core.Framework;

namespace Game.Core.Host;

/// <summary>The scene object that receives the host's configuration messages.</summary>
public sealed class ApplicationStart : MonoSingleton<ApplicationStart>
{
    /// <summary>The object name under which the host addresses these messages.</summary>
    public const string HostObjectName = "ApplicationStart";

    /// <summary>Asks the host to refresh the remote configuration; the text it answers is not used.</summary>
    [HostMessage]
    public void OnReUpdate() => Reg.PlatformAPI.GetConfigString(true);

    [HostMessage]
    public void OnReferKeyword(string text)
    {
    }

    [HostMessage]
    public void OnHomeConfigRefresh(string text)
    {
    }

    [HostMessage]
    public void OnUserGroupUpdate(string text) => TestHelper.OnUserGroupUpdate(text);
}
