using Game.Core.Framework;

namespace Game.Commerce.Currency;

/// <summary>The gem counter label: rolls to the balance and pulses as gems land on it.</summary>
public sealed class DiamondCanvas : CurrencyCanvas<DiamondCanvas>
{
    /// <summary>The registered gem labels, oldest first.</summary>
    public static IReadOnlyList<DiamondCanvas> diamondCanvases => Registered;

    protected override string ShakeEvent => EventName.DIAMOND_CANVAS_SHAKE;

    protected override string UpdateEvent => EventName.UPDATE_DIAMONDS;

    protected override int Balance() => UnitManager.Gems.Shown;

    protected override void Listen(Action<int, int> listener) => UnitManager.AddDiamondsListener(listener);

    protected override void Unlisten(Action<int, int> listener) => UnitManager.RemoveDiamondsListener(listener);
}
