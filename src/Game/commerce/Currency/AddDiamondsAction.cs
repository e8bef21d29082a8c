using System.Numerics;

namespace Game.Commerce.Currency;

/// <summary>The gem reward: gems fly in from a point and are credited when they arrive.</summary>
public static class AddDiamondsAction
{
    /// <summary>Credits <paramref name="amount"/> gems; the fly-in itself is not drawn yet, so they arrive at once.</summary>
    public static void AddDiamonds(int amount, Vector3 from)
    {
        _ = from;
        if (amount > 0)
            UnitManager.AddDiamonds(amount);
    }
}
