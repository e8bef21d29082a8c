/*
 * Keeps its count under the shared skill prefix plus its own item id, starting at 0.
 */
using Game.Core.Framework.Storage;

namespace Game.Commerce.Currency;

/// <summary>Reduce-speed items held (item 1004).</summary>
public sealed class ReduceSpeedCount : ConsumableUnit
{
    public override string PrefKey() => PrefKeys.PLAYER_SKILL_AMOUNT + "_1004";

    public override int DefaultValue() => 0;
}
