using System.Numerics;

namespace Game.Commerce.Currency;

/// <summary>The coin reward: coins fly in from a point and are credited when they arrive.</summary>
public static class AddCreditsAction
{
    /// <summary>Credits <paramref name="amount"/> coins; the fly-in itself is not drawn yet, so they arrive at once.</summary>
    public static void AddCredits(int amount, Vector3 from)
    {
        _ = from;
        if (amount > 0)
            UnitManager.AddCredits(amount);
    }
}
