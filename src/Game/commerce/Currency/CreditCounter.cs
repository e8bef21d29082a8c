using Game.Shell.Counters;

namespace Game.Commerce.Currency;

/// <summary>The coin counter of the home screen: rolls to the balance whenever it changes.</summary>
public sealed class CreditCounter : AnimateText
{
    private Action<int, int>? onChanged;

    protected override void Start()
    {
        Init(UnitManager.GetCredits());
        onChanged = (_, now) => SetAmount(now, 0f, true);
        UnitManager.AddCreditsListener(onChanged);
    }

    protected override void OnDestroy()
    {
        if (onChanged is not null)
            UnitManager.RemoveCreditsListener(onChanged);
        base.OnDestroy();
    }
}
