using Game.Core.Framework;

namespace Game.Commerce.Currency;

/// <summary>The coin counter label: rolls to the balance and pulses as coins land on it.</summary>
public sealed class CreditCanvas : CurrencyCanvas<CreditCanvas>
{
    /// <summary>The scene the label sits in.</summary>
    public Scences scence;

    /// <summary>The registered coin labels, oldest first.</summary>
    public static IReadOnlyList<CreditCanvas> canvases => Registered;

    protected override string ShakeEvent => EventName.CREDIT_CANVAS_SHAKE;

    protected override string UpdateEvent => EventName.UPDATE_COINS;

    protected override int Balance() => UnitManager.Coins.Shown;

    protected override void Listen(Action<int, int> listener) => UnitManager.AddCreditsListener(listener);

    protected override void Unlisten(Action<int, int> listener) => UnitManager.RemoveCreditsListener(listener);
}
