using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>The player's coins.</summary>
public sealed class Credit : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.CREDIT_AMOUNT;

    /// <summary>A fresh install starts rich: 0xFFFFFF coins.</summary>
    public override int DefaultValue() => 0xFFFFFF;
}
