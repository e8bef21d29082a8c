using Game.Core.Framework;
using Game.Core.Host;
using Game.Tests.Core.Host;

namespace Game.Tests.Commerce;

/// <summary>A test game whose numeric coin and gem events and "vg_diamond_count_changed" are recorded in order.</summary>
internal sealed class CommerceGame : IDisposable
{
    public CommerceGame()
    {
        Quellin.Event.AddEventHander((int)GameEventIDs.OnCreditChange, () => Events.Add("1036"));
        Quellin.Event.AddEventHander((int)GameEventIDs.OnDiamondChange, () => Events.Add("1037"));
        Reg.EventDispatcher.AddEventListener<AppEvent<int>>(EventName.VG_DiamondCountChanged, e => Events.Add("vg " + e.data));
    }

    public TestGame Game { get; } = new();

    /// <summary>Events and listener calls in the order they happened.</summary>
    public List<string> Events { get; } = new();

    public void Dispose() => Game.Dispose();
}
