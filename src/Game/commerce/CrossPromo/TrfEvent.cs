using Engine;
using Game.Core.Framework;

namespace Game.Commerce.CrossPromo;

/// <summary>Announces to the open offer list that the host saw a promoted app installed.</summary>
public static class TrfEvent
{
    private static readonly HostLocal<EngineGameEvent<string>> installed = new(static () => new());

    /// <summary>Raised with the package id.</summary>
    public static EngineGameEvent<string> TransFlowAdInstalled => installed.Value;
}
