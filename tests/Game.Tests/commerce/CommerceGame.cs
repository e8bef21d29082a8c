using Game.Tests.Core.Host;

namespace Game.Tests.Commerce;

/// <summary>A test game whose numeric coin and gem events and "vg_diamond_count_changed" are recorded in order.</summary>
internal sealed class CommerceGame : IDisposable
{
    private readonly Action onCredit;
    private readonly Action onDiamond;
    private readonly Action<global::Game.Core.Framework.AppEvent<int>> onCount;

    public CommerceGame()
    {
        Game = new TestGame();
        onCredit = () => Events.Add("1036");
        onDiamond = () => Events.Add("1037");
        onCount = e => Events.Add("vg " + e.data);
        Quellin.Event.AddEventHander((int)global::Game.Core.Framework.GameEventIDs.OnCreditChange, onCredit);
        Quellin.Event.AddEventHander((int)global::Game.Core.Framework.GameEventIDs.OnDiamondChange, onDiamond);
        global::Game.Core.Host.Reg.EventDispatcher.AddEventListener(global::Game.Core.Framework.EventName.VG_DiamondCountChanged, onCount);
    }

    public TestGame Game { get; }

    /// <summary>Events and listener calls in the order they happened.</summary>
    public List<string> Events { get; } = new();

    public void Dispose()
    {
        Quellin.Event.RemoveEventHander((int)global::Game.Core.Framework.GameEventIDs.OnCreditChange, onCredit);
        Quellin.Event.RemoveEventHander((int)global::Game.Core.Framework.GameEventIDs.OnDiamondChange, onDiamond);
        global::Game.Core.Host.Reg.EventDispatcher.RemoveEventListener(global::Game.Core.Framework.EventName.VG_DiamondCountChanged, onCount);
        Game.Dispose();
    }
}
