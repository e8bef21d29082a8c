using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>The player's gems.</summary>
public sealed class Diamond : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.DIAMOND_AMOUNT;

    /// <summary>A fresh install starts rich: 0xFFFFFF gems.</summary>
    public override int DefaultValue() => 0xFFFFFF;
}
